/*
 * Brings together the sun, its shadows, the local lights and reflections for one view. Prepare
 * comes first, then Apply for the values that the whole view shares, then ApplyTo before each
 * draw. Release gives back the shadow map, and must come before the next Prepare, which may borrow
 * another.
 */
namespace QuenliRoads.Engine;

/// <summary>The light in one view, and which of it each draw needs.</summary>
internal sealed class ViewLighting
{
    private static readonly PropertyId _reflection = "uReflection";
    private static readonly PropertyId _reflectionTerms = "uReflectionTerms";

    private readonly LocalLights _localLights = new();
    private readonly SunShadows _shadows = new();
    private Light? _sun;

    /// <summary>
    /// Drawing the shadow maps changes the render target and viewport, so the view's own must be
    /// set after this.
    /// </summary>
    public void Prepare(Camera camera, in View view)
    {
        _sun = Light.FindSun();
        _localLights.Gather(view);
        _shadows.Render(camera, view, _sun);
    }

    public void Apply()
    {
        LightingUniforms.Apply(SceneLighting.Current, _sun);
        _shadows.Apply();
    }

    /// <summary>Sets the shaders up for one draw.</summary>
    public void ApplyTo(Shader shader, in Bounds bounds, bool receivesShadows)
    {
        if (shader.Has(_reflection))
            ApplyReflection(bounds.Center);
        _shadows.ApplyTo(receivesShadows);
        _localLights.ApplyTo(bounds);
    }

    public void Release() => _shadows.Release();

    private static void ApplyReflection(Vector3 position)
    {
        var lighting = SceneLighting.Current;
        var cube = ReflectionProbe.At(position)?.Texture
            ?? (lighting.ReflectionSource == ReflectionSource.Custom ? lighting.CustomReflection : null);
        Shader.Globals.Set(_reflection, cube);
        // A cube 64 wide gives (1, 6); without one, both terms are zero.
        Shader.Globals.Set(_reflectionTerms, cube is null ? Vector2.Zero : new Vector2(1, MathF.Log2(cube.Width)));
    }
}
