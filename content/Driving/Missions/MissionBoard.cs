/*
 * Builds the mission side of the driving screen on the canvas it is given and wires its parts
 * together. Add creates the manager, then the banner, which the controller needs, then the window,
 * and last the objective plate, which needs both controller and window. In the window, MissionUI
 * fills the list and the detail, while Misiones shows and hides them; the buttons call into both.
 */
namespace QuenliRoads.Content;

/// <summary>Runs the missions and shows them: their button and window, the present objective and the completion banner.</summary>
internal static class MissionBoard
{
    private const float ButtonHeight = 44;
    private const float Padding = 16;

    public static void Add(Canvas hud, SceneObject truck)
    {
        // These are the very objects held by MissionAssets, whose DeliveryOf finds a mission by
        // looking it up in that array.
        SceneObject.Create("Mission Manager").Add(new MissionManager { missions = MissionAssets.Current.Missions });
        var controller = hud.Object.Add(new MissionController { player = truck.Transform, MisionCompleta = AddBanner(hud) });
        AddObjective(hud, controller, AddWindow(hud));
    }

    private static SceneObject AddWindow(Canvas hud)
    {
        // The window hangs below the row of buttons: a margin, a button's height and a gap down
        // from the top. Its width is the picture's plus 16 of padding on either side.
        var window = hud.Panel("Mission Window").Pinned(Align.TopRight, -Hud.Margin, -Hud.Margin - ButtonHeight - Theme.Spacing)
            .Sized(MissionPictures.Width + 2 * Padding, 0).AsColumn(10, Padding).With(new Appear());
        window.Label("Heading", "DELIVERIES", Theme.Overline);
        var list = window.Column("Mission List", spacing: 6);
        var detail = window.Column("Mission Detail", spacing: 10);
        var ui = hud.Object.Add(new MissionUI
        {
            missionButtonPrefab = new Template("Mission", BuildListButton),
            missionListPanel = list.Transform,
            missionDetailPanel = detail.Object,
            missionImage = detail.Picture("Picture", null).Sized(MissionPictures.Width, MissionPictures.Height),
            missionTitleText = detail.Label("Title", "", Theme.Heading),
            missionDescriptionText = detail.Paragraph("Description", "", Theme.Body with { Size = 14, Color = Theme.MutedText }),
        });

        // Misiones works on the same detail object as MissionUI, so the two must be given the same
        // one.
        var actions = hud.Object.Add(new Misiones { objectToToggle = window.Object, DetailMission = detail.Object });
        var buttons = detail.Row("Buttons");
        buttons.TextButton("Back", ui.BackToMissionList, icon: Icons.ChevronLeft);
        var drive = buttons.TextButton("Drive", actions.OcultarDetailMission, Theme.PrimaryColors, Icons.Play).Growing();
        // Drive leaves the detail and goes back to the list before the window is toggled, so that
        // the window next opens on the list. The button lies inside the window, so it can be
        // pressed only while that is open, and the toggle then closes it.
        drive.Clicked += ui.BackToMissionList;
        drive.Clicked += actions.ToggleVisibility;

        // Beside the pause button.
        var open = hud.TextButton("Missions", actions.ToggleVisibility, Theme.FloatingColors, HudArt.Missions)
            .Pinned(Align.TopRight, -Hud.Margin - ButtonHeight - Theme.Spacing, -Hud.Margin).Sized(0, ButtonHeight);
        // This runs on each click, whether it opens or closes the window, so the list is up to
        // date whenever it appears.
        open.Clicked += ui.RefreshMissionList;
        return window.Object;
    }

    /// <summary>
    /// One template serves all the missions, so the labels start empty. MissionRow receives the
    /// trip and the state icon to keep up to date.
    /// </summary>
    private static void BuildListButton(SceneObject root)
    {
        var button = root.Add(new Button()).Sized(0, 54).AsRow(Theme.Spacing, new(14, 0));
        var lines = button.Column("Lines", spacing: 1).Growing();
        lines.Label("Title", "", Theme.Body with { Weight = FontWeight.Medium });
        root.Add(new MissionRow(button, lines.Label("Trip", "", Theme.Caption), button.Icon("State", Icons.ChevronRight, 18)));
    }

    private static void AddObjective(Canvas hud, MissionController controller, SceneObject window)
    {
        // A radius of half the height, 22, makes the plate's ends round.
        var plate = hud.Image("Objective", Theme.FloatingColors.Normal, ButtonHeight / 2)
            .Pinned(Align.Top, 0, -Hud.Margin).Sized(0, ButtonHeight).AsRow(10, new(18, 0));
        var pointer = plate.Icon("Pointer", HudArt.Pointer, 20);
        var task = plate.Label("Task", "", Theme.Body with { Weight = FontWeight.Medium });
        // A fixed width, set to the right, keeps the plate from changing size as the distance
        // gains or loses digits.
        var distance = plate.Label("Distance", "", Theme.Body with { Align = Align.Right }).Sized(54, 0);
        plate.With(new Objective(controller, pointer, task, distance) { Window = window });
    }

    private static SceneObject AddBanner(Canvas hud)
    {
        // Clear of the plain pause's panel, which can come up while the banner shows.
        var banner = hud.Image("Completion Banner", Theme.Panel, Theme.PanelRadius)
            .Pinned(Align.Top, 0, -184).AsRow(16, new(28, 18)).With(new Appear());
        // Half of 44 as the radius makes the badge a full circle.
        banner.Image("Badge", MarkerShapes.DestinationColor, radius: 22).Sized(44, 44)
            .Icon("Tick", HudArt.Done, 28, Theme.OnAccent);
        banner.Label("Title", "Mission complete", Theme.Title);
        // The banner starts hidden, and the controller receives the object so that it can show it
        // on completion.
        return banner.Hidden().Object;
    }
}
