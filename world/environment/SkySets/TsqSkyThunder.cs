/*
 * Holds the thunder values and copies them to and from a TessarocGlobalWeather. Load writes them
 * out, while Save and New read them in. The light colour is the one value that is checked and
 * repaired, since the others start with usable values or, like the sounds, may be null.
 */
namespace QuenliRoads.World;

/// <summary>How often it thunders in rain, and the light and sound of a strike.</summary>
public sealed class TsqSkyThunder
{
    internal const string DefaultLightColor = "00A1FF";

    public bool m_enableThunder = true;
    public float ThunderWaitDuration = 30;
    public float m_thunderChance = 0.45f;
    public Color ThunderLightColor;
    public float ThunderLightIntensity = 2;
    public List<SoundClip>? ThunderAudioSources;
    public float ThunderLightRadius = 500;

    public void Load(TessarocGlobalWeather? weather, bool checkDefaults)
    {
        if (weather is null)
            return;
        // Called without a test, since the repair concerns a single colour and leaves the other
        // fields alone.
        if (checkDefaults)
            SetDefaults();
        weather.m_enableThunder = m_enableThunder;
        weather.ThunderWaitDuration = ThunderWaitDuration;
        weather.m_thunderChance = m_thunderChance;
        weather.ThunderLightColor = ThunderLightColor;
        weather.ThunderLightIntensity = ThunderLightIntensity;
        // Hands over the list itself, with no copy made here, and a null list goes through as
        // null.
        weather.ThunderAudioSources = ThunderAudioSources;
        weather.ThunderLightRadius = ThunderLightRadius;
    }

    public void Save(TessarocGlobalWeather? weather)
    {
        if (weather is null)
            return;
        m_enableThunder = weather.m_enableThunder;
        ThunderWaitDuration = weather.ThunderWaitDuration;
        m_thunderChance = weather.m_thunderChance;
        ThunderLightColor = weather.ThunderLightColor;
        ThunderLightIntensity = weather.ThunderLightIntensity;
        ThunderAudioSources = weather.ThunderAudioSources;
        ThunderLightRadius = weather.ThunderLightRadius;
    }

    public void New(TessarocGlobalWeather? weather) => Save(weather);

    public bool CheckIfDefaultsNeedToBeSet() => DayKeys.IsUnset(ThunderLightColor);

    public void SetDefaults() => DayKeys.Repair(ref ThunderLightColor, DefaultLightColor);
}
