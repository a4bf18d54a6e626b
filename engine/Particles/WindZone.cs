namespace QuenliRoads.Engine;

/// <summary>Wind that blows everywhere along its object's forward axis, and carries the particles that answer to it.</summary>
public sealed class WindZone : Component
{
    private const float MetresPerSecondAtFullStrength = 10;

    /// <summary>0 is calm and 1 a stiff breeze.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>How much it veers, as a share of its strength.</summary>
    public float Turbulence { get; set; }

    /// <summary>How much its gusts add and take away, as a share of its strength.</summary>
    public float PulseStrength { get; set; }

    /// <summary>Gusts a second.</summary>
    public float PulseFrequency { get; set; }

    /// <summary>The velocity of the air in this frame, from all zones together.</summary>
    public static Vector3 Air
    {
        get
        {
            var air = Vector3.Zero;
            foreach (var zone in Find.Live<WindZone>())
                air += zone.Velocity((float)Time.Elapsed);
            return air;
        }
    }

    private Vector3 Velocity(float time)
    {
        var gust = 1 + PulseStrength * MathF.Sin(MathF.Tau * PulseFrequency * time);
        var veer = Turbulence * Noise.Smooth(time * 0.4f, 0.5f);
        return (Transform.Forward * gust + Transform.Right * veer) * (Strength * MetresPerSecondAtFullStrength);
    }
}
