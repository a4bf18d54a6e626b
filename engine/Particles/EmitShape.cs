namespace QuenliRoads.Engine;

/// <summary>Where on its object a particle is born, and which way it sets off.</summary>
public readonly record struct EmitShape
{
    private Vector3 Size { get; init; }

    private float SpreadDegrees { get; init; }

    private bool IsRound { get; init; }

    /// <summary>Anywhere in a box of this full size, setting off within <paramref name="spread"/> degrees of forward.</summary>
    public static EmitShape Box(Vector3 size, float spread = 0) => new() { Size = size, SpreadDegrees = spread };

    /// <summary>Anywhere on a disc that faces forward, setting off within <paramref name="spread"/> degrees of forward.</summary>
    public static EmitShape Cone(float spread, float radius = 0) =>
        new() { Size = new(2 * radius, 2 * radius, 0), SpreadDegrees = spread, IsRound = true };

    /// <summary>Anywhere in a ball, setting off in any direction.</summary>
    public static EmitShape Sphere(float radius) => new() { Size = new(2 * radius), SpreadDegrees = 180, IsRound = true };

    internal Vector3 PickPosition(Random chance)
    {
        Vector3 point;
        do
        {
            point = new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle()) - new Vector3(0.5f);
        }
        while (IsRound && point.LengthSquared() > 0.25f);
        return point * Size;
    }

    internal Vector3 PickDirection(Random chance)
    {
        var forward = float.Lerp(1, MathF.Cos(float.DegreesToRadians(SpreadDegrees)), chance.NextSingle());
        var sideways = MathF.Sqrt(Math.Max(0, 1 - forward * forward));
        var (sin, cos) = MathF.SinCos(chance.NextSingle() * MathF.Tau);
        return new(cos * sideways, sin * sideways, forward);
    }
}
