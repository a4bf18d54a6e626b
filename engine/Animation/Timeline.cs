namespace QuenliRoads.Engine;

/// <summary>Tracks that play side by side for a fixed time. A <see cref="TimelineDirector"/> plays it.</summary>
public sealed class Timeline(float duration, params TimelineTrack[] tracks)
{
    /// <summary>The length in seconds.</summary>
    public float Duration { get; } = duration > 0 ? duration : throw new ArgumentOutOfRangeException(nameof(duration));

    public IReadOnlyList<TimelineTrack> Tracks { get; } = tracks;
}
