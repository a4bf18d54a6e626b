/*
 * Turns one stage's statistics into its block on screen: labels, quartile bar, threshold lines and
 * graph. InstantiateVisualElement has to come first, because without a view the updating methods
 * return with nothing written. RefreshDisplayedData then rewrites the block by way of
 * ShowRunningValues, UpdateRangeAndGraph and UpdateGraph, and adds the quartiles once the stage is
 * not running. Heights are shares of the maximum of the displayed quantity, so a new maximum or
 * another quantity moves them all.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuenliRoads.Benchmarking;

public sealed partial class PerformanceTestStage
{
    /// <summary>
    /// The graph keeps this very list and reads it again when its width changes, so it must be left
    /// filled after each update.
    /// </summary>
    private readonly List<float> _graphValues = [];
    private StageView? _view;
    /// <summary>
    /// While this is false UpdateGraph does no work; ShowFinalValues turns it on for good.
    /// </summary>
    private bool _timingVisible = true;

    [MemberNotNullWhen(true, nameof(_view))]
    private bool _uiInitialized => _view is not null;

    /// <summary>A length as a percentage of the parent, given as such or as a fraction.</summary>
    public static Length P(float percentage, bool isNormalizedValue = false) =>
        Length.Percent(isNormalizedValue ? percentage * 100 : percentage);

    /// <summary>Builds the stage's block of results.</summary>
    public void InstantiateVisualElement(ElementTemplate? template, Element? parent = null)
    {
        // Without a template the stage stays without a view, and its status is not set to Waiting
        // here.
        if (template is null)
            return;

        _view = new StageView(template());
        _view._timingsGraphContainerVE.BackgroundImage = null;
        _view._timingsGraphContainerVE.Add(_view._timingsGraphVE);
        _view._timingsGraphVE.IsDisplayed = _timingVisible = Runner._liveRefreshGraph;
        _view._progressContainerVE.Opacity = 0;
        _view._cancelButton.Clicked += Cancel;
        _view._cancelButton.Text = "Skip";
        AddThresholdLines(_view);

        _view._testNameLabel.Text = sceneName;
        parent?.Add(_view._visualElementRoot);
        _status = TestStageStatus.Waiting;
    }

    /// <summary>Rewrites the block for the quantity that is now displayed.</summary>
    public void RefreshDisplayedData()
    {
        // The header can switch quantity at any time, even before this stage has a sample to show.
        if (!_uiInitialized || _recordingIndex == 0)
            return;

        ShowRunningValues(withRange: true);
        if (_status != TestStageStatus.Running)
            ShowQuartiles(_view);
    }

    public void UpdateRangeAndGraph()
    {
        if (!_uiInitialized)
            return;

        _view._quartilesVE.Opacity = 1;
        _view._quartilesMinMaxRangeVE.Top = P(0);
        // The bar runs from the minimum up to the top: 8 ms against a maximum of 20 ms puts its
        // bottom at 40%.
        _view._quartilesMinMaxRangeVE.Bottom = P(ShareOfMaximum(_minFrameData), isNormalizedValue: true);
        foreach (var (key, line) in _view._timingLines)
        {
            // A threshold at or beyond the maximum would lie outside the plot. With a maximum of
            // 20 ms, the 30 fps line (33.3 ms) is hidden and the 60 fps line (16.7 ms) stands at
            // 83%.
            line.IsDisplayed = ShareOfMaximum(key) < 1;
            if (line.IsDisplayed)
                line.Bottom = P(ShareOfMaximum(key), isNormalizedValue: true);
        }

        UpdateGraph();
    }

    public void UpdateGraph()
    {
        // Data that is not drawn yet is left alone, so several samples between two draws cost one
        // rebuild. A curve needs two samples.
        if (!_timingVisible || !_uiInitialized || _view._timingsGraphVE.isDirty || _frameDatas.Count < 2)
            return;

        _graphValues.Clear();
        // Every share is worked out afresh, since a higher maximum lowers the earlier ones too.
        foreach (var sample in _frameDatas)
            _graphValues.Add(ShareOfMaximum(sample));

        _view._timingsGraphVE.SetData(_graphValues, refresh: true);
    }

    private static void AddThresholdLines(StageView view)
    {
        // The template's own line only shows how one looks.
        view._visualElementRoot.Find("StatLine").Remove();

        var thresholds = PerformanceTest.timingThresholds;
        for (var i = 0; i < thresholds.Length; i++)
        {
            // Provisional, even spacing until there is a maximum to scale by: five thresholds
            // stand at sevenths, from 14.3% to 71.4%.
            var bottom = P((i + 1) * 100f / (thresholds.Length + 2));
            var line = new Element("Threshold") { Background = thresholds[i].Color, StyleClass = "StatLine", Bottom = bottom };
            view._timingsGraphContainerVE.Add(line);
            view._timingLines.Add((thresholds[i].Key, line));
        }
    }

    /// <summary>
    /// 5 ms of a 20 ms maximum gives 0.25. A maximum of zero gives no number for a zero value,
    /// which the graph passes over.
    /// </summary>
    private float ShareOfMaximum(FrameData record) =>
        record.GetValue(PerformanceTest._displayedDataType) / _maxFrameData.GetValue(PerformanceTest._displayedDataType);

    private void ShowRunningValues(bool withRange)
    {
        _view?._avgLabel.Set(_avgFrameData);
        if (!_uiInitialized || !withRange)
            return;

        _view._timingsUnitLabel.Text = PerformanceTest.DisplayedUnit;
        _view._minLabel.Set(_minFrameData);
        _view._maxLabel.Set(_maxFrameData);
        UpdateRangeAndGraph();
    }

    private void ShowFinalValues()
    {
        if (!_uiInitialized)
            return;

        _view._progressContainerVE.Opacity = 0;
        // The flag must be set before the refresh, or UpdateGraph would return early and leave the
        // graph without the final data.
        _view._timingsGraphVE.IsDisplayed = _timingVisible = true;
        RefreshDisplayedData();
    }

    private void ShowQuartiles(StageView view)
    {
        view._lowerQuartileLabel.Set(_lowerQuartileFrameData);
        view._medianLabel.Set(_medianFrameData);
        view._upperQuartileLabel.Set(_upperQuartileFrameData);
        // Top is measured downwards, hence the 1 minus. Quartiles of 8 and 12 ms under a 20 ms
        // maximum give 40% at both ends, a bar over the middle fifth.
        view._quartilesRangeVE.Top = P(1 - ShareOfMaximum(_upperQuartileFrameData), isNormalizedValue: true);
        view._quartilesRangeVE.Bottom = P(ShareOfMaximum(_lowerQuartileFrameData), isNormalizedValue: true);
    }

    private void ShowProgress(int percent)
    {
        if (!_uiInitialized)
            return;

        _view._progressContainerVE.Opacity = 1;
        // Eleven characters hold the longest int, -2147483648, so no string is needed.
        Span<char> digits = stackalloc char[11];
        percent.TryFormat(digits, out var length);
        _view._progressLabel.Show(digits[..length]);
        _view._progressBarVe.Width = P(percent);
    }

    private void RetireCancelButton()
    {
        // The button is only made transparent and keeps its room in the row; taking the handler
        // off is what stops a click from cancelling.
        _view?._cancelButton.Opacity = 0;
        _view?._cancelButton.Clicked -= Cancel;
    }
}
