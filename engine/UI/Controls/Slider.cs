namespace QuenliRoads.Engine;

/// <summary>A value in a range, set by dragging a knob. One that is not interactable has no knob: it is a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    private const float KnobSize = 16;
    private const float TrackHeight = 6;
    private const float NudgeSteps = 20;

    private float _value;

    public Slider() => Colors = Theme.KnobColors;

    public event Action<float>? Changed;

    /// <summary>The player took hold of the slider; raised before the value moves.</summary>
    public event Action? DragStarted;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed.InvokeGuarded(_value);
        }
    }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        // Not Math.Clamp: the ends are set one after the other, and may be crossed in between.
        if (!float.IsNaN(value))
            _value = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (Interactable)
            Follow(pointer);
    }

    protected override void OnPress(Pointer pointer)
    {
        DragStarted.InvokeGuarded(this);
        Follow(pointer);
    }

    protected internal override float MeasureWidth() => Theme.ControlWidth;

    /// <summary>A twentieth of the range, or one for whole numbers, as though the knob were dragged there.</summary>
    internal override bool Nudge(int direction)
    {
        if (!Interactable || Max <= Min)
            return false;

        DragStarted.InvokeGuarded(this);
        Value += direction * (WholeNumbers ? 1 : (Max - Min) / NudgeSteps);
        return true;
    }

    protected override (Rect Area, float Radius) FocusShape(Rect area) => (area, area.Height / 2);

    protected override void DrawControl(UiPainter painter, Rect area)
    {
        var fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        var track = new Rect(area.X, area.Center.Y - TrackHeight / 2, area.Width, TrackHeight);
        var reach = Interactable ? KnobSize / 2 + (area.Width - KnobSize) * fraction : area.Width * fraction;
        painter.Fill(track, Theme.Track, TrackHeight);
        painter.Fill(track with { Width = reach }, Theme.Accent, TrackHeight);
        if (Interactable)
            painter.Fill(Engine.Rect.Around(new(area.X + reach, area.Center.Y), new(KnobSize)), Tint, KnobSize);
    }

    private void Follow(Pointer pointer)
    {
        var travel = MathF.Max(1, Rect.ActualSize.X - KnobSize);
        Value = float.Lerp(Min, Max, Math.Clamp((Rect.ToLocal(pointer.Position).X - KnobSize / 2) / travel, 0, 1));
    }
}
