/*
 * Builds the mesh of a load from simple solids, in metres, with y = 0 at its foot. Of picks the
 * method for a tag, lets it fill a new MeshBuilder and builds the result. The methods share Grid
 * to walk rows and layers and Varied to shade single pieces, while logs and straps have helpers of
 * their own. Paint stays in force for the solids that follow it, so the order of calls decides the
 * colours.
 */
using static QuenliRoads.Content.CargoPalette;

namespace QuenliRoads.Content;

/// <summary>The five loads. Each stands on its origin and fits the truck's bed.</summary>
internal static class CargoShapes
{
    /// <summary>
    /// An unknown tag throws before anything is built, unlike the mission pictures, which fall back
    /// to logs.
    /// </summary>
    public static Mesh Of(string tag)
    {
        var mesh = new MeshBuilder();
        Action<MeshBuilder> add = tag switch
        {
            CargoTags.Barrels => AddBarrels,
            CargoTags.Crates => AddCrates,
            CargoTags.Planks => AddPlanks,
            CargoTags.Firewood => AddFirewood,
            CargoTags.Logs => AddLogs,
            _ => throw new ArgumentException($"No cargo has the tag '{tag}'.", nameof(tag)),
        };
        add(mesh);
        return mesh.Build($"Cargo {tag}");
    }

    private static void AddBarrels(MeshBuilder mesh)
    {
        foreach (var (column, row) in Grid(2, 3))
        {
            // Centres the grid on the bed: x is -0.43 or 0.43, and z is -0.8, 0 or 0.8. The widest
            // hoops are 0.76 across, so barrels one behind the other clear each other by 0.04.
            using var place = mesh.Place(new(column * 0.86f - 0.43f, 0, row * 0.8f - 0.8f));
            var oak = Varied(Oak, column, row);
            // Points are radius and height. The outline goes up the outside, over the rim at 0.95
            // and a little way down inside it.
            mesh.Paint(oak).Lathe(
                [new(0.3f, 0), new(0.37f, 0.3f), new(0.37f, 0.65f), new(0.3f, 0.95f), new(0.27f, 0.95f), new(0.27f, 0.9f)],
                smooth: false);
            // The lid lies 0.04 below the rim. Its radius exceeds the rim's inner 0.27, so no gap
            // shows around it.
            mesh.Paint(oak.Shaded(1.25f)).Cylinder(Vector3.Up * 0.85f, Vector3.Up * 0.91f, 0.28f);
            foreach (var (height, radius) in (ReadOnlySpan<(float, float)>)[(0.27f, 0.38f), (0.62f, 0.38f), (0.83f, 0.335f)])
                mesh.Paint(Hoop).Cylinder(Vector3.Up * height, Vector3.Up * (height + 0.05f), radius);
        }
    }

    private static void AddCrates(MeshBuilder mesh)
    {
        AddCrate(new(-0.47f, 0, 0.68f), 0.88f, 0, PaintedCrate);
        AddCrate(new(0.47f, 0, 0.7f), 0.84f, 4, Crate);
        AddCrate(new(-0.45f, 0, -0.5f), 0.8f, -6, Crate);
        AddCrate(new(0.48f, 0, -0.62f), 0.72f, 9, PaintedCrate);
        // Stands on the first crate, so its height of 0.88 has to match that crate's size.
        AddCrate(new(0.05f, 0.88f, 0.66f), 0.56f, 16, PaleCrate);

        void AddCrate(Vector3 foot, float size, float turn, Color color)
        {
            // The crate is modelled as a cube of side 1 around its middle, so it is raised by half
            // its size and scaled. Every measure below is a share of the size.
            using var place = mesh.Place(foot + Vector3.Up * size / 2, Quaternion.Euler(0, turn, 0), new Vector3(size));
            mesh.Paint(color).Box(Vector3.Zero, new(0.94f)).Paint(color.Shaded(0.76f));
            // Each quarter turn adds one post, an upper and a lower rail and a brace. One post is
            // enough, as four turns fill the four corners.
            for (var side = 0; side < 4; side++)
            {
                using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(0, side * 90, 0));
                mesh.Box(new(0.45f, 0, 0.45f), new(0.11f, 1, 0.11f))
                    .Box(new(0, 0.445f, 0.445f), new(0.8f, 0.11f, 0.11f))
                    .Box(new(0, -0.445f, 0.445f), new(0.8f, 0.11f, 0.11f))
                    .Beam(new(-0.4f, -0.4f, 0.47f), new(0.4f, 0.4f, 0.47f), 0.04f, 0.1f);
            }
        }
    }

    private static void AddPlanks(MeshBuilder mesh)
    {
        foreach (var (column, layer) in Grid(5, 7))
        {
            // Planks 0.335 wide at steps of 0.36 leave narrow gaps, and the top layer ends at
            // about 0.81, just under the straps at 0.82. The hash takes its arguments in the
            // opposite order to the shade's, so that the shift does not simply follow the shade.
            var center = new Vector3((column - 2) * 0.36f, 0.07f + layer * 0.115f, (Noise.Hash(layer, column) - 0.5f) * 0.16f);
            mesh.Paint(Varied(Sawn, column, layer)).Box(center, new(0.335f, 0.095f, 2.36f));
        }

        AddStraps(mesh, new(0.91f, 0), new(0.91f, 0.82f), new(0, 0.82f));
    }

    private static void AddFirewood(MeshBuilder mesh)
    {
        const int Layers = 4;
        foreach (var (stack, layer) in Grid(3, Layers))
        {
            var count = 7 - layer;
            for (var piece = 0; piece < count; piece++)
            {
                // Dividing by 2f keeps rows of an even count centred: six pieces start at -2.5
                // steps, halfway between those of the row of seven below.
                var center = new Vector3((piece - (count - 1) / 2f) * 0.27f, 0.14f + layer * 0.23f, (stack - 1) * 0.8f);
                var bark = (piece + layer + stack) % 3 == 0 ? Bark : BirchBark;
                AddLog(mesh, center, 0.135f, 0.7f, Varied(bark, piece, layer), sides: 6);
            }
        }
    }

    private static void AddLogs(MeshBuilder mesh)
    {
        const float Radius = 0.24f;
        for (var layer = 0; layer < 3; layer++)
        {
            var count = 4 - layer;
            for (var log = 0; log < count; log++)
            {
                // The bottom row reaches 0.96 to the side and the top row about 1.31 up. The strap
                // outline below is fitted to these, so a change of radius or count needs new
                // points there.
                var center = new Vector3((log - (count - 1) / 2f) * 2 * Radius, Radius + layer * 1.72f * Radius, 0);
                AddLog(mesh, center, Radius, 2.3f + 0.2f * Noise.Hash(log, layer), Varied(Bark, log, layer), sides: 9);
            }
        }

        AddStraps(mesh, new(0.97f, 0.3f), new(0.43f, 1.23f), new(0.26f, 1.32f), new(0, 1.32f));
    }

    private static void AddLog(MeshBuilder mesh, Vector3 center, float radius, float length, Color bark, int sides)
    {
        var half = Vector3.Forward * length / 2;
        // The pale core is narrower than the bark but 0.01 longer at each end, so only its ends
        // show, as cut faces.
        var cut = half + Vector3.Forward * 0.01f;
        mesh.Paint(bark).Cylinder(center - half, center + half, radius, sides: sides, smooth: false);
        mesh.Paint(Sawn).Cylinder(center - cut, center + cut, radius * 0.82f, sides: sides, smooth: false);
    }

    /// <summary>Two straps over a load, through the points of the right half of its outline.</summary>
    private static void AddStraps(MeshBuilder mesh, params Vector2[] outline) => mesh.Paint(Strap).BothSides(() =>
    {
        // One segment fewer than there are points, since each joins a point to the next. Outlines
        // end at x = 0, where the two halves meet.
        foreach (var (strap, i) in Grid(2, outline.Length - 1))
        {
            var z = strap * 1.4f - 0.7f;
            mesh.Cylinder(new(outline[i], z), new(outline[i + 1], z), 0.03f, sides: 4, smooth: false);
        }
    });

    /// <summary>
    /// The first index runs fastest: Grid(2, 3) gives (0, 0), (1, 0), (0, 1) and so on.
    /// </summary>
    private static IEnumerable<(int, int)> Grid(int first, int second) =>
        Enumerable.Range(0, first * second).Select(index => (index % first, index / first));

    /// <summary>
    /// A hash of 0 gives a shade of 0.86 and a hash of 1 gives 1.08.
    /// </summary>
    private static Color Varied(Color color, int a, int b) => color.Shaded(0.86f + 0.22f * Noise.Hash(a, b));
}
