using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// What the surface's material is fed: light, wind, the depth ramp and the picture behind it.
public sealed partial class TsqS_WaterSystem
{
    /// <summary>Every pattern in the water's shaders repeats after this many metres.</summary>
    public const float PatternPeriod = 512;

    public readonly List<Material> m_waterMaterialInstances = [];
    public Gradient m_currentGradient = new();
    public bool m_requestDepthTextureGeneration;
    public bool m_forceGenerateDepthTexture = true;
    public float m_minSurfaceLight = 0.5f;
    public float m_maxSurfaceLight = 2;
    public Tsq_RENDER_SIZE renderSize = Tsq_RENDER_SIZE.HALF;
    public bool refractionEnabled = true;

    /// <summary>Degrees from east towards north.</summary>
    public float directionAngle;

    private const float DriftPerWaveSpeed = 0.1f;

    private static readonly PropertyId _pattern = "_Tsq_WaterPattern";

    private PixelTexture? _generatedRamp;
    private CommandBuffer? _refractionCopy;
    private Vector2 _drift;

    public Material? m_waterMaterial { get => field.OrNull(); set; }

    /// <summary>The depth ramp to use.</summary>
    public Texture? m_waterTexture { get => field.OrNull(); set; }

    /// <summary>The depth ramp that the material was last given.</summary>
    public Texture? m_currentWaterTexture { get => field.OrNull(); set; }

    public Light? SunLight { get => field.OrNull(); set; }

    private Vector2 WaveDirection
    {
        get
        {
            var (sin, cos) = MathF.SinCos(directionAngle * Maths.DegreesToRadians);
            return new Vector2(cos, sin);
        }
    }

    /// <summary>
    /// Whether a camera's picture needs a copy of what lies behind the water: while there is a sea, only when it bends
    /// what lies behind it and its surface is in the camera's sight from above.
    /// </summary>
    public static bool NeedsWhatLiesBehind(Camera camera) =>
        Instance is not { } water || (water.refractionEnabled && water.m_waterMaterial?.Coverage?.IsInSight(camera) != false
            && !water.IsUnderwater);

    public static void SetSunLight(Light? light)
    {
        if (light is not null)
            Instance?.SunLight = light;
    }

    public void CheckSunLight(bool checkIsNull)
    {
        if (SunLight is null ? checkIsNull : !SunLight.IsLive)
            SunLight = QuenliUtils.GetMainDirectionalLight(create: false, parent: true);
    }

    /// <summary>With refraction the surface paints what lies behind it; without, it is blended over it.</summary>
    public void RefractionInit()
    {
        Shader.Globals.SetKeyword(QuenliShaderID.m_refractionOn, refractionEnabled);
        Shader.Globals.Set(QuenliShaderID.m_blendSRC, refractionEnabled ? 1 : 5);
        Shader.Globals.Set(QuenliShaderID.m_blendDST, refractionEnabled ? 0 : 10);
        m_waterMaterial?.State = m_waterMaterial.State with { Blend = refractionEnabled ? BlendMode.Opaque : BlendMode.Alpha };
        _refractionCopy = refractionEnabled
            ? RefractionBuffer.Create(QuenliShaderID._cbufName, PassOrder.AfterOpaques, (int)renderSize, PixelFormat.Hdr)
            : null;
    }

    /// <summary>Feeds the light to the material. The entry's own values were set when the material was made.</summary>
    public void UpdateShaderValues(QuenliWaterProfileValues? profileValues)
    {
        FindWeather();
        if (m_waterMaterial is not { } material)
        {
            ChooseSurfaceMaterial();
            return;
        }

        if (IsPremium)
            material.SetIfPresent(QuenliShaderID.m_premiumZTest, 4);
        material.SetIfPresent(QuenliShaderID.m_globalAmbientColor, SceneLighting.Current.AmbientSky);
        if (WeatherSystem is { } weather)
            SunLight = weather.MainLight;
        if (IsPremium || SunLight is not { } sun)
            return;

        if (material.Has(QuenliShaderID.m_globalLightDirection))
            material.Properties.Set(QuenliShaderID.m_globalLightDirection, -sun.Transform.Forward);
        material.SetIfPresent(QuenliShaderID.m_globalLightColor, sun.Color);
        material.SetIfPresent(QuenliShaderID.m_globalLightIntensity, sun.Intensity);
    }

    public void SendWindDirection() =>
        m_waterMaterial?.Properties.Set(QuenliShaderID._waveDirection_ID, new Vector3(WaveDirection.X, 0, WaveDirection.Y));

    public void BuildWaterColorDepth()
    {
        if (m_waterProfileValues is not { } values)
        {
            Log.Info("Unable To Build. Profile values from current water profile could not be set");
            return;
        }

        if (values.m_colorDepthRamp.OrNull() is { } ramp)
            m_waterTexture = ramp;
        else if (values.m_waterGradient is not null)
            GenerateColorDepth();

        if (!ValidateDepthRamp(m_forceGenerateDepthTexture))
            return;

        m_waterMaterial?.Properties.Set(QuenliShaderID.m_waterDepthRamp, m_waterTexture);
        m_currentWaterTexture = m_waterTexture;
        m_forceGenerateDepthTexture = false;
    }

    /// <summary>Whether the material needs to be given the ramp.</summary>
    public bool ValidateDepthRamp(bool forceUpdate) =>
        m_waterMaterial is not null && (forceUpdate || (m_waterTexture is not null && m_waterTexture != m_currentWaterTexture));

    /// <summary>Paints the entry's gradient into a ramp, unless that has been done already.</summary>
    public void GenerateColorDepth()
    {
        if (m_waterProfileValues is not { } values)
            return;

        var size = Math.Max(values.m_gradientTextureResolution, 1);
        if (_generatedRamp?.Width != size)
        {
            _generatedRamp?.DestroyNow();
            _generatedRamp = new PixelTexture(size, size);
            m_requestDepthTextureGeneration = true;
        }

        m_waterTexture = _generatedRamp;
        if (values.m_waterGradient is not { } gradient)
            return;
        if (!m_requestDepthTextureGeneration && !QuenliUtils.CheckGradientColorKeys(gradient.Stops, m_currentGradient.Stops))
            return;

        var pixels = _generatedRamp.Edit<ByteColor>();
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = gradient.Evaluate((float)(i % size) / size);
        m_waterMaterial?.Properties.Set(QuenliShaderID.m_waterDepthRamp, _generatedRamp);
        m_requestDepthTextureGeneration = false;
        m_currentGradient = gradient;
    }

    /// <summary>Gives the renderer copies of the materials, so that this water can be fed without touching another.</summary>
    public void CreateWaterMaterialInstances(List<Material> materials)
    {
        m_meshRenderer ??= Get<MeshRenderer>();
        m_meshRenderer?.Material = materials.ElementAtOrDefault(0)?.Copy();
        m_meshRenderer?.SecondMaterial = materials.ElementAtOrDefault(1)?.Copy();
        ReadRendererMaterials();
        m_requestDepthTextureGeneration = true;
        GenerateColorDepth();
    }

    private void ReadRendererMaterials()
    {
        m_waterMaterialInstances.Clear();
        if (m_meshRenderer?.Material is { } first)
            m_waterMaterialInstances.Add(first);
        if (m_meshRenderer?.SecondMaterial is { } second)
            m_waterMaterialInstances.Add(second);
        ChooseSurfaceMaterial();
    }

    private void ChooseSurfaceMaterial()
    {
        m_waterMaterial = m_waterMaterialInstances.Find(static material => !material.Name.Contains("Under"));
        m_waterMaterial?.Coverage ??= new CoverageQuery();
    }

    // The shaders lay their patterns out in the world, not in the scene, so that an origin shift leaves them where they are.
    // The drift is summed here, because a direction times the time would jump whenever the wind turned.
    private void AnchorPattern()
    {
        _drift += WaveDirection * ((m_waterProfileValues?.m_waveSpeed ?? 0) * DriftPerWaveSpeed * Time.Delta);
        _drift = new Vector2(Maths.Wrap(_drift.X, PatternPeriod), Maths.Wrap(_drift.Y, PatternPeriod));
        var origin = TerrainLoaderManager.GetInstanceWithoutCreation()?.GetOrigin() ?? default;
        Shader.Globals.Set(
            _pattern, new Vector4((float)(origin.x % PatternPeriod), (float)(origin.z % PatternPeriod), _drift.X, _drift.Y));
    }

    // Both copies are made only for a picture in which the surface turns out to be in sight. On the built-in pipeline the
    // scene's refraction helpers make the copy of the picture.
    private void RequestWhatLiesBehind(Camera camera)
    {
        camera.ProvidesDepth = true;
        if (RenderPipeline != EnvironmentRenderer.BuiltIn && _refractionCopy is not null)
            camera.Enqueue(_refractionCopy);
    }
}
