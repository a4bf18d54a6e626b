namespace QuenliRoads.Engine;

/// <summary>
/// Has the driver compile what a material needs as soon as the material exists, which is while its scene loads, rather than
/// when it first comes into view. Drivers put the work off until a draw, so each material is drawn once, at no size.
/// </summary>
internal sealed class ShaderWarmUp
{
    private static readonly PropertyId _source = "uSource";

    private readonly List<Material> _new = [];
    private readonly HashSet<(Shader, Keywords, RenderState)> _done = [];

    /// <summary>A triangle that covers no pixel.</summary>
    public static Mesh Speck { get; } = new([default, default, default], [0, 1, 2]);

    public static ShaderWarmUp Current => PerRun<ShaderWarmUp>.Value;

    /// <summary>A material that a worker is making may be only half set up, so those wait for their first real draw.</summary>
    public static void Note(Material material)
    {
        if (Host.Running is { IsMainThread: true, Setup.Graphics.DrawsScenes: true })
            Current._new.Add(material);
    }

    /// <summary>Call with a camera's target and lighting in force; leaves some other target set.</summary>
    public void Run(Camera camera)
    {
        if (_new.Count == 0)
            return;

        // Passes and the UI draw into targets of their own, and at once.
        _new.RemoveAll(static material => material.Shader.Has(_source) || material.State.Depth == DepthTest.Always);
        foreach (var material in _new)
            Draw(new DrawCall(Speck, material, [Instance.Identity]));

        if (Math.Min(Quality.Current.ShadowDistance, camera.ShadowDistance) > 0)
            WarmCasters();
        _new.Clear();
    }

    private void WarmCasters()
    {
        var map = Graphics.Borrow(1, 1, PixelFormat.Shadow);
        Graphics.SetTarget(map);
        foreach (var material in _new)
        {
            if (material.Queue <= DrawQueue.LastOpaque && material.Shader.Keywords.Has(EngineKeywords.SunShadows))
            {
                var state = material.State.ForShadows;
                Draw(new DrawCall(Speck, material, [Instance.Identity]) { State = state, Keywords = EngineKeywords.DepthOnly });
            }
        }

        Graphics.Return(map);
    }

    private void Draw(in DrawCall call)
    {
        if (_done.Add((call.Material.Shader, call.Variant, call.State)))
            Graphics.Device.Draw(call);
    }
}
