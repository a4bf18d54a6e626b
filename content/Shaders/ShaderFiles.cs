namespace QuenliRoads.Content;

/// <summary>The shader sources that are embedded in this assembly, by their path below this folder.</summary>
public static class ShaderFiles
{
    public static IReadOnlyDictionary<string, string> All { get; } = typeof(ShaderFiles).Assembly
        .GetManifestResourceNames()
        .ToDictionary(resource => resource.Replace('\\', '/'), Read);

    private static string Read(string resource)
    {
        using var reader = new StreamReader(typeof(ShaderFiles).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
