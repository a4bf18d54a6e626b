using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace QuenliRoads.Engine;

/// <summary>The preferences file: read once, and replaced whole, so that no crash can leave half of it.</summary>
internal sealed partial class PreferenceStore : IDisposable
{
    // Dragging a slider changes a value every frame; the disk need not hear of each one.
    private const double SecondsBetweenSaves = 0.25;

    private readonly string _path = Path.Combine(Application.Folders.Configuration, "preferences.json");
    private readonly Dictionary<string, double> _values = [];
    private bool _hasUnsavedChanges;
    private bool _hasWarnedOfContent;
    private bool _hasWarnedOfSaving;
    private bool _mustSetFileAside;
    private double _nextSave;

    public PreferenceStore()
    {
        var text = "";
        try
        {
            if (File.Exists(_path))
                Parse(text = File.ReadAllText(_path));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || FileFaults.Covers(exception))
        {
            Salvage(text);
            _mustSetFileAside = _hasUnsavedChanges = true;
            WarnOfContent("it cannot be read as a whole");
        }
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

        _hasUnsavedChanges |= !_values.TryGetValue(key, out var old) || old != value;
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
                _values[entry.Name] = value;
            else
                WarnOfContent($"\"{entry.Name}\" is not a number");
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
            Directory.CreateDirectory(Application.Folders.Configuration);
            // A copy, not a move: until the new file is whole, the damaged one is all that a stop would leave of the values.
            if (_mustSetFileAside && File.Exists(_path))
                File.Copy(_path, _path + ".unreadable", overwrite: true);
            AtomicFile.Write(_path, WriteJson, overwrite: true);
            _mustSetFileAside = false;
        }
        catch (Exception exception) when (FileFaults.Covers(exception))
        {
            if (!_hasWarnedOfSaving)
                Log.Warning($"The preferences cannot be saved, so they last for this run only: {exception.Message}");
            _hasWarnedOfSaving = true;
        }
    }

    private void WriteJson(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in _values)
            writer.WriteNumber(key, value);
        writer.WriteEndObject();
    }

    private void WarnOfContent(string fault)
    {
        if (!_hasWarnedOfContent)
            Log.Warning($"Only part of {_path} is usable: {fault}.");
        _hasWarnedOfContent = true;
    }
}
