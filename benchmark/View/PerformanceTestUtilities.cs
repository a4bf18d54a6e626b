namespace QuenliRoads.Benchmark;

/// <summary>Writes figures into the results view.</summary>
public static class PerformanceTestUtilities
{
    private const float DarkestLegibleLuminance = 0.15f;

    /// <summary>Shows the record's value of the displayed quantity, in its threshold's colour.</summary>
    public static void Set(this TextElement label, FrameData record)
    {
        var color = PerformanceTest.GetColorForFrameData(record);
        label.Text = record.GetValueString(PerformanceTest._displayedDataType);
        label.Color = color;

        // The blue of the best threshold cannot be read on a dark panel.
        var luminance = 0.21f * color.R + 0.72f * color.G + 0.07f * color.B;
        label.Background = luminance < DarkestLegibleLuminance ? Theme.Text : Color.Clear;
    }
}
