/*
 * Draws into the canvas it is given and hands the parts that change to a PhotoMode that must
 * already exist. The thirds guides and the reticle start hidden and are handed over as objects;
 * the frame-rate label starts visible but empty, and the key strip is not handed over.
 */
namespace QuenliRoads.Content;

/// <summary>What the photo mode draws over the picture: framing aids, the frame rate, and how to fly the camera.</summary>
internal static class PhotoOverlays
{
    private static readonly Color _guide = Color.White.WithAlpha(0.55f);
    private static readonly Sprite _reticle = Icons.Traced("M12 2 V8 M12 16 V22 M2 12 H8 M16 12 H22");

    private static readonly (string Keys, string Action)[] _flying =
        [("Right mouse", "Hold to fly"), ("W A S D", "Move"), ("Q  E", "Down, up"), ("Shift", "Faster")];

    public static void Add(Canvas canvas, PhotoMode mode)
    {
        mode.m_ruleOfThirds = AddThirds(canvas).Hidden().Object;
        mode.m_reticule = canvas.Icon("Reticle", _reticle, size: 28, Color.White.WithAlpha(0.8f)).Hidden().Object;
        mode.m_fpsText = canvas.Label("Frame Rate", "", Theme.Overlay).Pinned(Align.TopRight, -80, -32);
        canvas.KeyStrip(_flying).Pinned(Align.BottomLeft, PhotoStyle.Margin, PhotoStyle.Margin);
    }

    private static UiRect AddThirds(Canvas canvas)
    {
        var thirds = canvas.Box("Rule Of Thirds").Stretched();
        foreach (var share in (float[])[1 / 3f, 2 / 3f])
        {
            // At the share 1/3 both anchors have x = 1/3 and y runs from 0 to 1, so the line spans
            // the full height and the size (1, 0) adds only its width. The next call swaps the
            // axes.
            Line(new(share, 0), new(share, 1), new(1, 0));
            Line(new(0, share), new(1, share), new(0, 1));
        }

        return thirds;

        void Line(Vector2 from, Vector2 to, Vector2 thickness)
        {
            var line = thirds.Image("Line", _guide).Rect;
            (line.AnchorMin, line.AnchorMax, line.Size) = (from, to, thickness);
        }
    }
}
