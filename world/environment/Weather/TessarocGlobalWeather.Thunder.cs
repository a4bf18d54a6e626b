/*
 * Decides by chance whether a rain is a thunderstorm, and times its strikes. RollThunder draws the
 * chance and restarts the countdown; CheckThunderConditions runs it down by frame time while
 * IsThundering is set and calls UpdateThunderSystem, which passes the strike on to
 * m_thunderComponent. Finish, which ends a blend, clears IsThundering once the rain has faded out.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// When it thunders in rain. The strike itself is the work of the scene's ThunderStrike.
public sealed partial class TessarocGlobalWeather
{
    public bool m_enableThunder = true;
    public ThunderStormType m_stormType = ThunderStormType.Moderate;
    public bool IsThundering;

    /// <summary>Seconds between two strikes.</summary>
    public float ThunderWaitDuration = 30;

    /// <summary>Seconds until the next strike.</summary>
    public float m_thunderWaitDuration = 30;

    /// <summary>The chance that a rain which the schedule starts is a thunderstorm.</summary>
    public float m_thunderChance = 0.45f;

    public float m_thunderActualChance, m_thunderRandomValue;
    public Color m_thunderLightColor;
    public float m_thunderLightIntensity;
    public float m_thunderLightRadius = 300;
    public List<SoundClip>? m_thunderAudioSources;

    public SceneObject? m_thunderObject { get => field.OrNull(); set; }
    public ThunderStrike? m_thunderComponent { get => field.OrNull(); set; }

    /// <summary>
    /// The light and sound setters give Change a call to UpdateThunderSystem, so a change in
    /// mid-storm can bring a strike outside the countdown, which goes on unaffected.
    /// </summary>
    public Color ThunderLightColor
    {
        get => m_thunderLightColor;
        set => Change(ref m_thunderLightColor, value, static w => w.UpdateThunderSystem());
    }

    public float ThunderLightIntensity
    {
        get => m_thunderLightIntensity;
        set => Change(ref m_thunderLightIntensity, value, static w => w.UpdateThunderSystem());
    }

    public List<SoundClip>? ThunderAudioSources
    {
        get => m_thunderAudioSources;
        set => Change(ref m_thunderAudioSources, value, static w => w.UpdateThunderSystem());
    }

    public float ThunderLightRadius
    {
        get => m_thunderLightRadius;
        set => Change(ref m_thunderLightRadius, value, static w => w.UpdateThunderSystem());
    }

    public void CheckThunderConditions() => Guard("Check Thunder had a issue ", static weather =>
    {
        if (!weather.IsThundering)
            return;
        weather.m_thunderWaitDuration -= Time.Delta;
        // A strike needs the countdown to fall below zero; at exactly zero it waits for another
        // frame.
        if (weather.m_thunderWaitDuration >= 0)
            return;
        weather.UpdateThunderSystem();
        // Starts from the full wait again, so the time by which a frame overshot is not carried
        // into the next interval.
        weather.m_thunderWaitDuration = weather.ThunderWaitDuration;
    });

    /// <summary>One strike, if this is a thunderstorm.</summary>
    public void UpdateThunderSystem() => Guard("Playing thunder had a issue ", static weather =>
    {
        if (weather.IsThundering)
            weather.m_thunderComponent?.PlayThunderSystem();
    });

    private void RollThunder()
    {
        // The local rain strength scales the chance: 0.5 with the default 0.45 gives 0.225, so a
        // draw of 0.2 brings thunder and one of 0.3 does not.
        m_thunderActualChance = m_rainSampleStrength * m_thunderChance;
        m_thunderRandomValue = Chance.Next();
        m_thunderWaitDuration = ThunderWaitDuration;
        IsThundering = m_thunderRandomValue < m_thunderActualChance;
    }

    /// <summary>
    /// With thunder enabled the flag is cleared; with it disabled the flag keeps its value.
    /// </summary>
    private void EndThunder() => IsThundering &= !m_enableThunder;
}
