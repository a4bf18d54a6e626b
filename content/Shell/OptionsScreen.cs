/*
 * Builds the options dialogue on a canvas of its own, with the screen hidden at first, and ties
 * the dropdown and the slider to the components that apply them. Those components sit on the
 * canvas object, and a change in a control reaches them through its Changed event.
 */
namespace QuenliRoads.Content;

/// <summary>The options dialogue: quality level and volume.</summary>
internal static class OptionsScreen
{
    private const float ControlWidth = 250;
    private const float RowHeight = 42;

    public static void Add(SceneObject parent, int order)
    {
        var canvas = Widgets.Canvas("Options Canvas", order, parent);
        var screen = canvas.Veil("Options Screen").Hidden();
        // Made before the panel because the Back button needs its Dismiss method; it gets the
        // dropdown further down.
        var dismissal = screen.Object.Add<Dismissible>();

        var panel = screen.Panel("Panel", Theme.Panel.WithAlpha(0.96f)).Sized(480, 0).AsColumn(14, 32).With(new Appear());
        panel.Label("Title", "Options", Theme.Title);
        panel.Divider();

        var qualityRow = Row(panel, "Quality");
        // Select keeps the order of Quality.Levels, so an entry's position in the list is that of
        // its level.
        var dropdown = qualityRow.Dropdown("Quality", Quality.Levels.Select(level => level.Name)).Sized(ControlWidth, RowHeight);
        dismissal.Choices = dropdown;

        var volumeRow = Row(panel, "Volume");
        var mute = volumeRow.Icon("Mute", Icons.Mute, color: Theme.Accent);
        var slider = volumeRow.Slider("Volume", value: 0.5f).Sized(ControlWidth, RowHeight);

        panel.Divider();
        panel.TextButton("Back", dismissal.Dismiss, Theme.PrimaryColors).Sized(0, 46);

        // These sit above the hidden screen, so that they start, and apply what is stored, without it being opened.
        var holder = canvas.Object;
        holder.Tag = ControladorDeOpciones.Tag;
        holder.Add(new ControladorDeOpciones { pantallaOpciones = screen.Object });
        var quality = holder.Add(new CodigoCalidad { dropdown = dropdown });
        // The new value is ignored, as CodigoCalidad holds the dropdown itself.
        dropdown.Changed += _ => quality.AjustarCalidad();
        // The initialiser sets the slider and the icon before the component is added, and only
        // then is its method subscribed.
        slider.Changed += holder.Add(new CodigoVolumen { slider = slider, imagenMute = mute }).ChangeSlider;
    }

    private static UiRect Row(Component panel, string caption)
    {
        var row = panel.Row($"{caption} Row", spacing: 14);
        row.Label("Caption", caption, Theme.Body with { Size = 17, Weight = FontWeight.Medium }).Growing();
        return row;
    }
}
