/*
 * Builds the general panel and passes its choices to the screenshot component, the frame rate text
 * and the framing aids. CreatePhotoModeSettingsUI copies the present settings into Values before
 * it adds rows, and it needs the panel, the screenshot component and the UI object together; if
 * one is missing, no row is added. The switches for loading and resetting share
 * ApplyPhotoModeSwitches, which sends the whole set at once.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The general panel: screenshots, framing aids, and what the photo mode does when it opens and closes.
public sealed partial class PhotoMode
{
    private HeaderRow m_photoModeHeader => field ??= new(this, "General Settings");

    private IndexRow m_screenshotResolution => field ??= new(
        this, "Screenshot Res.", PhotoModeValues.GetScreenResolutionOptions())
    {
        Value = () => ref Values.m_screenshotResolution,
        Apply = index =>
        {
            // Index 0 means the size of the screen and leaves the stored resolution alone. The
            // other options sit one place after the enum, so index 3 selects ScreenshotResolution
            // 2.
            m_screenShotter?.m_useScreenSize = index == 0;
            if (index > 0)
                m_screenShotter?.m_screenshotResolution = (ScreenshotResolution)(index - 1);
        },
    };

    /// <summary>
    /// The index is the numeric value of ImageFileType, here and when the panel is created, so
    /// reordering the options alone would select another format.
    /// </summary>
    private IndexRow m_screenshotImageFormat => field ??= new(
        this, "Screenshot Format", PhotoModeValues.GetScreenshotFormatOptions())
    {
        Value = () => ref Values.m_screenshotImageFormat,
        Apply = index => m_screenShotter?.m_imageFormat = (ImageFileType)index,
    };

    private SwitchRow m_showFPS => field ??= new(this, "Show FPS")
    {
        Value = () => ref Values.m_showFPS,
        Apply = shown =>
        {
            // These steps run for both switch positions; only the last one looks at shown. The
            // count is restarted before the rate is shown, and the text is switched on after both.
            RestartFrameCount();
            ShowFrameRate();
            m_fpsText?.Enabled = shown;
        },
        AppliesWhilePulling = true,
    };

    private SwitchRow m_showReticule => field ??= new(this, "Show Reticule")
    {
        Value = () => ref Values.m_showReticle,
        Apply = QuenliAPI.SetShowOrHidePhotoModeReticule,
    };

    private SwitchRow m_showRuleOfThirds => field ??= new(this, "Show Rule Of Thirds")
    {
        Value = () => ref Values.m_showRuleOfThirds,
        Apply = QuenliAPI.SetShowOrHidePhotoModeRuleOfThirds,
    };

    /// <summary>
    /// The argument is ignored: the settings call takes the whole set of switches, so the new state
    /// is picked up from Values.
    /// </summary>
    private SwitchRow m_loadSavedSettings => field ??= new(this, "Load Last Settings")
    {
        Value = () => ref Values.m_loadSavedSettings,
        Apply = _ => ApplyPhotoModeSwitches(),
    };

    private SwitchRow m_resetPhotoModeOnDisable => field ??= new(this, "Reset When Closed")
    {
        Value = () => ref Values.m_revertOnDisabled,
        Apply = _ => ApplyPhotoModeSwitches(),
    };

    public void SetEngineScreenshotResolution(int index) => m_screenshotResolution.Choose(index);

    public void SetEngineScreenshotImageFormat(int index) => m_screenshotImageFormat.Choose(index);

    public void SetPhotoModeShowFPS(int index) => m_showFPS.Choose(index);

    public void SetPhotoModeShowReticule(int index) => m_showReticule.Choose(index);

    public void SetPhotoModeShowRuleOfThirds(int index) => m_showRuleOfThirds.Choose(index);

    public void SetPhotoModeLoadSettings(int index) => m_loadSavedSettings.Choose(index);

    public void SetPhotoModeRevertOnDisabledSettings(int index) => m_resetPhotoModeOnDisable.Choose(index);

    private void CreatePhotoModeSettingsUI()
    {
        if (m_transformSettings.m_photoMode is not { } panel || m_screenShotter is not { } shotter || m_quenliUI is null)
            return;

        // Reverses the shift made in the row's Apply: ScreenshotResolution 2 becomes index 3, and
        // the screen size takes index 0 whatever resolution is stored.
        Values.m_screenshotResolution = shotter.m_useScreenSize ? 0 : (int)shotter.m_screenshotResolution + 1;
        Values.m_screenshotImageFormat = (int)shotter.m_imageFormat;
        // All four switches are read before a row is added, because the first load or reset row to
        // apply sends all four back and would overwrite the unread ones. The fifth answer has no
        // row here.
        QuenliAPI.GetPhotoModeSettings(
            out Values.m_loadSavedSettings, out Values.m_revertOnDisabled, out Values.m_showReticle,
            out Values.m_showRuleOfThirds, out _);

        AddRows(panel, m_photoModeHeader, m_screenshotResolution, m_screenshotImageFormat, m_showFPS);
        AddRows(panel, m_showReticule, m_showRuleOfThirds, m_loadSavedSettings, m_resetPhotoModeOnDisable);
    }

    private void RefreshGeneralRows() => Refresh(
        m_screenshotResolution, m_screenshotImageFormat, m_loadSavedSettings, m_resetPhotoModeOnDisable, m_showFPS,
        m_showReticule, m_showRuleOfThirds);

    /// <summary>
    /// m_enablePhotoMode has no row here; it is sent along because the call takes it with the
    /// switches. Without the UI object there is no value to send, so the call is left out.
    /// </summary>
    private void ApplyPhotoModeSwitches()
    {
        if (m_quenliUI is { } ui)
        {
            QuenliAPI.SetPhotoModeSettings(
                Values.m_loadSavedSettings, Values.m_revertOnDisabled, Values.m_showReticle, Values.m_showRuleOfThirds,
                ui.m_enablePhotoMode);
        }
    }
}
