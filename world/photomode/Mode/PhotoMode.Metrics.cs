/*
 * Counts frames over periods of about one second and shows the count in a colour that depends on
 * its band. RestartFrameCount opens the first period when the mode starts, and CountFrame then
 * closes each one and opens the next. The machine's lines are written once into their labels,
 * which leave the panel while its rows are rebuilt.
 */
namespace QuenliRoads.World;

// The frame rate, and the lines that describe the machine.
public sealed partial class PhotoMode
{
    private const string m_cFormat = "FPS {0}";
    private const float m_cMeasurePeriod = 1;

    public Color m_30FPSColor = SignalColors.Red;
    public Color m_60FPSColor = SignalColors.Yellow;
    public Color m_120FPSColor = SignalColors.Green;
    public Color m_maxFPSColor = Color.White;

    private int m_currentFps;
    private int m_fpsAccumulator;
    private double m_fpsNextPeriod;

    public int FPS => m_currentFps;

    public Label? m_fpsText { get => field.OrNull(); set; }

    public Label? m_engineVersionText { get => field.OrNull(); set; }

    public Label? m_OSText { get => field.OrNull(); set; }

    public Label? m_deviceText { get => field.OrNull(); set; }

    public Label? m_systemText { get => field.OrNull(); set; }

    public Label? m_gpuText { get => field.OrNull(); set; }

    public Label? m_gpuCapabilitiesText { get => field.OrNull(); set; }

    public Label? m_screenInfoText { get => field.OrNull(); set; }

    private Label?[] MetricTexts =>
        [m_engineVersionText, m_OSText, m_deviceText, m_systemText, m_gpuText, m_gpuCapabilitiesText, m_screenInfoText];

    /// <summary>
    /// The next period runs from now, not from the old deadline, so a long stall yields one late
    /// count and no backlog.
    /// </summary>
    private void RestartFrameCount() => (m_fpsAccumulator, m_fpsNextPeriod) = (0, Time.UnscaledElapsed + m_cMeasurePeriod);

    private void CountFrame()
    {
        m_fpsAccumulator++;
        if (Time.UnscaledElapsed <= m_fpsNextPeriod)
            return;

        // The raw count serves as a rate only because the period is one second; another
        // m_cMeasurePeriod would need a division.
        m_currentFps = m_fpsAccumulator;
        RestartFrameCount();
        ShowFrameRate();
    }

    private void ShowFrameRate()
    {
        m_fpsText?.Text = string.Format(m_cFormat, m_currentFps);
        // Upper bounds are exclusive: 29 is red, 30 already yellow, and 120 takes m_maxFPSColor.
        m_fpsText?.Color = m_currentFps switch
        {
            < 30 => m_30FPSColor,
            < 60 => m_60FPSColor,
            < 120 => m_120FPSColor,
            _ => m_maxFPSColor,
        };
    }

    private void SetupSystemMetrics()
    {
        // Labels and lines are paired by position, so the order of MetricTexts must match that of
        // Lines.
        foreach (var (text, line) in MetricTexts.Zip(SystemMetrics.Gather().Lines))
            text?.Text = PhotoModeUtils.UpdateWrap(line);
    }

    /// <summary>Puts the metric texts at the end of a panel, or takes them out of the window.</summary>
    private void SetMetricsParent(bool parent, UiRect? panel)
    {
        if (panel is null)
            return;

        // Without a parent, the labels escape RemoveRows, which clears the panel's children.
        foreach (var text in MetricTexts)
            text?.Transform.SetParent(parent ? panel.Transform : null);
    }
}
