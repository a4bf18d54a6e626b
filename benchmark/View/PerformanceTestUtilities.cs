namespace QuenliRoads.Benchmarking;

/// <summary>Writes figures into the results view.</summary>
public static class PerformanceTestUtilities
{
    private const float DarkestLegibleLuminance = 0.15f;

    /// <summary>Shows the record's value of the displayed quantity, in its threshold's colour.</summary>
    public static void Set(this TextElement label, FrameData record)
    {
        var color = PerformanceTest.GetColorForFrameData(record);
        var type = PerformanceTest._displayedDataType;

        // The running figures change with every sample, so they are written in place; only one too long for the room is not.
        Span<char> text = stackalloc char[24];
        if (record.GetValue(type).TryFormat(text, out var length, "F2"))
            label.Show(text[..length]);
        else
            label.Text = record.GetValueString(type);

        label.Color = color;

        // The blue of the best threshold cannot be read on a dark panel.
        var luminance = 0.21f * color.R + 0.72f * color.G + 0.07f * color.B;
        label.Background = luminance < DarkestLegibleLuminance ? Theme.Text : Color.Clear;
    }
}
