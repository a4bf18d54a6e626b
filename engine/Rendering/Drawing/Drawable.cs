namespace QuenliRoads.Engine;

/// <summary>A component that has something to draw.</summary>
public abstract class Drawable : Component
{
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>
    /// Adds whatever <see cref="DrawList.View"/> sees. It is called for every camera that draws the object's layer and for
    /// each of that camera's shadow cascades, so several times in a frame.
    /// </summary>
    protected internal abstract void Submit(DrawList list);
}
