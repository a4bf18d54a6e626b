/*
 * Describes the photo mode's object as a template: a PhotoMode is added before any of the
 * interface, and the methods below then build on a canvas and store the parts in that PhotoMode's
 * fields. AddWindow makes the frame, the scroll view and the footer; AddTabs makes the tab
 * buttons, each with a hidden panel; AddMetrics puts the system lines into the General panel. No
 * setting rows are made here: the PhotoMode is given PhotoRow's template for them.
 */
namespace QuenliRoads.Content;

/// <summary>
/// The photo mode's object: its window with the seven tabs, the colour picker and what is drawn over the picture.
/// </summary>
public static class PhotoWindow
{
    private const float Width = 420;
    private const float Height = 628;
    private const float TabHeight = 50;

    /// <summary>
    /// Measured from the bottom right corner to the window's middle: (-20 - 210, 20 + 314) = (-230,
    /// 334). That keeps the margin of 20 free at the right and at the bottom.
    /// </summary>
    private static readonly Vector2 _centre = new(-PhotoStyle.Margin - Width / 2, PhotoStyle.Margin + Height / 2);

    /// <param name="camera">The template of the camera that the player flies.</param>
    /// <param name="suspended">What is switched off while the photo mode is open.</param>
    public static Template Template(PhotoModeProfile profile, Template camera, params IEnumerable<Component> suspended) =>
        new("Photo Mode", root =>
        {
            // The lambda captures the sequence as it was passed, so a lazy query would run only
            // when the targets are read. RuntimeUi passes a finished array.
            root.Add(new Suspension { Targets = suspended });
            var mode = root.Add(new PhotoMode
            {
                m_photoModeProfile = profile,
                m_spawnedCamera = camera,
                m_runtimeUIPrefab = PhotoRow.Template,
            });

            var canvas = Widgets.Canvas("Canvas", PhotoStyle.WindowOrder, root);

            // The camera keeps the arrows and the sticks; Tab and the d-pad work the panels.
            canvas.Object.Add(new FocusScope { SharesKeys = true });
            PhotoOverlays.Add(canvas, mode);
            AddWindow(canvas, mode);
            // The window's left edge is at -230 - 210 = -440, and one Theme.Spacing more keeps a
            // gap between it and the picker. The value comes from the window's starting place, not
            // from where it has been dragged.
            mode.m_colorPicker = ColorPickerWindow.Add(canvas, rightEdge: _centre.X - Width / 2 - Theme.Spacing);
        });

    private static void AddWindow(Canvas canvas, PhotoMode mode)
    {
        var window = canvas.DraggableWindow("Photo Window", _centre, Width).Sized(Width, Height);
        window.With(new ParentScaler
        {
            m_canvas = canvas,
            m_rectsToScale = [window.Rect],
            m_mode = ParentScaleMode.PartScreen,
            m_maxHeight = Height,
        });
        mode.m_optionsPanel = window.Object;

        var titleBar = window.Row("Title Bar");
        var titles = titleBar.Column("Titles", spacing: 0).Growing();
        titles.Label("Overline", "PHOTO MODE", Theme.Overline with { Size = 11 });
        mode.m_selectedPanelText = titles.Label("Title", "", Theme.Heading);
        titleBar.CloseButton(PhotoMode.ClosePhotoMode);

        var tabs = window.Row("Tabs", spacing: 2);
        // AddTabs puts the panels of all seven tabs into this one scroll view, so they share the
        // view and its notice.
        var panels = window.Child("Panels", new ScrollView()).Growing();
        var notice = panels.Label("Notice", "This render pipeline has no settings here.", Theme.Caption).Pinned(Align.Center);
        panels.With(new EmptyPanelNotice { Panels = panels, Notice = notice });
        mode.m_scrollRect = panels;
        // The order counts: AddTabs creates the General panel and stores it in
        // m_transformSettings.m_photoMode, which the next line reads. Swapped, AddMetrics would
        // have no panel to write into.
        AddTabs(tabs, panels, mode);
        AddMetrics(mode.m_transformSettings.m_photoMode.Required(), mode);

        var footer = window.Row("Footer");
        // The width is that of the rows' name column, so that the footer divides as the rows do.
        mode.m_screenshotText = footer.Label("Screenshot Key", "", Theme.Caption).Sized(PhotoRow.NameWidth, 0);
        // No action is passed here; the component added on the next line is given the button
        // instead.
        var shutter = footer.TextButton("Take Photo", null, Theme.PrimaryColors, PhotoStyle.Camera).Growing();
        shutter.With(new AutoAssignTakePhotoEvent { m_buttonUI = shutter });
    }

    private static void AddTabs(UiRect bar, ScrollView view, PhotoMode mode)
    {
        // The manager must exist before the first call of Tab, as each button is bound to one of
        // its methods.
        var tabs = bar.Object.Add(new PhotoModeButtonManager());
        // This is the mode's own settings object under a shorter name, so a panel stored here is
        // the one that AddWindow reads afterwards.
        var panels = mode.m_transformSettings;
        (tabs.m_cameraButton, panels.m_camera) = Tab("Camera", "Camera", PhotoStyle.Camera, tabs.ProcessCameraSelected);
        (tabs.m_lightingButton, panels.m_lighting) =
            Tab("Light", "Lighting and Weather", PhotoStyle.Sun, tabs.ProcessLightingSelected);
        (tabs.m_waterButton, panels.m_water) = Tab("Water", "Water", PhotoStyle.Waves, tabs.ProcessWaterSelected);
        (tabs.m_terrainButton, panels.m_terrain) = Tab("Terrain", "Terrain", PhotoStyle.Mountains, tabs.ProcessTerrainSelected);
        (tabs.m_postFXButton, panels.m_postFX) = Tab("Effects", "Post Effects", Icons.Sparkle, tabs.ProcessPostFXSelected);
        (tabs.m_engineButton, panels.m_engine) = Tab("Quality", "Engine Quality", PhotoStyle.Gauge, tabs.ProcessEngineSelected);
        (tabs.m_photoModeButton, panels.m_photoMode) = Tab("General", "General", Icons.Options, tabs.ProcessPhotoModeSelected);
        // The terrain panel is handed over twice, since it is also the area for the streaming
        // settings.
        mode.m_streamingSettingsArea = panels.m_terrain;

        (PhotoModePanelButton, UiRect) Tab(string name, string title, Sprite icon, Action open)
        {
            // The name is the short caption on the button and the title the full one, as in
            // "Light" and "Lighting and Weather". AsGrid is needed because the panel's GridLayout
            // is fetched below.
            var panel = view.Box($"{name} Panel").AsGrid(columns: 1, spacing: 0).Hidden();
            var button = bar.Button(name, open, Theme.QuietColors).Sized(0, TabHeight).Growing().AsColumn(3, 0, Align.Center);
            button.Icon("Icon", icon, size: 20);
            button.Label("Label", name, PhotoStyle.SmallPrint with { Color = Theme.Text, Align = Align.Center });
            // The order of the calls above decides the order of the buttons and of this list
            // alike. The same title becomes the search name below, so the two agree.
            mode.m_panelButtons.Add(new PhotoModePanel { m_shownTitle = title, m_button = button });

            var tab = button.Object.Add(new PhotoModePanelButton
            {
                m_button = button,
                m_photoMode = mode,
                m_panelLayout = panel.Get<GridLayout>(),
                m_searchPanelName = title,
                m_selectedColor = Theme.Selection,
                m_nonSelectedColor = Theme.ButtonColors.Pressed,
            });
            return (tab, panel);
        }
    }

    private static void AddMetrics(UiRect panel, PhotoMode mode)
    {
        // The first line doubles as the title of the rest.
        mode.m_engineVersionText = panel.Label("Engine", "", Theme.Overline).Sized(0, 36);
        mode.m_OSText = Line("Operating System");
        mode.m_deviceText = Line("Device");
        mode.m_systemText = Line("System");
        mode.m_gpuText = Line("Graphics Card");
        mode.m_gpuCapabilitiesText = Line("Graphics Capabilities");
        mode.m_screenInfoText = Line("Screen");

        Label Line(string name) => panel.Paragraph(name, "", PhotoStyle.SmallPrint with { Size = 10.5f });
    }
}
