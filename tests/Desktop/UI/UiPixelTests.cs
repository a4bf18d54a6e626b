/*
 * Draws small canvases in a window and checks single pixels, the top of the ink or whole pictures
 * against what the layout and blending should give. Pixel rows count from the bottom of the
 * picture, as the canvas positions do. Each test opens its own host, so nothing drawn by one is
 * left for the next.
 */
namespace QuenliRoads.Desktop.Tests;

public class UiPixelTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Panels_blend_round_their_corners_and_clip_their_children()
    {
        using var gl = new GlTestHost(width: 1280, height: 720);
        var canvas = Widgets.Canvas("Canvas");
        var panel = canvas.Image("Panel", Color.White, radius: 20).Pinned(Align.BottomLeft, 100, 100).Sized(200, 100);
        (panel.Rect.Opacity, panel.Rect.ClipsChildren) = (0.5f, true);
        // The child reaches from 250 to 350 across, while the panel ends at 300, so half of it
        // must be clipped.
        panel.Image("Overhang", Red).Pinned(Align.Right, 50).Sized(100, 20);

        var picture = gl.Capture();

        // White at half opacity over black is grey, and 100 is the panel's first column, so 99 is
        // still black.
        AssertNear(Color.Grey, picture[100, 150]);
        AssertNear(Color.Black, picture[99, 150]);
        // The corner's arc is centred on (120, 120) with a radius of 20, and this pixel lies about
        // 25 away, outside it.
        AssertNear(Color.Black, picture[102, 102]);
        // The child takes on the panel's opacity: half red over grey gives 0.5 + 0.25 = 0.75 of
        // red and 0.25 of the others.
        AssertNear(new(0.75f, 0.25f, 0.25f), picture[299, 150]);
        AssertNear(Color.Black, picture[300, 150]);
    }

    [Fact]
    public void A_drawing_is_upright_as_a_sprite_and_as_a_texture_and_turns_with_its_rectangle()
    {
        using var gl = new GlTestHost(width: 1280, height: 720);
        var flag = new Drawing(2, 2).Background(Blue).Rectangle(0, 0, 2, 1, Red);
        var image = Widgets.Canvas("Canvas").Picture("Flag", flag).Sized(100, 100);

        AssertNear(Red, flag.ToTexture(8, 8)[4, 7]);
        // The flag is centred on (640, 360), so this point is 20 to the right and 30 above, in the
        // red upper half. A quarter turn anticlockwise carries the red to the left and leaves blue
        // here.
        AssertNear(Red, gl.Capture()[660, 390]);

        image.Rect.Rotation = 90;
        AssertNear(Blue, gl.Capture()[660, 390]);
    }

    [Fact]
    public void An_accent_is_drawn_above_its_letter()
    {
        using var gl = new GlTestHost();
        var label = Widgets.Canvas("Canvas").Label("Text", "O", new(240, Color.White));
        var plain = TopOfInk(gl.Capture());

        label.Text = "Ó";

        Assert.InRange(TopOfInk(gl.Capture()) - plain, 6, 20);
    }

    // New glyphs send only their own rows of the atlas, and so must land where the old ones left room.
    [Fact]
    public void Text_that_arrives_over_several_frames_looks_as_if_it_had_been_there_from_the_first()
    {
        string[] lines = ["Quenli Roads", "0123456789 km/h", "ÁÉÍÓÚ abcdefghij", "Ñ, ¿? ¡!"];

        Assert.Equal(0, ChangedPixels(Show(gradually: false), Show(gradually: true)));

        PixelTexture Show(bool gradually)
        {
            using var gl = new GlTestHost(width: 640, height: 360);
            var canvas = Widgets.Canvas("Canvas");
            for (var i = 0; i < lines.Length; i++)
            {
                canvas.Label($"Line {i}", lines[i], new(50, Color.White)).Pinned(Align.TopLeft, 10, -10 - 80 * i);
                if (gradually)
                    gl.Capture();
            }

            return gl.Capture();
        }
    }

    private static int ChangedPixels(PixelTexture a, PixelTexture b) =>
        a.Read<ByteColor>().ToArray().Zip(b.Read<ByteColor>().ToArray()).Count(pair => pair.First != pair.Second);

    /// <summary>
    /// The highest row with ink. Last throws if there is none, so a blank picture fails the test.
    /// </summary>
    private static int TopOfInk(PixelTexture picture) =>
        Enumerable.Range(0, picture.Height).Last(y => Enumerable.Range(0, picture.Width).Any(x => picture[x, y].R > 0.5f));

    /// <summary>
    /// Compares red, green and blue only; the alpha is dropped with the fourth component.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector3.Distance(expected.ToVector().AsVector3(), actual.ToVector().AsVector3()) < 0.02f, $"{actual}");
}
