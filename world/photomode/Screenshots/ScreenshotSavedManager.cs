namespace QuenliRoads.World;

/// <summary>Says for a moment that a shot was saved, and where.</summary>
public sealed class ScreenshotSavedManager : Component
{
    private const string NotSavedText = "Photo not saved";

    private string? _savedText;

    public bool m_useShowScreenshotSavedText = true;
    public float m_showTimeInSeconds = 1;

    public static ScreenshotSavedManager? Instance => m_instance;

    public Label? m_screenshotSavedText { get => field.OrNull(); set; }

    public Label? m_screenshotSavePath { get => field.OrNull(); set; }

    public bool m_screenshotterPresent => m_screenshotter is not null;

    private static ScreenshotSavedManager? m_instance
    {
        get => Latest<ScreenshotSavedManager>.Value;
        set => Latest<ScreenshotSavedManager>.Value = value;
    }

    private ScreenShotter? m_screenshotter { get => field.OrNull(); set; }

    public void ShowScreenshotSavedText()
    {
        StopRoutines();
        Show(false);
        if (m_useShowScreenshotSavedText)
            StartRoutine(ShowAfterShot());
    }

    protected override void OnWake()
    {
        m_instance = this;
        m_screenshotter = Find.First<ScreenShotter>();
        Show(false);
    }

    protected override void OnUpdate()
    {
        if (m_screenshotter is { } shotter && Input.WentDown(shotter.m_screenShotKey))
            ShowScreenshotSavedText();
    }

    private IEnumerable<Wait> ShowAfterShot()
    {
        yield return Wait.EndOfFrame;
        if (m_screenshotSavedText is not { } saved || m_screenshotter is { WasSaved: false, FailureReason: null })
            yield break;

        // The player pressed the key and looks here, so a shot that failed says so here, and why.
        _savedText ??= saved.Text;
        var failure = m_screenshotter?.FailureReason;
        saved.Text = failure is null ? _savedText : NotSavedText;
        m_screenshotSavePath?.Text = failure ?? m_screenshotter?.m_lastSavedPath ?? "";
        Show(true);

        // The frame after a large shot may count as longer than the whole wait. Shots can also be taken in a pause.
        yield return Wait.NextFrame;
        yield return Wait.UnscaledSeconds(m_showTimeInSeconds);
        Show(false);
    }

    private void Show(bool shown)
    {
        m_screenshotSavedText?.Object.SetActive(shown);
        m_screenshotSavePath?.Object.SetActive(shown && m_screenshotterPresent);
    }
}
