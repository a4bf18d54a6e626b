/*
 * Checks the benchmark's figures: the statistics in the report, the quantity on display, the
 * colours and the graph. The statistics are worked out again from the report's own sample rows by
 * Parse, Numbers and Quantile, then compared with its summary rows. Two GPU timers stand in for
 * the device, one constant and one varying with a fixed seed, so runs are repeatable. Tests change
 * the current culture, so it is noted before each test and restored in Dispose.
 */
using System.Globalization;
using Microsoft.VisualBasic.FileIO;
using static QuenliRoads.Showcase.Tests.BenchmarkRig;

namespace QuenliRoads.Showcase.Tests;

public sealed class StatisticsTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    [Theory]
    [InlineData("en-US", ".")]
    [InlineData("de-DE", ",")]
    public void The_reports_statistics_follow_from_its_samples_in_any_culture(string culture, string separator)
    {
        CultureInfo.CurrentCulture = new(culture);
        using var host = Start(setup => setup with { GpuTimer = new WanderingGpu() });
        host.Begin(new PerformanceTestStage { sceneName = "First" });
        // Frames take 10 to 50 milliseconds, so the order statistics differ from one another. The
        // fixed seed gives the same sequence on each run.
        for (var random = new Random(1); Runner._stages[0]._status != TestStageStatus.Finished; host.Step())
            host.FrameTime = 0.01 + 0.04 * random.NextDouble();

        var rows = Parse(host.Finish());
        // Skip(2) passes the count row and the row of column headings; what follows down to the
        // end must be samples. Once the first cell is dropped, column 0 is frame time, 1 is FPS
        // and 4 is GPU time.
        var samples = rows.SkipWhile(row => row[0] != "Captured frames").Skip(2).Select(row => Numbers(row)).ToList();
        var times = samples.Select(sample => sample[0]).Order().ToList();
        var gpu = samples.Select(sample => sample[4]).Order().ToList();
        double[] quartiles = [Quantile(times, 0.25), Quantile(times, 0.5), Quantile(times, 0.75)];

        // Each column is ranked by itself: a slow frame need not have been slow on the device.
        Assert.Equal(["Captured frames", $"{samples.Count}"], rows.Find(row => row[0] == "Captured frames")!);
        // FPS runs against frame time, so the lowest FPS comes from the longest frame, and the
        // lower FPS quartile from the upper time quartile.
        AssertRow("Minimum", times[0], 1000 / times[^1], gpu[0]);
        AssertRow("Maximum", times[^1], 1000 / times[0], gpu[^1]);
        // Average FPS is the mean of the FPS column and not the inverse of the mean time: frames
        // of 10 and 50 milliseconds give (100 + 20) / 2 = 60, not 33.3.
        AssertRow("Average", times.Average(), samples.Average(sample => sample[1]), gpu.Average());
        AssertRow("Lower Quartile", quartiles[0], 1000 / quartiles[2], Quantile(gpu, 0.25));
        AssertRow("Median", quartiles[1], 1000 / quartiles[1], Quantile(gpu, 0.5));
        AssertRow("Upper Quartile", quartiles[2], 1000 / quartiles[0], Quantile(gpu, 0.75));
        // The screen follows the current culture, while the report keeps a point as its decimal
        // sign, since a comma would split the cell.
        Assert.Equal(quartiles[1].ToString("F2"), host.Text("MedianText"));
        Assert.Contains(separator, host.Text("MedianText"));

        void AssertRow(string label, double time, double fps, double gpuTime)
        {
            var numbers = Numbers(rows.Single(row => row[0] == label));
            Assert.Equal([time, fps, 0, 0, gpuTime], numbers, (a, b) => Math.Abs(a - b) < 1e-3);
        }
    }

    /// <summary>
    /// Without a GPU timer the step back from frame time wraps to FPS, at 1000 / 20 = 50; with one
    /// it wraps to GPU time. Steady frames make the current and average figures equal.
    /// </summary>
    [Theory]
    [InlineData(false, "FPS", "50.00")]
    [InlineData(true, "GPUTime", "4.50")]
    public void Stepping_back_from_the_first_quantity_shows_the_last_that_can_be_measured(bool timed, string name, string value)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var host = Start(setup => setup with { GpuTimer = timed ? new SteadyGpu() : null });
        host.Begin(new PerformanceTestStage { sceneName = "First" });

        host.Click("ChangeDataButtonPrev");
        host.Finish();
        Assert.Equal((name, value, value), (host.Text("DataTypeLabel"), host.Text("CurrentTiming"), host.Text("AvgText")));

        host.Click("ChangeDataButtonNext");
        Assert.Equal(("FrameTime", "20.00"), (host.Text("DataTypeLabel"), host.Text("MedianText")));
    }

    /// <summary>
    /// The argument is a frame time even in the FPS cases, so 1000f / 29 stands for 29 FPS. The two
    /// frame times near 16.6 lie on either side of 1000 / 60, about 16.66667, and so get different
    /// colours.
    /// </summary>
    [Theory]
    [InlineData(DataType.FPS, 1000f / 29, 0xFF0000)]
    [InlineData(DataType.FPS, 1000f / 59, 0xFFEB04)]
    [InlineData(DataType.FPS, 1000f / 144, 0x0000FF)]
    [InlineData(DataType.FrameTime, 16.6f, 0x00FF00)]
    [InlineData(DataType.FrameTime, 16.6667f, 0xFFEB04)]
    [InlineData(DataType.GPUTime, 10f, 0x00FFFF)]
    public void A_figure_takes_the_colour_of_the_best_threshold_it_reaches(DataType shown, float frameTime, uint color)
    {
        using var host = Start();
        host.Begin();

        Runner.SetDisplayedData(shown);

        Assert.Equal((ByteColor)Color.Hex(color), (ByteColor)PerformanceTest.GetColorForFrameData(new(frameTime)));
    }

    [Fact]
    public void The_graph_has_a_point_for_each_unit_of_width_and_keeps_a_single_spike()
    {
        using var host = new TestHost();
        var graph = new StatsGraphVE { Width = 300, Height = 100 };
        SceneObject.Create("View").Add(new UiDocument(() => graph, []));
        host.Step();

        // Ten samples share each unit of width, and sample 1500 falls in unit 150. Averaging would
        // flatten the spike to 0.325 and a height of 67.5; the test wants the full 0.
        graph.SetData([.. Enumerable.Range(0, 3000).Select(i => i == 1500 ? 1 : 0.25f)], refresh: true);

        // Vertices come in pairs with the top one first. Y grows downwards, so a value of 0.25 in
        // a height of 100 lies at 75.
        var tops = graph.Vertices.Where((_, i) => i % 2 == 0).Select(vertex => vertex.Position.Y).ToList();
        Assert.Equal(300, tops.Count);
        Assert.Equal((0f, 75f, 75f), (tops[150], tops[148], tops[^1]));
        Assert.True(graph.isDirty);
        host.Step();
        Assert.False(graph.isDirty);
    }

    private static List<string[]> Parse(string report)
    {
        using var parser = new TextFieldParser(new StringReader(report)) { Delimiters = [","] };
        var rows = new List<string[]>();
        // ReadFields skips blank lines and returns null at the end, which stops the loop.
        while (parser.ReadFields() is { } row)
            rows.Add(row);
        return rows;
    }

    private static double[] Numbers(string[] row) =>
        [.. row.Skip(1).Select(cell => double.Parse(cell, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Interpolates between neighbours in an ascending list: with 10 samples, a share of 0.25 gives
    /// position 2.5, halfway between items 2 and 3. The item after the position must exist, so a
    /// share of 0.75 needs at least five samples.
    /// </summary>
    private static double Quantile(List<double> sorted, double share)
    {
        var position = sorted.Count * share;
        return double.Lerp(sorted[(int)position], sorted[(int)position + 1], position % 1);
    }

    private sealed class SteadyGpu : IGpuTimer
    {
        public const double Milliseconds = 4.5;

        public void Begin() { }

        public void End() { }

        public bool TryRead(out double milliseconds)
        {
            milliseconds = Milliseconds;
            return true;
        }
    }

    private sealed class WanderingGpu : IGpuTimer
    {
        private readonly Random _random = new(2);

        public void Begin() { }

        public void End() { }

        public bool TryRead(out double milliseconds)
        {
            // Gives 2 to 10 milliseconds regardless of the frame time, so the GPU column has an
            // order of its own.
            milliseconds = 2 + 8 * _random.NextDouble();
            return true;
        }
    }
}
