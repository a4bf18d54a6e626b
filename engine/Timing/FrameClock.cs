/*
 * Turns real time into game time. BeginFrame runs first in a frame and sets its deltas;
 * TakeFixedStep is then called until it returns false, each true taking one step out of
 * _unstepped. What remains there carries over to the next frame and gives FixedStepProgress.
 */
namespace QuenliRoads.Engine;

/// <summary>Measures frames and deals out fixed steps.</summary>
internal sealed class FrameClock
{
    private const int MostStepsPerFrame = 10;

    // Without this, rounding could make a frame of exactly one step take none, and the next take two.
    private const double StepTolerance = 1e-6;

    private long _lastTimestamp;
    private double _unstepped;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public int Frame { get; private set; }

    public float MaximumDelta { get; set; } = MostStepsPerFrame * Time.FixedStep;

    public float FixedStepProgress => Maths.Clamp01((float)(_unstepped / Time.FixedStep));

    public void BeginFrame()
    {
        var now = Time.Clock.GetTimestamp();
        // The first frame has no earlier timestamp to measure from, so it counts as one fixed
        // step.
        UnscaledDelta = Frame++ == 0 ? Time.FixedStep : (float)Time.Clock.GetElapsedTime(_lastTimestamp, now).TotalSeconds;
        _lastTimestamp = now;

        Delta = Math.Min(UnscaledDelta, MaximumDelta) * Time.Scale;
        Elapsed += Delta;
        UnscaledElapsed += UnscaledDelta;
        // Bounds the steps of one frame: 0.019 left over plus a delta of 0.2 is cut to 0.21, which
        // gives ten steps and leaves 0.01.
        _unstepped = Math.Min(_unstepped + Delta, (MostStepsPerFrame + 0.5) * Time.FixedStep);
    }

    public bool TakeFixedStep()
    {
        if (_unstepped < Time.FixedStep - StepTolerance)
            return false;

        _unstepped -= Time.FixedStep;
        return true;
    }
}
