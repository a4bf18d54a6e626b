namespace QuenliRoads.Engine;

/// <summary>The light in one view, and which of it each draw needs.</summary>
internal sealed class ViewLighting
{
    private static readonly PropertyId _reflection = "uReflection";
    private static readonly PropertyId _reflectionTerms = "uReflectionTerms";

    private readonly LocalLights _localLights = new();
    private readonly SunShadows _shadows = new();
    private Light? _sun;
    private Vector3 _eye;

    public void Prepare(Camera camera, in View view)
    {
        _sun = Light.FindSun();
        _eye = view.Position;
        _localLights.Gather(view);
        _shadows.Render(camera, view, _sun);
    }

    public void Apply()
    {
        LightingUniforms.Apply(SceneLighting.Current, _sun);
        _shadows.Apply();
    }

    /// <summary>Sets the shaders up for one draw, and returns the keywords for the kinds of light that reach it.</summary>
    public Keywords ApplyTo(Shader shader, in Bounds bounds, bool receivesShadows)
    {
        if (shader.Has(_reflection))
            ApplyReflection(bounds.Center);

        var isShadowed = receivesShadows && bounds.DistanceTo(_eye) < _shadows.Distance;
        var hasLamps = shader.Keywords.Has(EngineKeywords.LocalLights) && _localLights.Apply(bounds);
        return (isShadowed ? _shadows.Keywords : default).With(EngineKeywords.LocalLights, hasLamps);
    }

    public void Release() => _shadows.Release();

    private static void ApplyReflection(Vector3 position)
    {
        var lighting = SceneLighting.Current;
        var cube = ReflectionProbe.At(position)?.Texture
            ?? (lighting.ReflectionSource == ReflectionSource.Custom ? lighting.CustomReflection : null);
        Shader.Globals.Set(_reflection, cube);
        Shader.Globals.Set(_reflectionTerms, cube is null ? Vector2.Zero : new Vector2(1, MathF.Log2(cube.Width)));
    }
}
