/*
 * Finds the elements of a stage's block by name once, on construction, so that later updates need
 * no search. The names must match those in the tree that is passed in, such as the one
 * BenchmarkDocuments.Stage builds. PerformanceTestStage creates the view, fills the threshold
 * lines and writes to the elements.
 */
namespace QuenliRoads.Benchmarking;

/// <summary>The elements of one stage's block of results.</summary>
internal sealed class StageView(Element root)
{
    public Element _visualElementRoot { get; } = root;

    /// <summary>
    /// Holds the graph and the threshold lines, so their percentages are measured against its
    /// height.
    /// </summary>
    public Element _timingsGraphContainerVE { get; } = root.Find("TimingsGraph");

    public Element _quartilesVE { get; } = root.Find("Quartiles");

    public Element _quartilesMinMaxRangeVE { get; } = root.Find("MinMaxRange");

    public Element _quartilesRangeVE { get; } = root.Find("QuartilesRange");

    /// <summary>
    /// Shown and hidden through its opacity, which takes the bar and the number with it.
    /// </summary>
    public Element _progressContainerVE { get; } = root.Find("ProgressContainer");

    public Element _progressBarVe { get; } = root.Find("ProgressBar");

    public TextElement _testNameLabel { get; } = root.Find<TextElement>("TestName");

    public TextElement _statusLabel { get; } = root.Find<TextElement>("Status");

    public TextElement _timingsUnitLabel { get; } = root.Find<TextElement>("UnitText");

    public TextElement _minLabel { get; } = root.Find<TextElement>("MinText");

    public TextElement _maxLabel { get; } = root.Find<TextElement>("MaxText");

    public TextElement _avgLabel { get; } = root.Find<TextElement>("AvgText");

    public TextElement _lowerQuartileLabel { get; } = root.Find<TextElement>("LowerQuartileText");

    public TextElement _medianLabel { get; } = root.Find<TextElement>("MedianText");

    public TextElement _upperQuartileLabel { get; } = root.Find<TextElement>("UpperQuartileText");

    public TextElement _progressLabel { get; } = root.Find<TextElement>("ProgressLabel");

    public ButtonElement _cancelButton { get; } = root.Find<ButtonElement>("CancelButton");

    /// <summary>
    /// Made here and not found in the tree: it is drawn only after the stage has added it to the
    /// graph's container.
    /// </summary>
    public StatsGraphVE _timingsGraphVE { get; } = new();

    /// <summary>Each threshold's timings, with its line across the graph.</summary>
    public List<(FrameData Key, Element Line)> _timingLines { get; } = [];
}
