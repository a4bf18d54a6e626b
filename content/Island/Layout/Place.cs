namespace QuenliRoads.Content;

/// <summary>
/// A named spot on a level pad. Its roads meet on a paved yard in the middle, and the ring between the yard and the pad's
/// edge is free for buildings.
/// </summary>
/// <param name="Name">What the player calls it.</param>
/// <param name="Position">The middle of the pad, on the ground, in world coordinates.</param>
/// <param name="Heading">The way the place faces, towards its view or its water, in degrees clockwise from north.</param>
/// <param name="Radius">How far the ground is level and clear of trees.</param>
public sealed record Place(string Name, Vector3 Position, float Heading, float Radius)
{
    /// <summary>The radius of the paved yard.</summary>
    public const float YardRadius = 15;

    /// <summary>The position seen from above: x and z.</summary>
    public Vector2 MapPosition => new(Position.X, Position.Z);
}
