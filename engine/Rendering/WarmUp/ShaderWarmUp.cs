namespace QuenliRoads.Engine;

/// <summary>
/// Has the driver compile what a material needs as soon as the material exists, which is while its scene loads, rather than
/// when it first comes into view. Drivers put the work off until a draw, so each material is drawn once, at no size.
/// </summary>
internal sealed class ShaderWarmUp
{
    private static readonly PropertyId _source = "uSource";
    private static readonly Instance[] _once = [Instance.Identity];

    private readonly List<Material> _new = [];
    private readonly HashSet<GraphicsState> _done = [];
    private readonly List<Material> _due = [];
    private readonly List<Material> _dueCasters = [];

    /// <summary>A triangle that covers no pixel.</summary>
    public static Mesh Speck { get; } = new([default, default, default], [0, 1, 2]);

    public static ShaderWarmUp Current => PerRun<ShaderWarmUp>.Value;

    /// <summary>A material that a worker is making may be only half set up, so those wait for their first real draw.</summary>
    public static void Note(Material material)
    {
        if (Host.Running is { IsMainThread: true, Setup.Graphics.DrawsScenes: true })
            Current._new.Add(material);
    }

    /// <summary>Call with a camera's lighting in force and its target set, as it is again afterwards.</summary>
    public void Run(RenderTexture target)
    {
        if (_new.Count == 0)
            return;

        // Whichever camera comes first, the casters are ready for the first that draws shadows.
        var map = Quality.Current.ShadowDistance > 0 ? BorrowShadowMap() : null;
        ChooseFromNew(Graphics.CurrentTarget, TargetKind.Of(map));

        // Everything is handed to the device before anything is drawn, so that the device can compile it all side by side.
        foreach (var material in _due)
            Graphics.Device.Prepare(Call(material));
        if (map is not null)
        {
            Graphics.SetTarget(map);
            foreach (var material in _dueCasters)
                Graphics.Device.Prepare(CasterCall(material));
        }

        Graphics.Device.WaitForPrepared();
        foreach (var material in _dueCasters)
            Graphics.Device.Draw(CasterCall(material));
        Graphics.Return(map);
        Graphics.SetTarget(target);
        foreach (var material in _due)
            Graphics.Device.Draw(Call(material));
        _dueCasters.Clear();
        _due.Clear();
    }

    /// <summary>
    /// True for the first draw of its kind into a target of the current kind, which the driver would compile for. A draw that
    /// this has said so of, or that was warmed up here, is not new again.
    /// </summary>
    public bool IsFirstOfItsKind(in DrawCall call) =>
        _done.Add(new GraphicsState(call.Material.Shader, call.Variant, call.State, Graphics.CurrentTarget));

    private void ChooseFromNew(TargetKind? target, TargetKind? shadowMap)
    {
        // Passes and the UI draw into targets of their own, and at once.
        _new.RemoveAll(static material => material.Shader.Has(_source) || material.State.Depth == DepthTest.Always);
        foreach (var material in _new)
        {
            if (_done.Add(new GraphicsState(material.Shader, Call(material).Variant, StateOf(material), target)))
                _due.Add(material);

            var isCaster = material.Queue <= DrawQueue.LastOpaque && material.Shader.Keywords.Has(EngineKeywords.SunShadows);
            var caster = new GraphicsState(material.Shader, CasterCall(material).Variant, material.State.ForShadows, shadowMap);
            if (shadowMap is not null && isCaster && _done.Add(caster))
                _dueCasters.Add(material);
        }

        _new.Clear();
    }

    // The same size as the real map, since a driver may compile differently for textures of other sizes.
    private static RenderTexture BorrowShadowMap()
    {
        var (width, height) = SunShadows.MapSize(Quality.Current);
        return Graphics.Borrow(width, height, PixelFormat.Shadow);
    }

    /// <summary>The sky is drawn inside out and behind everything, whatever its material says.</summary>
    private static RenderState StateOf(Material material) =>
        material == SceneLighting.Current.Skybox ? RenderContext.SkyState : material.State;

    private static DrawCall Call(Material material) =>
        new(Speck, material, _once) { State = StateOf(material) };

    private static DrawCall CasterCall(Material material) =>
        new(Speck, material, _once) { State = material.State.ForShadows, Keywords = EngineKeywords.DepthOnly };
}
