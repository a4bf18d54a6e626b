/*
 * Holds the season values and copies them to and from a TessarocGlobalWeather. Load writes them
 * out, after filling in unset tints if asked, while Save and New both read them from the weather.
 * An unset tint serves as the sign that the whole set was never filled in.
 */
namespace QuenliRoads.World;

/// <summary>The season, its pace and the tint that each season gives the plants.</summary>
public sealed class TsqSkySeason
{
    public bool EnableSeasons;
    public float Season;
    public Color SeasonWinterTint;
    public Color SeasonSpringTint;
    public Color SeasonSummerTint;
    public Color SeasonAutumnTint;
    public float m_seasonTransitionDuration;
    public SeasonMode SeasonMode = SeasonMode.Autumn;

    public void Load(TessarocGlobalWeather? weather, bool checkDefaults)
    {
        if (weather is null)
            return;
        // Needs no check of its own here, because SetDefaults returns at once when all four tints
        // are set.
        if (checkDefaults)
            SetDefaults();
        weather.EnableSeasons = EnableSeasons;
        weather.SeasonMode = SeasonMode;
        weather.Season = Season;
        weather.SeasonWinterTint = SeasonWinterTint;
        weather.SeasonSpringTint = SeasonSpringTint;
        weather.SeasonSummerTint = SeasonSummerTint;
        weather.SeasonAutumnTint = SeasonAutumnTint;
        weather.m_seasonTransitionDuration = m_seasonTransitionDuration;
    }

    public void Save(TessarocGlobalWeather? weather)
    {
        if (weather is null)
            return;
        EnableSeasons = weather.EnableSeasons;
        SeasonMode = weather.SeasonMode;
        Season = weather.Season;
        SeasonWinterTint = weather.SeasonWinterTint;
        SeasonSpringTint = weather.SeasonSpringTint;
        SeasonSummerTint = weather.SeasonSummerTint;
        SeasonAutumnTint = weather.SeasonAutumnTint;
        m_seasonTransitionDuration = weather.m_seasonTransitionDuration;
    }

    /// <summary>
    /// Reads from the weather, so it is this object that changes and not the weather.
    /// </summary>
    public void New(TessarocGlobalWeather? weather) => Save(weather);

    public bool CheckIfDefaultsNeedToBeSet() =>
        DayKeys.IsUnset(SeasonWinterTint) || DayKeys.IsUnset(SeasonSpringTint) ||
        DayKeys.IsUnset(SeasonSummerTint) || DayKeys.IsUnset(SeasonAutumnTint);

    /// <summary>Replaces the unset tints and, when there was one, starts the year in the middle of spring.</summary>
    public void SetDefaults()
    {
        // Has to come before the repairs, which remove the evidence. Without it, each Load with
        // checkDefaults would switch the seasons on and set the year back to 1.5.
        if (!CheckIfDefaultsNeedToBeSet())
            return;
        // Repairs one tint at a time, so with only the summer tint unset the other three keep
        // their colours, though the season and its duration are still reset below. SeasonMode is
        // left as it was.
        DayKeys.Repair(ref SeasonWinterTint, "D3EFFF");
        DayKeys.Repair(ref SeasonSpringTint, "BCFF96");
        DayKeys.Repair(ref SeasonSummerTint, "FFB960");
        DayKeys.Repair(ref SeasonAutumnTint, "FFE8E6");
        EnableSeasons = true;
        Season = 1.5f;
        m_seasonTransitionDuration = 2000;
    }
}
