namespace QuenliRoads.World;

/// <summary>The fog that the player adds to that of the time of day and the weather.</summary>
/// <param name="Distance">Metres by which the end of linear fog comes nearer; a negative value pushes it out.</param>
internal readonly record struct ExtraFog(float Distance, float Density, Color Color)
{
    private const float ShortestSpan = 0.1f;

    public static ExtraFog None => new(0, 0, Color.Black);

    public float PullIn(float fogEnd, float fogStart) =>
        Distance < 0 ? fogEnd - Distance : Math.Max(fogEnd - Distance, fogStart + ShortestSpan);
}
