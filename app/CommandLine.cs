/*
 * Turns the program's arguments into a LaunchOptions and passes it to the play callback, whose
 * result becomes the exit code. Run builds the valued options through Define, which wraps a parse
 * function so that null means a refused value and adds an error. The parser gathers these errors
 * with the one from the command's validator, and play is only reached when there are none. Options
 * left out stay null until the action fills in their defaults.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace QuenliRoads.App;

/// <summary>Reads the options. A wrong one gets one line and exit code 2.</summary>
internal static class CommandLine
{
    private const int WrongUsage = 2;
    private const int LongestSide = 16384;

    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var sceneNames = GameSetup.StartScenes.Select(definition => definition.Name).ToArray();
        var scene = Define<string>(
            "--scene", "NAME", $"one of {string.Join(", ", sceneNames)}", text => sceneNames.Contains(text) ? text : null);
        var size = Define<(int, int)?>("--size", "WxH", "the window's size, such as 1280x720", ParseSize);
        var quality = Define("--quality", "0..5", "a quality level from 0 to 5", text => ParseNumber(text, 0, 5));
        var pipeline = Define("--pipeline", "NAME", "mainline or builtin", ParsePipeline);
        var handheld = new Option<bool>("--handheld") { Description = "Shows the touch controls." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Starts borderless at the desktop's size." };
        var frames = Define("--frames", "N", "the number of frames to quit after", text => ParseNumber(text, 1, int.MaxValue));
        var screenshot =
            Define("--screenshot", "FILE", "a PNG file to save the last of --frames in", text => text == "" ? null : text);

        var command = new RootCommand("Quenli Roads: haul cargo across an island.")
        {
            scene, size, fullscreen, quality, pipeline, handheld, frames, screenshot,
        };
        // A missing option has no result here, so this looks at whether both were given, not at
        // their values. Without a frame count GameRun would never reach the frame that it saves.
        command.Validators.Add(result =>
        {
            if (result.GetResult(screenshot) is not null && result.GetResult(frames) is null)
                result.AddError("--screenshot needs --frames.");
        });
        // The first start scene is the default, so StartScenes may not be empty and its order
        // matters. Quality and frames stay null when left out.
        command.SetAction(result => play(new LaunchOptions(
            result.GetValue(scene) ?? sceneNames[0],
            result.GetValue(size) ?? (1280, 720),
            result.GetValue(fullscreen),
            result.GetValue(quality),
            result.GetValue(pipeline) ?? PipelineKind.Mainline,
            result.GetValue(handheld),
            result.GetValue(frames),
            result.GetValue(screenshot))));

        var parsed = command.Parse(arguments);
        if (parsed.Errors.Count == 0)
            return parsed.Invoke();

        Console.Error.WriteLine(parsed.Errors[0].Message);
        return WrongUsage;
    }

    /// <summary>
    /// T is a nullable type for the numbers, the size and the pipeline, because null is what tells
    /// a refused value from a real one such as 0.
    /// </summary>
    private static Option<T?> Define<T>(string name, string placeholder, string expected, Func<string, T?> parse)
    {
        return new Option<T?>(name) { HelpName = placeholder, Description = $"Takes {expected}.", CustomParser = Read };

        T? Read(ArgumentResult argument)
        {
            var value = parse(argument.Tokens[0].Value);
            if (value is null)
                argument.AddError($"{name} takes {expected}, not '{argument.Tokens[0].Value}'.");
            return value;
        }
    }

    private static int? ParseNumber(string text, int min, int max) =>
        int.TryParse(text, out var number) && number >= min && number <= max ? number : null;

    /// <summary>
    /// Splits on a small x only: "1280x720" gives (1280, 720), while "1280", "1x2x3" and "0x720"
    /// give null.
    /// </summary>
    private static (int, int)? ParseSize(string text) =>
        text.Split('x') is [var first, var second] && ParseNumber(first, 1, LongestSide) is { } width
        && ParseNumber(second, 1, LongestSide) is { } height
            ? (width, height)
            : null;

    /// <summary>
    /// Matches the exact case; a new word here also belongs in the option's description.
    /// </summary>
    private static PipelineKind? ParsePipeline(string text) => text switch
    {
        "mainline" => PipelineKind.Mainline,
        "builtin" => PipelineKind.BuiltIn,
        _ => null,
    };
}
