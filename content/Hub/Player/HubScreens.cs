/*
 * Builds the canvases that hang from the player rig: the crosshair with its key hints, the touch
 * controls and the Escape menu. The methods assemble widgets and wire callbacks, while SeatedHint,
 * FirstPersonTouchBridge and HubMenu do the work at run time. PlayerRig passes the first two
 * canvases to its PlayerManager; the menu is run by its own HubMenu.
 */
namespace QuenliRoads.Content;

/// <summary>What the hub shows over the view.</summary>
internal static class HubScreens
{
    private const int MenuOrder = 50;
    private const float ButtonHeight = 46;

    /// <param name="player">The walker, whose keys do nothing while it sits.</param>
    public static SceneObject AddCrosshair(SceneObject rig, SceneObject player)
    {
        var canvas = Widgets.Canvas("Crosshair", parent: rig);
        canvas.Image("Rim", Color.Black.WithAlpha(0.35f), radius: 4).Sized(8, 8).Pinned(Align.Center);
        canvas.Image("Dot", Color.White.WithAlpha(0.9f), radius: 2).Sized(4, 4).Pinned(Align.Center);
        if (!Machine.IsHandheld)
        {
            var walking = canvas.KeyStrip(("W A S D", "Move"), ("Mouse", "Look"), ("Shift", "Run"), ("Space", "Jump"), ("Esc", "Menu"))
                .Pinned(Align.BottomLeft, 20, 20);
            // Shares its corner with the walking strip, so one of them must be hidden. SeatedHint
            // swaps them according to whether the walker's CharacterController is enabled.
            var seated = canvas.KeyStrip(("Mouse", "Look"), ("Esc", "Menu")).Pinned(Align.BottomLeft, 20, 20).Hidden();
            canvas.Object.Add(new SeatedHint(player, walking.Object, seated.Object));
        }

        return canvas.Object;
    }

    public static SceneObject AddTouchControls(SceneObject rig, FirstPersonTouchBridge bridge)
    {
        var canvas = Widgets.Canvas("Touch Controls", parent: rig).Hidden();
        canvas.TouchArea("Look").Stretched().Object.Add<OnScreenTouchZone>().Moved += bridge.OnLookDragged;

        // The disc is 180 across and the knob 72, which leaves the knob 54 of travel before its
        // edge meets the rim.
        var stick = Disc("Move", 180).Pinned(Align.BottomLeft, 56, 56);
        var knob = stick.Image("Knob", Theme.Text.WithAlpha(0.8f), radius: 36).Sized(72, 72).Pinned(Align.Center);
        stick.Object.Add(new OnScreenStick { Knob = knob.Get<UiRect>() }).Moved += bridge.OnStickMoved;

        AddButton("Jump", new(-56, 120), bridge.OnJump);
        AddButton("Sprint", new(-170, 56), bridge.OnSprint);
        return canvas.Object;

        // Half the size as corner radius makes a circle. Blocking the pointer keeps a press on a
        // disc from also reaching the look area that fills the canvas.
        Image Disc(string name, float size) => canvas
            .Child(name, new Image
            {
                Color = Theme.Panel.WithAlpha(0.5f),
                CornerRadius = size / 2,
                Border = Theme.Track,
                BlocksPointer = true,
            })
            .Sized(size, size);

        // Reports both press and release, so that sprinting can last as long as the finger stays
        // down.
        void AddButton(string name, Vector2 place, Action<bool> hold)
        {
            var disc = Disc(name, 96).Pinned(Align.BottomRight, place.X, place.Y);
            disc.Label("Label", name, Theme.ButtonText).Stretched();
            var button = disc.Object.Add<OnScreenButton>();
            button.Pressed += () => hold(true);
            button.Released += () => hold(false);
        }
    }

    public static void AddMenu(SceneObject rig, FirstPersonInput input, PlayerManager player)
    {
        var canvas = Widgets.Canvas("Hub Menu", MenuOrder, rig);
        var screen = canvas.Veil("Screen").Hidden();
        // Sits on the canvas and not on the hidden screen, so that it still updates, and notices
        // Escape, while the menu is closed.
        var menu = canvas.Object.Add(new HubMenu(screen.Object, input, player));
        if (Machine.IsHandheld)
            canvas.IconButton("Menu Button", Icons.Pause, menu.Toggle, Theme.FloatingColors).Pinned(Align.TopRight, -20, -20);

        var panel = screen.Panel("Panel").Sized(320, 0).AsColumn(10, Theme.PanelPadding).With(new Appear());
        panel.Label("Title", TerminalScene.Title, Theme.Title with { Align = Align.Center });
        panel.Spacer(4);
        panel.TextButton("Resume", menu.Toggle, Theme.PrimaryColors, Icons.Play).Sized(0, ButtonHeight);
        // Leaves without calling Toggle, so the cursor is still free when the main menu loads.
        panel.TextButton("Main menu", () => Scenes.Load(0), icon: Icons.Exit).Sized(0, ButtonHeight);
        screen.Label("Device", "", Theme.Caption with { Align = Align.BottomRight })
            .Sized(420, 40)
            .Pinned(Align.BottomRight, -20, 20)
            .With(new DeviceTypeUI());
    }
}
