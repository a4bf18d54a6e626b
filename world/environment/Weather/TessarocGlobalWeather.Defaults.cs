/*
 * Gives the weather its starting values, then runs it once through Initialize and DeInitialize.
 * SetupDefaults calls the five Default methods inside one Guard. Some values are constants, while
 * others come from the scene's audio manager, camera, water and terrain, with a fallback where one
 * is missing. Running it on a scene that is already tuned overwrites settings such as volumes,
 * snow height and the rain and snow modes.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The values with which a freshly authored scene starts.
public sealed partial class TessarocGlobalWeather
{
    private const int HeightSamples = 32;
    private const float SnowHeightWithoutTerrain = 650;
    /// <summary>
    /// The snow line is the highest ground divided by this, so a peak of 170 puts it at 100.
    /// </summary>
    private const float PeakPerSnowLine = 1.7f;
    private const float SnowingHeightAboveSea = 10;
    private const float DefaultShadowStrength = 0.8f;

    public void SetupDefaults() => Guard("Setup defaults had a issue ", static weather =>
    {
        weather.DefaultBasics();
        weather.DefaultSeasonsAndClouds();
        weather.DefaultSnow();
        weather.DefaultRainAndThunder();
        weather.DefaultDaylight();
        // Comes after all the defaults, so that initialisation works with the new values and not
        // the old ones.
        weather.Initialize();
        weather.DeInitialize();
    });

    private static float HighestGround()
    {
        // Starting from 0 means the result is never negative, and a scene without terrains gives
        // 0.
        var highest = 0f;
        foreach (var terrain in Terrain.All)
        {
            for (var cell = 0; cell < HeightSamples * HeightSamples; cell++)
            {
                // Turns one counter into a column and a row and samples the middle of that cell.
                // Cell 33 is column 1, row 1, so both shares are 1.5 / 32, about 0.047. The row
                // relies on integer division.
                var (u, v) = ((cell % HeightSamples + 0.5f) / HeightSamples, (cell / HeightSamples + 0.5f) / HeightSamples);
                highest = Math.Max(highest, terrain.Data?.HeightAt(u, v) ?? 0);
            }
        }

        return highest;
    }

    private void DefaultBasics()
    {
        // Lets the automatic schedule act: without it BeginByChance returns before starting
        // anything and Check leaves the duration alone.
        IsNetworkSynced = true;
        WindSpeed = DefaultWindSpeed;
        MinTerrainWind = 0.1f;
        MaxTerrainWind = 1;
        RunInEditor = false;

        var sound = QuenliAudioManager.Instance;
        // Without an audio manager the global volume falls back to half, the other three to full.
        GlobalVolume = sound?.m_masterVolume ?? 0.5f;
        RainVolume = sound?.m_rainVolume ?? 1;
        SnowVolume = sound?.m_snowVolume ?? 1;
        m_thunderVolume = sound?.m_thunderVolume ?? 1;

        m_stepStepSize = m_rainStepSize = m_snowStepSize = 0.05f;
        m_weatherFadeDuration = 30;
        m_modifyFog = m_modifyWind = m_modifySkybox = m_modifyPostProcessing = m_modifySun = true;
    }

    private void DefaultSeasonsAndClouds()
    {
        new TsqSkySeason { SeasonMode = m_seasonMode }.Load(this, checkDefaults: true);
        // A far clip of 1500 gives a cloud scale of 2. With no player or no camera the switch sees
        // null and takes the last arm, 5.
        new TsqSkyCloud
        {
            CloudHeight = m_cloudHeight,
            CloudAmbientColor = QuenliUtils.GetColorFromHTML(TsqSkyCloud.DefaultAmbientColor),
            CloudScale = m_player?.Object.Get<Camera>()?.FarClip switch
            {
                > 1000 and < 2000 => 2,
                > 2000 and < 3000 => 3,
                > 3000 and < 4000 => 4,
                _ => 5,
            },
        }.Load(this);
    }

    private void DefaultSnow()
    {
        EnableSnow = true;
        SnowCoverAlwaysEnabled = false;
        var hasTerrain = Terrain.Active is not null;
        // Without an active terrain the snowing height keeps its earlier value. With terrain but
        // no water it becomes 50 + 10 = 60.
        if (hasTerrain)
            SnowingHeight = (TsqS_WaterSystem.Instance?.m_seaLevel ?? SeaLevelWithoutWater) + SnowingHeightAboveSea;
        SnowHeight = PermanentSnowHeight = hasTerrain ? MathF.Round(HighestGround()) / PeakPerSnowLine : SnowHeightWithoutTerrain;
        UpdateSavedSnowHeight();

        SnowFadeHeight = 50;
        m_snowMode = SnowMode.RandomChance;
        PrecipitationDefaults.ResetSchedule(m_snowWeatherSettings, isRain: false);
    }

    private void DefaultRainAndThunder()
    {
        EnableRain = true;
        m_rainMode = RainMode.RandomChance;
        m_rainHeight = TsqSkyRain.DefaultHeight;
        PrecipitationDefaults.ResetSchedule(m_rainWeatherSettings, isRain: true);

        new TsqSkyThunder
        {
            // On the left are members of the new object, on the right this weather's own, so the
            // present wait and audio sources are carried over and only the chance is new.
            m_thunderChance = 0.5f,
            ThunderWaitDuration = ThunderWaitDuration,
            ThunderAudioSources = m_thunderAudioSources,
        }.Load(this, checkDefaults: true);
    }

    private void DefaultDaylight()
    {
        // Has to run before the shadow strengths are set, since an assignment through a null light
        // is silently skipped.
        FindLights();
        m_sunLight?.ShadowStrength = DefaultShadowStrength;
        m_moonLight?.ShadowStrength = DefaultShadowStrength;
        Lighting.Fog = true;

        if (QuenliGlobal.Instance is { } hub)
        {
            hub.UpdateTimeOfDayMode(TimeOfDayStartingMode.Day, false);
            hub.QuenliTimeOfDayValue.m_todEnabled = false;
            hub.QuenliTimeOfDayValue.m_todDayTimeScale = 1;
        }

        if (!IsPremium)
            Find.Named("StaticLightingSky")?.DestroyNow();
    }
}
