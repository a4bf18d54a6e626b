namespace QuenliRoads.Showcase;

/// <summary>Moves, turns and dims its light by smooth noise, like a flame.</summary>
public sealed class LightFlicker : Component
{
    private const float SeedRange = 248;

    private Vector3 m_InitialPosition;
    private float m_InitialIntensity;
    private Quaternion m_InitialRotation;
    private float m_XSeed;
    private float m_YSeed;
    private float m_ZSeed;
    private Light? m_Light;
    private float m_flickerIntensityOffset = 1;

    public float m_PositionJitterScale { get; set; }

    /// <summary>Degrees.</summary>
    public float m_RotationJitterScale { get; set; }

    public float m_IntensityJitterScale { get; set; }
    public float m_Timescale { get; set; }

    public float modifiedIntensity => m_InitialIntensity + m_flickerIntensityOffset;
    public float flickerIntensityOffset => m_flickerIntensityOffset;

    /// <summary>Noise along each axis by itself. The octaves are not weighted, so each adds about 0 to 1.</summary>
    public static Vector3 PerlinNoise3D(Vector3 point, int octaves, float frequency)
    {
        var sum = Vector3.Zero;
        for (var octave = 1; octave <= octaves; octave++)
        {
            var at = point * frequency * octave;
            sum += new Vector3(Noise.Smooth01(at.X, 0), Noise.Smooth01(at.Y, 0), Noise.Smooth01(at.Z, 0));
        }

        return sum;
    }

    protected override void OnStart()
    {
        // A generator of its own: seeding the shared one would make everyone else's chances repeat.
        var random = new Random(Object.Id);
        (m_XSeed, m_YSeed, m_ZSeed) = (random.Between(0, SeedRange), random.Between(0, SeedRange), random.Between(0, SeedRange));
        m_Light = Get<Light>().Required();
        (m_InitialIntensity, m_InitialPosition, m_InitialRotation) = (m_Light.Intensity, Transform.Position, Transform.Rotation);
    }

    protected override void OnUpdate()
    {
        var point = new Vector3((float)Time.Elapsed * m_Timescale) + new Vector3(m_XSeed, m_YSeed, m_ZSeed);
        var jitter = 2 * PerlinNoise3D(point, octaves: 2, frequency: 1) - Vector3.One;
        Transform.SetPose(
            m_InitialPosition + jitter * m_PositionJitterScale,
            m_InitialRotation * Quaternion.Euler(jitter * m_RotationJitterScale));
        m_flickerIntensityOffset = m_IntensityJitterScale * jitter.X;
        m_Light.Required().Intensity = modifiedIntensity;
    }
}
