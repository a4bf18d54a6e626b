using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The pause menu, and the blur behind it.
public sealed partial class UIConfiguration
{
    private const string BlurLayer = "TransparentFX";
    private const float BlurPriority = 99;

    public Key m_showPauseMenu = Key.Escape;

    /// <summary>A pause stops time, sound and the free camera; otherwise it only shows the menu.</summary>
    public bool m_pauseGame = true;

    public bool m_useBackgroundBlur = true;
    public string? m_builtInBlurProfileGUID;
    public string? m_mainlineBlurProfileGUID;
    public string? m_premiumBlurProfileGUID;

    public SceneObject? m_pauseMenu { get => field.OrNull(); set; }

    public SceneObject? m_backgroundBlur { get => field.OrNull(); set; }

    public VolumeProfile? m_builtInBlurProfile { get => field.OrNull(); set; }

    public FreeCamera? m_freeCamera { get => field.OrNull(); set; }

    public VolumeProfile? BuiltInBlurProfile { get => m_builtInBlurProfile; set => m_builtInBlurProfile = value; }

    /// <summary>The object's volume, added if need be, made global and put above the scene's own.</summary>
    public static Volume GetPostProcessVolumeBuiltIn(SceneObject target, string layerName)
    {
        var volume = target.GetOrAdd<Volume>();
        (volume.IsGlobal, volume.Priority) = (true, BlurPriority);
        target.Layer = Math.Max(Layers.IndexOf(layerName), Layers.Default);
        return volume;
    }

    public static void RemovePostFXVolume(SceneObject? target, EnvironmentRenderer pipeline)
    {
        if (pipeline == EnvironmentRenderer.BuiltIn)
            target?.Get<Volume>()?.DestroyNow();
    }

    public void SetupBlur(EnvironmentRenderer pipeline)
    {
        if (pipeline == EnvironmentRenderer.BuiltIn && m_backgroundBlur is { } blur)
            GetPostProcessVolumeBuiltIn(blur, BlurLayer).Profile = BuiltInBlurProfile;
    }

    public void SetFreeCameraComponent(Camera? camera) => m_freeCamera ??= camera?.Get<FreeCamera>();

    public void Pause()
    {
        if (m_pauseMenu is null)
            return;

        m_pauseMenu.SetActive(true);
        if (m_pauseGame)
        {
            HoldGame(true);
            m_backgroundBlur?.SetActive(m_useBackgroundBlur);
        }

        if (m_hideMouseCursor)
            QuenliAPI.SetCursorState(true);
    }

    public void ReturnToGame()
    {
        if (m_pauseMenu is null)
            return;

        m_pauseMenu.SetActive(false);
        if (m_pauseGame)
            HoldGame(false);
        if (m_useBackgroundBlur)
            m_backgroundBlur?.SetActive(false);
        if (m_hideMouseCursor)
            QuenliAPI.SetCursorState(false);
    }

    private void TogglePause()
    {
        if (m_pauseMenu is { IsActive: true })
            ReturnToGame();
        else
            Pause();
    }

    // Its panel is its own, so it shows and hides that itself, also when the pause holds nothing.
    private void HoldGame(bool held)
    {
        if (held)
            Pauses.Hold(this, sound: true);
        else
            Pauses.Release(this);
        m_freeCamera?.enableInputCapture = !held;

        // A flight in progress gives the cursor back to the pause, and takes it again only at the next press of its button.
        if (held && m_freeCamera is { m_inputCaptured: true } flight)
            flight.ReleaseInput();
    }
}
