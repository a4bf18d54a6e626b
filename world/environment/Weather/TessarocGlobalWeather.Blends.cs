/*
 * Moves fog, sky, sun, ambient light, clouds and wind one step towards a weather event or back to
 * the clear day. BlendLook picks the areas that are switched on and fit the pipeline; wind has its
 * own entry, SetWindToWeather. Each public Set method asks Look for the target and hands it to a
 * private Blend method, which starts from CurrentSettings. A target without a present value leaves
 * most areas as they are.
 */
namespace QuenliRoads.World;

// One blend step for each area of the environment. Each aims at what the event, or the clear day, looks like right now.
public sealed partial class TessarocGlobalWeather
{
    /// <summary>
    /// Steps towards an event that differ from the wind in force by no more than this are not
    /// passed on.
    /// </summary>
    private const float SmallestWindChange = 0.005f;

    /// <summary>
    /// One instance, refilled by every call of Look for the way back, so its values hold only until
    /// the next such call. The blends also compare their target with it to tell the way back from
    /// an event.
    /// </summary>
    private readonly WeatherSettings _clearDay = new();

    public bool m_modifyFog = true, m_modifyWind = true, m_modifySkybox = true, m_modifyPostProcessing = true;
    public bool m_modifySun = true, m_modifyAmbient = true, m_modifyClouds = true;
    public float m_newSkyboxExposure, m_newAmbientIntensity, m_newSunIntensity, m_newWindSpeed;

    public void SetFogToWeather(bool toWeather, WeatherSettings settings) =>
        Guard("Set fog to weather had a issue ", Look(toWeather, settings), static (weather, look) => weather.BlendFog(look));

    public void SetSkyboxToWeather(bool toWeather, WeatherSettings settings)
    {
        // The shader is checked here as well as in BlendLook, since this method can be called
        // directly.
        if (SkyboxShaderValid)
            Guard("Set skybox to weather had a issue ", Look(toWeather, settings), static (w, look) => w.BlendSky(look));
        else
            Log.Warning(toWeather ? "Shader not supported, please use Skybox/Procedural shader" : "Shader not supported");
    }

    public void SetSunToWeather(bool toWeather, WeatherSettings settings) =>
        Guard("Set sun to weather had a issue ", Look(toWeather, settings), static (weather, look) => weather.BlendSun(look));

    public void SetAmbientToWeather(bool toWeather, WeatherSettings settings) =>
        Guard("Set Ambient to weather had a issue ", Look(toWeather, settings), static (w, look) => w.BlendAmbient(look));

    public void SetCloudsToWeather(bool toWeather, WeatherSettings settings) =>
        Guard("Set clouds to weather had a issue ", Look(toWeather, settings), static (w, look) => w.BlendClouds(look));

    public void SetWindToWeather(bool toWeather, WeatherSettings settings) =>
        Guard("Set wind to weather had a issue ", Look(toWeather, settings), static (weather, look) => weather.BlendWind(look));

    // The premium pipeline keeps its fog, sky and sun in volumes of its own, which the weather does not reach.
    public void SetPremiumFogToWeather(bool toWeather, WeatherSettings settings) { }

    public void SetPremiumSkyboxToWeather(bool toWeather, WeatherSettings settings) { }

    public void SetPremiumSunToWeather(bool toWeather, WeatherSettings settings) { }

    public void UpdateLightShadows(QuenliLightingProfileValues entry) => m_sunLight?.Shadows = entry.m_shadowCastingMode;

    public void RemoveWarnings()
    {
        // Lifts negative values to zero, -0.2 to 0 for example, and leaves the rest; the wind
        // speed is not touched.
        m_newSkyboxExposure = Math.Max(0, m_newSkyboxExposure);
        m_newAmbientIntensity = Math.Max(0, m_newAmbientIntensity);
        m_newSunIntensity = Math.Max(0, m_newSunIntensity);
    }

    private void BlendLook(bool toWeather, WeatherSettings settings)
    {
        // The pattern also fails for a missing instance, so the fog is blended only while
        // underwater effects exist and report that the player is above water. During a dive the
        // weather keeps its hands off the fog.
        if (m_modifyFog && !IsPremium && QuenliUnderwaterEffects.Instance is { IsUnderwater: false })
            SetFogToWeather(toWeather, settings);
        if (m_modifyClouds)
            SetCloudsToWeather(toWeather, settings);
        // An unsupported skybox is let through while no target is held, and SetSkyboxToWeather
        // then logs its warning. Once _holdsTarget is set it is skipped, so the log is not filled
        // on every further step.
        if (m_modifySkybox && !IsPremium && (SkyboxShaderValid || !_holdsTarget))
            SetSkyboxToWeather(toWeather, settings);
        if (m_modifyPostProcessing)
            BlendPostEffects(toWeather, settings);
        if (m_modifySun && !IsPremium)
            SetSunToWeather(toWeather, settings);
        if (m_modifyAmbient && !IsPremium)
            SetAmbientToWeather(toWeather, settings);
    }

    /// <summary>The way back is the same blend, with the clear day's curves dressed as one more kind of weather.</summary>
    private WeatherSettings Look(bool toWeather, WeatherSettings settings)
    {
        if (toWeather)
            return settings;

        // Filled anew on each call, so the way back follows the time of day. Any field that a
        // blend reads has to be set here too; otherwise the way back would aim at that field's
        // default.
        var day = _clearDay;
        (day.m_fogColor, day.m_fogDensity) = (m_todFogColor, m_todFogDensity);
        (day.m_fogStartDistance, day.m_fogEndDistance) = (m_todFogStartDistance, m_todFogEndDistance);
        (day.m_skyboxTint, day.m_skyboxExposure) = (m_todSkyboxTint, m_todSkyboxExposure);
        day.m_skyboxAtmosphereThickness = m_todAtmosphereThickness;
        (day.m_skyboxSkyboxFogHeight, day.m_skyboxSkyboxFogGradient) = (m_todSkyboxFogHeight, m_todSkyboxFogGradient);
        (day.m_sunColor, day.m_sunIntensity) = (m_todSunColor, m_todSunIntensity);
        (day.m_ambientIntensity, day.m_ambientSkyColor) = (m_todAmbientIntensity, m_todAmbientSkyColor);
        (day.m_ambientEquatorColor, day.m_ambientGroundColor) = (m_todAmbientEquatorColor, m_todAmbientGroundColor);
        (day.m_cloudDomeBrightness, day.m_newCloudOpacity) = (m_cloudDomeBrightness, m_todCloudOpacity);
        (day.m_cloudDensity, day.m_cloudThickness) = (m_todCloudHeightLevelDensity, m_todCloudHeightLevelThickness);
        day.m_cloudSpeed = m_todCloudHeightLevelSpeed;
        // Wind is a plain number from the scene's settings, not a curve of the day, which is why
        // BlendWind uses it without Now.
        day.m_windSpeed = CurrentScenePostFXSettings.m_windSpeed;
        return day;
    }

    private void BlendFog(WeatherSettings look)
    {
        var start = CurrentSettings;
        // Without a valid atmosphere system the extra fog adds nothing of its own and only brings
        // its colour along.
        var extra = AtmosphereSystemValid ? AdditionalFog : ExtraFog.None with { Color = m_additionalFogColor };
        if (Now(look.m_fogColor) is { } color)
            Lighting.FogColor = Blend(start.m_fogColor, UpdateAdditionalFogColor(color, extra.Color));
        if (Now(look.m_fogStartDistance) is { } begins)
            Lighting.FogStart = Blend(start.m_fogStart, begins);
        // The extra density is added to the target, not to the start: a target of 0.02 with an
        // extra 0.01 is blended towards 0.03.
        if (Now(look.m_fogDensity) is { } density)
            Lighting.FogDensity = Blend(start.m_fogDensity, density + extra.Density);
        // Comes after FogStart has been written, because PullIn reads it; the other way round the
        // end would be fitted to the previous step's start.
        if (Now(look.m_fogEndDistance) is { } ends)
            Lighting.FogEnd = Blend(start.m_fogEnd, extra.PullIn(ends, Lighting.FogStart));
    }

    private void BlendSky(WeatherSettings look)
    {
        var (start, sky) = (CurrentSettings, m_skyboxMaterial);
        if (sky.Offers(QuenliShaderID.m_engineSkyboxTint))
            sky.SetIfPresent(QuenliShaderID.m_engineSkyboxTint, Blend(start.m_skyboxTint, Now(look.m_skyboxTint)));
        Step(QuenliShaderID.m_engineSkyboxExposure, start.m_skyboxExposure, Now(look.m_skyboxExposure));
        Step(QuenliShaderID.m_engineSkyboxAtmosphereThickness, start.m_skyboxAtmosphereThickness,
            Now(look.m_skyboxAtmosphereThickness));
        // Only the target is converted for the material, so the start level must already be in the
        // material's own terms. The same goes for the gradient below.
        Step(QuenliShaderID.m_tsqSkyFogHeight, start.m_skyboxFogHeight, SkyMaterial.FogHeight(Now(look.m_skyboxSkyboxFogHeight)));
        Step(QuenliShaderID.m_tsqSkyFogGradient, start.m_skyboxFogGradient,
            SkyMaterial.FogGradient(Now(look.m_skyboxSkyboxFogGradient)));
        // The sun's size and convergence are set outright from the day's curves, the same in both
        // directions, as an event has no values for them.
        sky.SetIfPresent(QuenliShaderID.m_engineSkyboxSunSize, Now(m_todSunSize));
        sky.SetIfPresent(QuenliShaderID.m_engineSkyboxSunSizeConvergence, Now(m_todSunSizeConvergence));

        void Step(PropertyId property, float from, float? to)
        {
            if (sky.Offers(property))
                sky.SetIfPresent(property, Blend(from, to));
        }
    }

    private void BlendSun(WeatherSettings look)
    {
        // Repeats BlendLook's pipeline check for direct callers of SetSunToWeather, and also
        // covers a scene without a main light.
        if (IsPremium || MainLight is not { } light)
            return;
        // A blend without a target gives null, and the light then keeps its present value; the
        // colour and the ambient levels work the same way.
        light.Intensity = Blend(CurrentSettings.m_sunIntensity, Now(look.m_sunIntensity)) ?? light.Intensity;
        light.Color = Blend(CurrentSettings.m_sunColor, Now(look.m_sunColor)) ?? light.Color;
    }

    private void BlendAmbient(WeatherSettings look)
    {
        var start = CurrentSettings;
        Lighting.AmbientIntensity = Blend(start.m_intensityAmbient, Now(look.m_ambientIntensity)) ?? Lighting.AmbientIntensity;
        Lighting.AmbientSky = Blend(start.m_skyAmbient, Now(look.m_ambientSkyColor)) ?? Lighting.AmbientSky;
        Lighting.AmbientEquator = Blend(start.m_equatorAmbient, Now(look.m_ambientEquatorColor)) ?? Lighting.AmbientEquator;
        Lighting.AmbientGround = Blend(start.m_groundAmbient, Now(look.m_ambientGroundColor)) ?? Lighting.AmbientGround;
    }

    private void BlendClouds(WeatherSettings look)
    {
        var start = CurrentSettings;
        // Only the clear day's dome brightness is scaled, and only as a target. An event uses its
        // own value unchanged, and a missing value stays null through the multiplication.
        var boost = look == _clearDay ? Tsq_VFX_Clouds.ClearDayBoost : 1;
        Step(QuenliShaderID.m_cloudDomeBrightness, start.m_cloudDomeBrightness, Now(look.m_cloudDomeBrightness) * boost);
        Step(QuenliShaderID.m_cloudHeightDensity, start.m_cloudDensity, Now(look.m_cloudDensity));
        Step(QuenliShaderID.m_cloudHeightThickness, start.m_cloudThickness, Now(look.m_cloudThickness));
        Step(QuenliShaderID.m_cloudSpeed, start.m_cloudSpeed, Now(look.m_cloudSpeed));
        Step(QuenliShaderID.m_cloudOpacity, start.m_cloudOpacity, Now(look.m_newCloudOpacity));

        void Step(PropertyId property, float from, float? to)
        {
            // These are global shader values, so no material is asked whether it offers the
            // property; a null result leaves the global as it was.
            if (Blend(from, to) is { } value)
                Shader.Globals.Set(property, value);
        }
    }

    private void BlendWind(WeatherSettings look)
    {
        m_newWindSpeed = Blend(CurrentSettings.m_windSpeed, look.m_windSpeed);
        // The gap is measured from m_windSpeed, not from the previous step, so small steps add up
        // until they count: from 0.5, a step to 0.504 is held back and one to 0.506 goes through.
        // The way back skips the test, so that even its smallest last steps arrive.
        if (look == _clearDay || Math.Abs(m_newWindSpeed - m_windSpeed) > SmallestWindChange)
            WindSpeed = m_newWindSpeed;
    }
}
