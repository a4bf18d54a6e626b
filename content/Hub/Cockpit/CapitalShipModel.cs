/*
 * Builds the carrier's hull, and a turret as two meshes, mount and guns, so that the guns can move
 * on their own. Hull adds the parts on the centre line once and leaves the wings, bays and outer
 * engines to AddFlank, which BothSides mirrors. The arrays of positions tie other objects to these
 * shapes: the turret stations lie on the deck, the hangars just outside the lit bays, and the
 * muzzles at the ends of the barrels. The seed affects the deck's clutter alone, and equal
 * arguments give the same ship.
 */
namespace QuenliRoads.Content;

/// <summary>A carrier three hundred metres long, and its turrets. It launches and fights to starboard.</summary>
internal static class CapitalShipModel
{
    private const float Deck = 14;

    private static readonly Color _steel = Color.Hex(0x4A5366);
    private static readonly Color _portholes = Color.Hex(0xFFD9A0).Lamp();

    public static Vector3[] TurretStations => [new(0, Deck, 78), new(14, Deck, 42), new(16, Deck, 4), new(18, Deck, -34)];
    public static Vector3[] Hangars => [new(52, -4, 22), new(52, -4, -14), new(52, -4, -50), new(52, -4, -86)];

    /// <summary>Where the guns pivot on their mount.</summary>
    public static Vector3 Trunnion => new(0, 6, 1);

    /// <summary>
    /// Measured from the trunnion, not from the foot of the mount. With the guns level, the right
    /// muzzle is at (1.9, 6 + 0, 1 + 17) above that foot.
    /// </summary>
    public static Vector3[] Muzzles => [new(-1.9f, 0, 17), new(1.9f, 0, 17)];

    public static Mesh Hull(Color plating, Color livery, int seed)
    {
        var mesh = new MeshBuilder().Paint(plating);
        mesh.Fuselage((175, 7, -5, 2), (100, 24, -17, Deck), (-60, 42, -24, Deck), (-112, 42, -22, Deck), (-130, 32, -15, 10));
        mesh.Paint(_steel).Fuselage((90, 4, -22, -12), (20, 14, -38, -12), (-90, 16, -40, -12), (-112, 10, -26, -12));
        AddTower(mesh, plating, livery);
        AddClutter(mesh, plating, new Random(seed));
        // The stripe follows the slope of the bow. Its top stays a little above the plating and
        // its underside a little below, so that no gap shows.
        mesh.Paint(livery.Shaded(0.8f)).Plate(1, new(-7, 14.6f, 100), new(-2, 3.4f, 172), new(2, 3.4f, 172), new(7, 14.6f, 100));
        // The middle engine lies on the centre line and so stays outside BothSides, which would
        // add it twice.
        mesh.Thruster(new(0, -2, -146), 11, _steel, livery);
        return mesh.BothSides(() => AddFlank(mesh, plating, livery)).Build("Capital Ship");
    }

    public static Mesh Mount() => new MeshBuilder()
        .Paint(_steel).Cylinder(Vector3.Zero, new(0, 3, 0), 7.5f, 6.5f, sides: 8, smooth: false)
        .Paint(FighterModels.Ivory).Fuselage((5, 4.5f, 3, 7), (0, 6, 3, 9.5f), (-6, 5, 3, 8.5f))
        .Build("Turret Mount");

    public static Mesh Guns()
    {
        var mesh = new MeshBuilder().Paint(_steel);
        foreach (var muzzle in Muzzles)
            mesh.Beam(muzzle with { Z = 0 }, muzzle with { Z = 9 }, 2.2f, 2.2f).Beam(muzzle with { Z = 9 }, muzzle, 1.2f, 1.2f);
        return mesh.Build("Turret Guns");
    }

    private static void AddTower(MeshBuilder mesh, Color plating, Color livery)
    {
        mesh.Paint(plating.Shaded(0.85f)).Fuselage((-48, 12, 8, 16), (-62, 20, 4, 28), (-108, 22, 4, 28), (-120, 16, 8, 18));
        mesh.Paint(plating).Fuselage((-72, 6, 26, 30), (-82, 9, 20, 50), (-102, 9, 20, 50));
        mesh.Box(new(0, 52, -88), new(38, 8, 18), bevel: 2);
        // Each lit box is 0.4 larger than the bridge in one direction, so it shows 0.2 beyond the
        // two walls there, and is shorter in the other, which leaves the corners dark.
        mesh.Paint(_portholes).Box(new(0, 52.5f, -88), new(30, 1.4f, 18.4f)).Box(new(0, 52.5f, -88), new(38.4f, 1.4f, 10));
        mesh.Paint(_steel).Beam(new(6, 56, -92), new(6, 82, -94), 1, 1).Beam(new(-7, 56, -92), new(-7, 71, -94), 1, 1);
        mesh.Paint(livery.Lamp()).Box(new(6, 83, -94), new Vector3(2));
    }

    private static void AddFlank(MeshBuilder mesh, Color plating, Color livery)
    {
        mesh.Paint(plating.Shaded(0.8f)).Box(new(38, -4, -32), new(24, 20, 152), bevel: 4);
        mesh.Paint(livery.Shaded(0.8f)).Box(new(40, 6.2f, -32), new(6, 0.6f, 136));
        mesh.Thruster(new(25, -3, -140), 9, _steel, livery);
        foreach (var bay in Hangars)
        {
            mesh.Paint(_steel).Box(bay - new Vector3(2, 0, 0), new(3, 13, 27));
            // Its outer face is at x = 51.7, against 51.5 for the steel surround, so the light is
            // not hidden inside the frame.
            mesh.Paint(livery.Shaded(0.8f).Lamp()).Box(bay - new Vector3(1.5f, 0, 0), new(2.4f, 7, 21));
        }

        mesh.Paint(plating).Plate(3, new(44, -8, -122), new(44, -8, -100), new(84, -20, -122), new(84, -20, -138));
        mesh.Paint(_portholes);
        for (var z = 52f; z < 150; z += 7)
        {
            // Repeats the taper between the hull's sections, 42 to 24 and then 24 to 7, so the two
            // must change together. At z = 52 the share is 112 / 160 = 0.7, which gives 29.4.
            var halfWidth = z < 100 ? float.Lerp(42, 24, (z + 60) / 160) : float.Lerp(24, 7, (z - 100) / 75);
            // The hull narrows toward the bow, so an unchanged width at the fore edge already
            // clears the plating; the aft edge needs the extra 0.2.
            var (aft, fore) = (halfWidth + 0.2f, halfWidth);
            mesh.Face(new(aft, -2, z), new(aft, -0.6f, z), new(fore, -0.6f, z + 3), new(fore, -2, z + 3));
        }
    }

    // Small parts are what tell the eye how large the whole is.
    private static void AddClutter(MeshBuilder mesh, Color plating, Random random)
    {
        for (var i = 0; i < 46; i++)
        {
            var z = random.Between(-50f, 94);
            // The range narrows with the deck, which keeps the centre of each box on its flat
            // part.
            var x = random.Between(-1f, 0.9f) * float.Lerp(21, 11, (z + 60) / 160);
            // Boxes are centred on the deck, so half their height shows: up to 3.5 to port, but
            // only 1 to starboard, where most of the turrets stand. Adding or moving a draw
            // changes the layout that a seed gives.
            var size = new Vector3(random.Between(3f, 8), random.Between(0.8f, x < 0 ? 7 : 2), random.Between(5f, 16));
            mesh.Paint(i % 4 == 0 ? _steel : plating.Shaded(random.Between(0.7f, 1.1f))).Box(new(x, Deck, z), size);
        }
    }
}
