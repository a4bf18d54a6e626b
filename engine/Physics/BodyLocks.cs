namespace QuenliRoads.Engine;

/// <summary>The ways in which a body is kept from moving.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    Position = 1,
    Rotation = 2,
    All = Position | Rotation,
}
