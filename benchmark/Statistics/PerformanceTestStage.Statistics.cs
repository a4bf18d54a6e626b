/*
 * Keeps a stage's samples and the statistics drawn from them. ResetStatistics empties both before
 * a capture, RecordTiming adds one sample at a time and keeps the minimum, maximum and average
 * current, and CalculateValues sorts the finished list for the quartiles and the median. WriteCSV
 * comes last, because it writes what the others left in the fields. A statistic is stored as a
 * FrameData, yet its values need not come from one frame.
 */
namespace QuenliRoads.Benchmarking;

public sealed partial class PerformanceTestStage
{
    /// <summary>
    /// By reference, because FrameData is a struct and a value written to a copy would be lost.
    /// </summary>
    private delegate void SetDetailedTime(ref FrameData statistic, double value);

    /// <summary>
    /// The first column takes a statistic's label or a sample's timeline time; the other five
    /// follow the order of the row in FrameData.WriteCSV.
    /// </summary>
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
            // The first sample is taken over whole, so the values set by ResetStatistics never
            // enter the statistics.
            _avgFrameData = _minFrameData = _maxFrameData = sample;
        }
        else
        {
            // The single | is needed: with || a new minimum would keep MaxWith from running, and
            // the maximum would miss the sample.
            isExtreme = _minFrameData.MinWith(sample, overrideFPS: true) | _maxFrameData.MaxWith(sample, overrideFPS: true);
            // The index already includes this sample, as AverageWith expects.
            _avgFrameData.AverageWith(sample, _recordingIndex, overrideFPS: true);
        }

        ShowRunningValues(isExtreme);
    }

    /// <summary>Works out the quartiles and the median, when there are any samples.</summary>
    public void CalculateValues(bool recalculateRange = false)
    {
        // Otherwise the range that RecordTiming has kept is left as it is.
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
        // Both rates were read before either is set. Quartiles of 16 and 20 ms have 62.5 and 50
        // fps, so the lower one ends as 16 ms with 50 fps.
        _lowerQuartileFrameData.SetFPSOverride(lowRate);
        _upperQuartileFrameData.SetFPSOverride(highRate);

        // A frame that is slow overall may have been quick on the device, so each detailed time is ranked by itself.
        if (_medianFrameData.advancedFrameTiming)
        {
            RankEachDetailedTime(static sample => sample.cpuTime, static (ref statistic, value) => statistic.cpuTime = value);
            RankEachDetailedTime(
                static sample => sample.cpuRenderTime, static (ref statistic, value) => statistic.cpuRenderTime = value);
            RankEachDetailedTime(static sample => sample.gpuTime, static (ref statistic, value) => statistic.gpuTime = value);
        }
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
        var (below, above, weight) = Rank(sorted.Count, share);
        return FrameData.Lerp(sorted[below], sorted[above], weight);
    }

    /// <summary>
    /// Leaves out samples without detailed times. At least one remains, because the median has the
    /// flag only if the samples it was blended from had it.
    /// </summary>
    private void RankEachDetailedTime(Func<FrameData, double> read, SetDetailedTime write)
    {
        var values = new List<double>(_frameDatas.Count);
        foreach (var sample in _frameDatas)
        {
            if (sample.advancedFrameTiming)
                values.Add(read(sample));
        }

        values.Sort();
        write(ref _lowerQuartileFrameData, Quantile(values, 0.25f));
        write(ref _medianFrameData, Quantile(values, 0.5f));
        write(ref _upperQuartileFrameData, Quantile(values, 0.75f));
    }

    private static double Quantile(List<double> sorted, float share)
    {
        var (below, above, weight) = Rank(sorted.Count, share);
        return FrameData.DoubleLerp(sorted[below], sorted[above], weight);
    }

    /// <summary>The two samples that a share of the way through a sorted list lies between, and how far it lies past the first.</summary>
    private static (int Below, int Above, float Weight) Rank(int count, float share)
    {
        // Needs a count above zero and a share below one, or the index would leave the list. Ten
        // samples and a share of 0.25 give 2.5: samples 2 and 3, with a weight of 0.5. With a
        // single sample both indices are 0, as the upper one is held at the end of the list.
        var position = count * share;
        var index = (int)position;
        return (index, Math.Min(index + 1, count - 1), position - index);
    }

    private void ResetStatistics()
    {
        _recordingIndex = 0;
        // A new list, so that a stage started again does not mix its samples with those of the
        // last run.
        _frameDatas = [];
        _minFrameData = new(float.PositiveInfinity);
        _maxFrameData = _avgFrameData = _medianFrameData = _lowerQuartileFrameData = _upperQuartileFrameData = new(0);
    }
}
