namespace QuenliRoads.Benchmarking;

public sealed partial class PerformanceTestStage
{
    private static readonly string[] CsvHeader = ["", "Frame Time", "FPS", "CPU time", "CPU Render Thread Time", "GPU Time"];

    private List<FrameData> _frameDatas = [];
    private FrameData _minFrameData;
    private FrameData _maxFrameData;
    private FrameData _avgFrameData;
    private FrameData _medianFrameData;
    private FrameData _lowerQuartileFrameData;
    private FrameData _upperQuartileFrameData;
    private int _recordingIndex;

    public void RecordTiming(FrameData sample)
    {
        _frameDatas.Add(sample);
        var isExtreme = ++_recordingIndex == 1;
        if (isExtreme)
        {
            _avgFrameData = _minFrameData = _maxFrameData = sample;
        }
        else
        {
            isExtreme = _minFrameData.MinWith(sample, overrideFPS: true) | _maxFrameData.MaxWith(sample, overrideFPS: true);
            _avgFrameData.AverageWith(sample, _recordingIndex, overrideFPS: true);
        }

        ShowRunningValues(isExtreme);
    }

    /// <summary>Works out the quartiles and the median, when there are any samples.</summary>
    public void CalculateValues(bool recalculateRange = false)
    {
        if (recalculateRange)
        {
            _minFrameData = FrameData.MinMultiple(_frameDatas);
            _maxFrameData = FrameData.MaxMultiple(_frameDatas);
        }

        if (_frameDatas.Count == 0)
            return;

        var sorted = _frameDatas.OrderBy(sample => sample.frameTime).ToList();
        _lowerQuartileFrameData = Quantile(sorted, 0.25f);
        _medianFrameData = Quantile(sorted, 0.5f);
        _upperQuartileFrameData = Quantile(sorted, 0.75f);

        // The quick frames have the high rates, so the two quartiles trade theirs.
        var (highRate, lowRate) = (_lowerQuartileFrameData.fps, _upperQuartileFrameData.fps);
        _lowerQuartileFrameData.SetFPSOverride(lowRate);
        _upperQuartileFrameData.SetFPSOverride(highRate);
    }

    /// <summary>Appends the stage's section to the report.</summary>
    public void WriteCSV()
    {
        PerformanceTest.CSVWrinteLine();
        PerformanceTest.CSVWrinteLine("Scene", sceneName);
        PerformanceTest.CSVWrinteLine();
        PerformanceTest.CSVWrinteLine(CsvHeader);
        if (_frameDatas.Count > 0)
        {
            _minFrameData.WriteCSV("Minimum");
            _maxFrameData.WriteCSV("Maximum");
            _avgFrameData.WriteCSV("Average");
            _lowerQuartileFrameData.WriteCSV("Lower Quartile");
            _medianFrameData.WriteCSV("Median");
            _upperQuartileFrameData.WriteCSV("Upper Quartile");
        }

        PerformanceTest.CSVWrinteLine();
        PerformanceTest.CSVWrinteLine("Captured frames", _frameDatas.Count);
        PerformanceTest.CSVWrinteLine(CsvHeader);
        foreach (var sample in _frameDatas)
            sample.WriteCSV(writeTimeLineTime: true);
    }

    private static FrameData Quantile(List<FrameData> sorted, float share)
    {
        var position = sorted.Count * share;
        var index = (int)position;
        return FrameData.Lerp(sorted[index], sorted[Math.Min(index + 1, sorted.Count - 1)], position - index);
    }

    private void ResetStatistics()
    {
        _recordingIndex = 0;
        _frameDatas = [];
        _minFrameData = new(float.PositiveInfinity);
        _maxFrameData = _avgFrameData = _medianFrameData = _lowerQuartileFrameData = _upperQuartileFrameData = new(0);
    }
}
