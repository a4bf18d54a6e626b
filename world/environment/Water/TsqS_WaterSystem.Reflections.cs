using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// Setting the reflection up for the pipeline in use, building it, and taking it down.
public sealed partial class TsqS_WaterSystem
{
    /// <summary>False while a reflection is being built, so that building cannot start itself again.</summary>
    public bool m_ableToRender = true;
    public bool m_rebuild;
    public Vector3 m_worldPosition;
    public Vector3 m_normal;

    public QuenliPlanarReflections? m_planarReflections { get => field.OrNull(); set; }

    /// <summary>The profile's switch, which its height feature overrules for a player who is high enough.</summary>
    public bool ReflectsScene => m_waterProfile is null || ReflectsSceneUnder(m_waterProfile);

    /// <summary>Makes the material, the reflection camera and its texture ready, and builds a first reflection.</summary>
    public void Generate(SceneProfile? profile, bool refreshRenderPipeline)
    {
        if (m_disableAllReflections)
            return;

        m_RenderCamera ??= QuenliUtils.GetCamera();
        if (profile is null)
            return;
        if (!m_rendererPresent)
        {
            Log.Info("unable to create reflections, renderer component missing");
            return;
        }

        if (IsPremium)
            return;
        if (m_waterMaterialInstances.Count < 2)
            ReadRendererMaterials();
        if (Shader.Find(QuenliShaderID.BuiltInWaterShader) is { } shader)
            m_waterMaterial?.Shader = shader;

        GenerateCamera(profile);
        CreateMirrorObjects(profile);
        if (m_reflectionTexture is not null)
            BuildReflection(profile, refreshRenderPipeline);
    }

    public void BuildReflection(SceneProfile? profile, bool refresh)
    {
        if (m_disableAllReflections || profile is null)
            return;

        if ((m_RenderCamera ??= QuenliUtils.GetCamera()) is null)
        {
            Log.Info("no rendering camera found");
            return;
        }

        if (!m_ableToRender)
            return;

        m_ableToRender = false;
        (m_worldPosition, m_normal) = (Transform.Position, Transform.Up);

        // The texture is renewed first: renewed afterwards, it would take the picture just drawn with it.
        CreateMirrorObjects(profile);
        GenerateReflection(profile, ReflectsSceneUnder(profile), refresh);
        m_ableToRender = true;
    }

    public void GenerateReflection(SceneProfile profile, bool reflectionsEnabled, bool refreshRenderPipeline)
    {
        if (refreshRenderPipeline)
            RenderPipeline = QuenliUtils.GetActivePipeline();

        if (RenderPipeline == EnvironmentRenderer.BuiltIn)
            UpdateBuiltInPlanarReflections(profile, reflectionsEnabled);
        else if (RenderPipeline == EnvironmentRenderer.Mainline)
            UpdateMainlinePlanarReflections();
    }

    public void SetReflectionTexture(Texture? overrideTex) =>
        m_waterMaterial?.Properties.Set(QuenliShaderID.m_globalReflectionTexture, overrideTex ?? m_reflectionTexture);

    /// <summary>
    /// Lets go of the reflection's texture, and of its camera unless <paramref name="dataOnly"/>, and leaves the hook.
    /// </summary>
    public void ClearData(bool dataOnly)
    {
        m_reflectionTexture?.DestroyNow();
        if (!dataOnly)
            RemoveBuiltInReflectionCamera(m_reflectionCamera);
        RenderHooks.CameraBeginning -= OnRenderPipeline;
    }

    public void ClearAllData()
    {
        ClearData(dataOnly: false);
        if (RenderPipeline == EnvironmentRenderer.Mainline)
            RenderHooks.CameraBeginning += OnRenderPipeline;
    }

    public void UpdateMainlinePlanarReflections()
    {
        m_planarReflections ??= CreatePlanarReflections(hideObject: true);
        ResyncPlanarReflectionSettings();
    }

    /// <param name="hideObject">Hides it from an editor's lists, so it makes no difference to the game.</param>
    public QuenliPlanarReflections CreatePlanarReflections(bool hideObject)
    {
        m_planarReflections = Find.First<QuenliPlanarReflections>()
            ?? Object.CreateChild(quenliPlanarReflections).Add<QuenliPlanarReflections>();
        ResyncPlanarReflectionSettings();
        return m_planarReflections;
    }

    public void ResyncPlanarReflectionSettings()
    {
        if (m_planarReflections is null || m_waterProfile is not { } profile)
            return;

        var settings = m_planarReflections.m_settings = profile.m_reflectionSettingsData;
        settings.m_ReflectLayers = profile.m_reflectedLayers;
        settings.m_textureResolution = profile.m_textureResolution;

        // The photo mode puts its distance back on the profile alone, so that is the one that counts.
        if (profile.m_useCustomRenderDistance)
        {
            settings.m_enableRenderDistance = true;
            settings.m_enableRenderDistances = profile.m_enableLayerDistances;
            settings.m_customRenderDistance = profile.m_customRenderDistance;
            profile.m_customRenderDistances.CopyTo(settings.m_customRenderDistances, 0);
        }
    }

    public void RemoveMainlinePlanarReflections()
    {
        m_planarReflections?.Object.DestroyNow();
        Find.Named(quenliPlanarReflectionsCamera)?.DestroyNow();
    }

    public void RemovePremiumPlanarReflections() => Find.Named(quenliPremiumPlanarReflections)?.DestroyNow();

    public void RemoveBuiltInReflectionCamera(Camera? camera) => camera.OrNull()?.Object.DestroyNow();

    private bool ReflectsSceneUnder(SceneProfile profile) =>
        profile.m_enableReflections || (profile.m_enableDisabeHeightFeature && m_player?.Position.Y > profile.m_disableHeight);

    private void StartReflections()
    {
        ClearAllData();
        if (RenderPipeline == EnvironmentRenderer.Mainline)
            UpdateMainlinePlanarReflections();
        if (RenderPipeline is EnvironmentRenderer.BuiltIn or EnvironmentRenderer.Premium)
            RemoveMainlinePlanarReflections();
        if (RenderPipeline is EnvironmentRenderer.BuiltIn or EnvironmentRenderer.Mainline)
            RemovePremiumPlanarReflections();

        m_meshRenderer?.AboutToDraw += OnAboutToDraw;
        m_rebuild = true;
        Generate(m_waterProfile, refreshRenderPipeline: false);
        m_rebuild = false;
        AdoptRefreshSettings();
    }
}
