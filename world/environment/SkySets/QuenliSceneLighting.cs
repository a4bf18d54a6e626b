/*
 * Turns a scene's lighting entry into a package default and manages the post-processing layer of a
 * reflection camera. SaveToQuenliDefault copies the entry, lets the static Save methods take the
 * weather's present values into the copy, and adds it to the shared list of defaults.
 * AddReflectionFog stands apart and shares no state with the rest.
 */
namespace QuenliRoads.World;

/// <summary>Keeps a scene's lighting entry as one of the package's defaults.</summary>
public sealed class QuenliSceneLighting : Component
{
    private const int ReflectionVolumeMask = 2;

    public static void SaveTsqSkyAtmosphere(QuenliLightingProfileValues? entry, TessarocGlobalWeather? weather) =>
        entry?.m_tsqSkyAtmosphereData.Save(weather);

    public static void SaveTsqSeason(QuenliLightingProfileValues? entry, TessarocGlobalWeather? weather) =>
        entry?.m_tsqSkySeasonData.Save(weather);

    public static void SaveTsqSkyCloud(QuenliLightingProfileValues? entry, TessarocGlobalWeather? weather) =>
        entry?.m_tsqSkyCloudData.Save(weather);

    /// <summary>
    /// Of the five parts saved this way, only the weather data is itself checked for null.
    /// </summary>
    public static void SaveTsqSkyWeather(QuenliLightingProfileValues? entry, TessarocGlobalWeather? weather) =>
        entry?.m_tsqSkyWeatherData?.Save(weather);

    public static void SaveTsqSkyWind(QuenliLightingProfileValues? entry, TessarocGlobalWeather? weather) =>
        entry?.m_tsqSkyWindData.Save(weather);

    public static void SaveColorAndCubemapFields(QuenliLightingProfileValues to, QuenliLightingProfileValues from)
    {
        // Chosen by field type through reflection, so a new public Color field is copied without a
        // change here. The two fields below are named one by one.
        foreach (var field in typeof(QuenliLightingProfileValues).GetFields().Where(field => field.FieldType == typeof(Color)))
            field.SetValue(to, field.GetValue(from));
        to.m_skyboxHDRI = from.m_skyboxHDRI;
        to.m_profileType = from.m_profileType;
    }

    /// <summary>Gives a reflection camera a plain post-processing layer of its own, or takes its layer away.</summary>
    public static void AddReflectionFog(Camera? camera, bool enabled)
    {
        var layer = camera?.Get<PostProcessLayer>();
        if (!enabled)
        {
            layer?.DestroyNow();
        }
        else if (layer is null)
        {
            // Only reached when no layer was found, so repeated calls do not stack layers. A null
            // camera adds nothing.
            camera?.Object.Add(new PostProcessLayer
            {
                AntiAliasing = AntiAliasing.None,
                VolumeMask = ReflectionVolumeMask,
                VolumeTrigger = camera.Transform,
            });
        }
    }

    /// <summary>Adds a copy of the entry, with the weather's present values, unless a default of that name exists.</summary>
    public void SaveToQuenliDefault(QuenliLightingProfileValues profileValues, TessarocGlobalWeather? globalWeather = null)
    {
        var defaults = QuenliUtils.GetQuenliSettings()?.m_quenliLightingProfile?.m_lightingProfiles;
        if (defaults is null || defaults.Any(entry => entry.m_typeOfLighting == profileValues.m_typeOfLighting))
            return;

        var copy = new QuenliLightingProfileValues();
        // Copying comes first, since it would overwrite the flag and the weather values that the
        // next lines set.
        QuenliUtils.CopyFields(profileValues, copy, false);
        copy.m_userCustomProfile = false;
        // Without a weather, the atmosphere's Save returns at once and the copied values stand.
        SaveTsqSkyAtmosphere(copy, globalWeather);
        SaveTsqSeason(copy, globalWeather);
        SaveTsqSkyCloud(copy, globalWeather);
        SaveTsqSkyWeather(copy, globalWeather);
        SaveTsqSkyWind(copy, globalWeather);
        SaveColorAndCubemapFields(copy, profileValues);
        defaults.Add(copy);
        Log.Info("Profile successfully added to the Quenli Lighting Profile. Remember to save your project to save the changes");
    }
}
