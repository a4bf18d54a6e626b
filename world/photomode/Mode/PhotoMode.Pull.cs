using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The world goes on while the photo mode is open. Every frame, what it has changed by itself is pulled into the rows.
public sealed partial class PhotoMode
{
    // The kind of sky that the panels were built for.
    private bool m_tsqWeatherPresent;
    private bool _hasOwnSky;

    /// <summary>Raised during the pull: handlers then store and show a value, but do not hand it back to the world.</summary>
    internal bool m_isUpdatingValues { get; private set; }

    private static bool HasOwnSky => m_sceneProfile is
    {
        m_lightSystemMode: GlobalSystemMode.Quenli,
        SelectedLighting.m_profileType: QuenliLightingProfileType.TessarocSky,
    };

    /// <summary>On the premium pipeline the layer's own sky runs the time of day and the sun by itself.</summary>
    private bool m_premiumTimeOfDay => IsPremium && _hasOwnSky;

    /// <summary>Tells whether the kind of sky has changed since it was last noted.</summary>
    private bool NoteKindOfSky()
    {
        var before = (m_tsqWeatherPresent, _hasOwnSky);
        (m_tsqWeatherPresent, _hasOwnSky) = (m_weather is not null, HasOwnSky);
        return before != (m_tsqWeatherPresent, _hasOwnSky);
    }

    private void UpdateUI()
    {
        if (m_sceneProfile is not { } profile)
            return;

        m_isUpdatingValues = true;
        try
        {
            if (profile.m_selectedLightingProfileValuesIndex != m_savedLightingProfileIndex)
                SaveStartValues();
            if (NoteKindOfSky())
                Setup();
            if (m_weather is { } weather)
            {
                PullTimeOfDay(profile.m_quenliTimeOfDay);
                PullWeather(weather);
            }

            if (m_quenliUI is { m_loadFromLastSaved: true })
                QuenliAPI.SavePhotoModeValues(Values, m_renderPipeline);
        }
        finally
        {
            m_isUpdatingValues = false;
        }
    }

    private void PullTimeOfDay(QuenliTimeOfDay time)
    {
        if (time.m_todEnabled != Values.m_quenliTimeOfDayEnabled)
            SetQuenliTimeOfDayEnabled(PhotoModeUtils.ConvertBoolToInt(time.m_todEnabled));
        if (time.m_todDayTimeScale != Values.m_quenliTimeScale)
            SetQuenliTimeScale(time.m_todDayTimeScale);
        if (time.m_todEnabled && HoursOf(time) != Values.m_quenliTime)
            SetQuenliTime(HoursOf(time));
    }

    private void PullWeather(TessarocGlobalWeather weather)
    {
        if (IsSwitchedOn(weather) != Values.m_quenliWeatherEnabled)
            SetQuenliWeatherEnabled(PhotoModeUtils.ConvertBoolToInt(IsSwitchedOn(weather)));
        if (weather.IsRaining != Values.m_quenliWeatherRain)
            OnSetRain(weather.IsRaining, valueOnly: true);
        if (weather.IsSnowing != Values.m_quenliWeatherSnow)
            OnSetSnow(weather.IsSnowing, valueOnly: true);
        if (weather.WindDirection != Values.m_quenliWindDirection)
            SetQuenliWindDirection(weather.WindDirection);
        if (weather.WindSpeed != Values.m_quenliWindSpeed)
            SetQuenliWindSpeed(weather.WindSpeed);
    }
}
