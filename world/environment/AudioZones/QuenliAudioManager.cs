/*
 * Sorts zones into three lists that stand for their states, with MoveTo keeping a zone in one list
 * at a time. The routine UpdateAudioZoneStates visits the zones in small batches and moves them by
 * their distance from m_player, telling a zone when its state changes. OnUpdate works apart from
 * that and lets the active zones set their volume in every frame. Zones register themselves when
 * they start and leave when they are destroyed.
 */
namespace QuenliRoads.World;

/// <summary>Switches audio zones on and off by the player's distance, and holds the volumes of ambience and weather.</summary>
public sealed class QuenliAudioManager : Component
{
    public readonly List<QuenliAudioZone> m_activeAudioZones = [];
    public readonly List<QuenliAudioZone> m_becomingInActiveAudioZones = [];
    public readonly List<QuenliAudioZone> m_inactiveAudioZones = [];
    public float m_masterVolume = 1;
    public float m_rainVolume = 0.5f;
    public float m_snowVolume = 0.5f;
    public float m_thunderVolume = 0.5f;
    public bool m_showGizmos;

    private const int VisitsBetweenPauses = 20;
    private const float PauseSeconds = 0.2f;

    /// <summary>The first manager stays; later ones are ignored.</summary>
    public static QuenliAudioManager? Instance => PerRun<Registry>.Value.Manager.OrNull();

    /// <summary>
    /// While this is null the sweep idles and OnUpdate does nothing, so no zone changes state or
    /// volume.
    /// </summary>
    public SceneObject? m_player { get => field.OrNull(); set; }

    public void RegisterAudioZone(QuenliAudioZone zone) => MoveTo(m_inactiveAudioZones, zone);

    public void DeRegisterAudioZone(QuenliAudioZone zone)
    {
        zone.Stop();
        Unlist(zone);
    }

    public void ActivateAudioZone(QuenliAudioZone zone)
    {
        if (MoveTo(m_activeAudioZones, zone))
            zone.Activate();
    }

    /// <summary>
    /// The zone is told only when it really changes lists. Telling it again on later visits would
    /// push its deadline back each time, and it would never fall silent.
    /// </summary>
    public void FlagAudioZoneForDeactivation(QuenliAudioZone zone)
    {
        if (MoveTo(m_becomingInActiveAudioZones, zone))
            zone.FlagForDeactivation();
    }

    public void DeActivateAudioZone(QuenliAudioZone zone)
    {
        if (MoveTo(m_inactiveAudioZones, zone))
            zone.Deactivate();
    }

    public void UpdateSceneGizmos()
    {
        foreach (var zone in Find.All<QuenliAudioZone>())
            zone.m_showGizmos = m_showGizmos;
    }

    /// <summary>Sweeps the three lists over and over, pausing now and then so that many zones cost no more than a few.</summary>
    public IEnumerable<Wait> UpdateAudioZoneStates()
    {
        // These are the live lists, so a zone flagged in the first can be met again in the second
        // during the same sweep.
        List<QuenliAudioZone>[] lists = [m_activeAudioZones, m_becomingInActiveAudioZones, m_inactiveAudioZones];
        while (true)
        {
            if (m_player?.Transform.Position is { } position)
            {
                var visits = 0;
                foreach (var zones in lists)
                {
                    // The index moves on only if the zone still stands at it. When Visit moves
                    // zone 0 away, the next zone slides into place 0 and would otherwise be
                    // skipped.
                    for (var i = 0; i < zones.Count;)
                    {
                        var zone = zones[i];
                        if (zone.IsDestroyed)
                        {
                            zones.RemoveAt(i);
                            continue;
                        }

                        Visit(zone, zones, position);
                        if (i < zones.Count && zones[i] == zone)
                            i++;
                        // Pauses after the 21st visit. The lists may change meanwhile, which is
                        // why the loop tests Count anew each time.
                        if (++visits > VisitsBetweenPauses)
                        {
                            visits = 0;
                            yield return Wait.Seconds(PauseSeconds);
                        }
                    }
                }
            }

            // Also reached without a player; without this wait the endless loop would never hand
            // control back.
            yield return Wait.Seconds(PauseSeconds);
        }
    }

    /// <summary>
    /// A living manager keeps its place. Repeating this on enabling lets another one step in when
    /// there is none.
    /// </summary>
    protected override void OnWake() => PerRun<Registry>.Value.Manager = Instance ?? this;

    protected override void OnEnable() => OnWake();

    protected override void OnStart() => StartRoutine(UpdateAudioZoneStates());

    protected override void OnUpdate()
    {
        if (m_player is null)
            return;

        // ProcessActiveUpdate must not move zones between lists, since changing a List during its
        // own enumeration throws.
        foreach (var zone in m_activeAudioZones)
            zone.OrNull()?.ProcessActiveUpdate(m_masterVolume, m_showGizmos);
    }

    /// <summary>
    /// Being in range wins from any list. Out of range, an active zone is flagged first and goes
    /// inactive on a later visit, once its deadline has passed.
    /// </summary>
    private void Visit(QuenliAudioZone zone, List<QuenliAudioZone> list, Vector3 player)
    {
        if (zone.InRange(player))
            ActivateAudioZone(zone);
        else if (list == m_activeAudioZones)
            FlagAudioZoneForDeactivation(zone);
        else if (list == m_becomingInActiveAudioZones && zone.CanDeactivateNow())
            DeActivateAudioZone(zone);
    }

    /// <returns>False when the zone was in that list already.</returns>
    private bool MoveTo(List<QuenliAudioZone> list, QuenliAudioZone zone)
    {
        if (list.Contains(zone))
            return false;

        Unlist(zone);
        list.Add(zone);
        return true;
    }

    private void Unlist(QuenliAudioZone zone)
    {
        // Remove ignores an absent zone, so the caller need not know which list holds it.
        m_activeAudioZones.Remove(zone);
        m_becomingInActiveAudioZones.Remove(zone);
        m_inactiveAudioZones.Remove(zone);
    }

    private sealed class Registry
    {
        public QuenliAudioManager? Manager { get; set; }
    }
}
