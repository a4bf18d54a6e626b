namespace QuenliRoads.Engine;

/// <summary>A solid thing that stands on a terrain, such as a trunk or a rock: a post with a rounded top.</summary>
/// <param name="Foot">Where it meets the ground, relative to the terrain's corner.</param>
/// <param name="Radius">Half its width.</param>
/// <param name="Height">How far it reaches above its foot.</param>
public readonly record struct Obstacle(Vector3 Foot, float Radius, float Height)
{
    // The top rounds over in its last quarter at most. A rock as tall as it is wide would otherwise be a dome, whose flank
    // leans back like a ramp and throws what runs into it upwards, where a trunk's stops it.
    internal float Rounding => MathF.Min(Radius, Height / 4);

    // The flank runs from the foot, so the lower rounding is buried and nothing is wedged under it.
    internal float HalfLength => MathF.Max(Height - Rounding, 0) / 2;

    internal Vector3 Center => Foot + new Vector3(0, HalfLength, 0);

    internal PostShape Shape => new(Radius - Rounding, HalfLength, Rounding);
}
