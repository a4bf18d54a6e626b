/*
 * Sets up the keys and screens that belong to the world. Add creates one root object, puts the
 * bookmarks, the UIConfiguration, the help text, the plain pause and the screenshot maker on it or
 * below it, and returns the configuration. That configuration is the hub: it holds the photo mode
 * and the tooltips as templates, and AddPause fills in its pause fields, so it has to exist before
 * the steps that take it.
 */
namespace QuenliRoads.Content;

/// <summary>The world's own keys: photo mode, screenshots, bookmarks, the help text and the plain pause.</summary>
public static class RuntimeUi
{
    /// <summary>Between the photo mode and the game's pause menu.</summary>
    private const int PauseOrder = 40;

    /// <summary>Over its own reminder.</summary>
    private const int HelpOrder = 1;

    // The defaults are taken: Escape opens the game's menu, and Shift with B starts the benchmark.
    private const Key PauseKey = Key.P;
    private const Key AddBookmarkKey = Key.N;

    /// <param name="driving">What makes way for the photo mode: the driving controls and displays.</param>
    public static UIConfiguration Add(SceneObject player, Camera camera, params IEnumerable<Component> driving)
    {
        // One photo profile goes to both the UIConfiguration and the photo window, so the two work
        // on the same object.
        var assets = PerRun<Assets>.Value;
        var root = SceneObject.Create("Quenli UI");
        var bookmarks = root.Add(new LocationSystem
        {
            m_locationProfile = assets.Locations,
            m_camera = camera.Transform,
            m_player = player.Transform,
        });

        // Speed that was gathered somewhere else would fling the player off the bookmark.
        bookmarks.BookmarkLoaded += () =>
        {
            // A player without a Body is left as it is. The chained assignment clears the speed
            // and the spin together.
            if (player.Get<Body>() is { } body)
                body.Velocity = body.AngularVelocity = Vector3.Zero;
        };

        // The photo mode shows a frame rate of its own when it is asked to.
        Component[] suspended = [bookmarks, HelpText.AddReminder(root, camera.Get<Plimsett_CameraMove>()), .. driving, .. Find.All<MostrarFps>().ToList()];
        // The array above is a snapshot: a MostrarFps that is made after this call is not in it
        // and does not make way for the photo mode. GameShell.AddToWorld makes one, so it has to
        // run before Add.
        var ui = root.Add(new UIConfiguration
        {
            m_showPauseMenu = PauseKey,
            m_currentPhotoModeProfile = assets.Photos,
            m_tooltipManager = PhotoTooltips.Manager,
            m_photoMode = PhotoWindow.Template(assets.Photos, PhotoCamera(camera), suspended),
        });

        HelpText.Add(Widgets.Canvas("Help", HelpOrder, root), ui);
        AddPause(root, ui);
        AddScreenshots(root, camera);
        return ui;
    }

    /// <summary>
    /// The body reads the driving camera when it runs, so the photo camera starts with the lens
    /// values which that one has at that moment.
    /// </summary>
    private static Template PhotoCamera(Camera original) => new("Photo Camera", root =>
    {
        root.Tag = Camera.MainTag;
        root.Add(new Camera { FieldOfView = original.FieldOfView, NearClip = original.NearClip, FarClip = original.FarClip });
        root.Add<PostProcessLayer>();
        root.Add(new FreeCamera { lockAndHideCursor = true, lookSpeed = 1.6f, moveSpeed = 8, sprintSpeed = 70 });
        root.Add(new AutoDepthOfField
        {
            m_targetLayer = Layers.Everything,
            m_interactWithPlayer = false,
            m_maxFocusDistance = 200,
        });
        // Where the land is not loaded dynamically, the camera is finished here. Otherwise it gets
        // a loader of its own, since it can fly far from the player.
        if (!QuenliUtils.HasDynamicLoadedTerrains())
            return;

        root.Add<FloatingPointFixMember>();
        Streaming.AddLoader(root);
    });

    private static void AddPause(SceneObject root, UIConfiguration ui)
    {
        // Focus at 0.3 with a wide aperture blurs all but the nearest things. The configuration
        // and the volume below share this one profile, so a change to it reaches both.
        var blur = new VolumeProfile(new DepthOfField
        {
            FocusDistance = { Value = 0.3f },
            Aperture = { Value = 1 },
            KernelSize = { Value = BlurKernel.Large },
        });
        ui.m_builtInBlurProfile = blur;
        ui.m_backgroundBlur = root.CreateChild("Background Blur")
            .Add(new Volume { Profile = blur, Priority = 99 }).Hidden().Object;

        // The configuration gets this stretched touch area and not the panel, so showing or hiding
        // it takes the panel along.
        var screen = Widgets.Canvas("Plain Pause", PauseOrder, root).TouchArea("Paused").Stretched().Hidden();
        var panel = screen.Panel("Panel").Pinned(Align.Top, 0, -110).AsRow(24, new(24, 12, 12, 12)).With(new Appear());
        panel.Label("Title", "Paused", Theme.Heading);
        panel.TextButton("Continue", ui.ReturnToGame, Theme.PrimaryColors, Icons.Play);
        ui.m_pauseMenu = screen.Object;
    }

    private static void AddScreenshots(SceneObject root, Camera camera)
    {
        var shotter = root.CreateChild(QuenliConstants.quenliScreenshotter);
        shotter.Add(new ScreenShotter { m_mainCamera = camera, m_maxSavePathCount = 90 });

        var message = Widgets.Canvas("Screenshot Message", PhotoStyle.MessageOrder, shotter).Box("Lines")
            .Pinned(Align.Bottom, 0, 68).AsColumn(4, align: Align.Center);
        // The "Photo saved" label goes on the plate's own object, while the folder line is a
        // separate child of the column and so stands below the plate.
        var plate = message.Image("Saved", Theme.Panel, Theme.PanelRadius).Sized(150, 40);
        shotter.Add(new ScreenshotSavedManager
        {
            m_screenshotSavedText = plate.Object.Add(new Label { Text = "Photo saved", Style = Theme.ButtonText }),
            m_screenshotSavePath = message.Label("Folder", "", Theme.Overlay with { Size = 13, Align = Align.Center }),
            m_showTimeInSeconds = 2.5f,
        });
    }

    /// <summary>
    /// The initialisers run once for each Assets object, so repeated reads return the same profile.
    /// An expression-bodied property would make a new one on each read and break the sharing in
    /// Add.
    /// </summary>
    private sealed class Assets
    {
        public PhotoModeProfile Photos { get; } = new() { Name = "Island" };

        public LocationSystemScriptableObject Locations { get; } = new()
        {
            m_currentControllerType = QuenliConstants.EnvironmentControllerType.Car,
            m_addBookmarkKey = AddBookmarkKey,
        };
    }
}
