namespace QuenliRoads.World;

/// <summary>How far away the objects of each layer are still drawn, and still cast shadows. Zero means no limit.</summary>
public sealed class QuenliSceneCullingProfile : DataAsset
{
    // Small and medium objects reach this fraction of the distance of large ones.
    private const float SmallDivisor = 5;
    private const float MediumDivisor = 3;
    private const float LargeDivisor = 1;

    // A negative addition stops here: at zero or below, the layer would be drawn without any limit.
    private const float ShortestDistance = 0.01f;

    public bool m_applyToEditorCamera;
    public bool m_realtimeUpdate;
    public float[] m_layerDistances = new float[Layers.Count];
    public string[] m_layerNames = [.. Enumerable.Repeat("", Layers.Count)];
    public float[] m_shadowLayerDistances = new float[Layers.Count];

    /// <summary>Added to every distance but zero when the profile is applied.</summary>
    public float m_additionalCullingDistance;

    /// <summary>The size class of an object layer.</summary>
    public enum ShadowCullingType { Small, Medium, Large }

    /// <summary>
    /// Works out the camera's distances from the active terrain's width. Without settings, they are a desktop's.
    /// </summary>
    public void UpdateCulling(QuenliSettings? settings)
    {
        if (QuenliGlobal.Instance is not { SceneProfile: var sceneProfile } hub)
            return;

        hub.m_mainCamera ??= QuenliUtils.GetCamera();
        sceneProfile.m_sunLight ??= QuenliUtils.GetMainDirectionalLight(create: false);
        sceneProfile.m_moonLight ??= QuenliUtils.GetMainMoonLight(create: false);

        var terrain = TerrainHelper.GetActiveTerrain();
        var target = settings?.m_currentEnvironment ?? QuenliConstants.EnvironmentTarget.Desktop;
        m_layerDistances = ByLayer(size => QuenliUtils.CalculateCameraCullingLayerValue(terrain, target, size switch
        {
            ShadowCullingType.Small => SmallDivisor,
            ShadowCullingType.Medium => MediumDivisor,
            _ => LargeDivisor,
        }));
    }

    /// <summary>Works out the shadow distances from the quality level's.</summary>
    public void UpdateShadow() => m_shadowLayerDistances = ByLayer(size => QuenliUtils.CalculateShadowCullingLayerValue(
        (int)size, Quality.Current.ShadowDistance, LargeDivisor, MediumDivisor, SmallDivisor));

    /// <summary>Fills the per-layer distances of a camera or a light. Layers that have no distance get no limit.</summary>
    internal static void Apply(ReadOnlySpan<float> distances, float[]? target, float additional = 0)
    {
        for (var layer = 0; layer < target?.Length; layer++)
        {
            var isLimited = layer < distances.Length && distances[layer] != 0;
            target[layer] = isLimited ? MathF.Max(distances[layer] + additional, ShortestDistance) : 0;
        }
    }

    private static float[] ByLayer(Func<ShadowCullingType, float> distanceOf) =>
    [
        .. Enumerable.Range(0, Layers.Count).Select(layer => Layers.NameOf(layer) switch
        {
            QuenliPrefabUtility.SmallLayerName => distanceOf(ShadowCullingType.Small),
            QuenliPrefabUtility.MediumLayerName => distanceOf(ShadowCullingType.Medium),
            QuenliPrefabUtility.LargeLayerName => distanceOf(ShadowCullingType.Large),
            _ => 0,
        }),
    ];
}
