/*
 * Builds the props of a yard from boxes, cylinders and beams around a local origin on the ground,
 * with the front towards +z. A caller hands one of these methods to Site.Put or Site.Within, which
 * moves the origin of the meshes, solids and lamps before the method runs. The public methods add
 * their own collision through Site.Block, and it is simpler than the drawn shape, so a change of
 * size has to be made in both.
 */
using static QuenliRoads.Content.PlacePalette;

namespace QuenliRoads.Content;

/// <summary>What lies about in a working yard.</summary>
internal static class YardProps
{
    public static void Crates(Site site)
    {
        site.Block(Vector3.Zero, new(3.2f, 1.4f, 1.6f));
        site.Within(new(-0.8f, 0, 0), 4, Crate);
        site.Within(new(0.8f, 0, 0.1f), -7, Crate);
        // A crate is 1.4 high, so this one rests on the other two. It rises above the solid box,
        // which covers just the lower pair.
        site.Within(new(-0.2f, 1.4f, 0), 18, Crate);
    }

    public static void Barrels(Site site, Color color)
    {
        site.Block(Vector3.Zero, new(2.4f, 1.1f, 1.6f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.85f, -0.3f), (0, -0.4f), (0.85f, -0.3f), (-0.4f, 0.4f)])
        {
            site.Detail.Paint(color.Shaded(1 + x * 0.12f)).Cylinder(new(x, 0, z), new(x, 1.1f, z), 0.39f, sides: 8);
            site.Detail.Paint(Iron).Cylinder(new(x, 0.5f, z), new(x, 0.6f, z), 0.41f, sides: 8);
        }
    }

    public static void Logs(Site site, int bottomRow)
    {
        const float Radius = 0.42f;
        site.Block(Vector3.Zero, new(7, bottomRow * Radius * 1.4f, bottomRow * Radius * 2));
        // The pile stops at a row of two: a bottomRow of 4 gives rows of 4, 3 and 2. It takes at
        // least 2 to draw a log.
        for (var row = 0; row < bottomRow - 1; row++)
        {
            for (var i = 0; i < bottomRow - row; i++)
            {
                var chance = Noise.Hash(row, i);
                // Adding the row to z shifts it by one radius, so that logs lie in the hollows
                // below: with a bottomRow of 4, z is -3, -1, 1 and 3 radii in row 0, then -2, 0
                // and 2 in row 1.
                var middle = new Vector3(chance - 0.5f, Radius + row * Radius * 1.7f, (i * 2 + 1 + row - bottomRow) * Radius);
                var half = Vector3.Right * 3.3f;
                site.Detail.Paint(Bark.Shaded(0.85f + chance * 0.3f)).Cylinder(middle - half, middle + half, Radius, sides: 7);
                // Thinner but slightly longer than the log, so it pokes out at both ends as a cut
                // face ringed with bark.
                site.Detail.Paint(FreshWood).Cylinder(middle - half * 1.01f, middle + half * 1.01f, Radius * 0.8f, sides: 7);
            }
        }
    }

    public static void Planks(Site site, int layers)
    {
        site.Block(Vector3.Zero, new(5, layers * 0.5f, 2));
        for (var layer = 0; layer < layers; layer++)
        {
            var shift = Noise.Hash(layer, layers) - 0.5f;
            // A layer fills 0.5: bearers from 0 to 0.14, then boards from 0.14 to 0.5, where the
            // next bearers start.
            site.Detail.Paint(FreshWood.Shaded(1 + shift * 0.15f))
                .Box(new(shift * 0.3f, layer * 0.5f + 0.32f, 0), new(5, 0.36f, 2));
            site.Detail.Paint(Bark).BothSides(() => site.Detail.Box(new(1.6f, layer * 0.5f + 0.07f, 0), new(0.16f, 0.14f, 2.1f)));
        }
    }

    public static void Container(Site site, Color color)
    {
        site.Block(Vector3.Zero, new(6, 2.6f, 2.5f));
        site.Shell.Paint(color).Box(new(0, 1.3f, 0), new(6, 2.6f, 2.5f));
        // Ten ribs, from -2.7 to 2.7. The bound lies half a step past the last, so rounding in the
        // repeated sum cannot add or drop one.
        for (var x = -2.7f; x < 3; x += 0.6f)
            site.Detail.Paint(color.Shaded(0.85f)).Box(new(x, 1.3f, 0), new(0.22f, 2.3f, 2.6f));
    }

    public static void Bales(Site site)
    {
        site.Block(Vector3.Zero, new(5, 1.6f, 1.4f));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1.65f, 0.8f), (0, 0.8f), (1.65f, 0.8f), (-0.82f, 2.17f)])
        {
            site.Detail.Paint(Straw).Cylinder(new(x, y, -0.7f), new(x, y, 0.7f), 0.82f, sides: 10);
            site.Detail.Paint(Straw.Shaded(0.85f)).Cylinder(new(x, y, -0.72f), new(x, y, 0.72f), 0.45f, sides: 8);
        }
    }

    public static void Fence(Site site, float length, Color color)
    {
        site.Block(Vector3.Zero, new(length, 1.2f, 0.2f));
        // Rounding down keeps posts at least 2.4 apart: a length of 10 gives 4 spans of 2.5. The
        // length must be 2.4 or more, as the spans are a divisor below.
        var spans = (int)(length / 2.4f);
        for (var post = 0; post <= spans; post++)
            site.Detail.Paint(color.Shaded(0.9f)).Box(new(length * post / spans - length / 2, 0.5f, 0), new(0.16f, 1.6f, 0.16f));
        site.Detail.Paint(color).Box(new(0, 0.55f, 0.1f), new(length, 0.16f, 0.05f))
            .Box(new(0, 1.05f, 0.1f), new(length, 0.16f, 0.05f));
    }

    public static void Table(Site site)
    {
        site.Block(Vector3.Zero, new(2.2f, 0.8f, 1.8f));
        site.Detail.Paint(Timber).Box(new(0, 0.8f, 0), new(2.2f, 0.08f, 0.9f));
        foreach (var z in (ReadOnlySpan<float>)[-0.8f, 0.8f])
        {
            site.Detail.Paint(Timber).Box(new(0, 0.45f, z), new(2.2f, 0.08f, 0.32f));
            site.Detail.Paint(Bark)
                .BothSides(() => site.Detail.Beam(new(0.8f, 0, z * 1.15f), new(0.8f, 0.78f, z * 0.3f), 0.1f, 0.12f));
        }
    }

    public static void LampPost(Site site)
    {
        site.Block(Vector3.Zero, new(0.3f, 6, 0.3f));
        site.Detail.Paint(Iron)
            .Cylinder(Vector3.Zero, new(0, 6.4f, 0), 0.12f, 0.07f, sides: 6)
            .Beam(new(0, 6.2f, 0), new(0, 6.6f, 1.4f), 0.08f, 0.08f)
            .Cylinder(new(0, 6.3f, 1.4f), new(0, 6.65f, 1.4f), 0.45f, 0.08f, sides: 8);
        site.Glass.Sphere(new(0, 6.25f, 1.4f), 0.22f, sides: 6);
        // Just under the globe, whose lowest point is at 6.03.
        site.Light(new(0, 6, 1.4f));
    }

    public static void Sign(Site site, string text, float width, Color ground)
    {
        // A sign is a sixth as high as it is wide, so its lower edge stays at 1.7: a width of 3
        // spans 1.7 to 2.2.
        var middle = new Vector3(0, 1.7f + width / 12, 0);
        site.Signs.Add(text, middle, width, ground);
        site.Detail.Paint(Bark).Box(middle, new(width + 0.1f, width / 6 + 0.1f, 0.1f));
        foreach (var x in (ReadOnlySpan<float>)[-width / 2 - 0.1f, width / 2 + 0.1f])
        {
            // Still in the board's paint. The post runs from 0.2 below the ground to 0.2 above the
            // sign, so -0.2 to 2.4 for a width of 3.
            site.Detail.Box(new(x, middle.Y / 2 + width / 24, 0), new(0.16f, middle.Y + width / 12 + 0.4f, 0.16f));
            site.Block(new(x, 0, 0), new(0.16f, middle.Y, 0.16f));
        }
    }

    /// <summary>A board for each of a road's places, nearest at the top, on two posts.</summary>
    public static void Fingerpost(Site site, IReadOnlyList<(string Name, string Distance)> lines, float width, Color ground)
    {
        const float Clearance = 1.5f, Gap = 0.08f;
        var pitch = width / 6 + Gap;
        var top = Clearance + lines.Count * pitch;
        for (var i = 0; i < lines.Count; i++)
        {
            // With a width of 3 and two lines, the pitch is 0.58 and the top 2.66, which puts the
            // middles at 2.37 and 1.79.
            var middle = new Vector3(0, top - (i + 0.5f) * pitch, 0);
            site.Signs.Add(lines[i].Name, lines[i].Distance, middle, width, ground);
            site.Detail.Paint(Bark).Box(middle, new(width + 0.1f, width / 6 + 0.06f, 0.1f));
        }

        foreach (var x in (ReadOnlySpan<float>)[-width / 2 - 0.1f, width / 2 + 0.1f])
        {
            site.Detail.Paint(Bark).Box(new(x, (top + 0.2f) / 2, 0), new(0.16f, top + 0.2f, 0.16f));
            site.Block(new(x, 0, 0), new(0.16f, top, 0.16f));
        }
    }

    /// <summary>
    /// Adds no collision, as Crates blocks the whole pile once. The boards are wider than the 1.36
    /// body, so they stand out from its faces.
    /// </summary>
    private static void Crate(Site site)
    {
        site.Detail.Paint(FreshWood.Shaded(0.88f)).Box(new(0, 0.7f, 0), new(1.36f));
        site.Detail.Paint(Timber)
            .Box(new(0, 0.1f, 0), new(1.44f, 0.2f, 1.44f))
            .Box(new(0, 1.3f, 0), new(1.44f, 0.2f, 1.44f))
            .Beam(new(-0.6f, 0.15f, 0), new(0.6f, 1.25f, 0), 1.42f, 0.16f);
    }
}
