/*
 * Holds one set of cloud dome values and copies it, field by field, to and from a
 * TessarocGlobalWeather. Load and New push the fields out, Load after a check that may replace the
 * ambient colour, and Save pulls them back in. A value added to this class therefore needs a line
 * in New and another in Save to survive a round trip. With a null weather nothing changes on
 * either side.
 */
namespace QuenliRoads.World;

/// <summary>The size, colour and motion of the cloud domes.</summary>
public sealed class TsqSkyCloud
{
    internal const string DefaultAmbientColor = "5DC8FF";

    public bool EnableClouds = true;
    public int CloudHeight = 50;
    /// <summary>
    /// Has no initializer, so it holds the type's default value until Load, Save or a caller sets
    /// it.
    /// </summary>
    public Color CloudAmbientColor;
    public float CloudScale = 5;
    public float CloudOffset = 50;
    public float CloudBrightness = 1;
    public float CloudFade = 250;
    public Vector4 CloudTilingAndWind = new(1.5f, 1, 1, -16);
    public Vector4 CloudOpacity = new(0.2f, 1, 0.45f, 0.75f);
    public float CloudRotationSpeedLow = 0.3f;
    public float CloudRotationSpeedMiddle = 0.2f;
    public float CloudRotationSpeedFar = 0.1f;

    public void Load(TessarocGlobalWeather? weather)
    {
        // The null test comes first, so a call without a weather leaves the stored colour alone. A
        // replaced colour stays in this object too, and New then sends it on.
        if (weather is not null && QuenliUtils.CheckColorKey(CloudAmbientColor, Color.White))
            CloudAmbientColor = QuenliUtils.GetColorFromHTML(DefaultAmbientColor);
        New(weather);
    }

    /// <summary>Loads the values as they are, a white ambient colour too.</summary>
    public void New(TessarocGlobalWeather? weather)
    {
        if (weather is null)
            return;
        weather.EnableClouds = EnableClouds;
        weather.CloudHeight = CloudHeight;
        weather.CloudAmbientColor = CloudAmbientColor;
        weather.CloudScale = CloudScale;
        weather.CloudOffset = CloudOffset;
        weather.CloudBrightness = CloudBrightness;
        weather.CloudFade = CloudFade;
        weather.CloudTilingAndWind = CloudTilingAndWind;
        weather.CloudOpacity = CloudOpacity;
        weather.CloudRotationSpeedLow = CloudRotationSpeedLow;
        weather.CloudRotationSpeedMiddle = CloudRotationSpeedMiddle;
        weather.CloudRotationSpeedFar = CloudRotationSpeedFar;
    }

    public void Save(TessarocGlobalWeather? weather)
    {
        if (weather is null)
            return;
        EnableClouds = weather.EnableClouds;
        CloudHeight = weather.CloudHeight;
        CloudAmbientColor = weather.CloudAmbientColor;
        CloudScale = weather.CloudScale;
        CloudOffset = weather.CloudOffset;
        CloudBrightness = weather.CloudBrightness;
        CloudFade = weather.CloudFade;
        CloudTilingAndWind = weather.CloudTilingAndWind;
        CloudOpacity = weather.CloudOpacity;
        CloudRotationSpeedLow = weather.CloudRotationSpeedLow;
        CloudRotationSpeedMiddle = weather.CloudRotationSpeedMiddle;
        CloudRotationSpeedFar = weather.CloudRotationSpeedFar;
    }
}
