/*
 * Holds an on-off state and draws a knob that slides after it. Clicks and code both go through
 * `IsOn`, which raises `Changed` only on a real change; drawing alone moves `_knob`.
 */
namespace QuenliRoads.Engine;

/// <summary>An on-off switch, drawn at the right edge of its rectangle.</summary>
public sealed class Toggle : Control
{
    private const float KnobMargin = 3;
    private const float SlideDuration = 0.1f;

    private static readonly Vector2 _trackSize = new(40, 22);

    /// <summary>
    /// From 0 for off to 1 for on. Null until the first draw, which starts at the goal without
    /// sliding.
    /// </summary>
    private float? _knob;

    public Toggle() => Colors = Theme.KnobColors;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed.InvokeGuarded(value);
        }
    }

    protected override void OnClick() => IsOn = !IsOn;

    protected internal override float MeasureWidth() => _trackSize.X;

    protected override (Rect Area, float Radius) FocusShape(Rect area) => (Track(area), _trackSize.Y / 2);

    protected override void DrawControl(UiPainter painter, Rect area)
    {
        var goal = IsOn ? 1 : 0;
        var knob = Maths.MoveTowards(_knob ?? goal, goal, Time.UnscaledDelta / SlideDuration);
        _knob = knob;

        var track = Track(area);
        // The centre stays half the track's height from either end: x runs from 11 to 29 along the
        // 40.
        var centre = track.Min + new Vector2(_trackSize.Y / 2) + new Vector2((_trackSize.X - _trackSize.Y) * knob, 0);
        painter.Fill(track, Dimmed(Color.Lerp(Theme.Track, Theme.Accent, knob)), _trackSize.Y);
        painter.Fill(Engine.Rect.Around(centre, new(_trackSize.Y - 2 * KnobMargin)), Tint, _trackSize.Y);
    }

    private static Rect Track(Rect area) => new(area.Min + (area.Size - _trackSize) * Align.Right, _trackSize);
}
