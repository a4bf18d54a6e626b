/*
 * Averages the frame rate over short windows and turns it into a coloured text and, while
 * automatic management is on, into quality steps. OnUpdate feeds Measure and, when its countdown
 * runs out, compares the latest average with the target. StepQuality then moves the level within
 * its bounds, and UpdateQuality writes the matching row of TerrainQuality.Levels to the active
 * terrain. OnStart has to run first, because it fills the level names that the other methods
 * index.
 */
namespace QuenliRoads.World;

/// <summary>
/// Shows the frame rate and a button for each quality level. Until one of those is clicked, it steps the terrain's quality
/// up or down every few seconds, by how near the frame rate comes to its target.
/// </summary>
public sealed class FrameRateManager : Component
{
    private const float PoorRate = 30;
    /// <summary>
    /// With a target of 60, an average of 50 or more asks for a step up and anything lower for a
    /// step down.
    /// </summary>
    private const float RateTolerance = 10;
    private const int NameLength = 3;
    private const float LabelInset = 250;
    private const float ButtonPitch = 32;

    private static readonly Rect _firstButton = new(5, 5, 110, 28);

    public bool m_showFPS = true;
    public bool m_showGUI = true;
    public bool m_autoQualityManagement = true;
    public float m_autoCheckInterval = 10;
    public int m_targetFrameRate = 60;
    public int m_fontSize = 25;
    public float m_fpsUpdateInterval = 0.5f;

    private float m_autoCheckTimeLeft;
    private int m_maxQuality = 1;
    private string[] m_qualityNames = [];
    private float m_fpsAccum;
    private int m_fpsFrames;
    private float m_fpsTimeLeft;
    private float m_fpsValue;
    private TextStyle m_fpsStyle = Theme.Body;
    private TextStyle m_fpsShadowStyle = Theme.Body with { Color = Color.Black };
    private Rect m_fpsLocation = new(5, 5, 100, 25);
    private Rect m_fpsShadowLocation = new(6, 6, 100, 25);
    /// <summary>
    /// The level last handled by UpdateQuality; null until then, when Quality.Level stands in for
    /// it.
    /// </summary>
    private int? _terrainQuality;

    public int m_currentQuality { get; private set; }

    public string m_fpsValueStr { get; private set; } = "";

    public void IncreaseQuality() => StepQuality(1);

    public void DecreaseQuality() => StepQuality(-1);

    /// <summary>Gives the active terrain this component's quality, unless it already has it.</summary>
    public void UpdateQuality()
    {
        // Until a step, the terrain is as the engine's level made it; once stepped, coming back to that level needs its row.
        if (m_currentQuality == (_terrainQuality ?? Quality.Level))
            return;

        _terrainQuality = m_currentQuality;

        Log.Info("Changing quality to " + m_qualityNames[m_currentQuality]);
        // A level beyond the table's last row gives null here, which leaves the terrain as it is.
        if (Terrain.Active is { } terrain)
            TerrainQuality.Levels.ElementAtOrDefault(m_currentQuality)?.ApplyTo(terrain);
    }

    protected override void OnStart()
    {
        Screen.FrameCap = m_targetFrameRate;
        m_qualityNames = [.. Quality.Levels.Select(level => level.Name)];
        m_maxQuality = m_qualityNames.Length - 1;
        m_currentQuality = Quality.Level;
        m_autoCheckTimeLeft = m_autoCheckInterval;
        Log.Info("Current quality is " + m_qualityNames[m_currentQuality]);

        m_fpsStyle = m_fpsStyle with { Size = m_fontSize };
        m_fpsShadowStyle = m_fpsShadowStyle with { Size = m_fontSize };
        m_fpsTimeLeft = m_fpsUpdateInterval;
        m_fpsLocation = m_fpsLocation with { X = Screen.Width - LabelInset };
        m_fpsShadowLocation = m_fpsShadowLocation with { X = m_fpsLocation.X + 1 };
    }

    protected override void OnUpdate()
    {
        // A paused game has no frame time to measure by.
        if (Time.Delta <= 0)
            return;

        // Runs before the automatic check and also without it, because the overlay shows its
        // result.
        Measure();
        if (!m_autoQualityManagement)
            return;

        m_autoCheckTimeLeft -= Time.Delta;
        if (m_autoCheckTimeLeft >= 0)
            return;

        StepQuality(m_fpsValue + RateTolerance >= m_targetFrameRate ? 1 : -1);
        m_autoCheckTimeLeft = m_autoCheckInterval;
    }

    protected override void OnOverlay()
    {
        if (m_showFPS)
        {
            // The shadow goes first, so that the coloured text lies on top of it.
            Overlay.Label(m_fpsShadowLocation, m_fpsValueStr, m_fpsShadowStyle);
            Overlay.Label(m_fpsLocation, m_fpsValueStr, m_fpsStyle);
        }

        for (var level = 0; m_showGUI && level <= m_maxQuality; level++)
        {
            if (!Overlay.Button(_firstButton with { Y = _firstButton.Y + level * ButtonPitch }, m_qualityNames[level]))
                continue;

            // Unlike a step, a click sets the engine's level too. Automatic steps end here, or the
            // next check could override the player's choice.
            Quality.Level = m_currentQuality = level;
            m_autoQualityManagement = false;
        }
    }

    private void Measure()
    {
        m_fpsTimeLeft -= Time.Delta;
        // Dividing the scale by the delta takes slow motion out of the rate: at scale 0.5, a delta
        // of 0.01 counts as 50 frames a second, not 100.
        m_fpsAccum += Time.Scale / Time.Delta;
        m_fpsFrames++;
        if (m_fpsTimeLeft > 0)
            return;

        var name = m_qualityNames[m_currentQuality];
        m_fpsValue = m_fpsAccum / m_fpsFrames;
        m_fpsStyle = m_fpsStyle with { Color = m_fpsValue < PoorRate ? SignalColors.Yellow : SignalColors.Green };
        // An average of 59.6 at a level named "Ultra" reads "60 Ult". The Math.Min keeps a name
        // shorter than three letters from failing the slice.
        m_fpsValueStr = string.Format("{0:f0} {1}", m_fpsValue, name[..Math.Min(name.Length, NameLength)]);
        (m_fpsAccum, m_fpsFrames, m_fpsTimeLeft) = (0, 0, m_fpsUpdateInterval);
    }

    private void StepQuality(int step)
    {
        var wanted = m_currentQuality + step;
        // At either end of the range the step is dropped, and the terrain is not touched.
        if (wanted < 0 || wanted > m_maxQuality)
            return;

        m_currentQuality = wanted;
        UpdateQuality();
    }
}
