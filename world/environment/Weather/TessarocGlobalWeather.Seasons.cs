namespace QuenliRoads.World;

// The turning year, and the tint that it gives the plants.
public sealed partial class TessarocGlobalWeather
{
    public const string m_globalSeasonTint = "_Tsq_Global_SeasonalTint";
    public const string m_shaderSeasonColorShift = "_Tsq_SeasonalTintAmount";

    // The season closes in on the end of the year without ever getting there, so it turns over a little earlier.
    private const float EndOfYear = 3.9999f;
    private const float YearTurnsOver = 3.96f;
    private const float SameColor = 1e-10f;

    // While seasons are on, the tint changes in every frame.
    private static readonly PropertyId SeasonTintId = m_globalSeasonTint;

    public bool m_enableSeasons;
    public SeasonMode m_seasonMode = SeasonMode.Summer;

    /// <summary>Winter begins at 0, spring at 1, summer at 2 and autumn at 3.</summary>
    public float m_season;

    public float m_seasonTransitionDuration;
    public Color m_seasonWinterTint = Color.White;
    public Color m_seasonSpringTint = Color.White;
    public Color m_seasonSummerTint = Color.White;
    public Color m_seasonAutumnTint = Color.White;

    public bool EnableSeasons { get => m_enableSeasons; set => Change(ref m_enableSeasons, value, ref m_updateSeason); }
    public SeasonMode SeasonMode { get => m_seasonMode; set => Change(ref m_seasonMode, value, ref m_updateSeason); }
    public float Season { get => m_season; set => Change(ref m_season, value, ref m_updateSeason); }
    public Color SeasonWinterTint { get => m_seasonWinterTint; set => Change(ref m_seasonWinterTint, value, ref m_updateSeason); }
    public Color SeasonSpringTint { get => m_seasonSpringTint; set => Change(ref m_seasonSpringTint, value, ref m_updateSeason); }
    public Color SeasonSummerTint { get => m_seasonSummerTint; set => Change(ref m_seasonSummerTint, value, ref m_updateSeason); }
    public Color SeasonAutumnTint { get => m_seasonAutumnTint; set => Change(ref m_seasonAutumnTint, value, ref m_updateSeason); }

    public string GetSeason() => m_season switch
    {
        >= 0 and < 1 => "Winter",
        >= 1 and < 2 => "Spring",
        >= 2 and < 3 => "Summer",
        _ => "Autumn",
    };

    /// <summary>The season's tint on its way to the next one's. A season whose tint is white stays white to its end.</summary>
    public Color GetActualSeasonalTintColor()
    {
        var (from, to, began) = m_season switch
        {
            < 1 => (m_seasonWinterTint, m_seasonSpringTint, 0),
            < 2 => (m_seasonSpringTint, m_seasonSummerTint, 1),
            < 3 => (m_seasonSummerTint, m_seasonAutumnTint, 2),
            _ => (m_seasonAutumnTint, m_seasonWinterTint, 3),
        };
        return IsSame(from, Color.White) ? Color.White : Color.Lerp(from, to, m_season - began);
    }

    /// <summary>The shaders get the tint inverted, so that a global that was never set tints nothing.</summary>
    public void UpdateSeasonMode() => Guard("Updating seasons settings had a issue ", static weather =>
    {
        var tint = weather.m_enableSeasons ? weather.GetActualSeasonalTintColor() : Color.White;
        Shader.Globals.Set(SeasonTintId, QuenliUtils.ColorInvert(IsSame(tint, Color.Black) ? Color.White : tint));
        if (weather.m_enableSeasons && weather.QuenliSceneProfileValid)
            weather.m_sceneProfile?.m_quenliWeather.m_season = weather.m_season;
    });

    private static bool IsSame(Color a, Color b) => Vector4.DistanceSquared(a.ToVector(), b.ToVector()) < SameColor;

    private void SetSeasons()
    {
        if (!m_enableSeasons)
            return;
        if (Time.Delta > 0)
            Season = Maths.Lerp(m_season, EndOfYear, Time.Delta / m_seasonTransitionDuration);
        if (m_season > YearTurnsOver)
            Season = 0;
    }
}
