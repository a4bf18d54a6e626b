namespace QuenliRoads.Engine;

/// <summary>Plays a timeline in scaled time, between the frame's updates and its late updates. Disabling it stops it.</summary>
public sealed class TimelineDirector(Timeline timeline) : Component
{
    public Timeline Timeline { get; } = timeline;

    /// <summary>Seconds from the start. Setting it jumps there, past any events on the way.</summary>
    public float Time { get; set => field = Math.Clamp(value, 0, Timeline.Duration); }

    /// <summary>Whether it starts over at the end, rather than stopping there.</summary>
    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays on from <see cref="Time"/>.</summary>
    public void Play() => IsPlaying = true;

    public void PlayFrom(float time)
    {
        Time = time;
        Play();
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        for (var i = 0; i < Timeline.Tracks.Count; i++)
            Timeline.Tracks[i].Release();
    }

    internal static void AdvanceAll()
    {
        foreach (var director in Find.Live<TimelineDirector>())
        {
            try
            {
                director.Advance(Engine.Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, director);
            }
        }
    }

    protected override void OnEnable() => IsPlaying |= PlaysOnEnable;

    protected override void OnDisable() => Stop();

    private void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        var (from, to) = (Time, Time + seconds);
        var reachesEnd = to >= Timeline.Duration;
        Time = reachesEnd && Loops ? to % Timeline.Duration : to;
        Pass(from, reachesEnd ? float.PositiveInfinity : to);
        if (reachesEnd && Loops)
            Pass(0, Time);

        // An event may have stopped the playback, and then the tracks must not take hold again.
        for (var i = 0; i < Timeline.Tracks.Count && IsPlaying; i++)
            Timeline.Tracks[i].Show(Time);

        if (reachesEnd && !Loops)
            Stop();
    }

    private void Pass(float from, float to)
    {
        for (var i = 0; i < Timeline.Tracks.Count; i++)
            Timeline.Tracks[i].Pass(from, to);
    }
}
