/*
 * Builds the cockpit as two meshes, the glass and the opaque body, in coordinates whose origin is
 * the pilot's eye. Body takes the airframe from FighterModels and goes on adding to that same
 * builder, first the parts that BothSides repeats on the left, then the dashboard and seat on the
 * centre line. CanopyRings and Panels are shared measurements: the hoops shape the glass, its
 * frame and the wingman's canopy, while the panel poses place both the dashboard's housings and
 * the displays of Instruments. The builder keeps its paint from call to call, so the order of
 * calls decides the colours.
 */
namespace QuenliRoads.Content;

/// <summary>The inside of the player's fighter, around the pilot's eye.</summary>
internal static class CabinModel
{
    private static readonly Color _frame = Color.Hex(0x66748C);
    private static readonly Color _console = Color.Hex(0x414C63);
    private static readonly Color _dark = Color.Hex(0x232A3A);

    /// <summary>The canopy's hoops, front first. Each runs from the left sill over to the right one.</summary>
    public static Vector3[][] CanopyRings =>
    [
        Hoop(new(0.72f, -0.7f, 2.7f), new(0.66f, -0.62f, 2.7f), new(0.3f, -0.5f, 2.7f)),
        Hoop(new(1.32f, -0.58f, 1.25f), new(1.1f, 0.34f, 1.25f), new(0.5f, 0.72f, 1.25f)),
        Hoop(new(1.32f, -0.58f, -1.3f), new(1.15f, 0.5f, -1.3f), new(0.5f, 0.95f, -1.3f)),
    ];

    /// <summary>The poses of the dashboard's three panels, from left to right. Each faces back along its z.</summary>
    public static (Vector3 Position, Quaternion Rotation)[] Panels =>
    [
        (new(-0.68f, -0.52f, 1.14f), Quaternion.Euler(24, -22, 0)),
        (new(0, -0.51f, 1.27f), Quaternion.Euler(24, 0, 0)),
        (new(0.68f, -0.52f, 1.14f), Quaternion.Euler(24, 22, 0)),
    ];

    /// <summary>
    /// The loft joins the hoops point by point, so they need equal numbers of points in the same
    /// order.
    /// </summary>
    public static Mesh Glass() => new MeshBuilder().Loft(CanopyRings).Build("Windows");

    public static Mesh Body()
    {
        var mesh = FighterModels.Airframe();
        mesh.BothSides(() =>
        {
            AddFrame(mesh);
            AddSideConsole(mesh);
        });
        AddDashboard(mesh);
        AddSeat(mesh);
        return mesh.Build("Fighter");
    }

    /// <summary>
    /// Mirrors the three points given for the right side, so that indices 3, 4 and 5 of the result
    /// are the right crown, shoulder and sill. AddFrame relies on that order.
    /// </summary>
    private static Vector3[] Hoop(Vector3 sill, Vector3 shoulder, Vector3 crown) =>
        [sill with { X = -sill.X }, shoulder with { X = -shoulder.X }, crown with { X = -crown.X }, crown, shoulder, sill];

    private static void AddFrame(MeshBuilder mesh)
    {
        const int crown = 3, shoulder = 4, sill = 5;
        var (front, middle, rear) = (CanopyRings[0], CanopyRings[1], CanopyRings[2]);
        mesh.Paint(_frame);
        // The front hoop gets no bars of its own; the struts further down run to its sills.
        foreach (var hoop in (Vector3[][])[middle, rear])
        {
            mesh.Beam(hoop[sill], hoop[shoulder], 0.1f, 0.09f).Beam(hoop[shoulder], hoop[crown], 0.1f, 0.09f);
            // This is half a bar, up to the centre line at x = 0. The mirrored pass adds the other
            // half.
            mesh.Beam(hoop[crown], hoop[crown] with { X = 0 }, 0.1f, 0.09f);
        }

        mesh.Beam(middle[shoulder], front[sill], 0.045f, 0.06f).Beam(middle[sill], front[sill], 0.1f, 0.1f);
        mesh.Beam(middle[shoulder], rear[shoulder], 0.07f, 0.07f).Beam(middle[sill], rear[sill], 0.16f, 0.1f);
        mesh.Paint(FighterModels.Amber).Box(middle[shoulder], new(0.15f, 0.17f, 0.14f), bevel: 0.025f);
        mesh.Paint(_console).Box(middle[crown], new(0.17f, 0.13f, 0.14f), bevel: 0.025f);

        // Moves the light strip off the bar's centre line toward the eye, from z = 1.25 to 1.195,
        // for the thin strip would otherwise be buried in the thicker bar.
        var inward = new Vector3(-0.03f, -0.03f, -0.055f);
        mesh.Paint(FighterModels.Exhaust.Shaded(0.8f).Lamp()).Beam(
            Vector3.Lerp(middle[shoulder], middle[crown], 0.3f) + inward,
            Vector3.Lerp(middle[shoulder], middle[crown], 0.7f) + inward, 0.012f, 0.012f);
    }

    private static void AddSideConsole(MeshBuilder mesh)
    {
        mesh.Paint(_console).Box(new(1, -1.2f, 0), new(0.62f, 0.9f, 2.5f), bevel: 0.05f);
        mesh.Paint(_dark).Box(new(0.98f, -0.75f, 0.35f), new(0.4f, 0.04f, 0.7f), bevel: 0.012f);
        for (var key = 0; key < 12; key++)
        {
            // Keys 0, 5 and 10 are lit. There are three keys to a row: key 7 is in column 7 % 3 =
            // 1 and row 7 / 3 = 2, at x = 0.98 and z = 0.42.
            mesh.Paint(key % 5 == 0 ? FighterModels.Amber.Shaded(0.7f).Lamp() : _frame);
            mesh.Box(new(0.87f + key % 3 * 0.11f, -0.72f, 0.12f + key / 3 * 0.15f), new(0.07f, 0.03f, 0.09f));
        }
    }

    private static void AddDashboard(MeshBuilder mesh)
    {
        mesh.Paint(_dark).Box(new(0, -1.15f, 1.36f), new(2.6f, 1.2f, 0.2f));
        foreach (var (position, rotation) in Panels)
        {
            // Until the end of each pass, shapes are placed in the panel's own pose. The display
            // goes at z = 0 there, so the dark backing starts just behind it, at 0.005.
            using var panel = mesh.Place(position, rotation);
            mesh.Paint(_console).Box(new(0, -0.04f, 0.09f), new(0.72f, 0.42f, 0.14f), bevel: 0.025f);
            mesh.Paint(_frame).Box(new(0, 0.175f, 0.06f), new(0.66f, 0.035f, 0.2f), bevel: 0.012f);
            mesh.Paint(_dark).Box(new(0, 0, 0.02f), new(0.5f, 0.29f, 0.03f));
            for (var key = 0; key < 8; key++)
            {
                mesh.Paint(key % 3 == 0 ? FighterModels.Amber.Shaded(0.75f).Lamp() : _frame);
                // Keys 0 to 3 run down the left edge and 4 to 7 down the right: key 6 sits at y =
                // 0.1 - 2 * 0.065 = -0.03.
                mesh.Box(new(key < 4 ? -0.29f : 0.29f, 0.1f - key % 4 * 0.065f, 0.015f), new(0.04f, 0.035f, 0.025f));
            }
        }
    }

    private static void AddSeat(MeshBuilder mesh)
    {
        // This wall stands at the rear hoop and closes the cabin behind the seat.
        mesh.Paint(_console).Box(new(0, -0.55f, -1.25f), new(2.3f, 2.2f, 0.1f));
        mesh.Paint(Color.Hex(0x8A4B2A)).Box(new(0, -1.05f, 0), new(0.62f, 0.18f, 0.7f), bevel: 0.05f);
        mesh.Box(new(0, -0.62f, -0.45f), new(0.62f, 0.85f, 0.16f), bevel: 0.05f);
        mesh.Box(new(0, 0, -0.5f), new(0.32f, 0.3f, 0.14f), bevel: 0.04f);
        mesh.Paint(_dark).Cylinder(new(0, -1.65f, 0.55f), new(0, -0.85f, 0.62f), 0.025f, sides: 6);
        mesh.Box(new(0, -0.8f, 0.62f), new(0.07f, 0.17f, 0.08f), bevel: 0.02f);
        mesh.Paint(FighterModels.Amber).Box(new(0, -0.71f, 0.61f), new(0.035f, 0.02f, 0.035f));
    }
}
