/*
 * Plays tracks by a timetable that PlayTrack works out in absolute seconds on the Time.Elapsed
 * clock. The manager switches the zone through Activate, FlagForDeactivation and Deactivate, and
 * calls ProcessActiveUpdate in each frame while the zone is active. A zone about to go inactive
 * gets no such calls, so its track runs on at the last volume and no new one begins. Initialize
 * has to run before the zone is registered, as it prepares the radius, the state and the sound
 * source.
 */
namespace QuenliRoads.World;

/// <summary>Plays its tracks in random order, with fades and breaks, while the player is within its radius.</summary>
public sealed class QuenliAudioZone : Component
{
    public float m_currentZoneVolume = 1;
    public List<QuenliAudioZoneItem> m_audioList = [];
    public QuenliAudioZoneItem? m_currentAudioItem;

    /// <summary>Always in range, and heard alike everywhere.</summary>
    public bool m_isGlobalAudioSource;
    public float m_minimumBreakTime = 5;
    public float m_maximumBreakTime = 10;
    public AudioZoneState m_audioZoneState = AudioZoneState.Inactive;
    public bool m_audioIsPlaying;
    /// <summary>
    /// The start value of -1 matches no track, so the first pick is free.
    /// </summary>
    public int m_selectedTrackIndex = -1;
    public bool m_showGizmos;
    public Color m_gizmoColor = new(1, 0.137112f, 0, 0.4f);
    public float m_zoneRadius = 30;
    /// <summary>
    /// The square of the radius, which spares InRange a square root. A new m_zoneRadius takes
    /// effect only when Initialize runs again.
    /// </summary>
    public float m_zoneRadiusSqr = 900;
    public double m_timeWhenTrackStarted;
    public double m_timeWhenFadeInEnds;
    public double m_timeWhenFadeOutBegins;
    public double m_timeWhenFadeOutEnds;
    public double m_timeWhenNextTrackStarts;
    public double m_timeWhenDeactivating;
    public bool m_showDebug;

    /// <summary>Seconds out of range before the zone is switched off.</summary>
    public float m_deactivationTime = 10;

    public enum AudioZoneState
    {
        Active,
        BecomingInactive,
        Inactive,
    }

    public SoundSource? m_audioSource { get => field.OrNull(); set; }

    public void Initialize()
    {
        m_zoneRadiusSqr = m_zoneRadius * m_zoneRadius;
        m_audioZoneState = AudioZoneState.Inactive;
        m_audioSource ??= Object.GetOrAdd<SoundSource>();
        Stop();
        m_audioSource.Spatial = m_isGlobalAudioSource ? 0 : 1;
        if (!m_isGlobalAudioSource)
        {
            // The sound's reach is tied to the radius, so it thins out toward the edge where the
            // zone stops being in range.
            m_audioSource.FarDistance = m_zoneRadius;
            m_audioSource.Falloff = SoundFalloff.Linear;
        }

        m_timeWhenNextTrackStarts = Time.Elapsed;
    }

    public bool InRange(Vector3 position) =>
        m_isGlobalAudioSource || Vector3.DistanceSquared(position, Transform.Position) <= m_zoneRadiusSqr;

    /// <summary>Starts the next track when it is due, and sets the volume for this frame.</summary>
    public void ProcessActiveUpdate(float masterVolume, bool showGizmos)
    {
        m_showGizmos = showGizmos;
        var now = Time.Elapsed;
        if (now > m_timeWhenNextTrackStarts)
            PlayNextRandomTrack();

        // The end is tested first, so that a track shorter than its fade-in still stops on time.
        if (m_currentAudioItem is null || now >= m_timeWhenFadeOutEnds)
        {
            // Stop clears m_audioIsPlaying, so this happens once per track; the zone then stays
            // quiet until the next one is due.
            if (m_audioIsPlaying)
                Stop();
            return;
        }

        // The master volume is a ceiling, not a factor: a track at 0.8, half faded in, gives 0.4,
        // which a master of 0.6 leaves alone and one of 0.3 cuts to 0.3.
        m_currentZoneVolume = Math.Min(m_currentAudioItem.m_volume * FadeAt(now), masterVolume);
        m_audioSource?.Volume = m_currentZoneVolume;
    }

    /// <summary>Never picks the same track twice running, as long as there is another.</summary>
    public void PlayNextRandomTrack()
    {
        var index = Chance.Between(0, m_audioList.Count);
        // A repeat moves on to the next track and wraps at the end: of three tracks, a second 2
        // becomes 0. A lone track plays again.
        if (index == m_selectedTrackIndex)
            index = index + 1 < m_audioList.Count ? index + 1 : 0;
        PlayTrack(index);
    }

    public void PlayTrack(int trackIdx)
    {
        var now = Time.Elapsed;
        // Drawn before the list is checked, because an empty list needs the pause too; otherwise
        // the warning would return in every frame.
        var pause = Chance.Between(m_minimumBreakTime, m_maximumBreakTime);
        if (m_audioList.Count == 0)
        {
            Log.Warning("QuenliAudioZone : Cannot play selected track, no tracks have been added!");
            m_timeWhenNextTrackStarts = now + pause;
            return;
        }

        if (trackIdx < 0 || trackIdx >= m_audioList.Count)
        {
            Log.Warning("QuenliAudioZone : Invalid track index selected, selecting first track instead!");
            trackIdx = 0;
        }

        var track = m_currentAudioItem = m_audioList[trackIdx];
        m_selectedTrackIndex = trackIdx;
        // A 60 second clip started at 100 with fades of 5 and a pause of 7 is fully in at 105,
        // starts to fade at 155, ends at 160, and is followed by the next at 167. Without a clip
        // the length is 0, so the next update ends the track.
        m_timeWhenTrackStarted = now;
        m_timeWhenFadeInEnds = now + track.m_fadeInTime;
        m_timeWhenFadeOutEnds = now + (track.m_audioClip?.Seconds ?? 0);
        m_timeWhenFadeOutBegins = m_timeWhenFadeOutEnds - track.m_fadeOutTime;
        m_timeWhenNextTrackStarts = m_timeWhenFadeOutEnds + pause;
        // With a fade-in the track starts silent, and ProcessActiveUpdate raises it from the next
        // call on.
        m_currentZoneVolume = track.m_fadeInTime == 0 ? track.m_volume : 0;
        m_audioIsPlaying = true;
        if (m_audioSource is not { } source)
            return;

        source.Clip = track.m_audioClip;
        source.Volume = m_currentZoneVolume;
        source.Play();
        if (m_showDebug)
            Log.Info($"Playing {track.m_audioClip} playstate {source.IsPlaying}");
    }

    /// <summary>
    /// The timetable and the current item are left alone, so the next track still comes when it was
    /// due.
    /// </summary>
    public void Stop()
    {
        m_audioSource?.Stop();
        m_audioSource?.Volume = 0;
        m_currentZoneVolume = 0;
        m_audioIsPlaying = false;
    }

    /// <summary>A zone that was only about to fall silent goes on with its track.</summary>
    public void Activate()
    {
        // Noted before the state is overwritten, since only a zone that was fully inactive should
        // start a new track.
        var wasSilent = m_audioZoneState == AudioZoneState.Inactive;
        m_audioZoneState = AudioZoneState.Active;
        m_timeWhenDeactivating = 0;
        if (wasSilent)
            PlayNextRandomTrack();
    }

    public void FlagForDeactivation()
    {
        m_audioZoneState = AudioZoneState.BecomingInactive;
        // Flagged at 100 with the default of 10, the zone may be switched off once the clock is
        // past 110, unless Activate comes first.
        m_timeWhenDeactivating = Time.Elapsed + m_deactivationTime;
    }

    public bool CanDeactivateNow() => Time.Elapsed > m_timeWhenDeactivating;

    public void Deactivate()
    {
        m_audioZoneState = AudioZoneState.Inactive;
        Stop();
    }

    protected override void OnEnable()
    {
        // This may find nothing, in which case Initialize adds a source.
        m_audioSource = Get<SoundSource>();

        // A sphere may be left over from laying the zone out, and would stand in the player's way.
        Get<SphereCollider>()?.Destroy();
    }

    protected override void OnStart()
    {
        // Goes before registering, because the manager's sweep may then test the range and
        // activate the zone.
        Initialize();
        QuenliAudioManager.Instance?.RegisterAudioZone(this);
    }

    protected override void OnDestroy() => QuenliAudioManager.Instance?.DeRegisterAudioZone(this);

    /// <summary>
    /// Expects a time before the track's end, which ProcessActiveUpdate has checked. Each division
    /// is reached only inside its own fade, so a fade of length 0 is never divided by. For a track
    /// from 100 to 160 with fades of 5, time 102 gives 0.4 and 157 gives 0.6.
    /// </summary>
    private float FadeAt(double now)
    {
        if (now < m_timeWhenFadeInEnds)
            return (float)((now - m_timeWhenTrackStarted) / (m_timeWhenFadeInEnds - m_timeWhenTrackStarted));
        if (now < m_timeWhenFadeOutBegins)
            return 1;
        return (float)((m_timeWhenFadeOutEnds - now) / (m_timeWhenFadeOutEnds - m_timeWhenFadeOutBegins));
    }
}
