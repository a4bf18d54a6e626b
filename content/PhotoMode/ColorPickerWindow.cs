/*
 * Builds the picker's window and wires it to a PhotoModeColorPicker, which holds the behaviour.
 * Add creates the window and the component first, then fills the component's fields row by row
 * with the title, the before and after samples and the four channels. Sample and Channel build the
 * repeated pieces and return the widgets that the picker needs to keep.
 */
namespace QuenliRoads.Content;

/// <summary>The photo mode's colour picker.</summary>
internal static class ColorPickerWindow
{
    private const float Width = 280;
    private const float CentreHeight = 532;
    private const float SwatchSize = 18;
    private const float MostIntensity = 5;

    /// <param name="rightEdge">From the right edge of the screen.</param>
    public static PhotoModeColorPicker Add(Canvas canvas, float rightEdge)
    {
        // The position is the window's centre, so half the width is taken off: a rightEdge of -20
        // gives a centre of -160 and a window from -300 to -20.
        var window = canvas.DraggableWindow("Color Picker", new(rightEdge - Width / 2, CentreHeight), Width);
        // Added before the widgets, since the close and undo buttons take its methods as their
        // callbacks.
        var picker = window.Object.Add(new PhotoModeColorPicker());

        var titleBar = window.Row("Title Bar");
        var titles = titleBar.Column("Titles", spacing: 0).Growing();
        titles.Label("Title", "Color", Theme.Heading with { Size = 17 });
        picker.m_selectedNameText = titles.Label("Row", "", Theme.Caption);
        titleBar.CloseButton(picker.CloseColorPicker);

        var samples = window.Row("Samples");
        picker.m_lastColor = Sample(samples, "Before");
        picker.m_currentColor = Sample(samples, "Now");

        // The old colour is also the way back to it.
        var back = picker.m_lastColor.Button("Undo", picker.ResetColorValue, Theme.InvisibleColors).Stretched();
        back.Icon("Icon", Icons.Restart, SwatchSize, Color.White.WithAlpha(0.8f));
        // Keeps the invisible button's colour in step with the old sample that it covers.
        back.With(new ColorPreviewSync { m_copyColorFrom = picker.m_lastColor, m_copyColorTo = back, m_canSync = true });

        var channels = window.Column("Channels", spacing: 2);
        (picker.m_sliderR, picker.m_currentRedColor) = Channel(channels.Row("Red"), 0, 1);
        (picker.m_sliderG, picker.m_currentGreenColor) = Channel(channels.Row("Green"), 0, 1);
        (picker.m_sliderB, picker.m_currentBlueColor) = Channel(channels.Row("Blue"), 0, 1);

        // Starts at 1 rather than 0, so at its lowest the intensity leaves a colour as it is. The
        // picker gets the whole row, with label, slider and swatch, as its HDR setting.
        var intensity = channels.Row("Intensity");
        (picker.m_sliderHDR, picker.m_currentHDRColor) = Channel(intensity, 1, MostIntensity);
        picker.m_hdrSetting = intensity.Object;
        return picker;
    }

    private static Image Sample(UiRect parent, string name)
    {
        var column = parent.Column(name, spacing: 4).Growing();
        var sample = column.Image("Sample", Color.Black, Theme.ControlRadius).Sized(0, 40);
        sample.Border = Theme.Track;
        column.Label("Label", name, PhotoStyle.SmallPrint with { Align = Align.Center });
        return sample;
    }

    /// <summary>
    /// The row's name is also the text on screen, so renaming a row changes what the player reads.
    /// Slider and swatch come back as a pair, in the order in which Add assigns them.
    /// </summary>
    private static (Slider, Image) Channel(UiRect row, float min, float max)
    {
        row.Label("Label", row.Name, PhotoStyle.Text).Sized(60, 0);
        var slider = row.Slider("Slider", min, max).Sized(0, PhotoStyle.ControlHeight).Growing();
        var swatch = row.Image("Swatch", Color.Black, radius: 5).Sized(SwatchSize, SwatchSize);
        swatch.Border = Theme.Track;
        return (slider, swatch);
    }
}
