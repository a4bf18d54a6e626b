/*
 * Records how the scene looks at this moment, so that a blend can start from there and not from a
 * configured value. UpdateWeatherSystem asks for a snapshot when IsCurrentSettingsSet has been
 * cleared; GetCurrentSettings then looks up the lights and TakeSnapshot fills CurrentSettings. The
 * values come from scene lighting, the skybox material, shader globals and the sound sources.
 * Blends such as SetSnowHeightToWeather read them as their starting level.
 */
namespace QuenliRoads.World;

// The values from which a blend sets out.
public sealed partial class TessarocGlobalWeather
{
    /// <summary>
    /// One object is reused: TakeSnapshot writes into it, so whoever holds a reference sees the
    /// values change with the next snapshot.
    /// </summary>
    public WeatherCurrentSettings CurrentSettings = new();

    /// <summary>Cleared to ask the next update for a fresh snapshot.</summary>
    public bool IsCurrentSettingsSet;

    public void GetCurrentSettings() => Guard("Get all current settings had a issue ", static weather =>
    {
        weather.FindLights();
        weather.TakeSnapshot();
    });

    /// <summary>During a dive the scene's fog is the water's, and a blend must not carry that up to the surface.</summary>
    private static (Color Color, float Density, float Start, float End) FogInTheAir() =>
        QuenliUnderwaterEffects.Instance is { IsUnderwater: true } dive
            ? (dive.m_surfaceFogColor, dive.m_surfaceFogDensity, dive.m_surfaceFogStartDistance, dive.m_surfaceFogEndDistance)
            : (Lighting.FogColor, Lighting.FogDensity, Lighting.FogStart, Lighting.FogEnd);

    private void TakeSnapshot()
    {
        var now = CurrentSettings;
        // On premium the fog, ambient, skybox and post effect fields are not written here and keep
        // what they held.
        if (!IsPremium)
        {
            (now.m_fogColor, now.m_fogDensity, now.m_fogStart, now.m_fogEnd) = FogInTheAir();
            (now.m_skyAmbient, now.m_equatorAmbient) = (Lighting.AmbientSky, Lighting.AmbientEquator);
            (now.m_groundAmbient, now.m_intensityAmbient) = (Lighting.AmbientGround, Lighting.AmbientIntensity);
            SnapshotSky(now);
            SnapshotPostEffects(now);
        }

        // This is the moving line, not a setting. If snowfall is broken off with the line at 175,
        // the way back starts at 175 without a jump.
        now.m_snowHeight = m_savedSnowingHeight;
        if (MainLight is { } light)
            (now.m_sunColor, now.m_sunIntensity) = (light.Color, light.Intensity);

        // Cloud values are read back from the globals, so they are what the shaders were last
        // given, whoever set them.
        now.m_cloudDensity = Shader.Globals.GetFloat(QuenliShaderID.m_cloudHeightDensity);
        now.m_cloudThickness = Shader.Globals.GetFloat(QuenliShaderID.m_cloudHeightThickness);
        now.m_cloudSpeed = Shader.Globals.GetFloat(QuenliShaderID.m_cloudSpeed);
        now.m_cloudOpacity = Shader.Globals.GetFloat(QuenliShaderID.m_cloudOpacity);
        now.m_cloudDomeBrightness = Shader.Globals.GetFloat(QuenliShaderID.m_cloudDomeBrightness);
        now.m_rainAudioVolume = m_rainAudioSource?.Volume ?? 0;
        now.m_snowAudioVolume = m_snowAudioSource?.Volume ?? 0;
        now.m_windSpeed = m_windSpeed;
    }

    private void SnapshotSky(WeatherCurrentSettings now)
    {
        // Without a usable skybox material the five fields below keep their previous values.
        if (m_skyboxMaterial is not { } sky || !ValidateSkyboxShader())
            return;
        now.m_skyboxTint = sky.Properties.GetColor(QuenliShaderID.m_engineSkyboxTint);
        now.m_skyboxExposure = sky.Properties.GetFloat(QuenliShaderID.m_engineSkyboxExposure);
        now.m_skyboxAtmosphereThickness = sky.Properties.GetFloat(QuenliShaderID.m_engineSkyboxAtmosphereThickness);
        now.m_skyboxFogHeight = sky.Properties.GetFloat(QuenliShaderID.m_tsqSkyFogHeight);
        now.m_skyboxFogGradient = sky.Properties.GetFloat(QuenliShaderID.m_tsqSkyFogGradient);
    }
}
