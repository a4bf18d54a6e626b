/*
 * Assembles the environment under one runtime object and returns the hub at its root. A single set
 * of values from IslandLighting feeds the scene profile, the global volume and the weather, so a
 * change there reaches all three. Add runs once while the scene is built; after that the
 * components it leaves behind do the work.
 */
namespace QuenliRoads.Content;

/// <summary>The island's environment: the hub and its clock, sun, moon and sky, the weather, and the picture's finish.</summary>
public static class Sky
{
    private const int FirstHour = 8;

    /// <summary>At one minute a second, a day takes 24 minutes.</summary>
    private const float MinutesPerSecond = 1;

    /// <summary>Adds it all to a scene that is being built, and returns the hub, whose profile the water fills in too.</summary>
    public static QuenliGlobal Add(Scene scene, Camera camera)
    {
        var lighting = IslandLighting.Create();
        var runtime = SceneObject.Create(QuenliConstants.quenliRuntimeObject);
        // The profile has to be in place from the start, because AddLights writes the two lights
        // into it through the hub.
        var hub = runtime.Add(new QuenliGlobal { m_mainCamera = camera, SceneProfile = Profile(lighting) });
        runtime.CreateChild(QuenliConstants.quenliPlayerObject).Add<QuenliScenePlayer>();

        // First, because the weather takes the earliest global volume for the scene's own.
        runtime.CreateChild("Global Post Processing").Add(new Volume { Profile = lighting.m_postProcessProfileMainline });
        camera.Object.GetOrAdd<PostProcessLayer>();
        HourlyGrading.Add(runtime);

        // Lights come before weather: AddWeather copies both from the hub and would otherwise hand
        // on empty references.
        AddLights(scene, hub);
        AddWeather(hub, lighting);
        return hub;
    }

    /// <summary>
    /// The profile type is taken from the lighting entry, so that the two cannot disagree. That
    /// entry is the only one in the list.
    /// </summary>
    private static SceneProfile Profile(QuenliLightingProfileValues lighting) => new()
    {
        Name = "Island",
        m_quenliTimeOfDay = new() { m_todEnabled = true, m_todDayTimeScale = MinutesPerSecond, m_todHour = FirstHour },
        m_profileType = lighting.m_profileType,
        m_lightingProfiles = [lighting],
        m_controllerType = QuenliConstants.EnvironmentControllerType.Car,
        CullingProfile = Culling(),
    };

    private static QuenliSceneCullingProfile Culling()
    {
        var culling = new QuenliSceneCullingProfile { Name = "Island" };
        Limit(GameLayers.SmallObjects, drawn: 160, shadowed: 45);
        Limit(GameLayers.MediumObjects, drawn: 450, shadowed: 110);
        Limit(GameLayers.LargeObjects, drawn: 2600, shadowed: 0);
        return culling;

        // The distances go into two arrays indexed by layer. Layers without a call here keep what
        // the culling profile starts with.
        void Limit(int layer, float drawn, float shadowed) =>
            (culling.m_layerDistances[layer], culling.m_shadowLayerDistances[layer]) = (drawn, shadowed);
    }

    private static void AddLights(Scene scene, QuenliGlobal hub)
    {
        var holder = hub.Object.CreateChild(QuenliConstants.quenliLightingObject);
        var sun = holder.CreateChild("Directional Light");
        // A child of the sun, so it turns with it. It starts at zero intensity and gives no light
        // until something raises it.
        var moon = sun.CreateChild("Moon Light");
        var profile = hub.SceneProfile;
        // Hub and profile must name the same light, hence the double assignment, and likewise for
        // the moon.
        hub.m_sunLight = profile.m_sunLight = sun.Add(new Light { Kind = LightKind.Directional });
        hub.m_moonLight = profile.m_moonLight = moon.Add(new Light { Kind = LightKind.Directional, Intensity = 0 });
        NightSky.Add(sun);

        scene.Lighting.Sun = hub.m_sunLight;
        scene.Lighting.Skybox = new Material(QuenliShaderID.m_tsqSkySkyboxShader);
        scene.Lighting.Fog = true;
        // Agrees with m_fogMode in IslandLighting, whose fog densities are chosen for this mode.
        // Change the two together, or the view distance changes with them.
        scene.Lighting.FogMode = FogMode.Exponential;
    }

    private static void AddWeather(QuenliGlobal hub, QuenliLightingProfileValues lighting)
    {
        // The camera's transform serves as the player, so the weather is tied to the viewpoint and
        // not to the car.
        var weather = hub.Object.CreateChild(QuenliConstants.quenliWeatherObject).Add(new TessarocGlobalWeather
        {
            IsNetworkSynced = true,
            m_enableAutoDOF = true,
            m_player = hub.m_mainCamera?.Transform,
            m_sunLight = hub.m_sunLight,
            m_moonLight = hub.m_moonLight,
        });

        // Not on the camera, which the photo mode switches off for its own.
        weather.AudioReverbFilter = weather.Object.Add(new ReverbFilter { Preset = ReverbPreset.Forest });
        WeatherEffects.Add(weather);
        CloudDomes.Add(weather.Object);
        weather.Object.Add<WeatheredSurfaces>();

        // Used twice: loaded into the weather next, and read again below to set up the atmosphere
        // object.
        var day = lighting.m_tsqSkyAtmosphereData;
        day.Load(weather, checkDefaults: true);
        lighting.m_tsqSkyCloudData.Load(weather);
        lighting.m_tsqSkySeasonData.Load(weather, checkDefaults: true);
        // Of the five sets only this one may be null, in which case its load is skipped.
        // IslandLighting does provide it, with the rain, snow and thunder settings.
        lighting.m_tsqSkyWeatherData?.Load(weather, checkDefaults: true);
        lighting.m_tsqSkyWindData.Load(weather);

        weather.Object.CreateChild("Atmosphere").Add(new Tsq_VFX_Atmosphere
        {
            PremiumGroundColor = day.TODPremiumGroundTint,
            PremiumFogAlbedo = day.TODPremiumFogAlbedo,
            PremiumFogBaseHeight = day.TODPremiumFogBaseHeight,
            PremiumFogAnisotropy = day.TODPremiumFogAnisotropy,
            PremiumFogLightProbeDimmer = day.TODPremiumFogLightProbeDimmer,
            PremiumFogDepthExtent = day.TODPremiumFogDepthExtent,
        });
    }
}
