/*
 * Builds a gabled building from its measures into the meshes of a Site. Build lays down the walls,
 * plinth and roof in the building's own frame, then uses Site.Within to give each wall a frame
 * with its foot at the origin and its outside towards +z, where AddWall and AddGable place flat
 * pieces. Paint sets the colour for what follows on the same mesh, so it has to come first. The
 * flat pieces step outwards by a few centimetres, as two colours at one depth would flicker where
 * they overlap.
 */
using static QuenliRoads.Content.PlacePalette;

namespace QuenliRoads.Content;

/// <summary>A gabled building with its gable to the front: a house, a barn or a warehouse, by its measures.</summary>
internal sealed record Building(float Width, float Length, float Eaves, Color Walls, Color Roof)
{
    private const float Storey = 2.9f;
    private const float Overhang = 0.55f;
    private const float Plinth = 0.45f;

    /// <summary>The rise of the roof for each metre of its run.</summary>
    public float Pitch { get; init; } = 0.75f;

    /// <summary>The width of a wagon door, or 0 for a house door between windows.</summary>
    public float Gate { get; init; }

    public bool HasChimney { get; init; }

    public bool IsBoarded { get; init; }

    private float Ridge => Eaves + Width / 2 * Pitch;

    public void Build(Site site)
    {
        var (x, z) = (Width / 2, Length / 2);
        site.Block(Vector3.Zero, new(Width, Eaves, Length));
        site.Shell.Paint(Walls).Prism([new(-x, 0), new(-x, Eaves), new(0, Ridge), new(x, Eaves), new(x, 0)], -z, z);
        // The box is centred on the ground, so it is twice the plinth's height and half of it
        // stays buried.
        site.Detail.Paint(Stone).Box(Vector3.Zero, new(Width + 0.2f, Plinth * 2, Length + 0.2f));
        AddRoof(site);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            site.Within(new(side * x, 0, 0), side * 90, wall => AddWall(wall, Length, door: 0));
            site.Within(new(0, 0, side * z), 90 - side * 90, wall => AddGable(wall, hasDoor: side > 0));
            site.Detail.Paint(Trim)
                .Box(new(side * x, Eaves / 2, z), new(0.24f, Eaves, 0.24f))
                .Box(new(side * x, Eaves / 2, -z), new(0.24f, Eaves, 0.24f));
        }

        if (!HasChimney)
            return;

        // The shaft reaches 1.7 m below the ridge to stay rooted in the slope: at 8 m wide and a
        // pitch of 0.75, its outer side meets the roof 1.5 m down.
        site.Shell.Paint(Stone).Box(new(x * 0.4f, Ridge - 0.4f, -z * 0.4f), new(0.8f, 2.6f, 0.8f));
        site.Detail.Paint(Iron).Box(new(x * 0.4f, Ridge + 0.95f, -z * 0.4f), new(1, 0.14f, 1));
    }

    /// <summary>A flat piece on a wall that faces +z.</summary>
    public static void Panel(MeshBuilder mesh, Vector3 center, float width, float height)
    {
        var (right, up) = (Vector3.Right * width / 2, Vector3.Up * height / 2);
        mesh.Face(center + right - up, center + right + up, center - right + up, center - right - up);
    }

    public static void Window(Site wall, float x, float y)
    {
        wall.Detail.Paint(Trim);
        Panel(wall.Detail, new(x, y, 0.06f), 1.3f, 1.5f);
        Panel(wall.Glass, new(x, y, 0.09f), 1.05f, 1.25f);
        Panel(wall.Detail, new(x, y, 0.12f), 0.08f, 1.25f);
        Panel(wall.Detail, new(x, y + 0.15f, 0.12f), 1.05f, 0.08f);
    }

    private void AddRoof(Site site)
    {
        // Dropping the foot by Overhang * Pitch carries the eaves on at the slope of the roof.
        var (top, foot) =
            (new Vector3(0, Ridge + 0.1f, 0), new Vector3(Width / 2 + Overhang, Eaves + 0.1f - Overhang * Pitch, 0));
        var span = Length + Overhang * 2;
        site.Shell.Paint(Roof).BothSides(() => site.Shell.Beam(top, foot, span, 0.2f));
        site.Detail.Paint(Roof.Shaded(0.8f)).Box(top + Vector3.Up * 0.08f, new(0.4f, 0.2f, span + 0.1f));
        site.Detail.BothSides(() =>
        {
            for (var along = 0.2f; along < 0.95f; along += 0.2f)
                site.Detail.Paint(Roof.Shaded(0.86f))
                    .Box(Vector3.Lerp(top, foot, along) + Vector3.Up * 0.12f, new(0.1f, 0.1f, span));
            foreach (var end in (ReadOnlySpan<Vector3>)[new(0, -0.06f, span / 2), new(0, -0.06f, -span / 2)])
                site.Detail.Paint(Trim).Beam(top + end, foot + end, 0.1f, 0.36f);
        });
    }

    private void AddGable(Site wall, bool hasDoor)
    {
        var door = !hasDoor ? 0 : Gate > 0 ? Gate : 1.2f;
        AddWall(wall, Width, door);
        // The frame reaches 1.45 m above the eaves, where a gable of 2.4 m at a pitch of 0.75 is
        // still 2.5 m wide.
        if (Ridge - Eaves > 2.4f)
            Window(wall, 0, Eaves + 0.7f);
        if (!hasDoor)
            return;

        var height = Gate > 0 ? Math.Min(Eaves - 0.7f, 4.4f) : 2.4f;
        Panel(wall.Detail.Paint(Trim), new(0, height / 2, 0.12f), door + 0.36f, height + 0.36f);
        Panel(wall.Detail.Paint(Gate > 0 ? Walls.Shaded(0.7f) : Spruce), new(0, height / 2, 0.15f), door, height);
        if (Gate > 0)
        {
            wall.Detail.Paint(Trim).Box(new(0, height / 2, 0.17f), new(0.16f, height, 0.06f));
            wall.Detail.BothSides(() => wall.Detail.Beam(new(0, height, 0.17f), new(door / 2, 0, 0.17f), 0.05f, 0.16f));
        }
        else
        {
            wall.Detail.Paint(Stone).Box(new(0, 0.1f, 0.5f), new(2, 0.3f, 1));
            wall.Detail.Paint(Roof).Beam(new(0, 3, 0), new(0, 2.65f, 1.1f), 2.2f, 0.12f);
        }
    }

    private void AddWall(Site wall, float width, float door)
    {
        for (var y = Plinth + 0.4f; IsBoarded && y < Eaves; y += 0.45f)
            Panel(wall.Detail.Paint(Walls.Shaded(0.82f)), new(0, y, 0.03f), width, 0.06f);

        var count = (int)(width / (Gate > 0 ? 4.2f : 2.3f));
        // A building with a gate gets one high row, as the next would pass the eaves. A house
        // starts at 1.75 m and gains a row at 4.65 m once the eaves are above 5.45 m.
        for (var y = Gate > 0 ? Eaves - 1.6f : 1.75f; y < Eaves - 0.8f; y += Storey)
        {
            for (var i = 0; i < count; i++)
            {
                var x = ((i + 0.5f) / count - 0.5f) * width;
                // A 10 m house front has places at -3.75, -1.25, 1.25 and 3.75; the middle two lie
                // within 0.6 + 0.9 = 1.5 m of the door's middle and are left out on the ground
                // floor only.
                if (door == 0 || Math.Abs(x) > door / 2 + 0.9f || (Gate == 0 && y > Storey))
                    Window(wall, x, y);
            }
        }
    }
}
