/*
 * Opens one of seven photo mode tabs and closes the others. Startup and the Process methods all
 * lead to Open, which walks the rows from Tabs, sets each button and panel, hands the chosen panel
 * to the scroll view and stores the tab's number in UIConfiguration. Startup reads that number
 * back, so the tab opened last comes up again. Nothing switches unless PhotoMode has an instance
 * and every button is assigned.
 */
namespace QuenliRoads.World;

/// <summary>Switches the photo mode's tabs, and has the last one remembered for the next opening.</summary>
public sealed class PhotoModeButtonManager : Component
{
    /// <summary>The values of <see cref="UIConfiguration.m_startingPanel"/>.</summary>
    private enum Tab
    {
        /// <summary>
        /// These numbers are what m_startingPanel holds, from 0 for Camera to 6 for General, so
        /// reordering the names would make a stored number open another tab.
        /// </summary>
        Camera,
        Engine,
        Terrain,
        Lighting,
        Water,
        PostFX,
        General,
    }

    public PhotoModePanelButton? m_photoModeButton { get => field.OrNull(); set; }

    public PhotoModePanelButton? m_cameraButton { get => field.OrNull(); set; }

    public PhotoModePanelButton? m_engineButton { get => field.OrNull(); set; }

    public PhotoModePanelButton? m_terrainButton { get => field.OrNull(); set; }

    public PhotoModePanelButton? m_lightingButton { get => field.OrNull(); set; }

    public PhotoModePanelButton? m_waterButton { get => field.OrNull(); set; }

    public PhotoModePanelButton? m_postFXButton { get => field.OrNull(); set; }

    public static void SetPanelState(UiRect? panel, bool active) => panel?.Object.SetActive(active);

    /// <summary>Has the window scroll this panel, from its top.</summary>
    public static void SetScrollRect(UiRect? panel)
    {
        if (PhotoMode.Instance?.m_scrollRect is not { } view)
            return;

        view.Content = panel;
        view.Offset = 0;
    }

    public void Startup()
    {
        // A number outside 0 to 6, such as 7, opens nothing and leaves the tabs as they are.
        if (UIConfiguration.Instance is { } configuration && Enum.IsDefined((Tab)configuration.m_startingPanel))
            Open((Tab)configuration.m_startingPanel);
    }

    public void ProcessCameraSelected() => Open(Tab.Camera);

    public void ProcessEngineSelected() => Open(Tab.Engine);

    public void ProcessTerrainSelected() => Open(Tab.Terrain);

    public void ProcessLightingSelected() => Open(Tab.Lighting);

    public void ProcessWaterSelected() => Open(Tab.Water);

    public void ProcessPostFXSelected() => Open(Tab.PostFX);

    public void ProcessPhotoModeSelected() => Open(Tab.General);

    /// <summary>
    /// Only the buttons are checked here. A missing panel does not stop a switch, as SetPanelState
    /// passes over null.
    /// </summary>
    public bool ValidateButtons() =>
        PhotoMode.Instance is { } mode && Array.TrueForAll(Tabs(mode), entry => entry.Button is not null);

    /// <summary>
    /// A new tab needs a row here as well as a name in Tab. Without the row, Open would deselect
    /// the other tabs and show no panel.
    /// </summary>
    private (Tab Tab, PhotoModePanelButton? Button, UiRect? Panel)[] Tabs(PhotoMode mode) =>
    [
        (Tab.General, m_photoModeButton, mode.m_transformSettings.m_photoMode),
        (Tab.Camera, m_cameraButton, mode.m_transformSettings.m_camera),
        (Tab.Engine, m_engineButton, mode.m_transformSettings.m_engine),
        (Tab.Terrain, m_terrainButton, mode.m_transformSettings.m_terrain),
        (Tab.Lighting, m_lightingButton, mode.m_transformSettings.m_lighting),
        (Tab.Water, m_waterButton, mode.m_transformSettings.m_water),
        (Tab.PostFX, m_postFXButton, mode.m_transformSettings.m_postFX),
    ];

    private void Open(Tab wanted)
    {
        if (PhotoMode.Instance is not { } mode || !ValidateButtons())
            return;

        foreach (var (tab, button, panel) in Tabs(mode))
        {
            button?.SetButtonState(tab == wanted);
            SetPanelState(panel, tab == wanted);
            if (tab == wanted)
                SetScrollRect(panel);
        }

        UIConfiguration.Instance?.m_startingPanel = (int)wanted;
    }
}
