namespace QuenliRoads.World;

// The lighting panel. With the global weather it offers the time of day, extra fog and the weather, which between them
// decide the light; without, it offers ambient light, sun, fog and sky one by one.
public sealed partial class PhotoMode
{
    private static SceneLighting Lighting => SceneLighting.Current;

    private bool HasWeatherLayout => m_tsqWeatherPresent && !IsPremium;

    // The three multipliers belong to the premium pipeline's time of day. No row is built for them in this game.
    public static void SetGlobalShadowDistance(float value)
    {
    }

    public static void SetGlobalFogDensity(float value)
    {
    }

    public static void SetGlobalSunIntensity(float value)
    {
    }

    private void ReadSunAndFog(PhotoModeValues into)
    {
        QuenliAPI.GetSunSettings(
            out into.m_sunIntensity, out into.m_sunColor, out into.m_sunKelvinValue, out into.m_sunOverride, m_mainSunLight);
        if (m_mainSunLight is not null)
            QuenliAPI.GetSunRotation(out into.m_sunPitch, out into.m_sunRotation, m_mainSunLight);
        if (m_atmosphere is { } atmosphere && m_tsqWeatherPresent)
        {
            into.m_sunRotation = atmosphere.m_sunRotation;
            into.m_quenliAdditionalLinearFog = atmosphere.AdditionalFogDistanceLinear;
            into.m_quenliAdditionalExponentialFog = atmosphere.AdditionalFogDistanceExponential;
        }

        QuenliAPI.GetFogSettings(
            out into.m_fogMode, out into.m_fogColor, out into.m_fogDensity, out into.m_fogStart, out into.m_fogEnd,
            out into.m_fogOverride);
    }

    private void CreateLightingSettingsUI()
    {
        if (m_transformSettings.m_lighting is not { } panel)
            return;

        if (!m_premiumTimeOfDay)
            ReadTimeOfDay(Values);
        ReadSunAndFog(Values);

        if (HasWeatherLayout)
        {
            AddRows(panel, m_lightingGeneralHeader, m_quenliTime, m_quenliSunAngle, m_quenliTimeOfDayEnabled, m_quenliTimeScale);
            AddExtraFogRows(panel);
            CreateWeatherSettingsUI(panel);
            return;
        }

        if (!IsPremium)
        {
            ReadSkyAndAmbient(Values);
            AddAmbientRows(panel);
            AddSunRows(panel);
            AddFogRows(panel);
            AddSkyboxRows(panel);
        }

        if (ReadWind(Values))
            AddRows(panel, m_quenliWindHeader, m_quenliWindSettingsOverride, m_quenliWindDirection, m_quenliWindSpeed);
    }

    // Each override comes after the rows that it governs: one that is off takes back what they have just applied.
    private void RefreshLightingRows()
    {
        if (HasWeatherLayout)
        {
            Refresh(m_quenliAdditionalLinearFog, m_quenliAdditionalExponentialFog, m_quenliSunAngle);
            Refresh(m_quenliTime, m_quenliTimeOfDayEnabled, m_quenliTimeScale);
        }
        else
        {
            RefreshSunRows();
            RefreshSkyAndAmbientRows();
            Refresh(m_quenliFogMode, m_quenliFogStart, m_quenliFogEnd, m_quenliFogDensity, m_quenliFogOverride);
        }

        SetNewColorPickerRefs(
            Values.m_fogColor, m_quenliFogColor.View?.m_colorPreviewButton, keepUpdated: false, applyHDR: false);
        UpdateFogSettings();
    }
}
