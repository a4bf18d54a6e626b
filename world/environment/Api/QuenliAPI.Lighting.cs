/*
 * Reads and writes the scene's sun, skybox, ambient light and fog through the current
 * SceneLighting and the sun's own Light. Getters return neutral values when there is no sun or no
 * suitable skybox, and the matching setters then do nothing. Sun settings and ambient light are
 * also left unwritten when IsPremium is true, while sun rotation, skybox and fog do not test it.
 * The override flags come from the photo mode values, not from the lighting.
 */
namespace QuenliRoads.World;

// Sun, sky, ambient light and fog. Where a light is optional, none stands for the scene's sun.
public static partial class QuenliAPI
{
    private const float DefaultKelvin = 6500;

    private static readonly PropertyId _skyboxExposure = "_Exposure";
    private static readonly PropertyId _skyboxRotation = "_Rotation";
    private static readonly PropertyId _skyboxTint = "_Tint";

    private static SceneLighting Lighting => SceneLighting.Current;

    /// <summary>
    /// Looked up again on each use, so a changed skybox is noticed. Null for any shader but these
    /// two, which is how the skybox methods below know to leave other skies alone.
    /// </summary>
    private static PropertySet? HdriSkybox =>
        Lighting.Skybox?.Shader.Name is QuenliShaderID.m_engineSkyboxShaderHDRI or QuenliShaderID.m_engineSkyboxShaderHDRIDefault
            ? Lighting.Skybox.Properties
            : null;

    /// <summary>
    /// Resolves the scene's sun first, because the overload it calls reports zero angles for a
    /// missing light.
    /// </summary>
    public static void GetSunRotation(out float sunPitch, out float sunRotation) =>
        GetSunRotation(out sunPitch, out sunRotation, SunOr(null));

    /// <summary>This form does not fall back on the scene's sun.</summary>
    public static void GetSunRotation(out float sunPitch, out float sunRotation, Light? sun)
    {
        var angles = sun.OrNull()?.Transform.Euler ?? Vector3.Zero;
        (sunPitch, sunRotation) = (angles.X, angles.Y);
    }

    /// <summary>
    /// The roll is set to zero, so any roll that the light had is lost.
    /// </summary>
    public static void SetSunRotation(float sunPitch, float sunRotation, Light? sunLight = null) =>
        SunOr(sunLight)?.Transform.Euler = new Vector3(sunPitch, sunRotation, 0);

    /// <summary>
    /// Intensity, colour and temperature are read as one group: with IsPremium, or with no sun to
    /// be found, they are 1, white and 6500. The override flag is read either way.
    /// </summary>
    public static void GetSunSettings(
        out float intensity, out Color sunColor, out float kelvin, out bool overrideSun, Light? sunLight = null)
    {
        (intensity, sunColor, kelvin) = !IsPremium && SunOr(sunLight) is { } sun
            ? (sun.Intensity, sun.Color, sun.Temperature)
            : (1, Color.White, DefaultKelvin);
        overrideSun = LoadPhotoModeValues() is { m_sunOverride: true };
    }

    public static void SetSunSettings(float intensity, Color sunColor, float kelvin, Light? sunLight = null)
    {
        if (!IsPremium && SunOr(sunLight) is { } sun)
            (sun.Intensity, sun.Color, sun.Temperature) = (intensity, sunColor, kelvin);
    }

    /// <summary>False when the sky is not a picture that can be exposed, turned and tinted.</summary>
    public static bool GetHDRISkybox(out float exposure, out float rotation, out Color tint, out bool overrideSkybox)
    {
        var sky = HdriSkybox;
        exposure = sky?.GetFloat(_skyboxExposure) ?? 0;
        rotation = sky?.GetFloat(_skyboxRotation) ?? 0;
        tint = sky?.GetColor(_skyboxTint) ?? Color.White;
        // Without a suitable sky this is false even if photo mode asks for an override, since
        // there is nothing to override.
        overrideSkybox = sky is not null && LoadPhotoModeValues() is { m_skyboxOverride: true };
        return sky is not null;
    }

    public static void SetHDRISkybox(float exposure, float rotation, Color tint)
    {
        var sky = HdriSkybox;
        sky?.Set(_skyboxExposure, exposure);
        sky?.Set(_skyboxRotation, rotation);
        sky?.Set(_skyboxTint, tint);
    }

    /// <summary>
    /// The fixed 1 matches SetAmbientIntensity, which ignores its value in the same case.
    /// </summary>
    public static float GetAmbientIntensity() => IsPremium ? 1 : Lighting.AmbientIntensity;

    public static void SetAmbientIntensity(float value)
    {
        if (!IsPremium)
            Lighting.AmbientIntensity = value;
    }

    public static void GetAmbientColor(out Color skyValue, out Color equatorValue, out Color groundValue)
    {
        // Alpha is forced to 1 because the intensity is already multiplied into the stored colour.
        // Passing the result back to SetAmbientColor therefore leaves the red, green and blue as
        // they were.
        skyValue = Lighting.AmbientSky.WithAlpha(1);
        equatorValue = Lighting.AmbientEquator.WithAlpha(1);
        groundValue = Lighting.AmbientGround.WithAlpha(1);
    }

    /// <summary>Each colour's alpha is its intensity.</summary>
    public static void SetAmbientColor(Color skyValue, Color equatorValue, Color groundValue)
    {
        if (IsPremium)
            return;

        // A sky colour of (0.5, 0.4, 0.2) with alpha 2 is stored as (1, 0.8, 0.4). An alpha of 0
        // gives black, so a colour passed without intensity puts that part of the ambient light
        // out.
        Lighting.AmbientSky = skyValue * skyValue.A;
        Lighting.AmbientEquator = equatorValue * equatorValue.A;
        Lighting.AmbientGround = groundValue * groundValue.A;
    }

    /// <summary>
    /// The plain mean of the three channels, with alpha ignored: (3, 2, 1) gives 2. It is not
    /// clamped, so bright colours give more than 1.
    /// </summary>
    public static float GetHDRIntensityValue(Color color) => (color.R + color.G + color.B) / 3;

    public static void GetFogSettings(
        out FogMode fogMode, out Color fogColor, out float fogDensity, out float linearFogStart, out float linearFogEnd,
        out bool overrideFog)
    {
        (fogMode, fogColor, fogDensity) = (Lighting.FogMode, Lighting.FogColor, Lighting.FogDensity);
        (linearFogStart, linearFogEnd) = (Lighting.FogStart, Lighting.FogEnd);
        overrideFog = LoadPhotoModeValues() is { m_fogOverride: true };
    }

    public static void SetFogSettings(FogMode fogMode, Color fogColor, float fogDensity, float linearFogStart, float linearFogEnd)
    {
        (Lighting.FogMode, Lighting.FogColor, Lighting.FogDensity) = (fogMode, fogColor, fogDensity);
        (Lighting.FogStart, Lighting.FogEnd) = (linearFogStart, linearFogEnd);
    }

    /// <summary>
    /// A given light wins; the search for the main directional light runs only without one, and can
    /// itself come back empty, so callers must handle null.
    /// </summary>
    private static Light? SunOr(Light? given) => given.OrNull() ?? QuenliUtils.GetMainDirectionalLight(false, true);
}
