/*
 * Passes the photo mode's switches and values between callers and the live objects, and controls
 * its lifetime. The switches sit on UIConfiguration, while the values sit in the profile that the
 * open PhotoMode refers to, so loading or saving values needs an open photo mode. Reads answer a
 * default or null when their object is missing, and writes then do nothing. Opening and closing
 * both finish in the cursor helpers, which ask UIConfiguration first and PhotoMode second.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The photo mode's switches and profile, and opening and closing it.
public static partial class QuenliAPI
{
    public static void GetPhotoModeSettings(
        out bool loadSavedSettings, out bool revertOnDisabled, out bool showreticule, out bool showRuleOfThirds,
        out Key showPhotoMode)
    {
        // Without a UI configuration the answers are true, true, false, false and F11, so a caller
        // cannot tell these defaults from stored settings.
        var ui = UIConfiguration.Instance;
        loadSavedSettings = ui?.m_loadFromLastSaved ?? true;
        revertOnDisabled = ui?.m_resetOnDisable ?? true;
        showreticule = ui?.m_showReticule ?? false;
        showRuleOfThirds = ui?.m_showRuleOfThirds ?? false;
        showPhotoMode = ui?.m_enablePhotoMode ?? Key.F11;
    }

    public static void SetPhotoModeSettings(
        bool loadSavedSettings, bool revertOnDisabled, bool showreticule, bool showRuleOfThirds, Key showPhotoMode)
    {
        if (UIConfiguration.Instance is not { } ui)
            return;

        ui.m_loadFromLastSaved = loadSavedSettings;
        ui.m_resetOnDisable = revertOnDisabled;
        ui.m_showReticule = showreticule;
        ui.m_showRuleOfThirds = showRuleOfThirds;
        ui.m_enablePhotoMode = showPhotoMode;
    }

    /// <summary>
    /// Acts on the reticule on screen and leaves the stored m_showReticule switch as it was.
    /// </summary>
    public static void SetShowOrHidePhotoModeReticule(bool value) => PhotoMode.Instance?.m_reticule?.SetActive(value);

    public static void SetShowOrHidePhotoModeRuleOfThirds(bool value) => PhotoMode.Instance?.m_ruleOfThirds?.SetActive(value);

    /// <summary>The values in the open photo mode's profile.</summary>
    public static PhotoModeValues? LoadPhotoModeValues() => PhotoMode.Instance?.m_photoModeProfile?.m_profile;

    public static void SavePhotoModeValues(PhotoModeValues? values, EnvironmentRenderer currentRenderPipeline)
    {
        if (values is null || PhotoMode.Instance?.m_photoModeProfile is not { } profile)
            return;

        values.Save(profile.m_profile);
        // The scene name is written after the save, onto both the caller's values and the stored
        // ones, so the two agree whatever name the values carried before.
        values.m_lastSceneName = profile.m_profile.m_lastSceneName = Scenes.Active.Name;
        profile.LastRenderPipeline = currentRenderPipeline;
        profile.m_everBeenSaved = true;
    }

    /// <summary>Saves the general panel's values alone. That does not count as a save from which to load.</summary>
    public static void SaveImportantPhotoModeValues(PhotoModeValues? values, EnvironmentRenderer currentRenderPipeline)
    {
        if (values is null || PhotoMode.Instance?.m_photoModeProfile is not { } profile)
            return;

        // This is a reference to the stored values and not a copy, so the assignments below change
        // the profile itself. Fields not listed here keep what was last stored, and
        // m_everBeenSaved is left untouched.
        var saved = profile.m_profile;
        saved.m_lastSceneName = Scenes.Active.Name;
        saved.m_screenshotResolution = values.m_screenshotResolution;
        saved.m_screenshotImageFormat = values.m_screenshotImageFormat;
        saved.m_loadSavedSettings = values.m_loadSavedSettings;
        saved.m_revertOnDisabled = values.m_revertOnDisabled;
        saved.m_showFPS = values.m_showFPS;
        saved.m_showReticle = values.m_showReticle;
        saved.m_showRuleOfThirds = values.m_showRuleOfThirds;
        profile.LastRenderPipeline = currentRenderPipeline;
    }

    public static SceneObject? InstantiatePhotoMode(Template? photoModePrefab, bool setCursorActive)
    {
        // A missing prefab yields null, and the cursor then stays as it is.
        var photoMode = photoModePrefab.OrNull()?.Spawn();
        if (photoMode is not null)
            SetCursorStateIfHidden(setCursorActive);
        return photoMode;
    }

    /// <summary>Destroys the open photo mode at once, so that the world is handed back before the next frame is drawn.</summary>
    public static void RemovePhotoMode(bool setCursorActive)
    {
        // The destroy comes before the cursor call because SetCursorState declines to lock the
        // cursor while PhotoMode.Instance is set.
        PhotoMode.Instance?.Object.DestroyNow();
        SetCursorStateIfHidden(setCursorActive);
    }

    /// <summary>Frees the cursor, or locks and hides it unless a photo mode needs it. Returns its argument.</summary>
    public static bool SetCursorState(bool enabled)
    {
        // True unlocks and shows the cursor, even in photo mode. False locks and hides it, but has
        // no effect while a photo mode is open, although the method still returns false.
        if (enabled || PhotoMode.Instance is null)
            (Cursor.IsLocked, Cursor.IsVisible) = (!enabled, enabled);
        return enabled;
    }

    private static void SetCursorStateIfHidden(bool enabled)
    {
        // The pattern also matches a missing configuration, so the cursor is left alone just when
        // a configuration exists and its m_hideMouseCursor is false.
        if (UIConfiguration.Instance is not { m_hideMouseCursor: false })
            SetCursorState(enabled);
    }
}
