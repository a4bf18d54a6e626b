namespace QuenliRoads.Engine;

/// <summary>A visual that blocks pointers, with the clip under which it was drawn.</summary>
internal readonly record struct HitArea(Visual Visual, Rect Clip)
{
    public bool Contains(Vector2 pixel) => Visual.OrNull() is { IsLive: true } && Clip.Contains(pixel) && Visual.Covers(pixel);
}
