namespace QuenliRoads.Kits;

/// <summary>What a tyre rolls on. A terrain's surface field gives these numbers; whatever else is driven on is firm.</summary>
public enum GroundKind : byte
{
    Tarmac,
    Gravel,
    Dirt,
    Grass,
    Sand,
    Snow,
    Rock,
}

/// <summary>How a kind of ground takes a tyre.</summary>
/// <param name="Grip">The share of the tyre's own friction that it allows.</param>
/// <param name="Rolling">The force that holds a rolling tyre back, as a share of its load.</param>
/// <param name="Sliding">The share of that grip left once the tyre has broken away: below 1, a slide feeds itself.</param>
/// <param name="Wet">The share of the grip left in rain.</param>
internal readonly record struct Traction(float Grip, float Rolling, float Sliding, float Wet)
{
    // In the order of the kinds.
    private static readonly Traction[] _kinds =
    [
        new(Grip: 1, Rolling: 0.014f, Sliding: 0.95f, Wet: 0.82f),
        new(Grip: 0.74f, Rolling: 0.095f, Sliding: 0.78f, Wet: 0.92f),
        new(Grip: 0.72f, Rolling: 0.1f, Sliding: 0.8f, Wet: 0.7f),
        new(Grip: 0.64f, Rolling: 0.12f, Sliding: 0.8f, Wet: 0.8f),
        new(Grip: 0.6f, Rolling: 0.26f, Sliding: 0.85f, Wet: 1.05f),
        new(Grip: 0.4f, Rolling: 0.14f, Sliding: 0.85f, Wet: 1),
        new(Grip: 0.85f, Rolling: 0.03f, Sliding: 0.9f, Wet: 0.75f),
    ];

    public static Traction Of(byte surface) => _kinds[surface < _kinds.Length ? surface : 0];

    /// <summary>The grip in rain as heavy as <paramref name="wetness"/>, from 0 to 1.</summary>
    public float GripIn(float wetness) => Grip * Maths.Lerp(1, Wet, wetness);
}
