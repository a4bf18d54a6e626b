/*
 * Merges the registered providers into one reading per control. Each read asks the live providers
 * afresh and keeps no result: amounts go through Sum, yes-or-no questions through Any, and When
 * turns an answer from Any into a flag for Switched. GearFrom instead hands the gear on from one
 * provider to the next.
 */
namespace QuenliRoads.Kits;

/// <summary>What all the live providers ask for together: amounts add up, and any of them may work a switch.</summary>
internal static class VehicleInput
{
    /// <summary>Throttle less brakes.</summary>
    public static float Pedal => Sum(static provider => provider.Throttle() - provider.Brakes());

    public static float Steering => Sum(static provider => provider.Steering());

    public static float Handbrake => Sum(static provider => provider.Handbrake());

    public static float Clutch => Sum(static provider => provider.Clutch());

    public static bool Horn => Any(static provider => provider.Horn());

    public static bool Boost => Any(static provider => provider.Boost());

    public static bool Flip => Any(static provider => provider.Flip());

    /// <summary>The switches that were worked in this frame.</summary>
    public static VehicleSwitches Switched =>
        When(static provider => provider.Ignition(), VehicleSwitches.Ignition)
        | When(static provider => provider.LowBeam(), VehicleSwitches.LowBeam)
        | When(static provider => provider.HighBeam(), VehicleSwitches.HighBeam)
        | When(static provider => provider.ExtraLights(), VehicleSwitches.ExtraLights)
        | When(static provider => provider.BlinkLeft(), VehicleSwitches.BlinkLeft)
        | When(static provider => provider.BlinkRight(), VehicleSwitches.BlinkRight)
        | When(static provider => provider.Hazards(), VehicleSwitches.Hazards)
        | When(static provider => provider.Coupling(), VehicleSwitches.Coupling)
        | When(static provider => provider.Cruise(), VehicleSwitches.Cruise);

    /// <summary>The gear that is asked for, starting from the present one.</summary>
    public static int GearFrom(int gear)
    {
        foreach (var provider in VehicleInputProvider.Registered)
        {
            // A gear picked outright replaces what earlier providers made of it, while up and down
            // add to it: from 3, one provider's up gives 4, then another's pick of 2 gives 2. The
            // result is not bounded here; Drivetrain.Select clamps it to the gears there are.
            if (provider.IsLive)
                gear = provider.SelectGear() ?? gear + (provider.GearUp() ? 1 : 0) - (provider.GearDown() ? 1 : 0);
        }

        return gear;
    }

    private static float Sum(Func<VehicleInputProvider, float> amount)
    {
        var sum = 0f;
        foreach (var provider in VehicleInputProvider.Registered)
            sum += provider.IsLive ? amount(provider) : 0;
        // Clamped only after the whole sum, so opposite requests cancel in any order: 1, 1 and -1
        // give 1, where clamping at each step would give 0.
        return Math.Clamp(sum, -1, 1);
    }

    private static bool Any(Func<VehicleInputProvider, bool> asks)
    {
        foreach (var provider in VehicleInputProvider.Registered)
        {
            // The first yes settles it, so providers after that one are not asked.
            if (provider.IsLive && asks(provider))
                return true;
        }

        return false;
    }

    private static VehicleSwitches When(Func<VehicleInputProvider, bool> asks, VehicleSwitches which) =>
        Any(asks) ? which : VehicleSwitches.None;
}
