namespace QuenliRoads.World;

/// <summary>Switches a probe off while the main camera is far from it. Each culler checks at its own random pace.</summary>
public sealed class ReflectionProbeCuller : Component
{
    public bool m_systemActive = true;
    public bool m_syncToManager = true;
    public float m_maxRenderDistance = 650;
    public int CheckPeriodMin = 5;
    public int checkPeriodMax = 10;
    public float currentDistance = 256;

    /// <summary>The ticks to let pass before the next check.</summary>
    public int checkPeriod;

    /// <summary>The ticks that have passed since the last one.</summary>
    public int currentCheckPriod;
    public bool m_probeExists;
    public bool m_quenliGlobalCameraExists;
    public bool m_managerExists;

    private const float FirstTick = 0.05f;
    private const float TickSeconds = 0.15f;

    public ReflectionProbe? m_probe { get => field.OrNull(); set; }

    private static Camera? Viewer => QuenliGlobal.Instance?.m_mainCamera;

    public void Initialize()
    {
        RestartPeriod();
        m_probe ??= Get<ReflectionProbe>();
        m_probeExists = m_probe is not null;
        m_probe?.Enabled = true;
        m_probe?.RequestRender();
        if (m_syncToManager && ReflectionProbeManager.Instance is { m_probeCullingNeedsUpdating: true } manager)
            (m_systemActive, m_maxRenderDistance) =
                (manager.m_useReflectionProbeCuller, manager.m_reflectionProbeCullingDistance);

        m_quenliGlobalCameraExists = Viewer is not null;
        if (m_systemActive && m_quenliGlobalCameraExists)
            DistanceApprove();

        CancelDelayedCalls();
        CallEvery(FirstTick, TickSeconds, DistanceCheck);
    }

    public void DistanceCheck()
    {
        if (!m_systemActive)
            return;

        // The hub may find its camera after this was enabled.
        m_quenliGlobalCameraExists = Viewer is not null;
        if (++currentCheckPriod > checkPeriod && m_quenliGlobalCameraExists && m_probeExists)
            DistanceApprove();
    }

    public void DistanceCalculate()
    {
        if (Viewer is { } camera && m_probe is { } probe)
            currentDistance = Vector3.Distance(camera.Transform.Position, probe.Transform.Position);
    }

    public void DistanceApprove()
    {
        RestartPeriod();
        DistanceCalculate();
        if (m_probe is not { } probe)
            return;

        var isNear = currentDistance < m_maxRenderDistance;
        if (isNear && !probe.IsLive)
            probe.RequestRender();
        probe.Enabled = isNear;
    }

    /// <summary>Gives a probe a culler if it is to have one and has none, or takes its culler away.</summary>
    internal static ReflectionProbeCuller? Fit(ReflectionProbe probe, bool isWanted)
    {
        var culler = probe.Get<ReflectionProbeCuller>();
        if (isWanted)
            return culler ?? probe.Object.Add(new ReflectionProbeCuller { m_probe = probe });

        // Without its culler, nothing would ever switch a far probe on again.
        culler?.DestroyNow();
        probe.Enabled |= culler is not null;
        return null;
    }

    protected override void OnEnable()
    {
        m_managerExists = ReflectionProbeManager.Instance is not null;
        Initialize();
    }

    private void RestartPeriod() => (currentCheckPriod, checkPeriod) = (0, Chance.Between(CheckPeriodMin, checkPeriodMax));
}
