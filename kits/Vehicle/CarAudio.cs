namespace QuenliRoads.Kits;

/// <summary>The sound of the car on its object: an engine note by revs and load, the tyres, the horn and its knocks.</summary>
public sealed class CarAudio : Component
{
    private const float LoadRate = 8;
    private const float LoudestRoadSpeed = 30;
    private const float LoudestSlide = 7;

    // Metres per second lost in a step: the least that is heard, and the least that is heard at full volume.
    private const float SoftestKnock = 1.2f;
    private const float LoudestKnock = 8;
    private const float KnockSpacing = 0.35f;

    private CarController _car = null!;
    private float _load;
    private double _knockedAt = double.NegativeInfinity;

    /// <summary>The engine with the throttle shut.</summary>
    public required SoundSource Coasting { get; init; }

    /// <summary>The engine at work.</summary>
    public required SoundSource Pulling { get; init; }

    public required SoundSource Rolling { get; init; }

    public required SoundSource Sliding { get; init; }

    public required SoundSource Horn { get; init; }

    /// <summary>Plays <see cref="KnockClip"/> when the car runs into something.</summary>
    public SoundSource? Knocks { get => field.OrNull(); init; }

    public SoundClip? KnockClip { get; init; }

    /// <summary>The revs at which both engine sounds have their own pitch.</summary>
    public required float RecordedRpm { get; init; }

    protected override void OnWake()
    {
        _car = Get<CarController>().Required();
        _car.Knocked += OnKnocked;
    }

    protected override void OnDestroy() => _car.Knocked -= OnKnocked;

    protected override void OnUpdate()
    {
        if (Time.Scale == 0)
        {
            Silence();
            return;
        }

        var engine = _car.Drivetrain;
        _load += (engine.Load - _load) * Maths.Easing(LoadRate, Time.Delta);
        var running = Maths.Clamp01(engine.Rpm / engine.IdleRpm);
        var loudness = running * Maths.Lerp(0.55f, 1, engine.Rpm / engine.RedLineRpm);
        Coasting.Pitch = Pulling.Pitch = Math.Max(engine.Rpm, engine.IdleRpm / 2) / RecordedRpm;
        Coasting.Volume = loudness * (1 - _load);
        Pulling.Volume = loudness * _load;

        var (grounded, slide) = (0f, 0f);
        for (var i = 0; i < _car.Wheels.Count; i++)
        {
            grounded += _car.Wheels[i].IsGrounded ? 1f / _car.Wheels.Count : 0;
            slide = Math.Max(slide, _car.Wheels[i].Slide);
        }

        var pace = Maths.Clamp01(Math.Abs(_car.Speed) / LoudestRoadSpeed);
        Rolling.Volume = grounded * pace;
        Rolling.Pitch = Maths.Lerp(0.7f, 1.3f, pace);
        Sliding.Volume = Maths.SmoothRamp(1, LoudestSlide, slide);
        Horn.Volume = _car.IsSoundingHorn ? 1 : 0;
        Knocks?.Volume = 1;
    }

    protected override void OnDisable() => Silence();

    private void OnKnocked(float lostSpeed)
    {
        if (lostSpeed < SoftestKnock || KnockClip is null || Time.Elapsed - _knockedAt < KnockSpacing)
            return;

        _knockedAt = Time.Elapsed;
        Knocks?.PlayOnce(KnockClip, Maths.InverseLerp(0, LoudestKnock, lostSpeed));
    }

    private void Silence()
    {
        Coasting.Volume = Pulling.Volume = Rolling.Volume = Sliding.Volume = Horn.Volume = 0;
        Knocks?.Volume = 0;
    }
}
