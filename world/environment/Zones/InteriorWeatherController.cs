/*
 * Keeps rain, snow and outdoor reverb out of a zone around an object while the player is in it.
 * OnEnable finds the weather system and builds the zone, both as a trigger collider and as bounds.
 * Depending on m_triggerMode, a crossing is noticed by the trigger events or by OnLateUpdate, and
 * both ways end in UpdateParticleColliders, whose flag is true for outside. That sets the reverb
 * preset and hands the emitters of the current weather to Apply. Bounds mode does nothing until
 * m_playerTransform is set.
 */
namespace QuenliRoads.World;

/// <summary>What keeps rain and snow out of an interior: they hit its roof, or they are switched off.</summary>
public enum InteriorWeatherControllerMode { Collision, DisableVFX }

/// <summary>How an interior learns of the player: from trigger events, or by testing a position in every frame.</summary>
public enum InteriorWeatherTriggerMode { Trigger, Bounds }

/// <summary>An interior. While the player is inside, rain and snow stay out and the weather sounds like a room.</summary>
public sealed class InteriorWeatherController : Component
{
    /// <summary>
    /// Compared with a squared distance, so sizes less than 0.00001 apart count as equal.
    /// </summary>
    private const float SameSize = 1e-10f;

    public ReverbPreset m_interiorAudioRevertPreset = ReverbPreset.Room;
    public ReverbPreset m_exteriorAudioRevertPreset = ReverbPreset.Forest;
    public ParticleCollisionQuality m_colliderQuality = ParticleCollisionQuality.High;
    public int m_collideLayers = 1;
    public InteriorWeatherControllerMode m_controllerMode = InteriorWeatherControllerMode.DisableVFX;
    public InteriorWeatherTriggerMode m_triggerMode = InteriorWeatherTriggerMode.Bounds;
    public string m_playerTag = "Player";

    private CollisionDetectionType m_triggerType;
    private Vector3 m_triggerSize = new(30);
    private float m_triggerRadius = 30;
    private Bounds m_triggerBounds;
    /// <summary>
    /// Holds whether the player was inside at the last bounds test. It starts as false, so a player
    /// who begins inside is noticed by the first test.
    /// </summary>
    private bool m_triggerStateChanged;

    public Transform? m_playerTransform { get => field.OrNull(); set; }

    /// <summary>The last result of the test in bounds mode.</summary>
    public bool IsPlayerInside => m_triggerStateChanged;

    public CollisionDetectionType TriggerType
    {
        get => m_triggerType;
        set => Reshape(ref m_triggerType, value, value != m_triggerType);
    }

    public Vector3 TriggerSize
    {
        get => m_triggerSize;
        set => Reshape(ref m_triggerSize, value, Vector3.DistanceSquared(value, m_triggerSize) >= SameSize);
    }

    public float TriggerRadius
    {
        get => m_triggerRadius;
        set => Reshape(ref m_triggerRadius, value, value != m_triggerRadius);
    }

    private ReverbFilter? m_reverbFilter { get => field.OrNull(); set; }
    /// <summary>
    /// Read through OrNull, so the ??= in Setup looks for a camera again once this yields null. The
    /// weather references work the same way in CheckWeatherSystem.
    /// </summary>
    private Camera? m_playerCamera { get => field.OrNull(); set; }
    private TessarocGlobalWeather? m_weatherSystem { get => field.OrNull(); set; }
    private ParticleEmitter? m_rainParticleSystem { get => field.OrNull(); set; }
    private MeshRenderer? m_rainParticlesMeshRenderer { get => field.OrNull(); set; }
    private ParticleEmitter? m_snowParticleSystem { get => field.OrNull(); set; }
    private ParticleEmitter? m_snowParticleSystemExtra { get => field.OrNull(); set; }

    public void SetPlayerTransform(Transform? player) => m_playerTransform = player;

    public void Setup()
    {
        if (!CheckWeatherSystem())
            return;
        m_playerCamera ??= TessarocGlobalWeather.GetPlayer()?.Object.Get<Camera>();
        // The weather system's own filter comes first, then one already on the camera. A new one
        // is added only if both are missing, so a repeated Setup does not stack filters.
        m_reverbFilter = m_weatherSystem?.AudioReverbFilter
            ?? m_playerCamera?.Get<ReverbFilter>()
            ?? m_playerCamera?.Object.Add(new ReverbFilter { Preset = ReverbPreset.Forest });
    }

    /// <summary>
    /// Fetches what is still null and keeps the rest, so it can be called before each use. False
    /// means that there is no weather system; after true, single emitters may still be null.
    /// </summary>
    public bool CheckWeatherSystem()
    {
        m_weatherSystem ??= TessarocGlobalWeather.Instance;
        if (m_weatherSystem is not { } weather)
            return false;

        m_rainParticleSystem ??= weather.m_rainVFX;
        m_rainParticlesMeshRenderer ??= weather.m_rainParticles;
        m_snowParticleSystem ??= weather.m_snowVFX;
        m_snowParticleSystemExtra ??= weather.m_snowParticles;
        return true;
    }

    /// <summary>Builds the zone where the object stands now. It does not follow the object afterwards.</summary>
    public void UpdateColliderType()
    {
        if (m_triggerType == CollisionDetectionType.Spherical)
            AddSphericalCollider();
        else
            AddBoxCollider();
    }

    public void AddBoxCollider()
    {
        // Collider and bounds are renewed together, since the trigger events depend on the one and
        // OnLateUpdate on the other.
        TriggerZone.Use<BoxCollider, SphereCollider>(Object).Size = m_triggerSize;
        m_triggerBounds = Bounds.Around(Transform.Position, m_triggerSize);
    }

    public void AddSphericalCollider()
    {
        TriggerZone.Use<SphereCollider, BoxCollider>(Object).Radius = m_triggerRadius;
        m_triggerBounds = Bounds.Around(Transform.Position, new Vector3(m_triggerRadius));
    }

    /// <summary>Applies the state for outside (true) or inside (false) to whichever is falling.</summary>
    public void UpdateParticleColliders(bool enabled)
    {
        if (!CheckWeatherSystem())
            return;

        SetAudioReverbState(enabled);
        // Rain wins if both flags are set, and in dry weather no emitter is touched.
        if (m_weatherSystem is { IsRaining: true })
        {
            Apply(m_rainParticleSystem, enabled, m_rainParticlesMeshRenderer);
        }
        else if (m_weatherSystem is { IsSnowing: true })
        {
            Apply(m_snowParticleSystem, enabled, null);
            Apply(m_snowParticleSystemExtra, enabled, null);
        }
    }

    public void SetAudioReverbState(bool state)
    {
        // Reads the cached weather system; without one, or in dry weather, the preset stays as it
        // is.
        if (m_weatherSystem is { IsRaining: true } or { IsSnowing: true })
            m_reverbFilter?.Preset = state ? m_exteriorAudioRevertPreset : m_interiorAudioRevertPreset;
    }

    public void SetParticleVFXState(ParticleEmitter? particles, bool state, MeshRenderer? curtain = null)
    {
        particles?.Object.SetActive(state);
        particles.SetPlaying(state);
        curtain?.Enabled = state;
    }

    public void SetParticleCollisionState(ParticleEmitter? particles, bool state, MeshRenderer? curtain = null)
    {
        // The state is true for outside, so particles collide only while the player is inside. The
        // emitter plays on, but the curtain is hidden indoors, because collision is set on the
        // emitter alone.
        particles?.Collides = !state;
        particles?.CollisionQuality = m_colliderQuality;
        particles?.CollisionLayers = m_collideLayers;
        curtain?.Enabled = state;
    }

    protected override void OnEnable()
    {
        Setup();
        UpdateColliderType();
    }

    protected override void OnLateUpdate()
    {
        if (m_triggerMode != InteriorWeatherTriggerMode.Bounds || m_playerTransform is not { } player)
            return;

        var isInside = m_triggerBounds.Contains(player.Position);
        // Only a crossing goes further; otherwise the emitters would be told to play or stop in
        // every frame.
        if (isInside == m_triggerStateChanged)
            return;
        m_triggerStateChanged = isInside;
        UpdateParticleColliders(!isInside);
    }

    protected override void OnTriggerEnter(Collider other) => Cross(other, toOutside: false);

    protected override void OnTriggerExit(Collider other) => Cross(other, toOutside: true);

    private void Cross(Collider other, bool toOutside)
    {
        // The collider exists in bounds mode too, so its events have to be ignored there.
        if (m_triggerMode == InteriorWeatherTriggerMode.Trigger && other.Object.Tag == m_playerTag)
            UpdateParticleColliders(toOutside);
    }

    private void Apply(ParticleEmitter? particles, bool isOutside, MeshRenderer? curtain)
    {
        if (m_controllerMode == InteriorWeatherControllerMode.DisableVFX)
            SetParticleVFXState(particles, isOutside, curtain);
        else
            SetParticleCollisionState(particles, isOutside, curtain);
    }

    private void Reshape<T>(ref T stored, T value, bool differs)
    {
        if (!differs)
            return;
        // Stored first, because UpdateColliderType reads the fields. While the component is not
        // live, the value waits for OnEnable to build the zone.
        stored = value;
        if (IsLive)
            UpdateColliderType();
    }
}
