/*
 * Evaluates the day's curves and gradients at m_currentTime and writes the results to the skybox
 * material, the sun light, the scene lighting and the global shader values. AmbientCalculation and
 * UpdateSystem call the Write methods once the time is up to date. Order matters because the scene
 * lighting doubles as shared state: WriteFog leaves the finished fog colour there and
 * WriteCloudColors reads it back, so the clouds come after the fog.
 */
namespace QuenliRoads.World;

// The curves and gradients of a clear day, and where their values go.
public sealed partial class Tsq_VFX_Atmosphere
{
    public float AdditionalFogDistanceLinear, AdditionalFogDistanceExponential;
    public Color AdditionalFogColor = Color.Black;

    public Gradient? TimeOfDaySunColor, TimeOfDayFogColor, SkyboxTint;
    public Gradient? TimeOfDaySkyColor, TimeOfDayEqutorColor, TimeOfDayGroundColor;
    public Curve? SunBrightnessIntensity, TimeOfDayShadowStrength, AmbientIntensity;
    public Curve? CloudsHightLevelDensity, CloudsHightLevelThickness, CloudsHightLevelSpeed, CloudOpacity;
    public Curve? FogDensityColor, FogStartDistance, FogEndDistance;
    public Curve? AtmosphereThickness, SunSize, SunSizeConvergence, SkyboxExposure, TODSkyboxFogHeight, TODSkyboxFogGradient;

    // The weather does not hand these over, so the scene sets them.
    public Gradient? PremiumGroundColor, PremiumFogAlbedo;
    public Curve? PremiumFogBaseHeight, PremiumFogAnisotropy, PremiumFogLightProbeDimmer, PremiumFogDepthExtent;

    private static SceneLighting Lighting => SceneLighting.Current;

    /// <summary>
    /// One null is enough for false, even among the Premium values that no Write method reads.
    /// Initialize stores the answer in m_gradientOrCurvesExists, which both refreshes test before
    /// they write.
    /// </summary>
    public bool CheckIfGradientsAndAnimationCruvesExist()
    {
        object?[] values =
        [
            TimeOfDaySunColor, TimeOfDayFogColor, SkyboxTint, TimeOfDaySkyColor, TimeOfDayEqutorColor, TimeOfDayGroundColor,
            SunBrightnessIntensity, TimeOfDayShadowStrength, AmbientIntensity,
            CloudsHightLevelDensity, CloudsHightLevelThickness, CloudsHightLevelSpeed, CloudOpacity,
            FogDensityColor, FogStartDistance, FogEndDistance,
            AtmosphereThickness, SunSize, SunSizeConvergence, SkyboxExposure, TODSkyboxFogHeight, TODSkyboxFogGradient,
            PremiumGroundColor, PremiumFogAlbedo,
            PremiumFogBaseHeight, PremiumFogAnisotropy, PremiumFogLightProbeDimmer, PremiumFogDepthExtent,
        ];
        return !values.Contains(null);
    }

    /// <summary>
    /// A missing curve counts as 0, which for the sun or the ambient light means darkness.
    /// </summary>
    private float Now(Curve? curve) => curve?.Evaluate(m_currentTime) ?? 0;

    /// <summary>
    /// A missing gradient counts as white, which leaves a colour multiplied by it unchanged.
    /// </summary>
    private Color Now(Gradient? gradient) => gradient?.Evaluate(m_currentTime) ?? Color.White;

    /// <summary>
    /// The caller chooses the ground colour because the two refreshes differ in order:
    /// AmbientCalculation comes here before WriteFog and passes the plain gradient, while
    /// UpdateSystem comes after it and passes the finished fog colour.
    /// </summary>
    private void WriteSky(Color ground)
    {
        var sky = SkyboxMaterial;
        sky.SetIfPresent(QuenliShaderID.m_engineSkyboxGroundColor, ground);
        sky.SetIfPresent(QuenliShaderID.m_engineSkyboxAtmosphereThickness, Now(AtmosphereThickness));
        sky.SetIfPresent(QuenliShaderID.m_engineSkyboxSunSize, Now(SunSize));
        sky.SetIfPresent(QuenliShaderID.m_engineSkyboxSunSizeConvergence, Now(SunSizeConvergence));
        sky.SetIfPresent(QuenliShaderID.m_engineSkyboxTint, Now(SkyboxTint));
        sky.SetIfPresent(QuenliShaderID.m_engineSkyboxExposure, Now(SkyboxExposure));
        sky.SetIfPresent(QuenliShaderID.m_tsqSkyFogHeight, SkyMaterial.FogHeight(Now(TODSkyboxFogHeight)));
        sky.SetIfPresent(QuenliShaderID.m_tsqSkyFogGradient, SkyMaterial.FogGradient(Now(TODSkyboxFogGradient)));
    }

    private void WriteSun()
    {
        if (SunLight is not { } light)
            return;
        light.Color = Now(TimeOfDaySunColor);
        // Shadow strength is held within 0 to 1, so a curve value of 1.2 is written as 1. The
        // intensity below has no such limit.
        light.ShadowStrength = Maths.Clamp01(Now(TimeOfDayShadowStrength));
        light.Intensity = Now(SunBrightnessIntensity);
    }

    private void WriteFog()
    {
        var extra = new ExtraFog(AdditionalFogDistanceLinear, AdditionalFogDistanceExponential, AdditionalFogColor);
        Lighting.FogColor = TessarocGlobalWeather.UpdateAdditionalFogColor(Now(TimeOfDayFogColor), extra.Color);
        Lighting.FogDensity = Now(FogDensityColor) + extra.Density;
        // The start has to be written before the end, because PullIn takes it from the scene
        // lighting.
        Lighting.FogStart = Now(FogStartDistance);
        Lighting.FogEnd = extra.PullIn(Now(FogEndDistance), Lighting.FogStart);
    }

    private void WriteAmbient()
    {
        var intensity = Now(AmbientIntensity);
        // The three colours below belong to the trilight mode, so the mode is set along with them.
        // One intensity scales them all.
        Lighting.AmbientMode = AmbientMode.Trilight;
        Lighting.AmbientSky = Now(TimeOfDaySkyColor) * intensity;
        Lighting.AmbientEquator = Now(TimeOfDayEqutorColor) * intensity;
        Lighting.AmbientGround = Now(TimeOfDayGroundColor) * intensity;
    }

    private void WriteCloudColors()
    {
        if (CloudLayerMaterials.Count == 0)
            return;

        var globals = Shader.Globals;
        // This is the fog colour now in the scene. Under water AmbientCalculation skips WriteFog,
        // so the clouds then take whatever colour is in place.
        globals.Set(QuenliShaderID.m_cloudDomeFogColor, Lighting.FogColor);
        globals.Set(QuenliShaderID.m_cloudDomeSunColor, Now(TimeOfDaySunColor));
        globals.Set(QuenliShaderID.m_cloudDomeFinalCloudColor, Now(TimeOfDayEqutorColor));
        globals.Set(QuenliShaderID.m_cloudDomeFinalSkyColor, Now(TimeOfDaySkyColor) * Lighting.FogColor);
        globals.Set(QuenliShaderID.m_cloudHeightDensity, Now(CloudsHightLevelDensity));
        globals.Set(QuenliShaderID.m_cloudHeightThickness, Now(CloudsHightLevelThickness));
        globals.Set(QuenliShaderID.m_cloudOpacity, Now(CloudOpacity));
        globals.Set(QuenliShaderID.m_cloudSpeed, Now(CloudsHightLevelSpeed));
    }
}
