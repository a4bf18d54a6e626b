namespace QuenliRoads.World;

/// <summary>Applies a culling profile to the camera on its own object, and to the sun and the moon.</summary>
public sealed class SimpleCameraLayerCulling : Component
{
    public QuenliSceneCullingProfile? m_profile;
    public bool m_applyToGameCamera;
    public bool m_applyToSceneCamera;

    public Light? m_directionalLight { get => field.OrNull(); set; }
    public Light? m_moonLight { get => field.OrNull(); set; }

    public static void Refresh()
    {
        foreach (var culling in Find.All<SimpleCameraLayerCulling>())
            culling.ApplyToGameCamera();
    }

    /// <summary>Applies the profile, after working one out when none is assigned.</summary>
    public void Initialize()
    {
        if (m_profile is null)
        {
            m_profile = new QuenliSceneCullingProfile();
            m_profile.UpdateCulling(QuenliUtils.GetQuenliSettings());
            m_profile.UpdateShadow();
        }

        ApplyToGameCamera();
    }

    public void ApplyToGameCamera()
    {
        QuenliSceneCullingProfile.Apply(m_applyToGameCamera ? m_profile?.m_layerDistances : null, Get<Camera>()?.LayerDistances);
        if (m_applyToGameCamera)
            ApplyToDirectionalLight();
    }

    public void ApplyToDirectionalLight()
    {
        m_directionalLight ??= QuenliUtils.GetMainDirectionalLight(create: false);
        m_moonLight ??= QuenliUtils.GetMainMoonLight(create: false);
        QuenliSceneCullingProfile.Apply(m_profile?.m_shadowLayerDistances, m_directionalLight?.LayerShadowDistances);
        QuenliSceneCullingProfile.Apply(m_profile?.m_shadowLayerDistances, m_moonLight?.LayerShadowDistances);
    }

    /// <summary>Lifts the sun's limits, when this component is switched off and has not taken the sun yet.</summary>
    public void ResetDirectionalLight()
    {
        if (m_applyToGameCamera || m_applyToSceneCamera || m_directionalLight is not null)
            return;

        m_directionalLight = Find.Named(QuenliUtils.SunName)?.Get<Light>();
        QuenliSceneCullingProfile.Apply([], m_directionalLight?.LayerShadowDistances);
    }

    /// <summary>Does nothing: only an editor has a scene camera.</summary>
    public void ApplyToSceneCamera()
    {
    }

    protected override void OnEnable() => Initialize();

    protected override void OnStart() => Initialize();
}
