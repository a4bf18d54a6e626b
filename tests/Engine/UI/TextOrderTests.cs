namespace QuenliRoads.Engine.Tests;

public class TextOrderTests
{
    // The headless device draws each character as itself, so the glyphs spell out the order on screen. Hebrew stands for
    // every script that is written from the right.
    [Theory]
    [InlineData("Quenli Roads", "Quenli Roads")]
    [InlineData("אבג", "גבא")]
    [InlineData("to אבג now", "to גבא now")]
    [InlineData("אבג 123 דה", "הד 123 גבא")]
    [InlineData("אבג, to 12%!", "!to 12% ,גבא")]
    [InlineData("0\u066B6 km", "0\u066B6 km")]
    [InlineData("\u061C-1\u066B5", "1\u066B5-\u061C")]
    [InlineData("a😀b", "a😀b")]
    public void A_line_is_drawn_in_the_order_that_each_of_its_scripts_reads(string text, string drawn)
    {
        var line = new ShapedLine();
        line.Shape(new HeadlessPaintDevice(), text, FontWeight.Regular);

        Assert.Equal(drawn, string.Concat(line.Glyphs.ToArray().Select(glyph => char.ConvertFromUtf32(glyph.Glyph))));
        Assert.All(line.Glyphs.ToArray(), glyph => Assert.Equal(glyph.Glyph, char.ConvertToUtf32(text, glyph.Cluster)));
    }
}
