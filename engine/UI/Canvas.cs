namespace QuenliRoads.Engine;

/// <summary>The root of a UI tree. It covers the screen, and is drawn over the scene while it is enabled.</summary>
public sealed class Canvas : UiComponent
{
    /// <summary>The least that a canvas measures in its own units, whatever the window's size and shape.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Canvases with a higher order are drawn later and are hit first.</summary>
    public int Order { get; set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The screen in canvas units.</summary>
    public Vector2 Size => Screen.Size / Scale;

    internal void Draw(UiPainter painter, List<HitArea> hits)
    {
        painter.BeginLayer(Scale);
        Rect.Gather();
        Rect.Arrange(new(Vector2.Zero, Size));
        Rect.Draw(painter, hits);
    }
}
