using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace QuenliRoads.Engine;

/// <summary>Finds shaders by name among the run's shader files, and resolves their includes.</summary>
internal sealed partial class ShaderLibrary
{
    private readonly IReadOnlyDictionary<string, string> _files = Host.Current.Setup.ShaderFiles;
    private readonly Dictionary<string, string> _pathsByName = [];
    private readonly ConcurrentDictionary<string, Shader> _shaders = [];

    public ShaderLibrary()
    {
        foreach (var (path, source) in _files)
        {
            var given = GivenName.Match(source);
            _pathsByName[given.Success ? given.Groups[1].Value : Path.ChangeExtension(path, null)] = path;
        }
    }

    [GeneratedRegex("^#pragma name \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex GivenName { get; }

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public Shader? Find(string name) =>
        _shaders.GetValueOrDefault(name) ?? (_pathsByName.ContainsKey(name) ? _shaders.GetOrAdd(name, Load) : null);

    private Shader Load(string name) => new(name, GivenName.Replace(Expand(_pathsByName[name], included: []), ""));

    // Each file is included once, at its first mention, so includes belong at the top and outside any #ifdef.
    private string Expand(string path, HashSet<string> included) =>
        included.Add(path) ? Include.Replace(_files[path], include => Expand(include.Groups[1].Value, included)) : "";
}
