/*
 * Prints the speed figures of the game from two runs of the same drive. The first opens a window,
 * waits at the menu, clicks Play and times the loading before it drives; the second goes straight
 * into the world without devices. Both go through Drive, which sets the hour and weather and
 * returns a Tour, whose frame records give the medians and percentiles.
 */
using System.Diagnostics;
namespace QuenliRoads.Speed;

/// <summary>Measures a drive in a real window, and then the same drive with none. Frames are not capped.</summary>
/// <param name="record">Where to keep the states drawn, if anywhere.</param>
internal sealed class SpeedRun(int quality, int seconds, int hour, bool rain, string? record)
{
    public void Measure()
    {
        // Comes first because the launch figure counts from the start of the process and would
        // otherwise include the windowless run.
        InWindow();
        WithoutWindow();
    }

    private static void Report(string figure, double value, string unit) =>
        Console.WriteLine($"{figure,-46}{value,9:0.##} {unit}");

    private void InWindow()
    {
        using var devices = new DesktopDevices("Quenli Roads: speed", 1280, 720);
        devices.CompileAhead();
        using var host = new TestHost("Menu", setup =>
            devices.Equip(setup) with { Clock = TimeProvider.System, WaitsForWorkers = false, QualityOverride = quality });
        host.Step();
        Report("launch to first frame", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, "s");

        // A player takes a moment to find the button.
        host.RunUntil(() => Time.UnscaledElapsed > 2, seconds: 600);
        var loading = Stopwatch.StartNew();
        // Null means that compiling ahead is still going on. If it ended before Play, the figure
        // is zero.
        TimeSpan? compiledAhead = devices.IsCompilingAhead ? null : TimeSpan.Zero;

        // The menu's own states are compiled before anything could be compiled ahead of them.
        if (record is not null)
            devices.RecordDraws();
        host.Click("Play");
        host.RunUntil(
            () =>
            {
                // Polled until both conditions hold, and ??= keeps the first moment at which
                // compiling was seen to have ended. A world that is ready earlier still waits for
                // it, so the time to driving includes that wait.
                compiledAhead ??= devices.IsCompilingAhead ? null : loading.Elapsed;
                return compiledAhead is not null && Tour.IsWorldReady;
            },
            seconds: 600);
        Report("Play to driving", loading.Elapsed.TotalSeconds, "s");
        Report("Play to the end of compiling ahead", compiledAhead.GetValueOrDefault().TotalSeconds, "s");

        // Taken after loading, so the difference reported below counts just the programs compiled
        // during the drive.
        var programs = devices.CompiledPrograms;
        var tour = Drive(host);
        Report("median frame", tour.Milliseconds(0.5), "ms");
        Report("99th percentile frame", tour.Milliseconds(0.99), "ms");
        Report("longest frame", tour.Milliseconds(1), "ms");
        // Takes the upper middle of an even count: with 4 frames, index 2 of the sorted sizes.
        Report("managed allocation in a frame, median",
            tour.Frames.Select(frame => frame.AllocatedBytes).Order().ElementAt(tour.Frames.Count / 2), "B");
        Report("managed allocation in a frame, mean", tour.Frames.Average(frame => frame.AllocatedBytes), "B");
        Report("shaders compiled after the loading screen", devices.CompiledPrograms - programs, "");
        // Shifting by 20 bits divides the bytes by 1,048,576.
        Report("peak memory", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, "MB");
        if (record is not null)
            devices.SaveDrawn(record);
    }

    private void WithoutWindow()
    {
        using var host = new TestHost("World") { FrameTime = 1 / 60.0 };
        host.RunUntil(() => Tour.IsWorldReady);
        Report("a frame's logic and physics, median", Drive(host).Milliseconds(0.5), "ms");
    }

    private Tour Drive(TestHost host)
    {
        QuenliAPI.SetTimeOfDayHour(hour);
        TessarocGlobalWeather.DisableNetworkSynced();
        if (rain)
            TessarocGlobalWeather.Instance?.PlayRain();

        var tour = new Tour(host);
        tour.Drive(seconds);
        return tour;
    }
}
