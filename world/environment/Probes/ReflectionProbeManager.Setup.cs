/*
 * Finds or creates the manager and carries its culling and layer settings to the probes. The
 * property setters pass a change on at once, whereas writing to the public fields does not.
 * Culling reaches probes through the terrains and the names of their probe objects, while the
 * layer mask goes to the manager's own probe list.
 */
namespace QuenliRoads.World;

// Making the manager, and passing its settings on to the probes.
public sealed partial class ReflectionProbeManager
{
    public bool m_useReflectionProbeCuller = true;
    public float m_reflectionProbeCullingDistance = 650;
    public int m_probeLayerMask = Layers.Everything;

    /// <summary>Whether cullers take their switch and their distance from here when they initialise.</summary>
    public bool m_probeCullingNeedsUpdating;

    private const string ObjectName = "Reflection Probe Manager";

    public bool UseReflectionProbeCuller
    {
        get => m_useReflectionProbeCuller;
        set
        {
            // The probes are visited only when Stored.Replace reports true, which spares a walk
            // over the terrains otherwise.
            if (Stored.Replace(ref m_useReflectionProbeCuller, value))
                SetReflectionProbeCuller();
        }
    }

    public float ReflectionProbeCullingDistance
    {
        get => m_reflectionProbeCullingDistance;
        set
        {
            if (Stored.Replace(ref m_reflectionProbeCullingDistance, value))
                SetReflectionProbeCuller();
        }
    }

    public int ProbeLayerMask
    {
        get => m_probeLayerMask;
        set
        {
            if (Stored.Replace(ref m_probeLayerMask, value))
                SyncProbeLayerMask();
        }
    }

    public static ReflectionProbeManager GetOrCreateProbeManager()
    {
        var manager = Find.First<ReflectionProbeManager>() ?? SceneObject.Create(ObjectName).Add<ReflectionProbeManager>();
        // The lighting object may carry the manager itself, and an object cannot be its own
        // parent.
        if (Find.Named(QuenliConstants.quenliLightingObject) is { } lighting && lighting != manager.Object)
            manager.Transform.SetParent(lighting.Transform);
        manager.SetReflectionProbeCuller();
        return manager;
    }

    /// <summary>
    /// Goes by the object's name, unlike the creation above, which looks for the component.
    /// </summary>
    public static void RemoveReflectionProbeManager() => Find.Named(ObjectName)?.DestroyNow();

    /// <summary>Streamed tiles come and go with their probes, so there this does nothing.</summary>
    public void SetReflectionProbeCuller()
    {
        if (QuenliUtils.HasDynamicLoadedTerrains())
            return;

        foreach (var terrain in Terrain.All)
            ProcessProbeCuller(terrain);
    }

    public void ProcessProbeCuller(Terrain terrain)
    {
        // A terrain without an object of this name gives an empty list. Fit returns null when
        // cullers are unwanted, so the distance is then not assigned. Otherwise it is only stored,
        // and the culler uses it at its next DistanceApprove.
        foreach (var probe in Find.Named($"{terrain.Name} Reflection Probes")?.GetAllInTree<ReflectionProbe>() ?? [])
            ReflectionProbeCuller.Fit(probe, m_useReflectionProbeCuller)?.m_maxRenderDistance = m_reflectionProbeCullingDistance;
    }

    public void SyncProbeLayerMask()
    {
        // Filling the list also sets those probes to render on request. A list that already has
        // entries is used as it is.
        if (m_sceneReflectionProbes.Count == 0)
            m_sceneReflectionProbes = GetAllSceneProbes(renderProbes: false);
        foreach (var probe in m_sceneReflectionProbes)
            probe.LayerMask = m_probeLayerMask;
    }
}
