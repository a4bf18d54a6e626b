/*
 * Collects changes to wind, rain, snow, clouds and season in one flag each and applies them in
 * ApplyPending. A setter reaches it through Change and UpdateWeatherEvents at once, while
 * UpdateAllSystems raises all five flags first and so has everything applied in a single pass.
 */
namespace QuenliRoads.World;

// A setter stores a changed value and flags its area; the pending-update step then applies each flagged area once.
public sealed partial class TessarocGlobalWeather
{
    public bool m_updateWind, m_updateRain, m_updateSnow, m_updateClouds, m_updateSeason;

    /// <summary>Applies every area, or with <paramref name="revertDefault"/> only the wind and the clouds.</summary>
    public void UpdateAllSystems(bool revertDefault) =>
        Guard("Update all systems had a issue ", revertDefault, static (weather, windAndCloudsOnly) =>
        {
            // This branch calls the updates directly and leaves the flags alone, so areas already
            // pending stay pending.
            if (windAndCloudsOnly)
            {
                weather.UpdateWindSettings(weather.m_windZone);
                weather.UpdateCloudSettings();
                weather.UpdateTerrainWindSettings();
                return;
            }

            weather.m_updateWind = weather.m_updateRain = weather.m_updateSnow = true;
            weather.m_updateClouds = weather.m_updateSeason = true;
            weather.UpdateWeatherEvents();
        });

    public void UpdateWeatherEvents() => Guard("Updating weather events had a issue ", static weather => weather.ApplyPending());

    private void Change<T>(ref T stored, T value, ref bool pending)
    {
        if (!Stored.Replace(ref stored, value))
            return;
        pending = true;
        UpdateWeatherEvents();
    }

    /// <summary>
    /// For values that need no flag, such as the volumes: a change runs its own action straight
    /// away.
    /// </summary>
    private void Change<T>(ref T stored, T value, Action<TessarocGlobalWeather> apply)
    {
        if (Stored.Replace(ref stored, value))
            apply(this);
    }

    private void ApplyPending()
    {
        // Replace reports a change only if the flag was set, so it tests and clears in one go.
        // Clearing before the work matters: a setter called during an update may raise a flag and
        // come back here, and that nested pass must not repeat the area already under way.
        if (Stored.Replace(ref m_updateWind, false))
        {
            m_windZone ??= GetOrCreateWindZone();
            UpdateWindSettings(m_windZone);
            UpdateTerrainWindSettings();
        }

        if (Stored.Replace(ref m_updateRain, false))
            UpdateRainSettings();
        if (Stored.Replace(ref m_updateSnow, false))
            UpdateSnowSettings();
        if (Stored.Replace(ref m_updateClouds, false))
            UpdateCloudSettings();
        if (Stored.Replace(ref m_updateSeason, false))
            UpdateSeasonMode();
    }
}
