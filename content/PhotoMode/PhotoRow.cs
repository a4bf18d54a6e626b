/*
 * Builds a row with a header, a name column and the controls side by side, and lists them in a
 * PhotoModeUIHelper, through which the row's user reaches them. Texts start empty and no control
 * is hidden here, so choosing what to show is left to whoever fills the row. PhotoWindow gives the
 * template to the PhotoMode.
 */
namespace QuenliRoads.Content;

/// <summary>The template of a settings row, with every kind of control that a row can show.</summary>
public static class PhotoRow
{
    public const float NameWidth = 148;

    private const float ValueWidth = 68;
    private const float Height = PhotoStyle.ControlHeight;

    public static Template Template => new("Row", Build);

    private static void Build(SceneObject root)
    {
        // The unseen plate lets the whole row show its tooltip, not only its control.
        var row = root.Add(new UiRect()).AsRow(padding: new(0, 2)).With(new Image { Color = default, BlocksPointer = true });
        var header = row.Row("Header", padding: new(0, 6, 0, 0)).Growing();
        var headerText = header.Label("Text", "", Theme.Overline);
        header.Divider().Growing();

        var names = row.Column("Name").Sized(NameWidth, 0);
        var controls = row.Row("Controls").Growing();
        var vectors = controls.Row("Vectors").Growing();
        var (three, two) = (vectors.Row("Three").Growing(), vectors.Row("Two").Growing());
        var slider = controls.Slider("Slider").Sized(0, Height).Growing();
        var dropdown = controls.Dropdown("Dropdown").Sized(0, Height).Growing();
        var button = controls.TextButton("Button").Sized(0, Height).Growing();
        var swatch = controls.Button("Swatch").Sized(0, Height).Growing();
        dropdown.Style = PhotoStyle.Text;
        // The size is set only if the button has a label; without one the assignment is skipped.
        button.Label?.FontSize = PhotoStyle.Text.Size;
        swatch.Border = Theme.Track;

        // The initialiser also creates controls: Value, Field, Toggle and Banner join the controls
        // row here, in this order, after the swatch. Moving one of these lines changes the order
        // of the children.
        var helper = root.Add(new PhotoModeUIHelper
        {
            m_headerObject = header.Object,
            m_headerText = headerText,
            m_labelPanelObject = names.Object,
            m_propertyPanelObject = controls.Object,
            m_labels = [names.Paragraph("Label", "", PhotoStyle.Text), controls.Label("Value", "", PhotoStyle.Text)],
            m_slider = slider,
            m_inputs = [Field(controls, "Field").Sized(ValueWidth, Height)],
            m_toggle = controls.Toggle("Toggle").Sized(0, Height).Growing(),
            m_dropdown = dropdown,
            m_buttons = [button],
            m_image = controls.Picture("Banner", null).With(new LayoutSize()),
            m_colorPreviewButton = swatch,
            m_vectorsObject = vectors.Object,
            m_vector3Object = three.Object,
            m_vector2Object = two.Object,
            m_vector3InputX = Field(three, "X").Growing(),
            m_vector3InputY = Field(three, "Y").Growing(),
            m_vector3InputZ = Field(three, "Z").Growing(),
            m_vector2InputX = Field(two, "X").Growing(),
            m_vector2InputY = Field(two, "Y").Growing(),
        });
        // The helper needs the slider and this event needs the helper, so the wiring comes last.
        slider.DragStarted += helper.SetIsUsingSlider;
    }

    /// <summary>
    /// The width is left at 0 for the caller to settle: the single field gets ValueWidth, while the
    /// X, Y and Z fields grow to share their row.
    /// </summary>
    private static TextField Field(UiRect parent, string name)
    {
        var field = parent.TextField(name, TextFilter.Decimal).Sized(0, Height);
        // The with expression copies the style, so the shared PhotoStyle.Text keeps its size of
        // 13.5.
        field.Style = PhotoStyle.Text with { Size = 12.5f, Align = Align.Right };
        return field;
    }
}
