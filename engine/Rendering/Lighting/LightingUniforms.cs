/*
 * Writes the sun, ambient colours and fog into the shader globals, where they stay until set
 * again. Apply sets the same values on each call, with defaults where there is no sun, so none
 * linger from an earlier view. FogTerms packs the chosen fog mode into one vector.
 */
namespace QuenliRoads.Engine;

/// <summary>Hands the sun, the ambient light and the fog to the shaders.</summary>
internal static class LightingUniforms
{
    /// <summary>
    /// Since exp(x) equals exp2(x * log2 e), this factor turns a natural exponent into one for
    /// exp2.
    /// </summary>
    private const float Log2OfE = 1.442695f;

    private static readonly PropertyId _toSun = "uToSun";
    private static readonly PropertyId _sunLight = "uSunLight";
    private static readonly PropertyId _cookie = "uCookie";
    private static readonly PropertyId _cookieScale = "uCookieScale";
    private static readonly PropertyId _ambientSky = "uAmbientSky";
    private static readonly PropertyId _ambientEquator = "uAmbientEquator";
    private static readonly PropertyId _ambientGround = "uAmbientGround";
    private static readonly PropertyId _fogColor = "uFogColor";
    private static readonly PropertyId _fog = "uFog";

    public static void Apply(SceneLighting lighting, Light? sun)
    {
        var globals = Shader.Globals;
        // Without a sun the null passes through the minus, and a unit vector stands beside zero
        // light.
        globals.Set(_toSun, -sun?.Transform.Forward ?? Vector3.Up);
        globals.Set(_sunLight, sun?.Radiance ?? Vector3.Zero);
        globals.Set(_cookie, sun?.Cookie);
        globals.Set(_cookieScale, 1 / Math.Max(sun?.CookieSize ?? 1, 0.01f));
        globals.SetKeyword(EngineKeywords.SunCookie, sun?.Cookie is not null);

        var (sky, equator, ground) = lighting.AmbientMode switch
        {
            AmbientMode.Flat => (lighting.AmbientSky, lighting.AmbientSky, lighting.AmbientSky),
            AmbientMode.Sky => (lighting.FogColor, lighting.FogColor, lighting.FogColor),
            _ => (lighting.AmbientSky, lighting.AmbientEquator, lighting.AmbientGround),
        };
        globals.Set(_ambientSky, sky.ToLinear() * lighting.AmbientIntensity);
        globals.Set(_ambientEquator, equator.ToLinear() * lighting.AmbientIntensity);
        globals.Set(_ambientGround, ground.ToLinear() * lighting.AmbientIntensity);

        globals.Set(_fogColor, lighting.FogColor);
        globals.Set(_fog, FogTerms(lighting));
    }

    // All three modes are one formula, clamp(d x + y) exp2(-d z - d d w), so that no shader branches on the mode.
    private static Vector4 FogTerms(SceneLighting lighting)
    {
        var (density, span) = (Math.Max(lighting.FogDensity, 0), Math.Max(lighting.FogEnd - lighting.FogStart, 0.001f));
        // The first arm must stay first, as it overrides the mode: its terms give 1 at any
        // distance, which is no fog. Linear fog from 100 to 300 gives x = -0.005 and y = 1.5,
        // hence 1 at 100, 0.5 at 200 and 0 at 300.
        return lighting.FogMode switch
        {
            _ when !lighting.Fog => new Vector4(0, 1, 0, 0),
            FogMode.Linear => new Vector4(-1 / span, lighting.FogEnd / span, 0, 0),
            FogMode.Exponential => new Vector4(0, 1, density * Log2OfE, 0),
            _ => new Vector4(0, 1, 0, density * density * Log2OfE),
        };
    }
}
