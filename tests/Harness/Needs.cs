using System.Diagnostics.CodeAnalysis;

namespace QuenliRoads.Harness;

/// <summary>
/// What a test needs of the machine beyond .NET. Where that is missing, the test is skipped with a word on how to run it.
/// ./test.sh brings all of it and fails any test that is skipped, so nothing goes untested there.
/// </summary>
public static class Needs
{
    private const string HowToRun = "./test.sh runs it on a screen of its own, or run the tests on a desktop";

    /// <summary>Skips the test where there is no display to open a window on.</summary>
    public static void Screen()
    {
        if (!Has("DISPLAY") && !Has("WAYLAND_DISPLAY"))
            Assert.Skip($"It opens a window, and there is no display: {HowToRun}.");

        static bool Has(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    /// <summary>Skips the test where a program that it runs is not installed.</summary>
    public static void Programs(params string[] names)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        var folders = path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        var missing = names.Where(name => !folders.Any(folder => File.Exists(Path.Combine(folder, name)))).ToList();
        if (missing.Count > 0)
            Assert.Skip($"It runs {string.Join(" and ", missing)}, which this machine lacks: ./test.sh installs them.");
    }

    /// <summary>Skips the test with a reason of its own, such as a device that would not open.</summary>
    [DoesNotReturn]
    public static void Skip(string why) => Assert.Skip($"{why}: {HowToRun}.");
}
