namespace QuenliRoads.Content;

/// <summary>
/// Gathers what the roads and pads near one point ask of the ground there, and cuts or fills it to suit them all. Each
/// allows a range of heights that widens with distance, so that banks meet without a step even between two hairpins.
/// </summary>
internal struct Earthworks()
{
    /// <summary>How far beyond a level surface its banks can reach.</summary>
    public const float Reach = 72;

    private const float BankSlope = 0.62f;
    private const float Rounding = 7;

    private float _ceiling = float.MaxValue;
    private float _floor = float.MinValue;
    private float _nearest = Reach;
    private float _nearestHeight;

    /// <summary>Notes a level surface at a height, whose edge is <paramref name="outside"/> metres away.</summary>
    public void Level(float height, float outside)
    {
        if (outside >= Reach)
            return;

        if (outside < _nearest)
            (_nearest, _nearestHeight) = (outside, height);

        var run = MathF.Max(outside, 0);
        var fading = run * run / (Reach * Reach);
        var freedom = BankSlope * run * run / (run + Rounding) / (1 - fading * fading + 1e-4f);
        _ceiling = MathF.Min(_ceiling, height + freedom);
        _floor = MathF.Max(_floor, height - freedom);
    }

    public readonly float Apply(float natural)
    {
        if (_nearest >= Reach)
            return natural;

        var middle = (_ceiling + _floor) / 2;
        var freedom = MathF.Max((_ceiling - _floor) / 2, 1e-3f);
        var banked = middle + freedom * MathF.Tanh((natural - middle) / freedom);
        return float.Lerp(_nearestHeight, banked, Maths.SmoothRamp(0, Rounding, _nearest));
    }
}
