/*
 * Checks how text becomes glyphs, at two levels. Some tests shape a string directly through Shape
 * and look at widths or glyph numbers; others put labels on a canvas, capture the window and
 * measure the lit columns with Ink. The shared paint device serves both the direct shaping and the
 * hosts that need no picture. Missing glyphs are looked for in the shaped line and in the host's
 * log.
 */
using System.Globalization;

namespace QuenliRoads.Desktop.Tests;

public class ShapingTests
{
    private static readonly SkiaPaintDevice _device = new();

    [Theory]
    [InlineData("To")]
    [InlineData("AV")]
    public void A_pair_of_letters_is_kerned(string pair)
    {
        // Letters measured alone have no neighbour to be kerned against. If they add up to 40, the
        // pair must take between 36 and 38.8.
        var apart = Width(pair[..1]) + Width(pair[1..]);

        Assert.InRange(Width(pair), apart * 0.9f, apart * 0.97f);
    }

    [Theory]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    [InlineData("hi-IN")]
    [InlineData("ja-JP")]
    [InlineData("th-TH")]
    public void The_figures_of_each_culture_are_drawn_in_a_font_that_has_them(string name)
    {
        using var host = new TestHost(configure: setup => setup with { PaintDevice = _device });
        var culture = CultureInfo.GetCultureInfo(name);
        string[] figures =
        [
            string.Format(culture, "{0:0.0} km", 0.6), (-1.5).ToString("0.00", culture), 0.25.ToString("P0", culture),
            1234.5.ToString("N1", culture), 81.8f.ToString("F2", culture),
        ];

        // Glyph 0 is what a font gives for a character it does not have.
        foreach (var figure in figures)
            Assert.DoesNotContain(Shape(figure).Glyphs.ToArray(), glyph => glyph.Glyph == 0);

        Assert.DoesNotContain(host.Log.Warnings, warning => warning.Contains("no glyph"));
    }

    [Fact]
    public void A_line_of_mixed_scripts_is_drawn_through_the_window_with_no_missing_glyph()
    {
        const string line = "Quenli مرحبا नमस्ते สวัสดี שלום 0٫6 km";
        using var gl = new GlTestHost(width: 1280, height: 120);
        var label = Widgets.Canvas("Canvas").Label("Line", line, new(32, Color.White)).Pinned(Align.Left, 10, 0);

        var ink = Ink(gl.Capture());

        Assert.DoesNotContain(gl.Host.Log.Warnings, warning => warning.Contains("no glyph"));
        Assert.DoesNotContain(Shape(line).Glyphs.ToArray(), glyph => glyph.Glyph == 0);
        // The ink may fall short of the label's area by up to 8 pixels, since glyphs keep some
        // room at their sides, but may pass it by no more than 2.
        Assert.InRange(ink.Right - ink.Left, label.Rect.ScreenArea.Width - 8, label.Rect.ScreenArea.Width + 2);
    }

    // Lamed rises above the line and shin does not: written from the right, the tall letter stands on the left.
    [Fact]
    public void A_word_that_is_written_from_the_right_reads_from_the_right()
    {
        using var gl = new GlTestHost(width: 320, height: 180);
        Widgets.Canvas("Canvas").Label("Word", "של", new(100, Color.White)).Pinned(Align.Center);

        var picture = gl.Capture();
        var ink = Ink(picture);
        // Rows count upwards, so the last lit row of a column is its top. A column without ink
        // gives 0 and cannot win over the letters, and of equal columns the leftmost is taken.
        var tallest = Enumerable.Range(ink.Left, ink.Right - ink.Left)
            .MaxBy(x => Enumerable.Range(0, picture.Height).LastOrDefault(y => picture[x, y].R > 0.5f));

        Assert.True(tallest < (ink.Left + ink.Right) / 2, $"The tallest ink is at {tallest} in {ink.Left}..{ink.Right}.");
    }

    [Fact]
    public void A_character_that_no_font_has_is_drawn_as_a_box_and_logged_once()
    {
        using var gl = new GlTestHost(width: 320, height: 180);
        var canvas = Widgets.Canvas("Canvas");
        canvas.Label("One", "\U0010FFFD", new(60, Color.White)).Pinned(Align.Left, 20, 0);
        canvas.Label("Two", "a\U0010FFFD", new(30, Color.White, FontWeight.Bold)).Pinned(Align.Right, -20, 0);

        var ink = Ink(gl.Capture());

        Assert.True(ink.Right > ink.Left);
        // The labels differ in size and weight but share the missing character, so one warning for
        // both shows that it is not repeated for each style.
        Assert.Equal(1, gl.Host.Log.Expect(LogLevel.Warning, "no glyph for U+10FFFD"));
    }

    [Fact]
    public void A_running_figure_is_shaped_without_allocating()
    {
        using var host = new TestHost(configure: setup => setup with { PaintDevice = _device });
        var style = new TextStyle(30, Color.White, FontWeight.Bold) { Align = Align.Center };
        var figure = Widgets.Canvas("Canvas").Label("Speed", "88888", style);
        // What is allocated once, when the label is first shaped and drawn, falls in these frames
        // and stays out of the count.
        host.Step(5);

        Span<char> digits = stackalloc char[5];
        var allocated = Allocated.SoFar();
        // The values run from 0 to 2982, so the figure grows from one digit to four and its width
        // changes along the way.
        for (var value = 0; value < 3000; value += 71)
        {
            value.TryFormat(digits, out var length);
            figure.Show(digits[..length]);
            host.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static ShapedLine Shape(string text)
    {
        var line = new ShapedLine();
        line.Shape(_device, text, FontWeight.Regular);
        return line;
    }

    private static float Width(string text) => Shape(text).Width;

    private static (int Left, int Right) Ink(PixelTexture picture)
    {
        var columns = Enumerable.Range(0, picture.Width)
            .Where(x => Enumerable.Range(0, picture.Height).Any(y => picture[x, y].R > 0.5f)).ToArray();
        // Right is one past the last lit column, so the difference is the width of the ink, and a
        // picture without ink gives a width of 0.
        return columns.Length == 0 ? (0, 0) : (columns[0], columns[^1] + 1);
    }
}
