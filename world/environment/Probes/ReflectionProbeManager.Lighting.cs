/*
 * Decides when a probe cycle is due and whether the lighting really differs, both against
 * m_lightCheckData. CheckTimeOfDay is the cheap test that OnUpdate can run in every frame, and
 * CheckIfHasChanged is the fuller one made once a cycle has begun. SetAllLightCheckData moves the
 * snapshot on, which sets the starting point for both.
 */
namespace QuenliRoads.World;

// Telling whether the lighting has changed.
public sealed partial class ReflectionProbeManager
{
    public QuenliLightCheckData? m_lightCheckData = new();

    public Light? m_sunLight { get => field.OrNull(); set; }

    public Material? m_skyMaterial { get => field.OrNull(); set; }

    public TessarocGlobalWeather? WeatherSystem { get => field.OrNull(); set; }

    private static QuenliTimeOfDay? Clock =>
        QuenliUtils.CheckIfSceneProfileExists(out var profile) ? profile.m_quenliTimeOfDay : null;

    /// <summary>
    /// With a weather system, its main light is the answer and m_sunLight is not consulted.
    /// </summary>
    public Light? GetSunOrMoonLight() => WeatherSystem is { } weather ? weather.MainLight : m_sunLight;

    /// <summary>Whether the clock or the weather has moved far enough for a cycle to start at once.</summary>
    public bool CheckTimeOfDay()
    {
        if (Clock is not { } clock || m_lightCheckData is not { } last)
            return false;

        // After a snapshot at 9:10 with the default steps, 9:40 is due by the minutes. After one
        // at 9:50, 10:00 is already due by the hour.
        return clock.m_todMinutes >= last.m_minute + last.m_checkMinuteTime
            || clock.m_todHour >= last.m_hour + last.m_checkHourTime
            || (WeatherSystem is { } weather
                && (weather.IsRaining != last.m_rainEnabled || weather.IsSnowing != last.m_snowEnabled));
    }

    public bool CheckIfHasChanged()
    {
        if (m_lightCheckData is not { } last)
        {
            Log.Error("Light Check Data was empty, pleae make sure you have created one and assigned it in the script " +
                "before executing this function.");
            return false;
        }

        // A missing sun, sky or clock is left out of the test rather than counted as a change.
        return (m_sunLight is { } sun && last.SunDiffers(sun))
            || last.AmbientDiffers(SceneLighting.Current)
            || (m_skyMaterial is { } sky && last.SkyDiffers(sky))
            || (Clock is { } clock && (clock.m_todMinutes != last.m_minute || clock.m_todHour != last.m_hour));
    }

    public void SetAllLightCheckData()
    {
        if (m_lightCheckData is not { } snapshot)
            return;

        // The light and the sky are looked up only when none is held, and no light is created for
        // the purpose.
        if ((m_sunLight ??= QuenliUtils.GetMainDirectionalLight(create: false)) is { } sun)
            snapshot.RecordSun(sun);
        snapshot.RecordAmbient(SceneLighting.Current);
        if ((m_skyMaterial ??= SceneLighting.Current.Skybox) is { } sky)
            snapshot.RecordSky(sky);
        if (Clock is { } clock)
            (snapshot.m_minute, snapshot.m_hour) = (clock.m_todMinutes, clock.m_todHour);
        if (WeatherSystem is { } weather)
            (snapshot.m_rainEnabled, snapshot.m_snowEnabled) = (weather.IsRaining, weather.IsSnowing);
    }
}
