namespace QuenliRoads.Kits;

/// <summary>An engine and its automatic gearbox.</summary>
public sealed class Drivetrain
{
    public const int Reverse = -1;

    private const float RpmPerRadian = 60 / MathF.Tau;
    private const float ShiftSeconds = 0.22f;
    private const float HandShiftSeconds = 5;
    private const float RevRate = 10;
    private const float UrgencyRate = 1.5f;

    // Shares of the red line. A light foot changes up early.
    private const float EarlyUpshift = 0.6f;
    private const float LateUpshift = 0.92f;
    private const float DownshiftMargin = 0.85f;
    private const float Stall = 0.4f;

    // The share of the peak torque with which the engine holds the vehicle back at the red line.
    private const float EngineBraking = 0.3f;

    private static readonly Curve _torqueByRevs = Curve.Linear((0, 0.8f), (0.45f, 1), (0.8f, 1), (0.96f, 0.85f), (1.02f, 0));

    private float _shiftingFor;
    private float _handShiftedFor;
    private float _urgency;

    /// <summary>Newton-metres.</summary>
    public float PeakTorque { get; init; } = 290;

    public float IdleRpm { get; init; } = 750;

    public float RedLineRpm { get; init; } = 4200;

    /// <summary>Turns of the engine to one of the wheels, first gear first. Reverse is as low as first.</summary>
    public IReadOnlyList<float> Ratios { get; init; } = [22, 15.5f, 11.3f, 8.6f, 6.75f];

    /// <summary>From 1, or <see cref="Reverse"/>.</summary>
    public int Gear { get; private set; } = 1;

    public float Rpm { get; private set; }

    /// <summary>How hard the engine works, 0 to 1.</summary>
    public float Load { get; private set; }

    /// <summary>The torque with which it resists the wheels while the throttle is shut.</summary>
    internal float Drag => _shiftingFor > 0 ? 0 : (1 - Load) * EngineBraking * PeakTorque * RatioOf(Gear) * Rpm / RedLineRpm;

    internal void SetDirection(bool backwards) => Gear = backwards ? Reverse : Math.Max(Gear, 1);

    /// <summary>Changes gear by hand. The automatic leaves that choice alone for a while.</summary>
    internal void Select(int gear)
    {
        if (Gear == Reverse || gear == Gear)
            return;

        ShiftTo(Math.Clamp(gear, 1, Ratios.Count));
        _handShiftedFor = HandShiftSeconds;
    }

    /// <summary>One fixed step. Takes the wheels' speed in radians per second, and gives the torque on them.</summary>
    internal float Step(float wheelSpeed, float throttle, bool isRunning)
    {
        _shiftingFor -= Time.FixedStep;
        _handShiftedFor -= Time.FixedStep;
        var revsPerRatio = Math.Abs(wheelSpeed) * RpmPerRadian / RedLineRpm;
        if (Gear != Reverse && _shiftingFor <= 0 && _handShiftedFor <= 0)
            ChooseGear(revsPerRatio, throttle);

        // The converter slips at low speed, so the engine can rev before the wheels have caught up.
        Load = isRunning && _shiftingFor <= 0 ? throttle : 0;
        var revs = revsPerRatio * RatioOf(Gear);
        var rpm = Math.Max(revs * RedLineRpm, Maths.Lerp(IdleRpm, Stall * RedLineRpm, Load));
        Rpm += ((isRunning ? rpm : 0) - Rpm) * Maths.Easing(RevRate, Time.FixedStep);
        return Math.Sign(Gear) * Load * PeakTorque * _torqueByRevs.Evaluate(revs) * RatioOf(Gear);
    }

    private void ChooseGear(float revsPerRatio, float throttle)
    {
        // The pedal is averaged over a moment, or tapping a key would have the gearbox hunting.
        _urgency += (throttle - _urgency) * Maths.Easing(UrgencyRate, Time.FixedStep);
        var upshift = Maths.Lerp(EarlyUpshift, LateUpshift, _urgency);
        if (Gear < Ratios.Count && revsPerRatio * RatioOf(Gear) > upshift)
            ShiftTo(Gear + 1);
        else if (Gear > 1 && revsPerRatio * RatioOf(Gear - 1) < upshift * DownshiftMargin)
            ShiftTo(Gear - 1);
    }

    private void ShiftTo(int gear) => (Gear, _shiftingFor) = (gear, ShiftSeconds);

    private float RatioOf(int gear) => Ratios[Math.Max(gear, 1) - 1];
}
