namespace QuenliRoads.Engine;

/// <summary>
/// Draws the sun's shadow maps for one view, side by side in one texture, the widest first. Each cascade is the one before it
/// shrunk towards the camera, so a shader can find its way through all of them from a handful of numbers.
/// </summary>
internal sealed class SunShadows
{
    private const int MostCascades = 4;
    private const float CascadeRatio = 3;

    // A cascade's half size, and how far ahead of the camera its centre lies, as shares of the distance that it serves.
    private const float HalfSize = 0.72f;
    private const float Lead = 0.55f;

    // How far towards the sun, and away from it, things still cast and catch shadows.
    private const float DepthReach = 400;

    private static readonly PropertyId _shadowMap = "uShadowMap";
    private static readonly PropertyId _toShadowSpace = "uToShadowSpace";
    private static readonly PropertyId _cascadeFrame = "uCascadeFrame";
    private static readonly PropertyId _shadowReach = "uShadowReach";
    private static readonly PropertyId _shadow = "uShadow";

    // The island's shadows on Ultra take about 25 draws of 400 copies.
    private readonly DrawList _casters = new(items: 64, instances: 1024);
    private RenderTexture? _map;
    private Matrix4x4 _toLight;
    private Vector2 _anchor;
    private Vector2 _lean;
    private float _distance = 1;
    private float _strength;
    private int _count = 1;
    private int _size = 1;
    private bool _isSoft;

    private float WidestTexel => _distance * HalfSize * 2 / _size;

    public void Render(Camera camera, in View view, Light? sun)
    {
        _isSoft = sun?.Shadows != LightShadows.Hard;
        if (sun is null)
            return;

        // Shadow space is turned like the sun, and its depth counts from the camera. The sun's pattern lies in it too.
        _toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(sun.Transform.Forward)));
        _toLight.M43 = -Vector3.Transform(view.Position, _toLight).Z;

        var quality = Quality.Current;
        var wanted = Math.Min(camera.ShadowDistance, camera.Renderer.ShadowDistance);
        var distance = Math.Min(Math.Min(quality.ShadowDistance, wanted), camera.FarClip);
        if (distance <= 0 || sun is not { Shadows: not LightShadows.None, ShadowStrength: > 0, Intensity: > 0 })
            return;

        (_distance, _strength) = (distance, sun.ShadowStrength);
        (_count, _size) = CascadesOf(quality);

        // Both move by whole texels of every cascade, which keeps the edges of shadows from crawling.
        _anchor = Snap(Vector3.Transform(view.Position, _toLight).AsVector2(), WidestTexel);
        _lean = Snap(Vector3.TransformNormal(view.Forward, _toLight).AsVector2() * (Lead / HalfSize), 2f / _size);

        var (width, height) = MapSize(quality);
        _map = Graphics.Borrow(width, height, PixelFormat.Shadow);
        Graphics.SetTarget(_map);
        Graphics.Device.Clear(color: null, depth: true);
        for (var cascade = 0; cascade < _count; cascade++)
            RenderCascade(view, sun, cascade);
    }

    /// <summary>The size of the texture that holds the cascades side by side.</summary>
    public static (int Width, int Height) MapSize(QualityLevel quality)
    {
        var (count, size) = CascadesOf(quality);
        return (size * count, size);
    }

    public void Apply()
    {
        // The keywords follow the quality level alone, so that no new program is needed when the sun sets or a mirror draws.
        var (globals, quality) = (Shader.Globals, Quality.Current);
        globals.SetKeyword(EngineKeywords.SunShadows, quality.ShadowDistance > 0);
        globals.SetKeyword(EngineKeywords.SoftShadows, _isSoft && quality.SoftShadows);

        var finestTexel = WidestTexel / MathF.Pow(CascadeRatio, _count - 1);
        globals.Set(_shadowMap, _map);
        globals.Set(_toShadowSpace, _toLight);
        globals.Set(_cascadeFrame, new Vector4(_anchor, _lean.X, _lean.Y));
        globals.Set(_shadowReach, new Vector4(_distance, 0.5f / DepthReach, finestTexel, WidestTexel));
        ApplyTo(receivesShadows: true);
    }

    public void ApplyTo(bool receivesShadows)
    {
        var strength = _map is not null && receivesShadows ? _strength : 0;
        Shader.Globals.Set(_shadow, new Vector4(strength, 1 / (_distance * HalfSize), _count, 1f / _size));
    }

    public void Release()
    {
        Graphics.Return(_map);
        _map = null;
    }

    private static (int Count, int Size) CascadesOf(QualityLevel quality)
    {
        var count = Math.Clamp(quality.ShadowCascades, 1, MostCascades);
        return (count, Math.Min(quality.ShadowResolution, Graphics.Device.Info.MaxTextureSize / count));
    }

    private static Vector2 Snap(Vector2 value, float step) => Vector2.Round(value / step) * step;

    private void RenderCascade(in View view, Light sun, int cascade)
    {
        var reach = _distance / MathF.Pow(CascadeRatio, cascade);
        var radius = reach * HalfSize;
        var center = _anchor + _lean * radius;
        var projection = Matrix4x4.CreateTranslation(-center.X, -center.Y, 0)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / DepthReach);
        var casterView = view with
        {
            ViewMatrix = _toLight,
            Projection = projection,
            Frustum = new Frustum(_toLight * projection),
            IsShadow = true,
            Reach = Math.Min(reach * 2, _distance * 1.2f),
            LayerDistances = sun.LayerShadowDistances,
        };
        _casters.Collect(casterView);

        Graphics.SetTarget(_map);
        Graphics.Device.SetViewport(new Rect(cascade * _size, 0, _size, _size));
        casterView.Apply(view.Camera);
        _casters.Draw(DrawFilter.Opaque, lighting: null);
    }
}
