/*
 * Builds each herb's mesh from a few triangles per plant. Clump sets the plants out and, for each,
 * places the builder and calls the given lambda, which adds vertices in the plant's own space and
 * draws its random numbers from the function passed to it. Tufts uses Clump for grass and wheat,
 * then replaces the normals of the finished mesh. A lambda has to end its own placements before it
 * returns, as the using declarations see to.
 */
namespace QuenliRoads.Content;

/// <summary>
/// Clumps of grass, flowers and crops. For the grass shader, a vertex's alpha is how much it takes the colour of
/// the ground, of which its own colour is then a multiple with grey for the same; u is how far it bends, v marks petals,
/// and the normal is its place in the plant's picture.
/// </summary>
internal static class HerbShapes
{
    private const float GoldenAngle = 137.5f;

    private static readonly Color Stem = Color.Hex(0x557F36, alpha: 0);

    public static Mesh Grass() => Tufts("Grass", count: 14, radius: 1.15f, height: 0.56f, width: 1.25f, new(0.61f, 0.59f, 0.55f));

    public static Mesh Wheat() => Tufts("Wheat", count: 14, radius: 1.15f, height: 1.15f, width: 1.2f, new(0.58f, 0.58f, 0.6f));

    public static Mesh Daisies() => Clump("Daisies", count: 6, radius: 0.95f, (mesh, chance) =>
    {
        var head = new Vector3(0, 0.3f + 0.22f * chance(), 0.08f);
        Stalk(mesh, head, 0.014f);
        using var tilted = mesh.Place(head, Quaternion.Euler(25 + 30 * chance(), 0, 0));
        var first = mesh.Vertices.Length;
        foreach (var point in MeshBuilder.Circle(0.06f + 0.025f * chance(), 0, 5))
            mesh.AddVertex(point, Vector3.Up, new(head.Y, 1), Color.White.WithAlpha(0));
        // The quad takes the first four points, and the triangle closes the pentagon with the
        // fifth.
        mesh.AddQuad(first, first + 1, first + 2, first + 3);
        mesh.AddTriangle(first, first + 3, first + 4);
    });

    public static Mesh Lupins() => Clump("Lupins", count: 5, radius: 0.75f, (mesh, chance) =>
    {
        var waist = new Vector3(0, 0.36f + 0.25f * chance(), 0.08f);
        // The stalk runs on to 1.2 times the waist, so it ends inside the flower spike, which
        // reaches 1.65.
        Stalk(mesh, waist * 1.2f, 0.03f);
        var tip = mesh.AddVertex(waist * 1.65f, Vector3.Up, new(waist.Y * 1.65f, 1), Color.White.WithAlpha(0));
        var ring = MeshBuilder.Circle(0.06f, 0, 3);
        for (var i = 0; i < ring.Length; i++)
        {
            mesh.AddVertex(waist + ring[i], Vector3.Up, new(waist.Y, 1), new Color(0.7f, 0.68f, 0.8f, 0));
            // The ring's vertices directly follow the tip, so nothing may be added between them.
            // The last side wraps round: for i = 2 it joins tip + 3 to tip + 1.
            mesh.AddTriangle(tip, tip + 1 + i, tip + 1 + (i + 1) % ring.Length);
        }
    });

    public static Mesh Fern() => Clump("Fern", count: 7, radius: 0.06f, (mesh, chance) =>
    {
        var (length, rise) = (0.65f + 0.35f * chance(), 0.4f + 0.35f * chance());
        var (dark, light) = (Color.Hex(0x35532F, alpha: 0), Color.Hex(0x5C8745, alpha: 0));

        // A frond is a row of arrowheads along an arch, each smaller than the last.
        for (var leaflet = 0; leaflet < 4; leaflet++)
        {
            // Leaflets start at 0.12, 0.31, 0.5 and 0.69 and reach 0.36 further, so each overlaps
            // the next by 0.17.
            var (along, halfWidth) = (0.12f + 0.19f * leaflet, 0.16f - 0.03f * leaflet);
            mesh.AddTriangle(Point(-halfWidth, along, dark), Point(0, along + 0.36f, light), Point(halfWidth, along, dark));
        }

        // The sine peaks at about 0.71 along, beyond which the frond droops.
        int Point(float across, float along, Color color) =>
            mesh.AddVertex(new(across, rise * MathF.Sin(2.2f * along), along * length), Vector3.Up, new(0.4f * along, 0), color);
    });

    private static Mesh Tufts(string name, int count, float radius, float height, float width, Color tipColor)
    {
        var mesh = Clump(name, count, radius, (mesh, chance) =>
        {
            using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(0, 360 * chance(), 0), new(0.65f + 0.55f * chance()));
            var top = new Vector3(0, height, 0.3f * height);
            // Puts 30% of the triangle underground, to match where the pictures' blades begin:
            // before scaling, a height of 0.56 puts the root at -0.24, out of 0.8 in all.
            var root = -top * BladePictures.Buried / (1 - BladePictures.Buried);
            var tips = tipColor.Shaded(0.9f + 0.16f * chance());
            mesh.AddTriangle(
                mesh.AddVertex(root, Vector3.Up, default, Color.Grey.Shaded(0.62f)),
                mesh.AddVertex(top - Vector3.Right * width / 2, Vector3.Up, new(height, 0), tips),
                mesh.AddVertex(top + Vector3.Right * width / 2, Vector3.Up, new(height, 0), tips));
        });

        // Each tuft adds exactly root, left and right, in that order, so the index modulo 3 tells
        // which corner of the picture a vertex has. Set after the build, these stay plain
        // coordinates that no placement has turned.
        Vector3[] corners = [new(0.5f, 0, 0), new(0, 1, 0), new(1, 1, 0)];
        var vertices = mesh.Vertices.ToArray().Select((vertex, i) => vertex with { Normal = corners[i % 3] });
        return new Mesh([.. vertices], mesh.Indices) { Name = name };
    }

    /// <summary>Spreads plants over a disc as a sunflower spreads its seeds, each facing outwards.</summary>
    private static Mesh Clump(string name, int count, float radius, Action<MeshBuilder, Func<float>> addPlant)
    {
        // One counter runs through the whole clump. The hash also takes the count, so clumps of
        // equal count draw the same numbers, as grass and wheat do.
        var (mesh, throws) = (new MeshBuilder(), 0);
        for (var plant = 0; plant < count; plant++)
        {
            var turn = Quaternion.Euler(0, plant * GoldenAngle, 0);
            // The square root gives each plant an equal share of the disc: of 14, the first stands
            // at 0.19 of the radius and the last at 0.98.
            var spot = turn * Vector3.Forward * radius * MathF.Sqrt((plant + 0.5f) / count);
            using var placed = mesh.Place(spot.WithY(-0.03f), turn);
            addPlant(mesh, () => Noise.Hash(throws++, count));
        }

        return mesh.Build(name);
    }

    private static void Stalk(MeshBuilder mesh, Vector3 tip, float halfWidth) => mesh.AddTriangle(
        mesh.AddVertex(-Vector3.Right * halfWidth, Vector3.Up, default, Stem),
        mesh.AddVertex(tip, Vector3.Up, new(tip.Y, 0), Stem),
        mesh.AddVertex(Vector3.Right * halfWidth, Vector3.Up, default, Stem));
}
