/*
 * Brings the weather to a clear, quiet start and takes its traces out again at the end. Initialize
 * runs four steps in a fixed order: FindSystems fills the references, SilenceEvents resets rain
 * and snow, FindSky prepares the sky's materials, and ClearTheSky takes a snapshot and updates the
 * other systems from that calm state. Later steps lean on earlier ones, for example on m_player
 * and m_renderPipeline. InitializeShaderSetup is a separate entry that looks up the outer emitters
 * before it assigns shaders, and DeInitialize zeroes shader globals and stops the effects.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// Finding the scene's parts, and bringing the weather to a clear and quiet start.
public sealed partial class TessarocGlobalWeather
{
    public const string m_builtInParticleShader = "Particles/Standard Surface";
    /// <summary>
    /// The mainline and premium names are aliases of this one, so a change here reaches them too.
    /// </summary>
    public const string m_pocketParticleShader = "Legacy Shaders/Particles/Additive";
    public const string m_mainlineParticleShader = m_pocketParticleShader;
    public const string m_premiumParticleShader = m_pocketParticleShader;

    public const string RainShader = "Tsq_VFX_Rain";
    public const string BuiltInDropShader = "Particles/Standard Unlit";
    public const string NearSnowShader = "TsqS/VFX/Tsq_VFX_Snowfall_Close";
    public const string FarSnowShader = "TsqS/VFX/Tsq_VFX_SnowFall_Middle";
    public const string SpaceShader = "TsqS/VFX/Tsq_VFX_SkyDome_Space";
    /// <summary>
    /// The name of a scene object, not of a shader. InitializeShaderSetup finds the far flakes by
    /// it, so the object and this constant must be renamed together.
    /// </summary>
    public const string FarSnowName = "SnowFall_Far";
    public const string DropsName = "Particle System_Rain";

    public void Initialize() => Guard("Initialize had a issue ", static weather =>
    {
        weather.FindSystems();
        weather.SilenceEvents();
        weather.FindSky();
        weather.ClearTheSky();
    });

    /// <summary>Finds the two outer effects, and gives every effect the shader that suits the pipeline.</summary>
    public void InitializeShaderSetup() => Guard("Initialize Shaders had a issue ", static weather =>
    {
        // An emitter found by name replaces the one already held. If the object is missing or
        // carries no emitter, the old reference stays.
        weather.m_snowVFX = Find.Named(FarSnowName)?.Get<ParticleEmitter>() ?? weather.m_snowVFX;
        weather.m_rainVFX = Find.Named(DropsName)?.Get<ParticleEmitter>() ?? weather.m_rainVFX;
        weather.m_snowVFX?.Stop();
        weather.m_rainVFX?.Stop();
        weather._snow.PrepareSound();
        weather._rain.PrepareSound();
        weather.AssignShaders();
    });

    /// <summary>Takes the weather's traces out of the shaders and stops its effects.</summary>
    public void DeInitialize() => Guard("DeInitialize had a issue ", static weather =>
    {
        ReadOnlySpan<string> globals =
        [
            m_shaderRainIntensity, m_globalSnowIntensity, m_shaderSeasonColorShift,
            m_globalWindSpeed, m_globalWindFrequency, m_globalWindGustDistance,
        ];
        foreach (var name in globals)
            Shader.Globals.Set(name, 0);

        weather._snow.StopEffects();
        weather._rain.StopEffects();
        weather.HangMoonOnSun();
        QuenliGlobal.Instance?.UpdateQuenliTimeOfDay();
        // SilenceEvents marks both kinds as finished, but here they are left unfinished, so
        // IsSettled stays false until a new start or completed blends set the flags again.
        weather.IsRainingFinished = weather.IsSnowingFinished = false;
        weather.UpdateAllSystems(false);
    });

    private static void UseShader(Material? material, string shaderName)
    {
        // A name that finds no shader leaves the material with the one it has, and a missing
        // material is passed over.
        if (Shader.Find(shaderName) is { } shader)
            material?.Shader = shader;
    }

    private static Material? MaterialOf(ParticleEmitter? particles) => QuenliUtils.GetParticleMaterial(particles?.Object);

    private void FindSystems()
    {
        // The ??= lines fill only what is still empty, so a reference assigned beforehand survives
        // a repeated Initialize. The pipeline and the profile check are read anew each time.
        QuenliGlobal.m_instance ??= Find.First<QuenliGlobal>();
        QuenliSceneProfileValid = QuenliUtils.CheckIfSceneProfileExists();
        m_sceneProfile ??= QuenliGlobal.Instance?.SceneProfile;
        m_thunderComponent ??= Find.First<ThunderStrike>();
        m_renderPipeline = QuenliUtils.GetActivePipeline();
        m_waterMaterial ??= QuenliUtils.GetWaterMaterial(waterSurfaceObject, false);
        Name = quenliWeatherObject;

        // Puts the moving snow line at its resting height before ClearTheSky takes the snapshot,
        // which copies that line as the start of the next blend.
        UpdateSavedSnowHeight();
        CheckPostEffectsManager();
        CheckValidSystems();
        m_windZone ??= GetOrCreateWindZone();
        m_player ??= GetPlayer();
        if (m_player is { } player)
        {
            // Forest is set only when no filter is held yet, even if GetOrAdd then finds one on
            // the player. A filter that is already held keeps its preset, and that is the one
            // recorded below.
            if (AudioReverbFilter is null)
            {
                AudioReverbFilter = player.Object.GetOrAdd<ReverbFilter>();
                AudioReverbFilter.Preset = ReverbPreset.Forest;
            }

            AudioReverbPreset = AudioReverbFilter.Preset;
        }

        HangMoonOnSun();
    }

    private void FindLights()
    {
        m_sunLight ??= QuenliUtils.GetMainDirectionalLight(false, true);
        m_moonLight ??= QuenliUtils.GetMainMoonLight(true);
    }

    /// <summary>
    /// As a child of the sun, the moon light turns along with it. Without a sun the moon's parent
    /// is left alone.
    /// </summary>
    private void HangMoonOnSun()
    {
        FindLights();
        if (m_sunLight is { } sun)
            m_moonLight?.Transform.SetParent(sun.Transform);
    }

    private void SilenceEvents()
    {
        // Not running but finished is the resting state: FadeOut returns at once for such a kind,
        // and IsSettled holds. The new wait is rolled from the kind's own settings.
        foreach (var kind in (ReadOnlySpan<Precipitation>)[_rain, _snow])
        {
            kind.SetIntensity(0);
            kind.Sound?.Volume = 0;
            kind.StopEffects();
            kind.IsRunning = false;
            kind.IsFinished = true;
            kind.Wait = kind.Settings.RollWait();
        }

        IsThundering = m_instantVFX = m_disableWeatherFX = m_weatherSystemActive = false;
        m_thunderWaitDuration = ThunderWaitDuration;

        // A player who never moves must get weather too.
        m_lastKnownLocation = m_player?.Position ?? m_lastKnownLocation;
        SampleMasks();
    }

    private void FindSky()
    {
        if (IsPremium)
            return;
        // A skybox material that fails the check is replaced by the one the scene is lit with.
        if (!ValidateSkyboxShader())
            m_skyboxMaterial = Lighting.Skybox;
        // The dome gets a copy of its material, so later changes made through the dome stay out of
        // the material it started with.
        if (Find.Named(Tsq_VFX_Clouds.SkyDomeName)?.Get<MeshRenderer>() is { } dome)
            dome.Material = dome.Material?.Copy();
        if (m_renderPipeline != EnvironmentRenderer.Mainline)
            m_processProfile ??= GetPostProcessingProfile();
    }

    private void ClearTheSky()
    {
        GetScenePostProcessingSettings();
        GetCurrentSettings();
        // Leaves the request for another snapshot open, because the cloud update that follows may
        // change the shader globals that the first snapshot has just read.
        IsCurrentSettingsSet = false;

        Tsq_VFX_Clouds.Instance?.CloudsUpdate();
        UpdateAllSystems(false);
        UpdateWeatherSystem();
        if (Tsq_VFX_Atmosphere.Instance is { } atmosphere)
        {
            // Overrides the brightness that the snapshot read from the shader globals, before the
            // atmosphere updates. An unset curve counts as 0.
            CurrentSettings.m_cloudDomeBrightness = Now(m_cloudDomeBrightness) ?? 0;
            atmosphere.UpdateSystem();
        }

        QuenliGlobal.Instance?.UpdateNightMode();
    }

    private void AssignShaders()
    {
        UseShader(m_rainParticles?.Material, RainShader);
        UseShader(MaterialOf(m_snowParticles), NearSnowShader);
        UseShader(MaterialOf(m_snowVFX), FarSnowShader);
        if (MaterialOf(m_rainVFX) is { } drops)
        {
            UseShader(drops, m_renderPipeline == EnvironmentRenderer.BuiltIn ? BuiltInDropShader : m_mainlineParticleShader);
            // A material may hold its texture only under _BaseMap, the name that some pipelines
            // use. It is then copied to _MainTex, while a texture already there is kept.
            drops.With("_MainTex", drops.Properties.GetTexture("_MainTex") ?? drops.Properties.GetTexture("_BaseMap"));
        }

        // Without a sky dome the loop has nothing to visit. Renderers whose name contains the
        // space marker get the space shader, and the rest of the tree gets the cloud shader.
        foreach (var dome in Find.Named(Tsq_VFX_Clouds.SkyDomeName)?.GetAllInTree<MeshRenderer>() ?? [])
        {
            var isSpace = dome.Name.Contains(QuenliShaderID.m_checkNameSpace);
            UseShader(dome.Material, isSpace ? SpaceShader : QuenliShaderID.m_cloudShaderName);
        }
    }
}
