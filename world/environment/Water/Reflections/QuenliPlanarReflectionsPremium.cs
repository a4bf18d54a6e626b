namespace QuenliRoads.World;

/// <summary>Whether the premium pipeline mirrors the scene in the water, or takes the reflection from the picture.</summary>
public enum PremiumWaterReflectionMode
{
    PlanarReflection,
    ScreenSpaceReflection,
}

/// <summary>
/// The premium pipeline's reflection settings. It watches the camera and the ocean, but renders nothing in this game.
/// </summary>
public sealed class QuenliPlanarReflectionsPremium : Component
{
    public bool m_renderEveryFrame;
    public float m_reflectionIntenisty = 1;
    public FrustumData m_frustumData = new();
    public PositionCheckData m_positionCheckData = new();
    public bool m_requestRender;
    public bool m_disableCompletely;
    public PremiumWaterReflectionMode m_reflectionRenderMode;

    public static QuenliPlanarReflectionsPremium? m_instance => Latest<QuenliPlanarReflectionsPremium>.Value;

    public static QuenliPlanarReflectionsPremium? Instance => m_instance;

    public Camera? m_mainCamera { get => field.OrNull(); set; }

    public MeshRenderer? m_waterPlane { get => field.OrNull(); set; }

    /// <summary>A request is met as soon as it is made, there being nothing to render.</summary>
    public bool RequestRender { get => m_requestRender; set => RequestReflectionRender(); }

    public bool DisableCompletely { get => m_disableCompletely; set => m_disableCompletely = value; }

    /// <summary>Screen-space reflections take the place of the planar one.</summary>
    public PremiumWaterReflectionMode ReflectionRenderMode
    {
        get => m_reflectionRenderMode;
        set => (m_reflectionRenderMode, m_disableCompletely) = (value, value == PremiumWaterReflectionMode.ScreenSpaceReflection);
    }

    public void RequestReflectionRender() => m_requestRender = false;

    // These four do nothing: they would drive a probe that only the premium pipeline has.
    public void SetReflectionState(bool enabled) { }

    public void ReflectionsActive(bool active, bool useDisableCompletely) { }

    public void UpdateReflectionIntensity() { }

    public void RefreshDisableCompletely() { }

    protected override void OnEnable()
    {
        Latest<QuenliPlanarReflectionsPremium>.Value = this;
        m_waterPlane ??= TsqS_WaterSystem.Instance?.Get<MeshRenderer>();
        m_mainCamera ??= QuenliUtils.GetCamera();
        AdvancedWaterUtils.BuildOceanCullingGroup(m_frustumData, (m_waterPlane?.Transform ?? Transform).Position);
    }

    protected override void OnUpdate()
    {
        if (m_mainCamera is { } camera && AdvancedWaterUtils.HasMoved(m_positionCheckData, camera.Transform))
            AdvancedWaterUtils.CountOceanInView(m_frustumData, camera);
    }

    protected override void OnDisable() => m_frustumData.m_cullingGroup = null;
}
