using System.Text.RegularExpressions;

namespace QuenliRoads.Engine;

/// <summary>
/// One GLSL file with both stages, under <c>#ifdef VERTEX</c> and <c>#ifdef FRAGMENT</c>. Its uniforms are its properties,
/// and whatever else it tests with <c>#ifdef</c> or <c>defined()</c> is a keyword.
/// </summary>
public sealed partial class Shader
{
    private const string Version = "#version 330 core\n";

    private readonly string _source;
    private readonly HashSet<PropertyId> _properties;

    internal Shader(string name, string source)
    {
        Name = name;
        _source = source;
        _properties = [.. Uniform.Matches(source).Select(match => new PropertyId(match.Groups[1].Value))];

        var tested = TestedMacro.Matches(source).Select(match => match.Groups[1].Value).Except(["VERTEX", "FRAGMENT"]);
        Keywords = tested.Aggregate(default(Keywords), (set, keyword) => set | keyword);
    }

    /// <summary>The properties and keywords that every draw falls back on.</summary>
    public static PropertySet Globals => PerRun<PropertySet>.Value;

    /// <summary>The file's path without its extension, unless it says <c>#pragma name "…"</c>.</summary>
    public string Name { get; }

    /// <summary>The keywords that make a difference to this shader.</summary>
    public Keywords Keywords { get; }

    [GeneratedRegex(@"^\s*uniform\s+\w+\s+(\w+)", RegexOptions.Multiline)]
    private static partial Regex Uniform { get; }

    [GeneratedRegex(@"(?:#ifn?def\s+|defined\()(\w+)")]
    private static partial Regex TestedMacro { get; }

    public static Shader? Find(string name) => PerRun<ShaderLibrary>.Value.Find(name);

    public bool Has(PropertyId id) => _properties.Contains(id);

    public string VertexSource(Keywords variant) => Compose("VERTEX", variant);

    /// <summary>A shader that does not itself test for the depth-only pass needs no fragment work in it.</summary>
    public string FragmentSource(Keywords variant) =>
        variant.Has(EngineKeywords.DepthOnly) && !Keywords.Has(EngineKeywords.DepthOnly)
            ? Version + "void main() {}"
            : Compose("FRAGMENT", variant);

    /// <summary>Narrows keywords down to those that select a program of this shader.</summary>
    public Keywords VariantFor(Keywords keywords) => keywords & (Keywords | EngineKeywords.DepthOnly);

    private string Compose(string stage, Keywords variant) =>
        Version + string.Concat(variant.Names().Append(stage).Select(macro => $"#define {macro}\n")) + "#line 1\n" + _source;
}

/// <summary>The keywords that the renderer itself switches.</summary>
public static class EngineKeywords
{
    public static Keywords DepthOnly { get; } = "DEPTH_ONLY";

    public static Keywords SunShadows { get; } = "SUN_SHADOWS";

    public static Keywords SoftShadows { get; } = "SOFT_SHADOWS";

    public static Keywords SunCookie { get; } = "SUN_COOKIE";

}
