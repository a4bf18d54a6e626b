namespace QuenliRoads.Kits;

/// <summary>Keeps a flying camera above the ground. Under the sea it may go, down to the sea floor.</summary>
public static class GroundClearance
{
    /// <summary>The least height of a camera over the ground, enough that its near plane never cuts into it.</summary>
    public const float Least = 0.6f;

    /// <summary>The point, lifted out of the ground if it is in it or too near it.</summary>
    public static Vector3 Above(Vector3 position) =>
        Physics.GroundHeightAt(position) is { } ground && position.Y < ground + Least ? position.WithY(ground + Least) : position;
}
