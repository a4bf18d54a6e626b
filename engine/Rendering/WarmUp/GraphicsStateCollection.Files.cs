/*
 * Saves a collection as a JSON document and loads it back, with shaders and keywords stored by
 * name. Save turns the states into entries and replaces the file whole; LoadAll passes each file
 * of a folder to Load, which resolves every entry against the shaders of this run. File faults are
 * logged as warnings in both directions and do not reach the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace QuenliRoads.Engine;

// Collections are kept as JSON under the user's data folder.
public sealed partial class GraphicsStateCollection
{
    private const string Extension = ".json";

    /// <summary>
    /// With these settings a missing or null field, or an enum given as a number, raises a
    /// JsonException, which Load turns into a skipped file.
    /// </summary>
    private static readonly JsonSerializerOptions _json = new()
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// The collections that were saved in a folder, each named after its file. One that cannot be read is left out.
    /// </summary>
    public static GraphicsStateCollection[] LoadAll(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(Application.Folders.Data, folder));
        var readable = new EnumerationOptions { IgnoreInaccessible = true };
        var files = directory.Exists ? directory.GetFiles("*" + Extension, readable) : [];
        // Sorting makes the result independent of the order in which the file system lists files;
        // OfType drops the nulls of failed loads.
        return [.. files.Select(file => file.FullName).Order().Select(Load).OfType<GraphicsStateCollection>()];
    }

    /// <param name="name">A path within the data folder, without an extension.</param>
    public void Save(string name)
    {
        var path = Path.Combine(Application.Folders.Data, name + Extension);
        // This query is lazy: it runs when the document is built below.
        var entries = _states.Select(each => new Entry(each.Shader.Name, [.. each.Variant.Names()], each.State, each.Target));
        try
        {
            // The name may contain folders, which have to exist before the draft file can be
            // created.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var document = new Document(Platform, Api, QualityName, [.. entries]);
            AtomicFile.Write(path, stream => JsonSerializer.Serialize(stream, document, _json), overwrite: true);
        }
        catch (Exception exception) when (FileFaults.Covers(exception))
        {
            Log.Warning($"Could not save the graphics states to {path}: {exception.Message}");
        }
    }

    private static GraphicsStateCollection? Load(string path)
    {
        try
        {
            // A file that holds only the JSON literal null deserializes to null, and throwing
            // sends it down the same path as malformed text.
            var (platform, api, quality, entries) =
                JsonSerializer.Deserialize<Document>(File.ReadAllBytes(path), _json) ?? throw new JsonException("It is empty.");
            var collection = new GraphicsStateCollection { Platform = platform, Api = api, QualityName = quality };
            collection.Name = Path.GetFileNameWithoutExtension(path);
            foreach (var entry in entries)
                collection.Add(entry);
            return collection;
        }
        catch (Exception exception) when (exception is JsonException || FileFaults.Covers(exception))
        {
            Log.Warning($"Could not read the graphics states in {path}: {exception.Message}");
            return null;
        }
    }

    // The file may be from another version of the game, and name shaders and keywords that are no more.
    private void Add(Entry? entry)
    {
        if (entry is null || Shader.Find(entry.Shader) is not { } shader)
            return;

        // Caster draws add DepthOnly themselves, so it is accepted even if the shader does not
        // list it. If an entry names A and B and the shader knows only A, the variant becomes A;
        // should that equal a state already present, the set keeps one.
        var known = (shader.Keywords | EngineKeywords.DepthOnly).Names().Intersect(entry.Keywords);
        var variant = known.Aggregate(default(Keywords), (set, name) => set | name);
        _states.Add(new GraphicsState(shader, variant, entry.State, entry.Target));
    }

    private sealed record Document(string Platform, string Api, string Quality, Entry?[] States);

    private sealed record Entry(string Shader, string[] Keywords, RenderState State, TargetKind? Target);
}
