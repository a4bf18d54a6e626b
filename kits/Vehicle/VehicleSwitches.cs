/*
 * Gives each switch a bit of its own, so that several worked in one frame fit one value.
 */
namespace QuenliRoads.Kits;

/// <summary>The switches on a vehicle's dashboard.</summary>
[Flags]
public enum VehicleSwitches
{
    None = 0,
    Ignition = 1 << 0,
    LowBeam = 1 << 1,
    HighBeam = 1 << 2,
    ExtraLights = 1 << 3,
    BlinkLeft = 1 << 4,
    BlinkRight = 1 << 5,
    Hazards = 1 << 6,
    Coupling = 1 << 7,
    Cruise = 1 << 8,
}
