namespace QuenliRoads.Kits;

/// <summary>
/// A source of driving input. It is registered from waking until it is destroyed, and heard while it is live. By default
/// it asks for nothing. A switch answers true in the one frame in which it is worked.
/// </summary>
public abstract class VehicleInputProvider : Component
{
    internal static List<VehicleInputProvider> Registered => PerRun<List<VehicleInputProvider>>.Value;

    /// <summary>-1 to 1. Below zero it works the brakes.</summary>
    public virtual float Throttle() => 0;

    /// <summary>0 to 1. At rest the brakes turn into reverse.</summary>
    public virtual float Brakes() => 0;

    /// <summary>-1 (left) to 1.</summary>
    public virtual float Steering() => 0;

    public virtual float Handbrake() => 0;

    /// <summary>At 1 the engine is parted from the wheels.</summary>
    public virtual float Clutch() => 0;

    public virtual bool Ignition() => false;

    public virtual bool ExtraLights() => false;

    public virtual bool HighBeam() => false;

    public virtual bool Hazards() => false;

    /// <summary>True for as long as it sounds.</summary>
    public virtual bool Horn() => false;

    public virtual bool BlinkLeft() => false;

    public virtual bool LowBeam() => false;

    public virtual bool BlinkRight() => false;

    public virtual bool GearDown() => false;

    /// <summary>A forward gear to change to, counted from 1.</summary>
    public virtual int? SelectGear() => null;

    public virtual bool GearUp() => false;

    /// <summary>Opens or closes the trailer coupling.</summary>
    public virtual bool Coupling() => false;

    /// <summary>Puts the vehicle back on its wheels, at its recovery spot where it has one.</summary>
    public virtual bool Flip() => false;

    /// <summary>True for as long as it is wanted.</summary>
    public virtual bool Boost() => false;

    public virtual bool Cruise() => false;

    protected override void OnWake() => Registered.Add(this);

    protected override void OnDestroy() => Registered.Remove(this);
}
