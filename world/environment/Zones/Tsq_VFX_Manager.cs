/*
 * Measures the distance from the main camera to this object now and then, and plays or stops the
 * particles by it. OnStart calls Initialize, which turns emission off and makes the first decision
 * if there is a camera, and then starts a repeating DistanceCheck. That counts ticks up to a
 * random period and calls DistanceApprove, which decides, resets the count and draws the next
 * period.
 */
namespace QuenliRoads.World;

/// <summary>Plays particles only while the main camera is near. The checks come at random, so that few share a tick.</summary>
public sealed class Tsq_VFX_Manager : Component
{
    private const float FirstTick = 0.05f;
    private const float TickSeconds = 0.15f;
    private const float SamePlace = 1e-10f;

    public float RenderDistance = 128;

    /// <summary>The range of ticks between two checks. The upper bound is excluded.</summary>
    public int CheckPeriodMin = 15, checkPeriodMax = 30;

    private float checkPeriod;
    private int currentCheckPriod;
    private bool m_particlesExist;
    private bool m_quenliGlobalCameraExists;
    private Vector3 m_lastPlayerPosition;

    public ParticleEmitter? TargetParticleSystem { get => field.OrNull(); set; }

    /// <summary>
    /// Starts beyond the default RenderDistance, so it counts as far until it is measured.
    /// </summary>
    public float currentDistance { get; private set; } = 256;

    private ParticleEmitter? EmissionModule => TargetParticleSystem;

    private static Vector3? CameraPosition => QuenliGlobal.Instance?.m_mainCamera?.Transform.Position;

    public void Initialize()
    {
        currentCheckPriod = 0;
        TargetParticleSystem ??= Get<ParticleEmitter>();
        m_particlesExist = TargetParticleSystem is not null;
        EmissionModule?.Emitting = false;

        m_quenliGlobalCameraExists = CameraPosition is not null;
        if (CameraPosition is not { } position)
            return;
        m_lastPlayerPosition = position;
        DistanceApprove();
    }

    public void DistanceCheck()
    {
        if (!IsLive || !m_quenliGlobalCameraExists || !m_particlesExist)
            return;
        currentCheckPriod++;
        // The count must exceed the period: 15 takes 16 ticks, or 2.4 seconds, and with the
        // default range the longest, 29, takes 30 ticks, or 4.5. While the camera has not moved
        // the count runs on, so the first tick after a move can decide at once.
        if (checkPeriod < currentCheckPriod && HasPlayerMoved())
            DistanceApprove();
    }

    /// <summary>Whether the camera stands anywhere but where it stood at the start.</summary>
    public bool HasPlayerMoved() => CameraPosition is { } now && Vector3.DistanceSquared(now, m_lastPlayerPosition) >= SamePlace;

    public void DistanceCalculate()
    {
        if (CameraPosition is { } position)
            currentDistance = Vector3.Distance(position, Transform.Position);
    }

    public void DistanceApprove()
    {
        currentCheckPriod = 0;
        DistanceCalculate();
        var isNear = currentDistance < RenderDistance;
        TargetParticleSystem.SetPlaying(isNear);
        EmissionModule?.Emitting = isNear;
        checkPeriod = Chance.Between(CheckPeriodMin, checkPeriodMax);
    }

    protected override void OnStart()
    {
        checkPeriod = Chance.Between(CheckPeriodMin, checkPeriodMax);
        Initialize();
        CallEvery(FirstTick, TickSeconds, DistanceCheck);
    }
}
