namespace QuenliRoads.World;

// The clock, which the scene profile holds and the hub advances.
public static partial class QuenliAPI
{
    public static QuenliTimeOfDay? GetTimeOfDaySettings() => QuenliGlobal.Instance?.m_quenliTimeOfDay;

    /// <summary>The record drives one refresh of sky and lights. After that the hub returns to the scene profile's own.</summary>
    public static void SetTimeOfDaySettings(QuenliTimeOfDay? newQuenliTimeOfDaySettings)
    {
        if (newQuenliTimeOfDaySettings is null)
        {
            Log.Error("The time of day profile data you have provided is null. Please make sure it's not null.");
            return;
        }

        QuenliGlobal.Instance?.m_quenliTimeOfDay = newQuenliTimeOfDaySettings;

        // A hub that has yet to find the weather only finds it, and refreshes nothing, the first time.
        RefreshTimeOfDay();
        RefreshTimeOfDay();
    }

    public static int GetTimeOfDayHour() => GetTimeOfDaySettings()?.m_todHour ?? 0;

    public static void SetTimeOfDayHour(int newHour)
    {
        GetTimeOfDaySettings()?.m_todHour = newHour;
        RefreshTimeOfDay();
    }

    public static float GetTimeOfDayMinute() => GetTimeOfDaySettings()?.m_todMinutes ?? 0;

    public static void SetTimeOfDayMinute(float newMinute)
    {
        GetTimeOfDaySettings()?.m_todMinutes = newMinute;
        RefreshTimeOfDay();
    }

    public static bool GetTimeOfDayEnabled() => !IsPremium && GetTimeOfDaySettings() is { m_todEnabled: true };

    public static void SetTimeOfDayEnabled(bool timeOfDayEnabled)
    {
        GetTimeOfDaySettings()?.m_todEnabled = timeOfDayEnabled;
        RefreshTimeOfDay();
    }

    public static float GetTimeOfDayTimeScale() => GetTimeOfDaySettings()?.m_todDayTimeScale ?? 0;

    public static void SetTimeOfDayTimeScale(float newTimeScale)
    {
        GetTimeOfDaySettings()?.m_todDayTimeScale = newTimeScale;
        RefreshTimeOfDay();
    }

    public static void GetTimeOfDaySettingsPremium(out float time, out bool enabled, out float timeScale) =>
        (time, enabled, timeScale) = (0, false, 1);

    /// <summary>The premium pipeline's time of day is not part of this game.</summary>
    public static void SetTimeOfDaySettingsPremium(float time, bool enabled, float timeScale)
    {
    }

    public static float GetTimeOfDaySunRotation() => Tsq_VFX_Atmosphere.Instance?.m_sunRotation ?? 0;

    /// <summary>Turns the sun's path about the vertical; false when there is no atmosphere to do that.</summary>
    public static bool SetTimeOfDaySunRotation(float value)
    {
        Tsq_VFX_Atmosphere.Instance?.m_sunRotation = value;
        return Tsq_VFX_Atmosphere.Instance is not null;
    }

    private static void RefreshTimeOfDay() => QuenliGlobal.Instance?.UpdateQuenliTimeOfDay(false);
}
