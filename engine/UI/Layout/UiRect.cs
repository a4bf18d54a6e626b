namespace QuenliRoads.Engine;

/// <summary>
/// The rectangle of a UI object, in canvas units with y up. It hangs from anchors in its parent, or is placed by the
/// parent's <see cref="Layout"/>. A size of zero on an axis means "as large as my content".
/// </summary>
public sealed partial class UiRect : Component
{
    /// <summary>The lower left anchor, as a fraction of the parent. Anchors that lie apart stretch the rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Align.Center;

    public Vector2 AnchorMax { get; set; } = Align.Center;

    /// <summary>The point of the rectangle that is positioned, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Align.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size; on a stretched axis, what is added to the distance between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>Fades this object and everything below it. At zero it is neither drawn nor hit.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Cuts off whatever is drawn below this object at its edges.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>This object's share of the room that is left over in its parent's row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to the anchors although the parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 ActualSize => _area.Size;

    /// <summary>Where it was last drawn, in pixels from the bottom left of the screen.</summary>
    public Rect ScreenArea => LocalArea.Transformed(ToScreen);

    internal Rect LocalArea => new(Vector2.Zero, ActualSize);

    internal Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    /// <summary>Anchors and pivots the rectangle at one place of its parent, such as <see cref="Align.TopRight"/>.</summary>
    public UiRect Pin(Vector2 place, float x = 0, float y = 0)
    {
        AnchorMin = AnchorMax = Pivot = place;
        Position = new(x, y);
        IgnoresLayout = true;
        return this;
    }

    /// <summary>Stretches the rectangle over its parent.</summary>
    public UiRect Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        Position = new(margin.Left, margin.Bottom);
        Size = -margin.Total;
        IgnoresLayout = true;
        return this;
    }

    /// <summary>Sets <see cref="Position"/> so that the pivot lies on a pixel of the screen.</summary>
    public void MoveToScreenPoint(Vector2 pixel)
    {
        if (Transform.Parent?.Object.Get<UiRect>() is { } parent)
            Position = parent.ToLocal(pixel) - parent.ActualSize * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
    }

    /// <summary>A pixel of the screen in canvas units from this rectangle's bottom left corner.</summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;
}
