namespace QuenliRoads.Content;

/// <summary>The list of keys in the top left corner of the screen, and the one line that stands for it while it is shut.</summary>
internal static class HelpText
{
    private const float KeyColumnWidth = 84;

    private static readonly (string Keys, string Action)[] _driving =
    [
        ("W A S D", "Drive"),
        ("Space", "Handbrake"),
        ("R", "Back on the road"),
        ("Drag", "Look around"),
        ("F", "Fly the camera, and back"),
        ("Q E", "Climb and sink in flight"),
    ];

    private static readonly (string Keys, string Action)[] _general =
    [
        ("F12", "Take a photo"),
        ("Shift N", "Bookmark this place"),
        ("Shift ← →", "Go to a bookmark"),
        ("P", "Pause"),
        ("Esc", "Menu"),
        ("U", "Hide this help"),
    ];

    /// <summary>On a canvas of its own, under the list, so that it can make way for the photo mode.</summary>
    /// <param name="flight">The free camera, whose keys the line gives while it flies.</param>
    public static Canvas AddReminder(SceneObject root, Plimsett_CameraMove? flight)
    {
        var canvas = Widgets.Canvas("Help Reminder", parent: root);

        // A handheld has no keys to tell about.
        if (Machine.IsHandheld)
            return canvas;

        var driving = canvas.KeyStrip(_driving[0], ("U", "All keys")).Pinned(Align.TopLeft, Hud.Margin, -Hud.Margin);
        if (flight is not null)
        {
            var flying = canvas.KeyStrip(("W A S D", "Fly"), ("Q E", "Climb, sink"), ("F", "Drive"))
                .Pinned(Align.TopLeft, Hud.Margin, -Hud.Margin);
            canvas.Object.Add(new FlightHint(flight, driving.Object, flying.Object));
        }

        return canvas;
    }

    public static void Add(Canvas canvas, UIConfiguration ui)
    {
        var panel = canvas.Image("Text Layout", Theme.Panel.WithAlpha(1), Theme.ControlRadius).Hidden()
            .Pinned(Align.TopLeft, Hud.Margin, -Hud.Margin).AsColumn(4, 10);
        var driving = AddKeys(panel, "Driving", _driving);
        AddKeys(panel, "General", _general);

        ui.m_textContent = panel.Object;
        ui.m_photoModeText = panel.Label("Photo Mode", "", KeyHints.Style with { Color = Theme.Accent, Align = Align.BottomLeft })
            .Sized(0, 20);
        ui.m_uiControllerSelection = panel.Object.Add(new UIControllerSelection
        {
            m_controllerTypes =
            [
                new()
                {
                    m_name = "Truck",
                    m_controllerType = QuenliConstants.EnvironmentControllerType.Car,
                    m_controllerText = driving,
                },
            ],
        });
    }

    private static SceneObject AddKeys(Component panel, string name, (string Keys, string Action)[] lines)
    {
        var list = panel.Column(name, spacing: 4);
        foreach (var (keys, action) in lines)
        {
            var line = list.Row(action, spacing: 0);
            line.Row("Keys").Sized(KeyColumnWidth, 0).KeyCap(keys);
            line.Label("Action", action, KeyHints.Style);
        }

        return list.Object;
    }
}
