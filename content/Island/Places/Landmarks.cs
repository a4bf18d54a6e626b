/*
 * Models each landmark around the origin of the Site it is given, with negative z leading away
 * from the yard for the pier and the crane's jib. Drawn parts go to the site's Shell, Detail or
 * Glass; PlaceBuildings leaves Detail out of impostor tiles, and NightLights makes Glass glow at
 * night. Block adds the solid shape apart from the drawing, so a changed size needs changing in
 * both. The water tower, lookout, mast and crane stand on Trestle, and repeat its height in the
 * parts they set on top.
 */
using static QuenliRoads.Content.PlacePalette;

namespace QuenliRoads.Content;

/// <summary>The structures by which a place is known from afar.</summary>
internal static class Landmarks
{
    public static void Silo(Site site, float height)
    {
        site.Block(Vector3.Zero, new(4.6f, height, 4.6f));
        site.Shell.Paint(Steel).Lathe([new(2.6f, 0), new(2.6f, height)]);
        site.Shell.Paint(BarnRed).Lathe([new(2.8f, height - 0.1f), new(2.1f, height + 1.3f), new(0, height + 2.2f)]);
        for (var y = 1.5f; y < height; y += 2)
            site.Detail.Paint(Steel.Shaded(0.8f)).Lathe([new(2.66f, y), new(2.66f, y + 0.15f)]);
    }

    public static void WaterTower(Site site)
    {
        Trestle(site, 2.4f, 1.7f, 9, Iron);
        site.Shell.Paint(Trim).Cylinder(new(0, 9, 0), new(0, 13, 0), 2.8f);
        site.Shell.Paint(Ochre).Cylinder(new(0, 10.5f, 0), new(0, 11.5f, 0), 2.85f);
        site.Shell.Paint(Tile).Cylinder(new(0, 13, 0), new(0, 14.6f, 0), 3.1f, 0);
    }

    public static void Lookout(Site site)
    {
        Trestle(site, 2.8f, 1.7f, 15, Bark);
        site.Shell.Paint(Bark).Box(new(0, 15, 0), new(5.4f, 0.25f, 5.4f));
        site.Shell.Paint(Timber).Box(new(0, 16.3f, 0), new(3.6f, 2.6f, 3.6f));
        // Two crossed boxes make the windows: each shows 0.05 m outside one pair of walls and,
        // taking 2.8 of their 3.6 m, leaves 0.4 m of timber at each corner.
        site.Glass.Box(new(0, 16.7f, 0), new(3.7f, 1, 2.8f)).Box(new(0, 16.7f, 0), new(2.8f, 1, 3.7f));
        // A cone with four sides is a pyramid, and the turn of 45 degrees squares it with the
        // cabin.
        site.Within(
            Vector3.Zero, 45, roof => roof.Shell.Paint(Spruce).Cylinder(new(0, 17.6f, 0), new(0, 19.4f, 0), 3.8f, 0, 4, false));
    }

    public static void Mast(Site site)
    {
        Trestle(site, 1.6f, 0.3f, 24, BarnRed);
        site.Shell.Paint(Trim).Cylinder(new(0, 24, 0), new(0, 29, 0), 0.12f, sides: 5);
        site.Shell.Cylinder(new(0, 18, 0.6f), new(0, 18, 1.2f), 0.3f, 1.2f);
        site.Glass.Sphere(new(0, 29, 0), 0.3f, sides: 6);
    }

    public static void Dome(Site site)
    {
        site.Block(Vector3.Zero, new(7, 4, 7));
        site.Shell.Paint(Stone).Cylinder(Vector3.Zero, new(0, 4, 0), 4, sides: 14, smooth: false);
        site.Shell.Paint(Trim).Sphere(new(0, 4.4f, 0), 3.9f, sides: 14, smooth: false);
        site.Shell.Paint(Iron).Cylinder(new(0, 5.5f, 1), new(0, 8.2f, 4), 0.55f, 0.7f, sides: 8);
    }

    public static void Lighthouse(Site site)
    {
        const float Gallery = 22;
        site.Block(Vector3.Zero, new(6.4f, Gallery, 6.4f));
        site.Shell.Paint(Stone).Cylinder(Vector3.Down, Vector3.Up, 4.3f, 4, sides: 16, smooth: false);
        for (var band = 0; band < 5; band++)
        {
            // Neighbouring bands work out their shared edge from the same fraction, so they meet
            // without a gap: bands 0 and 1 both give a radius of 3.32 at y = 4.4.
            var (from, to) = (band / 5f, (band + 1) / 5f);
            site.Shell.Paint(band % 2 == 0 ? Trim : BarnRed)
                .Lathe([new(float.Lerp(3.6f, 2.2f, from), from * Gallery), new(float.Lerp(3.6f, 2.2f, to), to * Gallery)], 16);
        }

        site.Shell.Paint(Iron).Cylinder(new(0, Gallery - 0.6f, 0), new(0, Gallery + 0.3f, 0), 2.3f, 3.3f, sides: 16);
        site.Glass.Cylinder(new(0, Gallery + 0.3f, 0), new(0, Gallery + 3, 0), 1.7f, sides: 8, smooth: false);
        site.Shell.Paint(BarnRed).Cylinder(new(0, Gallery + 3, 0), new(0, Gallery + 5, 0), 2.3f, 0, sides: 8, smooth: false);
        site.Detail.Paint(Spruce).Box(new(0, 2.1f, 3.3f), new(1.3f, 2.3f, 0.6f));

        var rail = MeshBuilder.Circle(3.15f, Gallery + 1.3f, 12);
        // The remainder joins the last point to the first. Each post drops 1 m from the rail at y
        // = 23.3 to the deck's top at 22.3.
        for (var i = 0; i < rail.Length; i++)
            site.Detail.Paint(Iron).Beam(rail[i], rail[(i + 1) % rail.Length], 0.07f, 0.07f)
                .Beam(rail[i], rail[i] - Vector3.Up, 0.07f, 0.07f);
    }

    public static void Crane(Site site)
    {
        var (head, tip, tail) = (new Vector3(0, 14, 0), new Vector3(0, 13, -12), new Vector3(0, 9.6f, 3.6f));
        Trestle(site, 2, 1.2f, 8, Ochre);
        site.Shell.Paint(Ochre).Box(new(0, 9.2f, 0.4f), new(2.8f, 2.4f, 3.8f), bevel: 0.15f)
            .Beam(new(0, 9, -1), tip, 0.6f, 0.6f)
            .Beam(new(0, 10, 0), head, 0.35f, 0.35f);
        site.Glass.Box(new(0, 9.6f, -0.7f), new(2.9f, 0.9f, 1.2f));
        site.Shell.Paint(Iron).Box(tail, new(2.2f, 1.4f, 1.6f));
        site.Detail.Paint(Iron).Beam(tail, head, 0.07f, 0.07f).Beam(head, tip, 0.07f, 0.07f).Beam(tip, tip.WithY(7), 0.07f, 0.07f)
            .Box(tip.WithY(6.8f), new(0.3f, 0.6f, 0.3f));
    }

    /// <summary>A deck on piles that runs backwards, away from the yard.</summary>
    public static void Pier(Site site, float length)
    {
        site.Block(new(0, -0.4f, -length / 2), new(6, 0.45f, length));
        site.Shell.Paint(Timber).Box(new(0, -0.18f, -length / 2), new(6, 0.45f, length));
        // The lines between the planks lie at y = 0.07, just above the deck's top at 0.045, so
        // that the two surfaces do not flicker through each other.
        for (var z = 1f; z < length; z++)
            site.Detail.Paint(Bark)
                .Face(new(-3, 0.07f, -z), new(-3, 0.07f, 0.06f - z), new(3, 0.07f, 0.06f - z), new(3, 0.07f, -z));
        // Piles are set out from the far end, so that one pair stands at the end rail whatever the
        // length; at 62 they run from z = -61.7 back to -7.7.
        for (var z = length - 0.3f; z > 3; z -= 6)
            site.Detail.Paint(Bark)
                .BothSides(() => site.Detail.Cylinder(new(3.1f, -9, -z), new(3.1f, 0.9f, -z), 0.24f, sides: 6));

        // A rail along the piles and across the end, as on the quay, so that a truck on the deck cannot leave it for the sea.
        var (railed, end) = (length - 2.3f, length - 0.3f);
        // The side rails leave the first 2 m open at the yard and run on to the end rail, whose
        // solid, 6.6 wide, covers both corners.
        foreach (var side in (ReadOnlySpan<float>)[-3.1f, 3.1f])
        {
            site.Block(new(side, 0, -2 - railed / 2), new(0.4f, 1.1f, railed));
            site.Detail.Paint(Timber).Box(new(side, 0.72f, -2 - railed / 2), new(0.14f, 0.16f, railed));
        }

        site.Block(new(0, 0, -end), new(6.6f, 1.1f, 0.4f));
        site.Detail.Paint(Timber).Box(new(0, 0.72f, -end), new(6.2f, 0.16f, 0.14f));
    }

    /// <summary>A fishing boat, with its waterline at y = 0.</summary>
    public static void Boat(Site site, Color hull)
    {
        site.Shell.Paint(hull).Loft(Outline(0.6f, -0.7f), Outline(0.97f, 0.9f));
        site.Shell.Paint(Trim).Loft(Outline(1, 0.9f), Outline(1.02f, 1.2f));
        site.Shell.Paint(Timber).Face(Outline(0.9f, 1.23f));
        site.Shell.Paint(Trim).Box(new(0, 2.2f, -1.4f), new(2.2f, 2, 2.6f));
        site.Glass.Box(new(0, 2.6f, -1.1f), new(2.3f, 0.65f, 2.1f));
        site.Shell.Paint(hull).Box(new(0, 3.25f, -1.3f), new(2.6f, 0.15f, 3.1f));
        site.Detail.Paint(Bark).Beam(new(0, 1.2f, 1.6f), new(0, 7, 1.6f), 0.14f, 0.14f)
            .Beam(new(0, 2.6f, 1.6f), new(0, 5, -3), 0.1f, 0.1f);

        // Width takes the full scale but length only half of the change: at 0.6 the bottom of the
        // hull is 0.6 as wide and 0.8 as long, which slopes the bow and stern.
        static Vector3[] Outline(float scale, float y) => Array.ConvertAll<Vector2, Vector3>(
            [new(-1.5f, -4.5f), new(-1.9f, -1), new(-1.6f, 2.6f), new(0, 5.6f), new(1.6f, 2.6f), new(1.9f, -1), new(1.5f, -4.5f)],
            point => new(point.X * scale, y, point.Y * (0.5f + scale / 2)));
    }

    public static void Tent(Site site, Color canvas)
    {
        site.Block(Vector3.Zero, new(3, 2, 4));
        site.Shell.Paint(canvas).Prism([new(-1.9f, 0), new(-1.6f, 0.7f), new(0, 2.4f), new(1.6f, 0.7f), new(1.9f, 0)], -2, 2);
        site.Detail.Paint(canvas.Shaded(0.4f)).Face(new(0.7f, 0, 2.03f), new(0, 1.9f, 2.03f), new(-0.7f, 0, 2.03f));
        site.Detail.Paint(Bark).Beam(new(0, 2.42f, -2.3f), new(0, 2.42f, 2.3f), 0.08f, 0.08f);
    }

    /// <summary>Four braced legs that lean in from one half-width to another.</summary>
    private static void Trestle(Site site, float foot, float top, float height, Color color)
    {
        // One stage of bracing for each whole 4 m: a height of 9 gives 2, and 15 gives 3. The
        // height has to be 4 or more, because Leg divides by the stages.
        var stages = (int)(height / 4);
        site.Block(Vector3.Zero, new(foot * 2, height, foot * 2));
        for (var side = 0; side < 4; side++)
        {
            // Each face draws only its leg at side 1, so four quarter turns give four legs and
            // none twice.
            site.Within(Vector3.Zero, side * 90, face =>
            {
                face.Shell.Paint(color).Beam(Leg(1, 0), Leg(1, stages), 0.3f, 0.3f);
                for (var stage = 0; stage < stages; stage++)
                {
                    // The brace zigzags: even stages climb from side -1 to 1, odd ones from 1 back
                    // to -1.
                    face.Detail.Paint(color)
                        .Beam(Leg(stage % 2 * 2 - 1, stage), Leg(1 - stage % 2 * 2, stage + 1), 0.12f, 0.12f)
                        .Beam(Leg(-1, stage + 1), Leg(1, stage + 1), 0.14f, 0.14f);
                }
            });
        }

        // The stage is a float so that stage / stages keeps its fraction. In the water tower,
        // stage 1 of 2 is at y = 4.5 with a half-width of 2.05.
        Vector3 Leg(int side, float stage) =>
            new Vector3(side, 0, 1) * float.Lerp(foot, top, stage / stages) + Vector3.Up * height * stage / stages;
    }
}
