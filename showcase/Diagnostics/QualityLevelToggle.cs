namespace QuenliRoads.Showcase;

/// <summary>Keeps its object active only at the listed quality levels. It decides once, when it starts.</summary>
public sealed class QualityLevelToggle : Component
{
    public string[] m_ValidLevels { get; init; } = [];

    public void UpdateActiveState() => Object.SetActive(m_ValidLevels.Contains(Quality.Current.Name));

    public void PrintValidLevels() => Log.Info("Valid Levels: " + string.Concat(m_ValidLevels.Select(level => level + ", ")));

    protected override void OnStart() => UpdateActiveState();
}
