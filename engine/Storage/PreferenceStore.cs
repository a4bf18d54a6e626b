using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace QuenliRoads.Engine;

/// <summary>
/// The preferences file: read once, and replaced whole, so that no crash can leave half of it. A file with anything wrong
/// in it is kept as it was beside the new one, and entries that are not ours to read are written back as they stood.
/// </summary>
internal sealed partial class PreferenceStore : IDisposable
{
    // Dragging a slider changes a value every frame; the disk need not hear of each one.
    private const double SecondsBetweenSaves = 0.25;

    // The file holds a couple of numbers. Anything larger is not ours, and reading it whole could take all the memory there is.
    private const int LargestFile = 16 * 1024;

    private const string SetAsideSuffix = ".faulty";

    private readonly string _path = Path.Combine(Application.Folders.Configuration, "preferences.json");
    private readonly Dictionary<string, double> _values = [];
    private readonly Dictionary<string, string> _unreadEntries = [];
    private string _target;
    private SetAside _setAside;
    private bool _hasUnsavedChanges;
    private bool _hasWarnedOfContent;
    private bool _hasWarnedOfSaving;
    private bool _hasSaved;
    private double _nextSave;

    public PreferenceStore()
    {
        _target = FinalTarget(_path);
        var text = "";
        try
        {
            if (!Path.Exists(_target))
                return;

            if (ReadSmallFile(_target) is { } small)
                Parse(text = small);
            else
                MoveAside("it is not a small plain file");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || FileFaults.Covers(exception))
        {
            Salvage(text);
            WarnOfContent("it cannot be read as a whole");
        }
    }

    private enum SetAside
    {
        None,

        /// <summary>The file, or the link to it, still holds what it held, and a copy keeps it until the new one is whole.</summary>
        Copy,

        /// <summary>What stands at the path is no file that can be copied, such as a device or an endless stream.</summary>
        Move,
    }

    public double? Read(string key, double min, double max, bool mustBeWhole)
    {
        if (!_values.TryGetValue(key, out var value))
            return null;

        if (mustBeWhole && !double.IsInteger(value))
        {
            WarnOfContent($"\"{key}\" is not a whole number");
            return null;
        }

        if (value < min || value > max)
            WarnOfContent($"\"{key}\" is out of range");
        return Math.Clamp(value, min, max);
    }

    public void Write(string key, double value)
    {
        if (!double.IsFinite(value))
            return;

        _hasUnsavedChanges |= !_values.TryGetValue(key, out var old) || old != value || _unreadEntries.Remove(key);
        _values[key] = value;
    }

    public void SaveIfDue()
    {
        if (!_hasUnsavedChanges || Time.UnscaledElapsed < _nextSave)
            return;

        _nextSave = Time.UnscaledElapsed + SecondsBetweenSaves;
        Save();
    }

    public void Dispose()
    {
        if (_hasUnsavedChanges)
            Save();
    }

    // A link to the file, from a folder of the player's own settings say, stays a link: the file that it names is replaced.
    private static string FinalTarget(string path)
    {
        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
        }
        catch (Exception exception) when (FileFaults.Covers(exception))
        {
            return path;
        }
    }

    // A device or a pipe gives no length, and may never end; only a file that says how long it is gets opened.
    private static string? ReadSmallFile(string path)
    {
        if (Directory.Exists(path) || new FileInfo(path).Length is 0 or > LargestFile)
            return null;

        using var file = File.OpenRead(path);
        var bytes = new byte[LargestFile + 1];
        var length = 0;
        for (int read; length < bytes.Length && (read = file.Read(bytes, length, bytes.Length - length)) > 0;)
            length += read;
        return length > LargestFile ? null : Encoding.UTF8.GetString(bytes, 0, length);
    }

    // A number at the very end of a truncated file may have lost digits, so one counts only with its delimiter. The writer
    // puts very small and very large numbers with an exponent, as in 1E-05.
    [GeneratedRegex("""
        "(\w+)"\s*:\s*(-?\d+(?:\.\d+)?(?:[eE][+-]?\d+)?)\s*[,}]
        """, RegexOptions.ECMAScript)]
    private static partial Regex CompleteEntry { get; }

    private void Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var value)
                && double.IsFinite(value))
            {
                _values[entry.Name] = value;
            }
            else
            {
                _unreadEntries[entry.Name] = entry.Value.GetRawText();
                WarnOfContent($"\"{entry.Name}\" is not a number");
            }
        }
    }

    private void Salvage(string text)
    {
        foreach (Match entry in CompleteEntry.Matches(text))
        {
            if (double.Parse(entry.Groups[2].Value, CultureInfo.InvariantCulture) is var value && double.IsFinite(value))
                _values[entry.Groups[1].Value] = value;
        }
    }

    private void Save()
    {
        _hasUnsavedChanges = false;
        try
        {
            KeepFaultyFile();
            Directory.CreateDirectory(Path.GetDirectoryName(_target)!);
            AtomicFile.Write(_target, WriteJson, overwrite: true);
            _hasSaved = true;
        }
        catch (Exception exception) when (FileFaults.Covers(exception))
        {
            if (!_hasWarnedOfSaving)
                Log.Warning($"The preferences cannot be saved, so they last for this run only: {exception.Message}");
            _hasWarnedOfSaving = true;
        }
    }

    // A copy, not a move: until the new file is whole, the faulty one is all that a stop would leave of the values.
    private void KeepFaultyFile()
    {
        if (_setAside == SetAside.Copy && File.Exists(_target))
            File.Copy(_target, _target + SetAsideSuffix, overwrite: true);
        else if (_setAside == SetAside.Move && Directory.Exists(_path))
            Directory.Move(_path, _path + SetAsideSuffix);
        else if (_setAside == SetAside.Move && Path.Exists(_path))
            File.Move(_path, _path + SetAsideSuffix, overwrite: true);

        if (_setAside == SetAside.Move)
            _target = _path;
        _setAside = SetAside.None;
    }

    private void WriteJson(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in _values)
            writer.WriteNumber(key, value);
        foreach (var (key, raw) in _unreadEntries)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(raw, skipInputValidation: true);
        }

        writer.WriteEndObject();
    }

    private void MoveAside(string fault)
    {
        WarnOfContent(fault);
        _setAside = SetAside.Move;
    }

    private void WarnOfContent(string fault)
    {
        if (!_hasWarnedOfContent)
            Log.Warning($"Only part of {_path} is usable: {fault}.");
        _hasWarnedOfContent = true;
        _hasUnsavedChanges = true;

        // Once the game has written the file, it no longer holds what the player had, and the copy kept already does.
        if (_setAside == SetAside.None && !_hasSaved)
            _setAside = SetAside.Copy;
    }
}
