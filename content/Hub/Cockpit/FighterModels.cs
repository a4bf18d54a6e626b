/*
 * Models the fighters at three levels of detail. Airframe returns an unfinished builder, to which
 * CabinModel adds the interior and Wingman a closed canopy, so the player's craft and its wingmen
 * share one shape. Swarmer is a separate, much simpler mesh for the crowd, and also serves as the
 * hologram on the dashboard. The colours and the nozzle's position are public because other
 * models, trails and displays reuse them.
 */
namespace QuenliRoads.Content;

/// <summary>The small craft. The player's kind is modelled around the pilot's eye.</summary>
internal static class FighterModels
{
    public static Color Ivory => Color.Hex(0xD9DCE0);
    public static Color Amber => Color.Hex(0xF29A2E);
    public static Color Gunmetal => Color.Hex(0x3D4658);
    public static Color Exhaust => Color.Hex(0x6FD0FF);

    /// <summary>The mouth of the right engine.</summary>
    public static Vector3 Nozzle => new(1.55f, -0.75f, -5);

    /// <summary>The airframe, open where the cabin is.</summary>
    public static MeshBuilder Airframe()
    {
        var mesh = new MeshBuilder();
        // The front body ends at z = 1.45 and the rear one starts at -1.3; the space between them
        // is the cabin. The front one's top stays below y = 0, the height of the pilot's eye, to
        // keep the view ahead free.
        mesh.Paint(Ivory).Fuselage((7.5f, 0.2f, -1.35f, -1.2f), (4.6f, 0.85f, -1.65f, -0.8f), (1.45f, 1.55f, -1.9f, -0.6f));
        mesh.Fuselage((-1.3f, 1.5f, -1.9f, 0.95f), (-2.6f, 1.3f, -1.7f, 0.6f), (-5.2f, 0.5f, -1.1f, -0.35f));
        mesh.Paint(Amber)
            .Plate(0.05f, new(-0.2f, -0.65f, 2.7f), new(-0.12f, -0.78f, 4.6f), new(0.12f, -0.78f, 4.6f), new(0.2f, -0.65f, 2.7f));
        mesh.Paint(Gunmetal).Box(new(0, -1.78f, 0.1f), new(2.7f, 0.25f, 2.9f));
        return mesh.BothSides(() =>
        {
            // The side wall spans the gap between the two bodies, and its top meets the canopy's
            // sills at about y = -0.58.
            mesh.Paint(Ivory).Box(new(1.42f, -1.15f, 0.1f), new(0.24f, 1.15f, 2.9f), bevel: 0.06f);
            mesh.Plate(0.16f, new(1.4f, -1, -4), new(1.4f, -1, 0.6f), new(5, -1.35f, -2.2f), new(5, -1.35f, -3.9f));
            mesh.Paint(Amber)
                .Plate(0.16f, new(5, -1.35f, -3.9f), new(5, -1.35f, -2.2f), new(6, -1.45f, -3), new(6, -1.45f, -3.9f));
            mesh.Paint(Gunmetal).Cylinder(new(5, -1.4f, -3.6f), new(5, -1.4f, -0.6f), 0.2f, sides: 6, smooth: false);
            mesh.Cylinder(new(5, -1.4f, -0.6f), new(5, -1.4f, 1.8f), 0.07f, sides: 6, smooth: false);
            mesh.Paint(Ivory)
                .Cylinder(Nozzle with { Z = -3.4f }, Nozzle with { Z = -1.4f }, 0.7f, 0.5f, sides: 8, smooth: false);
            // The casing reaches forward by three radii, from z = -5 to -3.35, and so just
            // overlaps the engine's body, which ends at -3.4.
            mesh.Thruster(Nozzle, 0.55f, Gunmetal, Exhaust);
            // The fin is drawn as a flat plate and then rolled upright. Its width of 1.9 becomes a
            // rise of 1.9 * sin 68° = 1.76 and an outward lean of 0.71.
            using var fin = mesh.Place(new(1.55f, -0.2f, 0), Quaternion.Euler(0, 0, 68));
            mesh.Paint(Amber).Plate(0.1f, new(0, 0, -4.4f), new(0, 0, -2.2f), new(1.9f, 0, -4.2f), new(1.9f, 0, -5));
        });
    }

    /// <summary>A whole fighter as others see it, with a dark canopy.</summary>
    public static Mesh Wingman() => Airframe().Paint(Color.Hex(0x1B3556)).Loft(CabinModel.CanopyRings).Build("Wingman");

    /// <summary>A few triangles, since there are hundreds: wings swept back for one team, and forward for the other.</summary>
    public static Mesh Swarmer(float sweep)
    {
        var mesh = new MeshBuilder();
        Vector3 nose = new(0, 0, 4.2f), top = new(0, 0.9f, -1.6f), keel = new(0, -0.6f, -1.6f), side = new(1, 0, -2);
        // The sweep is the z of the wing's tip, before scaling. The root is at z = 1, so -2.5
        // gives wings that are swept back.
        Vector3 root = new(0.4f, 0, 1), tip = new(3.6f, -0.5f, sweep), flame = new(0, 0.1f, -6);
        using var sized = mesh.Place(Vector3.Zero, scale: new Vector3(1.25f));
        return mesh.BothSides(() =>
        {
            // The wing has no thickness, so it gets two faces of opposite winding, to be seen from
            // above and from below.
            mesh.Paint(Ivory).Face(nose, side, top).Face(nose, keel, side).Face(root, tip, side).Face(root, side, tip);
            mesh.Paint(Color.White.Lamp()).Face(flame, top, side).Face(flame, side, keel);
        }).Build("Swarmer");
    }
}
