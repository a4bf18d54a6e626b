namespace QuenliRoads.Content;

/// <summary>One rounded part of a crown.</summary>
internal sealed record Lobe(Vector3 Centre, Vector3 Radii)
{
    public Lobe(float x, float y, float z, float radius, float flatness = 0.82f)
        : this(new(x, y, z), new(radius, radius * flatness, radius))
    {
    }

    /// <summary>1 at the centre, 0 on the surface, and negative outside.</summary>
    public float Depth(Vector3 point) => 1 - ((point - Centre) / Radii).Length();
}
