namespace QuenliRoads.Engine;

/// <summary>Shows part of a taller content, moved by the wheel, by dragging it or by the bar at its right edge.</summary>
public sealed class ScrollView : Visual, IDragHandler, IWheelHandler
{
    private const float WheelStep = 56;
    private const float BarWidth = 4;
    private const float BarRoom = 12;
    private const float ShortestThumb = 24;

    private bool _draggingBar;

    public ScrollView() => BlocksPointer = true;

    /// <summary>A child that is as tall as what it holds. The view sets its anchors, position and width.</summary>
    public UiRect? Content
    {
        get => field.OrNull();
        set
        {
            field = value;
            if (value is not null)
                (value.AnchorMin, value.AnchorMax, value.Pivot) = (Align.TopLeft, Align.TopRight, Align.TopLeft);
        }
    }

    /// <summary>How far the content has been scrolled from its top. The next layout brings it into range.</summary>
    public float Offset { get; set; }

    private float Travel => MathF.Max(0, (Content?.ActualSize.Y ?? 0) - Rect.ActualSize.Y);

    private float ThumbHeight => MathF.Max(ShortestThumb, Rect.ActualSize.Y * Rect.ActualSize.Y / (Rect.ActualSize.Y + Travel));

    /// <summary>Scrolls just far enough that a rectangle within the content shows whole, as far as it fits.</summary>
    public void Reveal(UiRect rect)
    {
        var top = Rect.ToLocal(rect.ScreenArea.Max).Y;
        var bottom = Rect.ToLocal(rect.ScreenArea.Min).Y;
        if (bottom < 0)
            Offset -= bottom;
        else if (top > Rect.ActualSize.Y)
            Offset -= top - Rect.ActualSize.Y;
    }

    void IWheelHandler.OnWheel(float notches) => Offset -= notches * WheelStep;

    void IDragHandler.OnBeginDrag(Pointer pointer) =>
        _draggingBar = Travel > 0 && Rect.ToLocal(pointer.PressPosition).X >= Rect.ActualSize.X - BarRoom;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        var moved = Rect.ToLocal(pointer.Position).Y - Rect.ToLocal(pointer.Position - pointer.Delta).Y;
        Offset += _draggingBar ? -moved * Travel / MathF.Max(1, Rect.ActualSize.Y - ThumbHeight) : moved;
    }

    protected override void OnWake() => Rect.ClipsChildren = true;

    internal override void BeforeChildrenAreArranged()
    {
        if (Content is not { } content)
            return;

        var view = Rect.ActualSize;
        var barRoom = content.MeasureHeight(view.X) > view.Y + 0.5f ? BarRoom : 0;
        Offset = Math.Clamp(Offset, 0, MathF.Max(0, content.MeasureHeight(view.X - barRoom) - view.Y));
        content.Size = content.Size with { X = -barRoom };
        content.Position = new(0, Offset);
    }

    protected internal override void Draw(UiPainter painter, Rect area)
    {
        if (Travel < 0.5f)
            return;

        var bar = area with { X = area.Max.X - BarWidth, Width = BarWidth };
        var thumb = bar with { Y = bar.Y + (bar.Height - ThumbHeight) * (1 - Offset / Travel), Height = ThumbHeight };
        painter.Fill(bar, Theme.Hairline, BarWidth);
        painter.Fill(thumb, Theme.MutedText, BarWidth);
    }
}
