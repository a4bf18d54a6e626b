namespace QuenliRoads.Showcase;

/// <summary>
/// Plays its object's timeline again from a point whenever it has stopped, so that an opening is seen only once.
/// </summary>
public sealed class TimelineLooper : Component
{
    private TimelineDirector? m_PlayableDirector;

    public float LoopPoint { get; set; }

    protected override void OnStart() => m_PlayableDirector = Get<TimelineDirector>();

    protected override void OnUpdate()
    {
        if (m_PlayableDirector.Required() is { IsPlaying: false } director)
            director.PlayFrom(LoopPoint);
    }
}
