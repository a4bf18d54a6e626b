using System.Diagnostics;

namespace QuenliRoads.Desktop.Tests;

/// <summary>Runs a reader that shares no code with ours: ImageMagick, or one of OpenEXR's own tools.</summary>
internal static class OtherProgram
{
    public static string Run(string program, params string[] arguments)
    {
        Needs.Programs(program);
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }

    /// <summary>A picture's size and opacity, and the colours of its corners from the top left, rounded to 0 or 1.</summary>
    public static string Describe(string file)
    {
        string[] corners = ["0,0", "w-1,0", "0,h-1", "w-1,h-1"];
        var colours = corners.Select(corner => string.Concat("rgb".Select(channel => $"%[fx:round(p{{{corner}}}.{channel})]")));
        var query = "%wx%h %[opaque] " + string.Join(' ', colours);
        return Run("convert", file, "-auto-orient", "-format", query, "info:").ToLowerInvariant();
    }

    /// <summary>How often a value, give or take a hundredth of it, stands in an EXR file once that has been unpacked.</summary>
    public static int CountInExr(string file, float value)
    {
        var unpacked = file + ".unpacked";
        Run("exrmaketiled", "-z", "none", file, unpacked);
        var bytes = File.ReadAllBytes(unpacked);
        return Enumerable.Range(0, bytes.Length - 3).Count(at => Math.Abs(BitConverter.ToSingle(bytes, at) / value - 1) < 0.01f);
    }
}
