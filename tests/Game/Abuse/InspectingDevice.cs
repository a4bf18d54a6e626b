/*
 * Inspects the numbers handed to shaders while random play runs, and turns a non-finite one into a
 * logged error, which Soundness then reports as a failure. Draw looks up the shader's uniforms by
 * name, checks the values the call holds for them, and then checks the call's instances.
 */
using System.Text.RegularExpressions;

namespace QuenliRoads.Game.Tests;

/// <summary>Has a frame drawn now and then, and logs an error for any number on its way to a shader that is not finite.</summary>
internal sealed partial class InspectingDevice : WatchingDevice
{
    private const int FramesBetweenDrawings = 40;

    private readonly Dictionary<Shader, (string Name, PropertyId Id)[]> _uniforms = [];

    public override bool DrawsScenes => Time.Frame % FramesBetweenDrawings == 0;

    public override void Draw(in DrawCall call)
    {
        var shader = call.Material.Shader;
        foreach (var (name, id) in UniformsOf(shader))
        {
            if (call.Find(id) is { } value && !(IsFinite(value.Vector) && IsFinite(value.Floats)))
                Log.Error($"{name} of {shader.Name} is not finite.");
        }

        foreach (var instance in call.Instances)
        {
            if (!IsFinite(instance.RowX + instance.RowY + instance.RowZ + instance.Tint))
                Log.Error($"{shader.Name} is given {instance}.");
        }
    }

    /// <summary>
    /// One sum is enough: a NaN or infinity in any component survives addition, and opposite
    /// infinities add up to NaN.
    /// </summary>
    private static bool IsFinite(Vector4 vector) => float.IsFinite(Vector4.Sum(vector));

    private static bool IsFinite(ReadOnlySpan<float> numbers) => numbers.ToArray().All(float.IsFinite);

    [GeneratedRegex(@"uniform\s+\w+\s+(\w+)")]
    private static partial Regex Uniform();

    private (string Name, PropertyId Id)[] UniformsOf(Shader shader)
    {
        if (_uniforms.TryGetValue(shader, out var known))
            return known;

        // The names come from the shader's own vertex source, so "uniform vec4 _Tint" yields
        // "_Tint". The result is cached per shader, which keeps the regex out of later draws.
        var names = Uniform().Matches(shader.VertexSource(default)).Select(match => match.Groups[1].Value);
        return _uniforms[shader] = [.. names.Select(name => (name, new PropertyId(name)))];
    }
}
