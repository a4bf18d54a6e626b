using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

public enum ParticleSpace
{
    /// <summary>Particles move and turn with the emitter's object.</summary>
    Local,

    /// <summary>Particles are left behind in the scene.</summary>
    World,
}

/// <summary>Gives birth to particles and moves them. A <see cref="ParticleRenderer"/> on the same object draws them.</summary>
public sealed partial class ParticleEmitter : Component
{
    // A step this long is a teleport or an origin shift, and leaves no track of particles.
    private const float LongestStep = 50;

    private readonly List<Particle> _particles = [];
    private Vector3 _lastPosition;
    private float _due;

    /// <summary>Births a second.</summary>
    public float Rate { get; set; }

    /// <summary>Births for each metre that the object moves.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>Whether the two rates apply. Particles emitted by hand come regardless.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The most particles alive at once. Room for them all is made at once, so that no birth allocates.</summary>
    public int Limit
    {
        get;
        set
        {
            field = value;
            _particles.EnsureCapacity(value);
        }
    } = 1000;

    public bool PlaysOnEnable { get; set; } = true;

    public ParticleSpace Space { get; set; }

    public EmitShape Shape { get; set; }

    public FloatRange Lifetime { get; set; } = 5;

    public FloatRange Speed { get; set; }

    public FloatRange Size { get; set; } = 1;

    /// <summary>Degrees a second. Particles that spin are also born at a random angle.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>The colour that particles are born with.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies a particle's colour over its life.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies a particle's size over its life.</summary>
    public Curve? SizeOverLife { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The live particles, to read or to change in place until the next one is born or dies.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    // After whatever moves the object in this frame.
    protected internal override int RunOrder => 1000;

    /// <summary>Starts the births, or goes on after a pause.</summary>
    public void Play() => (IsPlaying, IsPaused) = (true, false);

    /// <summary>Freezes a playing emitter and its particles. A stopped one stays stopped.</summary>
    public void Pause() => (IsPlaying, IsPaused) = (false, IsPlaying || IsPaused);

    /// <summary>Ends the births. The particles that are alive live out their time.</summary>
    public void Stop() => (IsPlaying, IsPaused) = (false, false);

    public void Clear() => _particles.Clear();

    /// <summary>A particle as the settings would make it, to be adjusted and handed to <see cref="Emit(in Particle)"/>.</summary>
    public Particle NewParticle()
    {
        var position = Shape.PickPosition(Chance.Generator);
        var direction = Shape.PickDirection(Chance.Generator);
        var inWorld = Space == ParticleSpace.World;
        var lifetime = Lifetime.Pick();
        return new Particle
        {
            Position = inWorld ? Transform.ToScenePoint(position) : position,
            Velocity = (inWorld ? Transform.ToSceneDirection(direction) : direction) * Speed.Pick(),
            Rotation = new(0, 0, Spin == default ? 0 : Chance.Between(0, 360f)),
            Spin = Spin.Pick(),
            Size = Size.Pick(),
            Color = Color,
            Lifetime = lifetime,
            Remaining = lifetime,
            Phase = Chance.Next(),
        };
    }

    public void Emit(in Particle particle)
    {
        if (_particles.Count < Limit)
            _particles.Add(particle);
    }

    /// <summary>Replaces all live particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        var count = Math.Min(particles.Length, Limit);
        CollectionsMarshal.SetCount(_particles, count);
        particles[..count].CopyTo(Particles);
    }

    protected override void OnWake() => _particles.EnsureCapacity(Limit);

    protected override void OnEnable()
    {
        _lastPosition = Transform.Position;
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        var step = Transform.Position - _lastPosition;
        _lastPosition = Transform.Position;
        if (IsPaused || Time.Delta <= 0)
            return;

        Simulate(Time.Delta);
        if (IsPlaying && Emitting)
            GiveBirth(Time.Delta, step.Length() < LongestStep ? step : Vector3.Zero);
    }

    private void GiveBirth(float seconds, Vector3 step)
    {
        _due += Math.Max(Rate, 0) * seconds + Math.Max(RateOverDistance, 0) * step.Length();
        var count = (int)_due;
        _due -= count;
        for (var i = 0; i < count && _particles.Count < Limit; i++)
        {
            // Births are spread over the frame, or a fast emitter would drop them in clumps.
            var ago = (float)i / count;
            var particle = NewParticle();
            particle.Position += particle.Velocity * (ago * seconds) - (Space == ParticleSpace.World ? step * ago : default);
            _particles.Add(particle);
        }
    }
}
