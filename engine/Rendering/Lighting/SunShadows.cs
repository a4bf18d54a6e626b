namespace QuenliRoads.Engine;

/// <summary>Draws the sun's cascaded shadow maps for one view, side by side in one texture.</summary>
internal sealed class SunShadows
{
    private const int MostCascades = 4;

    // How far towards the sun, and away from it, things still cast and catch shadows.
    private const float DepthReach = 400;
    private const int SoftResolution = 2048;

    private static readonly PropertyId _shadowMap = "uShadowMap";
    private static readonly PropertyId _toShadowSpace = "uToShadowSpace";
    private static readonly PropertyId _cascades = "uCascades";
    private static readonly PropertyId _shadow = "uShadow";

    private readonly DrawList _casters = new();
    private readonly Vector4[] _cascadeTerms = [.. Enumerable.Repeat(Vector4.One, MostCascades * 2)];
    private RenderTexture? _map;
    private Matrix4x4 _toLight;
    private float _strength;
    private bool _isSoft;

    /// <summary>How far from the camera shadows reach; 0 when there are none.</summary>
    public float Distance { get; private set; }

    public void Render(Camera camera, in View view, Light? sun)
    {
        var quality = Quality.Current;
        var isLit = sun is { Shadows: not LightShadows.None, ShadowStrength: > 0, Intensity: > 0 };
        var wanted = Math.Min(camera.ShadowDistance, camera.Renderer.ShadowDistance);
        Distance = isLit ? Math.Min(Math.Min(quality.ShadowDistance, wanted), camera.FarClip) : 0;
        _isSoft = sun?.Shadows != LightShadows.Hard;
        if (sun is null)
            return;

        // Shadow space is turned like the sun, and its depth counts from the camera. The sun's pattern lies in it too.
        _toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Facing(sun.Transform.Forward)));
        _toLight.M43 = -Vector3.Transform(view.Position, _toLight).Z;
        if (Distance <= 0)
            return;

        var count = Math.Clamp(quality.ShadowCascades, 1, MostCascades);
        var size = Math.Min(quality.ShadowResolution, Graphics.Device.Info.MaxTextureSize / count);
        _map = Graphics.Borrow(size * count, size, PixelFormat.Shadow);
        _strength = sun.ShadowStrength;

        Graphics.SetTarget(_map);
        Graphics.Device.Clear(color: null, depth: true);
        for (var cascade = 0; cascade < count; cascade++)
            RenderCascade(camera, view, sun, cascade, count, size);

        // The shader always weighs four cascades; the spare ones repeat the widest.
        for (var term = count * 2; term < _cascadeTerms.Length; term++)
            _cascadeTerms[term] = _cascadeTerms[term - 2];
    }

    public void Apply()
    {
        // The keywords follow the quality level alone, so that no new program is needed when the sun sets or a mirror draws.
        var quality = Quality.Current;
        Shader.Globals.SetKeyword(EngineKeywords.SunShadows, quality.ShadowDistance > 0);
        Shader.Globals.SetKeyword(EngineKeywords.SoftShadows, _isSoft && quality.ShadowResolution >= SoftResolution);
        Shader.Globals.Set(_shadowMap, _map);
        Shader.Globals.Set(_toShadowSpace, _toLight);
        Shader.Globals.Set(_cascades, _cascadeTerms);
        ApplyTo(receivesShadows: true);
    }

    public void ApplyTo(bool receivesShadows) => Shader.Globals.Set(
        _shadow, _map is not null && receivesShadows ? new Vector4(_strength, Distance, 0.5f / DepthReach, 1f / _map.Width) : Vector4.UnitY);

    public void Release()
    {
        Graphics.Return(_map);
        _map = null;
    }

    private void RenderCascade(Camera camera, in View view, Light sun, int cascade, int count, int size)
    {
        // Each cascade reaches 3.5 times as far as the one before. Its size never changes and it moves by whole texels,
        // which keeps the edges of shadows from crawling.
        var reach = Distance / MathF.Pow(3.5f, count - 1 - cascade);
        var radius = reach * 0.72f;
        var texel = radius * 2 / size;
        var focus = Vector3.Transform(view.Position + view.Forward * reach * 0.55f, _toLight);
        var center = Vector2.Round(focus.AsVector2() / texel) * texel;

        var projection = Matrix4x4.CreateTranslation(-center.X, -center.Y, 0)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / DepthReach);
        var casterView = view with
        {
            ViewMatrix = _toLight,
            Projection = projection,
            Frustum = new Frustum(_toLight * projection),
            IsShadow = true,
            Reach = Math.Min(reach * 2, Distance * 1.2f),
            LayerDistances = sun.LayerShadowDistances,
        };
        _casters.Collect(casterView);

        Graphics.SetTarget(_map);
        Graphics.Device.SetViewport(new Rect(cascade * size, 0, size, size));
        casterView.Apply(camera);
        _casters.Draw(DrawFilter.Opaque, lighting: null);

        var scale = new Vector2(0.5f / radius / count, 0.5f / radius);
        var offset = new Vector2((cascade + 0.5f) / count, 0.5f) - center * scale;
        _cascadeTerms[cascade * 2] = new Vector4(center, radius - 3 * texel, texel);
        _cascadeTerms[cascade * 2 + 1] = new Vector4(scale, offset.X, offset.Y);
    }
}
