namespace QuenliRoads.Content;

/// <summary>
/// Keeps the track list that the forest's zones share in step with the day, so that no songbird sings at midnight.
/// </summary>
internal sealed class ForestChorus : Component
{
    private List<QuenliAudioZoneItem>? _current;

    public List<QuenliAudioZoneItem> ByDay { get; init; } = [];

    public List<QuenliAudioZoneItem> ByNight { get; init; } = [];

    public List<QuenliAudioZoneItem> Tracks { get; } = [];

    protected override void OnUpdate()
    {
        var due = TessarocGlobalWeather.Instance?.CheckIsNight() == true ? ByNight : ByDay;
        if (due == _current)
            return;

        _current = due;
        Tracks.Clear();
        Tracks.AddRange(due);
    }
}
