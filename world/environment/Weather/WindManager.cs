/*
 * Feeds the wind zone into two global shader vectors and sets the volume of a looping sound from
 * its strength. Setup runs on start, finds or adds the zone and the sound source, and records the
 * first strength and volume. Each update then lets Aim work out a target, eases windGlobals
 * towards it, advances the wind's clock and calls Send. With audio on, CheckWindVolume decides
 * whether the volume needs work and ProcessWindAudio does it. InstantWindApply jumps to the target
 * without easing.
 */
namespace QuenliRoads.World;

/// <summary>Eases the wind zone's direction and strength into the plants' shaders, and plays the wind's sound.</summary>
public sealed class WindManager : Component
{
    private const float StrongestWind = 1.2f;
    /// <summary>
    /// The share of the remaining gap closed per second: a frame of 0.02 seconds closes 0.005 of
    /// it.
    /// </summary>
    private const float FollowPerSecond = 0.25f;
    private const float WindTimeWraps = 100;
    private const float CloseVolume = 0.05f;

    public bool m_useWindAudio = true;
    public SoundClip? m_windAudioClip;
    public float m_windTransitionTime = 5;

    /// <summary>Beyond this distance the plants stand still.</summary>
    public float windGlobalMaxDist = 1000;

    /// <summary>The wind's direction, and its strength in w.</summary>
    public Vector4 windGlobals;

    /// <summary>The maximum distance in x, and the wind's own clock in y.</summary>
    public Vector4 windGlobalsB;

    private readonly PropertyId m_shaderPropertyIDWindGlobals = "_Tsq_WindGlobals";
    private readonly PropertyId m_shaderPropertyIDWindGlobalsB = "_Tsq_WindGlobalsB";
    private Vector3 m_windDirection;
    private Vector4 m_targetWindGlobals;
    private float m_windTime;
    /// <summary>
    /// Raised by CheckWindVolume and worked out anew by ProcessWindAudio; OnUpdate leaves the
    /// volume alone while it is false.
    /// </summary>
    private bool m_canProcessWind;
    /// <summary>
    /// The strength at the last Setup. It does not follow the zone afterwards.
    /// </summary>
    private float m_currentWindSpeed;
    /// <summary>
    /// Where the next step of the volume starts. CheckWindVolume reads it back from the source, so
    /// successive steps build on each other.
    /// </summary>
    private float m_currentWindVolume;

    public WindZone? m_windZone { get => field.OrNull(); set; }
    public SoundSource? m_windAudioSource { get => field.OrNull(); set; }

    /// <summary>How fast the wind's clock runs: a gale shakes the leaves many times faster than a breeze.</summary>
    private float Pace => MathF.Pow(0.5f * windGlobals.W + 0.5f, 3) * 0.1f;

    public static void RemoveWindManager() => Find.First<WindManager>()?.DestroyNow();

    public void Setup()
    {
        var zone = m_windZone ??= GetWindZone();
        m_windDirection = zone.Transform.Forward;
        // Takes the zone's raw direction and strength; the limits in Aim come in as UpdateWind
        // eases towards its target.
        windGlobals = new Vector4(m_windDirection, zone.Strength);
        m_currentWindSpeed = zone.Strength;
        m_currentWindVolume = Maths.Clamp01(zone.Strength);

        m_windAudioSource = GetWindAudioSource();
        Sound(m_windAudioSource, m_currentWindVolume);
    }

    public void UpdateWind()
    {
        if (m_windZone is not { } zone)
            return;

        Aim(zone);
        windGlobals = Vector4.Lerp(windGlobals, m_targetWindGlobals, Maths.Clamp01(Time.Delta * FollowPerSecond));
        // Pace depends on the eased strength in w: 0 gives 0.0125, 1 gives 0.1 and 1.2 gives about
        // 0.133. The clock therefore creeps on even without wind.
        m_windTime += Time.Delta * Pace;
        // Subtracting keeps the remainder, so 100.02 becomes 0.02, and the clock stays small
        // enough for float precision.
        if (m_windTime > WindTimeWraps)
            m_windTime -= WindTimeWraps;
        Send(m_windTime);
    }

    public void InstantWindApply()
    {
        Setup();
        // Setup has just made sure that there is a zone.
        Aim(m_windZone.Required());
        windGlobals = m_targetWindGlobals;
        Send(Pace);
    }

    public void CheckWindVolume()
    {
        if (m_windZone is not { } zone || m_windAudioSource is not { } source)
            return;

        // After a storm the wind is back at its first speed long before the volume is.
        if (zone.Strength == m_currentWindSpeed && source.Volume == Maths.Clamp01(zone.Strength))
            return;
        m_currentWindVolume = source.Volume;
        m_canProcessWind = true;
    }

    /// <summary>A rising wind is heard at once; a falling one dies away.</summary>
    public void ProcessWindAudio()
    {
        if (m_windAudioClip is null || m_windAudioSource is not { } source || m_windZone is not { } zone)
            return;

        var target = Maths.Clamp01(zone.Strength);
        // A transition time of 0 or less gives a full step and avoids dividing by zero.
        var share = m_windTransitionTime > 0 ? Time.Delta / m_windTransitionTime : 1;
        var volume = Maths.Lerp(m_currentWindVolume, target, share);
        // Falling from 1 to 0.2 with a 0.02 second frame and 5 seconds of transition, the share is
        // 0.004 and the volume 0.9968. When the start lies below the target the flag turns false,
        // and the target is used directly.
        m_canProcessWind = m_currentWindVolume >= target && volume > target - CloseVolume;
        Sound(source, m_canProcessWind ? volume : target);
    }

    public WindZone GetWindZone() => Object.GetOrAdd<WindZone>();

    public SoundSource GetWindAudioSource()
    {
        // A source that is already known is returned untouched; the settings below apply only to
        // one found or added here.
        if (m_windAudioSource is { } known)
            return known;

        var source = Object.GetOrAdd<SoundSource>();
        source.Loops = true;
        source.PlaysOnEnable = true;
        source.FarDistance = 100_000;
        return source;
    }

    protected override void OnStart() => Setup();

    protected override void OnUpdate()
    {
        UpdateWind();
        if (!m_useWindAudio)
            return;
        CheckWindVolume();
        if (m_canProcessWind)
            ProcessWindAudio();
    }

    private void Aim(WindZone zone)
    {
        m_windDirection = zone.Transform.Forward;
        // Keeps the direction from ever pointing up. A level (0, 0, 1) gets Y = -0.5, and a rising
        // (0, 0.8, 0.6) gets Y = -0.8. The result is not normalized again.
        var pressDown = Math.Max(m_windDirection.Y, 0.5f * m_windDirection.XZ.Length());
        m_targetWindGlobals = new Vector4(m_windDirection.WithY(-pressDown), Math.Clamp(zone.Strength, 0, StrongestWind));
    }

    private void Send(float windTime)
    {
        // Z and W keep what they held.
        windGlobalsB = windGlobalsB with { X = windGlobalMaxDist, Y = windTime };
        Shader.Globals.Set(m_shaderPropertyIDWindGlobals, windGlobals);
        Shader.Globals.Set(m_shaderPropertyIDWindGlobalsB, windGlobalsB);
    }

    private void Sound(SoundSource source, float volume)
    {
        source.Clip = m_windAudioClip;
        source.Volume = volume;
        // This method can run each frame, so a sound that is already playing must not be started
        // again.
        if (!source.IsPlaying)
            source.Play();
    }
}
