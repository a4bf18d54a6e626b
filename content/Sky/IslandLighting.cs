namespace QuenliRoads.Content;

/// <summary>
/// The island's lighting entry: the default sky sets, and the few values in which the island differs from them.
/// </summary>
internal static class IslandLighting
{
    public static QuenliLightingProfileValues Create()
    {
        var post = PostProcessing();
        return new()
        {
            m_typeOfLighting = "Island Sky",
            m_profileType = QuenliConstants.QuenliLightingProfileType.TessarocSky,
            m_postProcessProfileBuiltIn = post,
            m_postProcessProfileMainline = post,
            m_fogMode = FogMode.Exponential,

            // The sun rises over the sea a little south of east.
            m_tsqSkySunRotation = 290,

            m_tsqSkyAtmosphereData = ClearDay(),
            m_tsqSkyCloudData =
            {
                CloudRotationSpeedLow = 0.02f,
                CloudRotationSpeedMiddle = 0.09f,
                CloudRotationSpeedFar = 0.03f,
            },
            m_tsqSkyWindData = { WindSpeed = 0.35f, WindDirection = 0.17f },
            m_tsqSkyWeatherData = new()
            {
                m_weatherFadeDuration = 30,
                m_rainSettings = Rain(),
                m_snowSettings = Snow(),
                m_thunderSettings = Thunder(),
            },
        };
    }

    private static TsqSkyAtmosphere ClearDay() => new()
    {
        // The island is eight kilometres across, and its mountains should show from the coast, at night too.
        TODFogDensity = Curve.Smooth(
            (0, 0.00035f), (0.26f, 0.0003f), (0.36f, 0.00018f), (0.66f, 0.00016f), (0.75f, 0.00019f), (1, 0.00035f)),

        // A low sun only grazes the ground, so it is the stronger one. Sun and moon change places in a dip, unnoticed.
        TODSunIntensity = Curve.Smooth(
            (0, 1), (0.18f, 1), (0.2475f, 0.15f), (0.268f, 2.3f), (0.34f, 1.65f), (0.5f, 1.15f),
            (0.66f, 1.65f), (0.733f, 2.5f), (0.7562f, 0.15f), (0.84f, 0.9f), (1, 1)),
    };

    /// <summary>A shower every ten minutes or so. Most of the day stays fair.</summary>
    private static TsqSkyRain Rain()
    {
        var rain = new TsqSkyRain { RainIntensity = 0 };
        rain.SetDefaults();
        var settings = rain.m_rainWeatherSettings;
        (settings.m_minWaitTime, settings.m_maxWaitTime) = (330, 560);
        (settings.m_durationMinWaitTime, settings.m_durationMaxWaitTime) = (80, 170);
        settings.m_ambientAudio = WeatherSounds.Rain;
        settings.m_fogDensity = Curve.Smooth((0, 0.0016f), (0.5f, 0.001f), (1, 0.0016f));
        return rain;
    }

    /// <summary>The peaks are always white. About once in a day the snow comes down to the shore.</summary>
    private static TsqSkySnow Snow()
    {
        const float FadeHeight = 30;
        var snow = new TsqSkySnow
        {
            m_snowMode = SnowMode.RandomChance,
            SnowCoverAlwaysEnabled = true,
            SnowHeight = Island.SnowLine,
            PermanentSnowHeight = Island.SnowLine,
            SnowingHeight = Island.SeaLevel - FadeHeight * 0.6f,
            SnowFadeHeight = FadeHeight,
        };
        snow.SetDefaults();
        var settings = snow.m_snowWeatherSettings;
        (settings.m_minWaitTime, settings.m_maxWaitTime) = (700, 1100);
        (settings.m_durationMinWaitTime, settings.m_durationMaxWaitTime) = (100, 180);
        settings.m_ambientAudio = WeatherSounds.Snow;
        settings.m_fogDensity = Curve.Smooth((0, 0.0018f), (0.5f, 0.0012f), (1, 0.0018f));
        return snow;
    }

    private static TsqSkyThunder Thunder() => new()
    {
        ThunderWaitDuration = 16,
        m_thunderChance = 0.6f,
        ThunderLightColor = Color.Hex(0xB8D0FF),

        // Light falls off with the square of the distance, and a strike is hundreds of metres away.
        ThunderLightIntensity = 2500,
        ThunderLightRadius = 450,
        ThunderAudioSources = [.. WeatherSounds.Thunder],
    };

    private static VolumeProfile PostProcessing() => new(
        new Bloom { Intensity = { Value = 1 }, Threshold = { Value = 1.1f } },
        new ColorGrading { Saturation = { Value = 6 }, Temperature = { Value = 2 } },
        new Vignette { Intensity = { Value = 0.14f } },
        new Exposure { Key = { Value = 1 } },
        new DepthOfField
        {
            // Off while driving. These are the values with which the photo mode's lens begins.
            IsActive = false,
            FocusDistance = { Value = 10 },
            Aperture = { Value = 1.4f },
            FocalLength = { Value = 85 },
            KernelSize = { Value = BlurKernel.Medium },
        });
}
