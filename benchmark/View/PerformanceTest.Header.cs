namespace QuenliRoads.Benchmarking;

public sealed partial class PerformanceTest
{
    private const int _currentTimingRefreshCount = 10;

    private TextElement _currentDataTypeLabel = null!;
    private TextElement _currentTimingLabel = null!;
    private TextElement _currentTimingUnitLabel = null!;
    private ButtonElement _changeDataButtonNext = null!;
    private ButtonElement _changeDataButtonPrev = null!;
    private ButtonElement _closeButton = null!;
    private int _currentTimingRefreshCounter = _currentTimingRefreshCount + 1;

    // None until a sample comes: an empty record has no detailed times, and would wipe out those of every sample.
    private FrameData? _maxCurrentTiming;

    /// <summary>The quantity that the whole view shows. It is kept from one run to the next.</summary>
    public static DataType _displayedDataType
    {
        get => PerRun<Shared>.Value.DisplayedDataType;
        private set => PerRun<Shared>.Value.DisplayedDataType = value;
    }

    public UiDocument? _UIDocument { get => field.OrNull(); init; }

    /// <summary>One stage's block of results.</summary>
    public ElementTemplate? _testDataVisualTreeReference { get; init; }

    /// <summary>Whether the graphs are drawn during the capture, or only after it.</summary>
    public bool _liveRefreshGraph { get; set; } = true;

    internal static string DisplayedUnit => _displayedDataType == DataType.FPS ? "" : "ms";

    public void SetDisplayedData(DataType type)
    {
        _displayedDataType = type;
        _currentDataTypeLabel.Text = type.ToString();
        _currentTimingUnitLabel.Text = DisplayedUnit;
        foreach (var stage in _stages)
            stage.RefreshDisplayedData();
    }

    public void LoopDisplayedDataNext() => LoopDisplayedData(1);

    public void LoopDisplayedDataPrevious() => LoopDisplayedData(-1);

    public void LoopDisplayedData(int offset)
    {
        var last = FrameTimings.IsEnabled ? DataType.Count - 1 : DataType.FPS;
        var next = _displayedDataType + offset;
        SetDisplayedData(next < 0 ? last : next > last ? 0 : next);
    }

    /// <summary>Every few samples, the header shows the worst since it last changed.</summary>
    public void SetCurrentTiming(FrameData sample)
    {
        _maxCurrentTiming = FrameData.Max(_maxCurrentTiming ?? sample, sample, out _);
        if (_currentTimingRefreshCounter > _currentTimingRefreshCount)
        {
            _currentTimingLabel.Set(_maxCurrentTiming.Value);
            _currentTimingRefreshCounter = 0;
            _maxCurrentTiming = null;
        }

        _currentTimingRefreshCounter++;
    }

    private void SetUpHeader()
    {
        var root = _UIDocument.Required().Root;
        _currentDataTypeLabel = root.Find<TextElement>("DataTypeLabel");
        _currentTimingLabel = root.Find<TextElement>("CurrentTiming");
        _currentTimingUnitLabel = root.Find<TextElement>("CurrentTimingUnit");

        _changeDataButtonNext = root.Find<ButtonElement>("ChangeDataButtonNext");
        _changeDataButtonPrev = root.Find<ButtonElement>("ChangeDataButtonPrev");
        _changeDataButtonNext.Clicked += LoopDisplayedDataNext;
        _changeDataButtonPrev.Clicked += LoopDisplayedDataPrevious;
        SetDisplayedData(_displayedDataType);

        _closeButton = root.Find<ButtonElement>("CloseButton");
        _closeButton.Opacity = 0;
    }
}
