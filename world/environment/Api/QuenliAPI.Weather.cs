/*
 * Reads and steers the weather through the Weather property, which is looked up again at each use.
 * Without a weather, getters answer false, 0 or null and setters do nothing, except that wind
 * falls back to the scene's WindZone. Getters read the m_ fields, while the season, wind and fog
 * setters assign properties and then, for most of them, request an update through UpdateAllSystems
 * or DoesAtmosphereNeedUpdate.
 */
namespace QuenliRoads.World;

// Rain, snow, the season, the wind and the extra fog, all of which the global weather owns.
public static partial class QuenliAPI
{
    /// <summary>
    /// Reported when the scene has neither a weather nor a wind zone.
    /// </summary>
    private const float DefaultWindSpeed = 0.35f;

    public static bool QuenliWeatherInScene() => Weather is not null;

    public static bool GetInstantWeatherTransitionEffects() => Weather?.m_instantStartStop ?? false;

    public static void SetInstantWeatherTransitionEffects(bool instant) => Weather?.m_instantStartStop = instant;

    /// <summary>
    /// False both when the effects are disabled and when there is no weather, so StartWeatherRain
    /// and StartWeatherSnow need no check of their own.
    /// </summary>
    public static bool GetWeatherEnabled() => Weather is { m_disableWeatherFX: false };

    public static void SetWeatherEnabled(bool newWeatherEnabled) => Weather?.SetWeatherStatus(newWeatherEnabled);

    public static bool IsRaining() => Weather?.IsRaining ?? false;

    public static bool IsSnowing() => Weather?.IsSnowing ?? false;

    public static void StartWeatherRain()
    {
        // Rain that is already falling is not started again. Snow is not looked at, so this call
        // does not stop it.
        if (GetWeatherEnabled() && !IsRaining())
            Weather?.PlayRain();
    }

    public static void StopWeatherRain()
    {
        // Stopping does not ask whether weather is enabled, so rain still falling after a
        // switch-off can be ended.
        if (IsRaining())
            Weather?.StopRain();
    }

    public static void StartWeatherSnow()
    {
        if (GetWeatherEnabled() && !IsSnowing())
            Weather?.PlaySnow();
    }

    public static void StopWeatherSnow()
    {
        if (IsSnowing())
            Weather?.StopSnow();
    }

    public static float GetWeatherFadeDuration() => Weather?.m_weatherFadeDuration ?? 0;

    public static void SetWeatherFadeDuration(float newWeatherFadeDuration) =>
        Weather?.m_weatherFadeDuration = newWeatherFadeDuration;

    /// <summary>
    /// Builds a new object at each call. Changing it has no effect on the weather until it is
    /// passed to SetWeatherSeasonSettings.
    /// </summary>
    public static TsqSkySeason? GetWeatherSeasonSettings() => Weather is not { } weather ? null : new TsqSkySeason
    {
        EnableSeasons = weather.m_enableSeasons,
        Season = weather.m_season,
        SeasonWinterTint = weather.m_seasonWinterTint,
        SeasonSpringTint = weather.m_seasonSpringTint,
        SeasonSummerTint = weather.m_seasonSummerTint,
        SeasonAutumnTint = weather.m_seasonAutumnTint,
    };

    /// <summary>Applies the season and its tints, but does not switch seasons on or off.</summary>
    public static void SetWeatherSeasonSettings(TsqSkySeason? season)
    {
        // Null settings are logged as a caller's mistake, whereas a missing weather is passed over
        // in silence.
        if (season is null)
            Log.Error("Season settings is null");
        if (season is null || Weather is not { } weather)
            return;

        weather.Season = season.Season;
        weather.SeasonAutumnTint = season.SeasonAutumnTint;
        weather.SeasonSpringTint = season.SeasonSpringTint;
        weather.SeasonSummerTint = season.SeasonSummerTint;
        weather.SeasonWinterTint = season.SeasonWinterTint;
        // Runs last, after the season and the four tints have been assigned, so one update covers
        // them all.
        weather.UpdateAllSystems(false);
    }

    /// <summary>
    /// The weather's wind, else the scene's wind zone's; false with neither. The direction is a share of a turn.
    /// </summary>
    public static bool GetQuenliWindSettings(out float windSpeed, out float windDirection, out bool overrideWind)
    {
        var zone = Find.First<WindZone>();
        windSpeed = Weather?.m_windSpeed ?? zone?.Strength ?? DefaultWindSpeed;
        // The division binds tighter than ??, so just the zone's angle is divided: a zone turned
        // to 90 degrees reports 0.25. The weather's direction is already a share of a turn.
        windDirection = Weather?.m_windDirection ?? zone?.Transform.Euler.Y / 360 ?? 0;
        // The flag comes from the open photo mode's profile, so it is false when no photo mode is
        // open, whatever the wind's source.
        overrideWind = LoadPhotoModeValues() is { m_quenliWindSettingsOverride: true };
        return Weather is not null || zone is not null;
    }

    public static void SetQuenliWindSettings(float windSpeed, float windDirection)
    {
        // One target is written, chosen in the same order as in GetQuenliWindSettings, so a value
        // set here can be read back there. With a weather present the zone is not touched
        // directly.
        if (Weather is { } weather)
        {
            weather.WindSpeed = windSpeed;
            weather.WindDirection = windDirection;
        }
        else if (Find.First<WindZone>() is { } zone)
        {
            zone.Strength = windSpeed;
            // Turns the share back into degrees, 0.25 into 90, and keeps the zone's other two
            // angles.
            zone.Transform.Euler = zone.Transform.Euler with { Y = windDirection * 360 };
        }
    }

    public static TsqSkyWind? GetWeatherWindSettings() => Weather is { } weather
        ? new TsqSkyWind { WindSpeed = weather.m_windSpeed, WindDirection = weather.m_windDirection }
        : null;

    public static void SetWeatherWindSettings(TsqSkyWind? wind)
    {
        // A null wind is ignored without a log entry, unlike null season settings.
        if (wind is null || Weather is not { } weather)
            return;

        weather.WindDirection = wind.WindDirection;
        weather.WindSpeed = wind.WindSpeed;
        weather.UpdateAllSystems(false);
    }

    public static float GetAdditionalFogLinear() => Weather?.m_additionalFogDistanceLinear ?? 0;

    public static void SetAdditionalFogLinear(float value)
    {
        Weather?.AdditionalFogDistanceLinear = value;
        // Marks the atmosphere as out of date, so the new distance is not merely stored. The
        // exponential and colour setters do the same.
        Weather?.DoesAtmosphereNeedUpdate = true;
    }

    public static float GetAdditionalFogExponential() => Weather?.m_additionalFogDistanceExponential ?? 0;

    public static void SetAdditionalFogExponential(float value)
    {
        Weather?.AdditionalFogDistanceExponential = value;
        Weather?.DoesAtmosphereNeedUpdate = true;
    }

    public static void SetAdditionalFogColor(Color value)
    {
        Weather?.AdditionalFogColor = value;
        Weather?.DoesAtmosphereNeedUpdate = true;
    }
}
