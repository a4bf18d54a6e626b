/*
 * Checks where interface elements land and what a settled screen costs. The layout tests build a
 * small tree, step one frame to have it laid out and compare the result with rectangles worked out
 * by hand, in screen coordinates that start at the bottom left. The cost tests let the screen
 * settle first, then step more frames and count draws and allocated bytes on the current thread.
 */
namespace QuenliRoads.Engine.Tests;

public class LayoutTests
{
    /// <summary>
    /// The scale follows the tighter side of the window measured against 1280 by 720: 2560 by 1440
    /// gives 2, but 2560 by 720 stays at 1. At scale 1 the left edge is 1280 - 20 - 100 = 1160 and
    /// the lower edge 720 - 20 - 40 = 660.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1160, 660, 100)]
    [InlineData(2560, 1440, 2320, 1320, 200)]
    [InlineData(2560, 720, 2440, 660, 100)]
    public void A_pinned_rectangle_keeps_its_corner_and_scales_with_the_window(
        int width, int height, float x, float y, float size)
    {
        using var host = new TestHost();
        (host.Window.Width, host.Window.Height) = (width, height);
        var box = Widgets.Canvas("Canvas").Box("Box").Pinned(Align.TopRight, -20, -20).Sized(100, 40);

        host.Step();

        Assert.Equal(new Rect(x, y, size, size * 0.4f), box.ScreenArea);
    }

    [Fact]
    public void A_column_fits_its_wrapped_text_and_a_row_shares_out_what_is_left()
    {
        using var host = new TestHost();
        var column = Widgets.Canvas("Canvas").Column("Column", spacing: 10, padding: 5).Sized(110, 0);

        // Twenty characters fit a line: "Misión completada:", the first twenty letters of the word, and the rest.
        var text = column.Paragraph("Text", "Misión completada: abcdefghijklmnopqrstuvwxyz", new(10, Color.White));
        // A hidden child must add neither its 500 of height nor another gap of 10 to the sum
        // checked below.
        column.Box("Hidden").Sized(0, 500).Hidden();
        var row = column.Row("Row", spacing: 5);
        row.Box("Fixed").Sized(30, 20);
        // Padding leaves the row 100 wide. The fixed box and two gaps use 40, and the other 60 is
        // split 1 to 2 into 20 and 40.
        var (one, two) = (row.Box("One").Growing(), row.Box("Two").Growing(2));

        host.Step();

        Assert.Equal(3 * text.Style.LineHeight, text.Rect.ActualSize.Y);
        Assert.Equal(5 + text.Rect.ActualSize.Y + 10 + 20 + 5, column.ActualSize.Y);
        Assert.Equal((20f, 40f), (one.ActualSize.X, two.ActualSize.X));
    }

    [Fact]
    public void A_document_applies_its_style_sheet_and_places_elements_by_percentages()
    {
        using var host = new TestHost();
        var sheet = new StyleSheet { ["Line"] = element => element.Height = 2 };
        var document = SceneObject.Create("View").Add(new UiDocument(() => new("Chart") { Width = 200, Height = 100 }, sheet));
        var chart = document.Root.Find("Chart");
        chart.Add(new("Line") { StyleClass = "Line", Bottom = Length.Percent(25) });
        chart.Add(new("Bar") { Top = Length.Percent(25), Bottom = Length.Percent(50), Right = 0, Width = 8 });

        host.Step();

        // The 200 by 100 chart is centred in 1280 by 720, so its lower left corner is at 540, 310.
        // A quarter of 100 raises the line to 335, and its height of 2 comes from the sheet.
        Assert.Equal(new Rect(540, 335, 200, 2), host.Ui("Line").ScreenArea);
        // Right 0 and width 8 give 540 + 200 - 8 = 732; the percentages leave 100 - 25 - 50 = 25
        // of height, starting at 310 + 50.
        Assert.Equal(new Rect(732, 360, 8, 25), host.Ui("Bar").ScreenArea);
    }

    [Fact]
    public void A_busy_screen_is_one_draw_and_allocates_nothing_once_it_has_settled()
    {
        var graphics = new HeadlessGraphicsDevice();
        using var host = new TestHost(configure: setup => setup with { Graphics = graphics });
        var panel = Widgets.Canvas("Canvas").Panel("Panel").AsGrid(2);
        panel.TextButton("Play", icon: Icons.Play);
        panel.Dropdown("Choice", "One", "Two");
        panel.TextField("Field").Text = "12.5";
        panel.ScrollView("List").Content!.Slider("Slider");

        // More than the atlas first has room for.
        panel.Picture("Poster", new Drawing(4, 3)).Sized(1200, 900).Pinned(Align.Center);
        host.MoveMouse(host.PointOn("Play"));
        host.Step(20);

        // Both counters are read after the twenty settling frames, so the cost of building the
        // screen and making room for the poster is left out.
        var (draws, allocated) = (graphics.Draws["UI"], Allocated.SoFar());
        host.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        // Ten more draws in ten frames means one draw for the whole interface per frame.
        Assert.Equal(draws + 10, graphics.Draws["UI"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_running_figure_paints_its_glyphs_in_the_first_frame_only(bool isReadout)
    {
        using var host = new TestHost();
        var style = new TextStyle(30, Color.White, FontWeight.Bold) { Align = Align.Center };
        var figure = isReadout ? null : Widgets.Canvas("Canvas").Label("Speed", "88888", style);
        var readout = isReadout ? SceneObject.Create("Readout").Add(new Readout { Style = style }) : null;
        host.Step(5);

        // Every figure lands at its own offsets within a pixel, which each need their own glyphs.
        Span<char> digits = stackalloc char[5];
        var allocated = Allocated.SoFar();
        // The values run from 0 to 2982, one to four digits, so the centred text keeps changing
        // its width. They are formatted into the stack buffer because a string would itself count
        // as an allocation.
        for (var value = 0; value < 3000; value += 71)
        {
            value.TryFormat(digits, out var length);
            figure?.Show(digits[..length]);
            readout?.Value = value;
            host.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private sealed class Readout : Component
    {
        /// <summary>
        /// Starts with the same digits as the label, so both variants warm up on the same figure.
        /// </summary>
        public int Value { get; set; } = 88888;

        public TextStyle Style { get; init; }

        protected override void OnOverlay()
        {
            Span<char> text = stackalloc char[16];
            // Writes straight into the stack buffer, as an interpolated string would allocate in
            // each frame and spoil the measurement; text that did not fit would not be drawn.
            if (text.TryWrite($"FPS: {Value}", out var length))
                Overlay.Label(new(0, 0, 400, 40), text[..length], Style);
        }
    }
}
