namespace QuenliRoads.Kits;

/// <summary>What turns an orbit: the named input axis, or else the value that is written here.</summary>
public sealed class OrbitAxis
{
    public string InputName { get; set; } = "";

    public float InputValue { get; set; }

    /// <summary>When set, the named axis counts only while this is held; the pad's part of it counts always.</summary>
    public Key HoldKey { get; init; }

    public float DegreesPerUnit { get; init; } = 2.5f;

    /// <summary>The degrees asked for in this frame.</summary>
    internal float Read()
    {
        var readsAxis = InputName.Length > 0 && (HoldKey == Key.None || Input.IsHeld(HoldKey));
        var pad = InputName.Length > 0 && !readsAxis ? Input.PadShare(InputName) : 0;
        return ((readsAxis ? Input.Axis(InputName) : InputValue) + pad) * DegreesPerUnit;
    }
}
