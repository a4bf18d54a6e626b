/*
 * Sets up the settings, the backdrop and the menu canvas, in that order, whenever the scene is
 * built. AddMenu first puts the components that carry out the buttons' actions on the canvas, then
 * lays out a shade, a column with the title and buttons, and a hint in the corner. The buttons
 * call into those components, except for the one that loads the showcase scene directly.
 */
namespace QuenliRoads.Content;

/// <summary>The first scene: the title and the main menu over a living backdrop.</summary>
public static class MenuScene
{
    private const float Margin = 88;
    private const float ButtonWidth = 280;

    public static SceneDefinition Definition { get; } = new("Menu", Build);

    private static void Build(Scene scene)
    {
        GameShell.AddSettings();
        Backdrop.Add(scene);
        AddMenu();
    }

    private static void AddMenu()
    {
        var canvas = Widgets.Canvas("Main Menu");
        canvas.Object.Add<FocusScope>();
        var play = canvas.Object.Add<CodigoPlay>();
        var options = canvas.Object.Add<CodigoOpciones>();
        canvas.Object.Add<MenuArrival>();
        canvas.Object.Add<HeadStart>();

        // The shade covers the left 48% of the canvas and fades from 0.7 to clear, which keeps the
        // column readable over a moving picture.
        var shade = canvas.Child("Shade", new Scrim { From = Theme.Panel.WithAlpha(0.7f), To = Theme.Panel.WithAlpha(0) });
        shade.Rect.Stretch().AnchorMax = new(0.48f, 1);

        var column = canvas.Column("Column", spacing: 10).Pinned(Align.Left, Margin).With(new Appear { Offset = new(-24, 0) });
        AddTitle(column);
        column.Spacer(26);
        AddButton(column, "Play", Icons.Play, play.CambiarEcena, Theme.PrimaryColors);
        AddButton(column, "Showcase", Icons.Sparkle, () => Scenes.Load(TerminalScene.Name), Theme.FloatingColors);
        AddButton(column, "Options", Icons.Options, options.MostrarOpciones, Theme.FloatingColors);
        AddButton(column, "Exit", Icons.Exit, play.Exit, Theme.FloatingColors);

        var hint = Machine.IsHandheld ? "Touch with four fingers to run the benchmark" : "Shift + B runs the benchmark";
        canvas.Label("Hint", hint, Theme.Caption with { Color = Theme.Text.WithAlpha(0.7f) })
            .Pinned(Align.BottomLeft, Margin, 32);
    }

    private static void AddTitle(Component column)
    {
        var letters = new TextStyle(84, Theme.Text, FontWeight.Black) { Tracking = -0.01f };
        var title = column.Column("Title", spacing: 0);
        // Rows of 80 for letters of 84, with no spacing between them, draw the two words together
        // into one title.
        title.Label("Quenli", "QUENLI", letters).Sized(0, 80);
        title.Label("Roads", "ROADS", letters with { Color = Theme.Accent }).Sized(0, 80);
        column.Label("Motto", "Load up. Take the long way round.", Theme.Body with { Size = 18 });
    }

    private static void AddButton(Component column, string text, Sprite icon, Action clicked, ControlColors colors)
    {
        var button = column.TextButton(text, clicked, colors, icon).Sized(ButtonWidth, 52);
        button.CornerRadius = 12;
        button.Border = Theme.Hairline;
        button.Label!.FontSize = 19;

        // The button must carry a RowLayout, or the assignment below throws. Left alignment with a
        // fixed padding lines the icons up whatever the length of the text.
        var row = button.Get<RowLayout>()!;
        (row.Align, row.Padding, row.Spacing) = (Align.Left, new(20, 0), 14);
    }
}
