/*
 * Keeps reflection probes in step with the lighting through render cycles. OnUpdate counts down to
 * the next cycle, or CheckTimeOfDay brings it forward, and StartCycle then gathers the live probes
 * and sorts them by the player's box. The near pass compares the lighting with the last snapshot
 * before it renders, then hands over to the far pass. EndCycle takes a new snapshot and clears
 * m_isProcessing, which holds OnUpdate back while a cycle runs.
 */
namespace QuenliRoads.World;

/// <summary>
/// Renders the scene's reflection probes afresh when the lighting has changed: one at a time, the near ones first.
/// </summary>
public sealed partial class ReflectionProbeManager : Component
{
    public readonly List<ReflectionProbe> m_priorityReflectionProbes = [];
    public readonly List<ReflectionProbe> m_nonPriorityReflectionProbes = [];
    public List<ReflectionProbe> m_sceneReflectionProbes = [];
    public bool m_enableSystem = true;
    public bool m_checkTODEveryFrame = true;
    public bool m_isProcessing;

    /// <summary>Probes within a box of this size round the player come first.</summary>
    public Vector3 m_playerBoundsSize = new(600);
    /// <summary>
    /// Stays a unit box at the origin until UpdateBounds finds a player.
    /// </summary>
    public Bounds m_playerBounds = Bounds.Around(Vector3.Zero, Vector3.One);

    /// <summary>Seconds between two cycles.</summary>
    public float m_probePriorityCheck = 40;
    public float m_currentProbePriorityCheck;

    /// <summary>Seconds of real time between two probes.</summary>
    public float m_probeProcessTime = 0.5f;

    // For each pass: the probes handled so far, and the probes to handle.
    public int m_priorityProbesCount;
    public int m_currentPriorityProbesCount;
    public int m_nonPriorityProbesCount;
    public int m_currentNonPriorityProbesCount;

    public static ReflectionProbeManager? Instance => Latest<ReflectionProbeManager>.Value;

    public Transform? m_player { get => field.OrNull(); set; }

    public bool EnableSystem
    {
        get => m_enableSystem;
        set
        {
            // Switching off stops a running cycle without a new snapshot. The countdown keeps its
            // value, so switching on again resumes from there.
            m_enableSystem = value;
            if (!value)
                CleanUp();
        }
    }

    /// <summary>Every live probe, each set to render only when it is asked to.</summary>
    /// <param name="renderProbes">Has no effect.</param>
    public List<ReflectionProbe> GetAllSceneProbes(bool renderProbes)
    {
        var probes = Find.Live<ReflectionProbe>().ToList();
        // This also changes probes that were built to render on wake or in every frame, and
        // nothing here changes them back.
        probes.ForEach(probe => probe.Refresh = ProbeRefresh.OnRequest);
        return probes;
    }

    public void UpdateBounds()
    {
        if (m_player is not null)
            m_playerBounds = Bounds.Around(m_player.Position, m_playerBoundsSize);
    }

    public void CheckProbeDistance(Bounds playerBounds, ReflectionProbe probe) =>
        (playerBounds.Contains(probe.Transform.Position) ? m_priorityReflectionProbes : m_nonPriorityReflectionProbes).Add(probe);

    public IEnumerable<Wait> ProcessPriorityProbes()
    {
        // The method is an iterator, so this runs when the routine is first advanced, not when the
        // method is called.
        m_isProcessing = true;
        yield return Wait.EndOfFrame;
        // The clock or the timer only says that it is time to look. If the lighting matches the
        // snapshot, the cycle ends here without rendering.
        if (!CheckIfHasChanged())
        {
            EndCycle();
            yield break;
        }

        foreach (var pause in RenderInTurn(m_priorityReflectionProbes, () => m_priorityProbesCount++))
            yield return pause;
        // The flag stays set across the handover, and the EndCycle of the far pass clears it.
        StartRoutine(ProcessNonPriorityProbes());
    }

    public IEnumerable<Wait> ProcessNonPriorityProbes()
    {
        yield return Wait.EndOfFrame;
        foreach (var pause in RenderInTurn(m_nonPriorityReflectionProbes, () => m_nonPriorityProbesCount++))
            yield return pause;
        EndCycle();
    }

    /// <summary>Cuts a running cycle short.</summary>
    public void CleanUp()
    {
        m_isProcessing = false;
        StopRoutines();
        m_priorityProbesCount = m_nonPriorityProbesCount = 0;
    }

    protected override void OnEnable()
    {
        Latest<ReflectionProbeManager>.Value = this;
        WeatherSystem = TessarocGlobalWeather.Instance;
        m_player ??= QuenliUtils.GetPlayerTransform();
        m_currentProbePriorityCheck = m_probePriorityCheck;
        CleanUp();
    }

    protected override void OnStart()
    {
        // The weather may not have been there yet in OnEnable, so it is asked for again.
        WeatherSystem ??= TessarocGlobalWeather.Instance;
        m_skyMaterial = SceneLighting.Current.Skybox;
        m_sceneReflectionProbes = GetAllSceneProbes(renderProbes: false);
        // At the start all probes are asked to render together, without the pauses of a cycle. The
        // snapshot below then gives the first cycle something to compare with.
        m_sceneReflectionProbes.ForEach(probe => probe.RequestRender());
        SetReflectionProbeCuller();
        SetAllLightCheckData();
    }

    protected override void OnUpdate()
    {
        if (!m_enableSystem || m_isProcessing)
            return;

        // Any value below zero will do, as the test below then passes in this same frame.
        if (m_checkTODEveryFrame && CheckTimeOfDay())
            m_currentProbePriorityCheck = -1;
        m_currentProbePriorityCheck -= Time.Delta;
        if (m_currentProbePriorityCheck < 0)
            StartCycle();
    }

    private void StartCycle()
    {
        m_sceneReflectionProbes = GetAllSceneProbes(renderProbes: false);
        m_currentProbePriorityCheck = m_probePriorityCheck;
        m_priorityReflectionProbes.Clear();
        m_nonPriorityReflectionProbes.Clear();
        UpdateBounds();
        CleanUp();
        // This must come before the routine compares the lighting, so that a change from sun to
        // moon is measured against the light recorded last.
        m_sunLight = GetSunOrMoonLight();
        foreach (var probe in m_sceneReflectionProbes)
            CheckProbeDistance(m_playerBounds, probe);

        m_currentPriorityProbesCount = m_priorityReflectionProbes.Count;
        m_currentNonPriorityProbesCount = m_nonPriorityReflectionProbes.Count;
        if (m_currentPriorityProbesCount > 0 && m_currentNonPriorityProbesCount > 0)
            StartRoutine(ProcessPriorityProbes());
        else
            EndCycle();
    }

    private void EndCycle()
    {
        // The next cycle measures change from this moment, whether or not this one rendered
        // anything.
        SetAllLightCheckData();
        CleanUp();
    }

    private IEnumerable<Wait> RenderInTurn(List<ReflectionProbe> probes, Action count)
    {
        foreach (var probe in probes)
        {
            // Counting comes before the live test, so skipped probes count as handled but cost no
            // wait. With four probes, one of them not live, the pass waits 3 × 0.5 = 1.5 seconds.
            // The counter is a callback because an iterator cannot take a ref parameter.
            count();
            if (!probe.IsLive)
                continue;

            probe.RequestRender();
            yield return Wait.UnscaledSeconds(m_probeProcessTime);
        }
    }
}
