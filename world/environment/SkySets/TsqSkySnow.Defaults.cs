namespace QuenliRoads.World;

// A day of snow: as overcast as rain, but paler and colder.
public sealed partial class TsqSkySnow
{
    public static Gradient CreateWeatherSnowFogColor() => DayKeys.Gradient(
        (0, "2A3650"), (0.22f, "323E58"), (0.27f, "B0AEBE"), (0.35f, "CCD6E2"),
        (0.65f, "CCD6E2"), (0.735f, "B8AEB8"), (0.78f, "343E5A"), (1, "2A3650"));

    public static Curve CreateWeatherSnowSkyboxExposure() => DayKeys.Curve((0, 0.325f), (0.5f, 0.85f), (1, 0.325f));

    public static Gradient CreateWeatherSnowSkyboxTint() =>
        DayKeys.Gradient((0, "707886"), (0.25f, "A4A2AC"), (0.5f, "C4C8CE"), (0.75f, "A8A0A8"), (1, "707886"));

    public static Curve CreateWeatherSnowSkyboxAtmosphereThickness() =>
        DayKeys.Curve((0, 1.8f), (0.22f, 1.8f), (0.27f, 2.6f), (0.5f, 2.4f), (0.73f, 2.6f), (0.78f, 1.8f), (1, 1.8f));

    public static Curve CreateWeatherSnowPremiumFogHeight() => DayKeys.Curve((0, 450), (0.5f, 600), (1, 450));

    public static Curve CreateWeatherSnowFXBloomIntensity() => DayKeys.Curve((0, 5), (1, 5));

    public static Curve CreateWeatherSnowFXTemperature() =>
        DayKeys.Curve((0, -8), (0.225f, -8), (0.35f, -4), (0.625f, -3), (0.745f, -8), (1, -8));

    public static Gradient CreateWeatherSnowFXColorFilter() => DayKeys.Gradient((0, "92BACC"), (0.5f, "DAEBFF"), (1, "92BACC"));

    public static Gradient CreateWeatherSnowAmbientSky() => DayKeys.Gradient(
        (0, "44547C"), (0.225f, "4A587E"), (0.28f, "A0A8C2"), (0.5f, "B8C6DC"),
        (0.725f, "A4A6C0"), (0.78f, "4C567E"), (1, "44547C"));

    public static Curve CreateWeatherSnowCloudDomeBrightness() => DayKeys.Curve((0, 0.25f), (0.5f, 1), (1, 0.25f));

    public static Curve CreateWeatherSnowParticleOpacity() => DayKeys.Curve((0, 0.2f), (0.5f, 0.5f), (1, 0.2f));

    public static Curve CreateWeatherSnowFogDensity() => TsqSkyRain.CreateWeatherRainFogDensity();

    public static Curve CreateWeatherSnowFogStartDistance() => TsqSkyRain.CreateWeatherRainFogStartDistance();

    public static Curve CreateWeatherSnowFogEndDistance() => TsqSkyRain.CreateWeatherRainFogEndDistance();

    public static Curve CreateWeatherSnowPremiumFogDepthExtent() => TsqSkyRain.CreateWeatherRainPremiumFogDepthExtent();

    public static Curve CreateWeatherSnowPremiumGlobalAnisotropy() => TsqSkyRain.CreateWeatherRainPremiumGlobalAnisotropy();

    public static Curve CreateWeatherSnowPremiumGlobalProbeDimmer() => TsqSkyRain.CreateWeatherRainPremiumGlobalProbeDimmer();

    public static Gradient CreateWeatherSnowSunColor() => TsqSkyRain.CreateWeatherRainSunColor();

    public static Curve CreateWeatherSnowSunIntensity() => TsqSkyRain.CreateWeatherRainSunIntensity();

    public static Curve CreateWeatherSnowFXTint() => TsqSkyRain.CreateWeatherRainFXTint();

    public static Curve CreateWeatherSnowFXVignetteIntensity() => TsqSkyRain.CreateWeatherRainFXVignetteIntensity();

    public static Curve CreateWeatherSnowAmbientIntensity() => TsqSkyRain.CreateWeatherRainAmbientIntensity();

    public static Gradient CreateWeatherSnowAmbientEquator() => TsqSkyRain.CreateWeatherRainAmbientEquator();

    public static Gradient CreateWeatherSnowAmbientGround() => TsqSkyRain.CreateWeatherRainAmbientGround();

    public static Curve CreateWeatherSnowCloudDensity() => TsqSkyRain.CreateWeatherRainCloudDensity();

    public static Curve CreateWeatherSnowCloudThickness() => TsqSkyRain.CreateWeatherRainCloudThickness();

    public static Curve CreateWeatherSnowCloudOpacity() => TsqSkyRain.CreateWeatherRainCloudOpacity();

    public static Curve CreateWeatherSnowCloudSpeed() => TsqSkyRain.CreateWeatherRainCloudSpeed();

    public static Curve CreateTODSkyboxFogHeight() => TsqSkyAtmosphere.CreateTODSkyboxFogHeight();

    public static Curve CreateTODSkyboxFogGradient() => TsqSkyAtmosphere.CreateTODSkyboxFogGradient();
}
