namespace QuenliRoads.Engine;

/// <summary>Drives one number by a curve over the timeline's seconds.</summary>
public sealed class PropertyTrack(Curve curve, Action<float> write) : TimelineTrack
{
    /// <summary>A value that changes at a steady rate, such as a distance along a spline.</summary>
    public static PropertyTrack Steady(float duration, float from, float to, Action<float> write) =>
        new(Curve.Linear((0, from), (duration, to)), write);

    protected internal override void Show(float time) => write(curve.Evaluate(time));
}
