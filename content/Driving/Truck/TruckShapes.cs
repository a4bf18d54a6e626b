/*
 * Holds the truck's shared measures and colours and builds its shiny bodywork. Bodywork passes one
 * MeshBuilder through the cab, bonnet, pillars, door and mudguards, and each helper adds its
 * solids in the colour last painted. Large curved parts are lofts through rings of points, while
 * parts with a twin are given for the right side only, within BothSides. The chassis, wheels and
 * lenses use the same constants, so the meshes fit together only while all of them are built from
 * the same values.
 */
namespace QuenliRoads.Content;

/// <summary>The truck's meshes: an old bonneted flatbed. Its origin is on the ground, and it faces along z.</summary>
internal static partial class TruckShapes
{
    /// <summary>
    /// Also the height of the wheel's centre, as the origin is on the ground; the mudguards are
    /// drawn round that height.
    /// </summary>
    public const float WheelRadius = 0.48f;
    /// <summary>
    /// With a tyre reaching 0.17 to each side, the tread covers x 0.81 to 1.15, just inside the
    /// mudguard's outer edge at 1.17. That edge is a number of its own and doesn't follow a change
    /// here.
    /// </summary>
    public const float HalfTrack = 0.98f;
    public const float FrontAxle = 1.8f;
    public const float RearAxle = -1.6f;

    private const float Sill = 0.82f;
    private const float Waist = 1.58f;
    private const float Eaves = 2.16f;
    private const float CabBack = -0.08f;
    private const float Scuttle = 1.3f;
    private const float Nose = 2.56f;

    private static readonly Color _paint = Color.Hex(0xD8502A);
    private static readonly Color _cream = Color.Hex(0xF1E6CC);
    private static readonly Color _iron = Color.Hex(0x303238);
    private static readonly Color _steel = Color.Hex(0xC4C8CC);
    private static readonly Color _rubber = Color.Hex(0x26262A);
    private static readonly Color _glass = Color.Hex(0x22384A);
    private static readonly Color _wood = Color.Hex(0xB98C58);

    /// <summary>The middle of the right headlamp's lens.</summary>
    public static Vector3 Headlamp => new(0.78f, 1.3f, 2.47f);

    /// <summary>Everything that shines: paint, glass and bright metal.</summary>
    public static Mesh Bodywork()
    {
        var mesh = new MeshBuilder();
        AddCab(mesh);
        AddBonnet(mesh);
        mesh.BothSides(() =>
        {
            AddPillars(mesh);
            AddDoor(mesh);
            mesh.Paint(_paint);
            // The front arch reaches in to 0.55, which is inside the bonnet's flank even where
            // that has narrowed to about 0.552, so no gap shows between them.
            AddMudguard(mesh, FrontAxle, inner: 0.55f, from: 172, to: 22);
            AddMudguard(mesh, RearAxle, inner: 0.68f, from: 178, to: 2);
            // The bowl and its bracket are placed from Headlamp, as the lens is, so moving that
            // one point moves the whole lamp.
            mesh.Paint(_steel)
                .Cylinder(Headlamp - new Vector3(0, 0, 0.24f), Headlamp - new Vector3(0, 0, 0.02f), 0.08f, 0.165f)
                .Beam(Headlamp - new Vector3(0, 0.3f, 0.14f), Headlamp - new Vector3(0, 0, 0.12f), 0.06f, 0.06f);
        });
        mesh.Paint(_cream).Box(new(0, 0.66f, 2.7f), new(2.1f, 0.2f, 0.16f), bevel: 0.04f);
        return mesh.Build("Truck bodywork");
    }

    private static void AddCab(MeshBuilder mesh)
    {
        // Rings are listed from the bottom up. Plan gives eight points in the same order each
        // time, so every corner is joined to the one above it.
        mesh.Paint(_paint).Loft(
            Plan(Sill, 0.84f, CabBack + 0.03f, Scuttle),
            Plan(1.15f, 0.9f, CabBack, Scuttle + 0.03f),
            Plan(Waist - 0.08f, 0.9f, CabBack, Scuttle + 0.03f));
        // The belt begins 0.015 outside the painted body and tapers back to its width, which makes
        // a small ledge and avoids two surfaces in one plane.
        mesh.Paint(_cream).Loft(
            Plan(Waist - 0.08f, 0.915f, CabBack - 0.015f, Scuttle + 0.045f),
            Plan(Waist, 0.9f, CabBack, Scuttle + 0.03f));
        // The windows are one dark block, narrower than the body. Its front moves from z 1.3 at
        // the waist to 1.02 at the eaves, which gives the windscreen its slope.
        mesh.Paint(_glass).Loft(Plan(Waist, 0.86f, CabBack + 0.04f, Scuttle), Plan(Eaves, 0.77f, CabBack + 0.08f, 1.02f));
        // The lowest ring is 0.04 below the top of the glass and wider than it, so the roof
        // overhangs and covers the joint.
        mesh.Paint(_cream).Loft(
            Plan(Eaves - 0.04f, 0.82f, CabBack + 0.03f, 1.2f),
            Plan(Eaves + 0.05f, 0.82f, CabBack + 0.03f, 1.14f),
            Plan(Eaves + 0.14f, 0.72f, CabBack + 0.12f, 0.98f),
            Plan(Eaves + 0.18f, 0.5f, CabBack + 0.3f, 0.75f));
        // The windscreen's centre post follows the front of the glass from ring to ring and is
        // still painted cream.
        mesh.Beam(new(0, Waist, Scuttle), new(0, Eaves, 1.02f), 0.05f, 0.04f);
    }

    private static void AddPillars(MeshBuilder mesh) => mesh.Paint(_cream)
        .Beam(new(0.79f, Waist - 0.02f, Scuttle - 0.07f), new(0.7f, Eaves, 0.95f), 0.13f, 0.13f)
        .Beam(new(0.85f, Waist - 0.02f, 0.3f), new(0.76f, Eaves, 0.3f), 0.07f, 0.07f)
        .Loft(
            [new(0.5f, Waist, 0.1f), new(0.88f, Waist, 0.16f), new(0.87f, Waist, 0.04f), new(0.76f, Waist, -0.07f),
                new(0.5f, Waist, -0.07f)],
            [new(0.46f, Eaves, 0.1f), new(0.79f, Eaves, 0.18f), new(0.78f, Eaves, 0.08f), new(0.68f, Eaves, -0.03f),
                new(0.46f, Eaves, -0.03f)]);

    private static void AddDoor(MeshBuilder mesh)
    {
        // The cab's side is at x 0.9, and these dark lines reach 0.905. Details on the door are
        // layered outward like this, disc at 0.91 and emblem at 0.915, so that none is hidden by
        // the one beneath.
        mesh.Paint(_paint.Shaded(0.55f))
            .Box(new(0.895f, 1.3f, 0.26f), new(0.02f, 0.4f, 0.018f))
            .Box(new(0.895f, 1.3f, 1.14f), new(0.02f, 0.4f, 0.018f));
        mesh.Paint(_cream).Cylinder(new(0.88f, 1.29f, 0.76f), new(0.91f, 1.29f, 0.76f), 0.14f);
        // The two triangles overlap in one plane, which doesn't show because both have the same
        // colour.
        mesh.Paint(_glass)
            .Face(new(0.915f, 1.23f, 0.66f), new(0.915f, 1.39f, 0.75f), new(0.915f, 1.23f, 0.84f))
            .Face(new(0.915f, 1.23f, 0.76f), new(0.915f, 1.33f, 0.82f), new(0.915f, 1.23f, 0.87f));
        mesh.Paint(_steel)
            .Box(new(0.92f, 1.42f, 0.4f), new(0.04f, 0.035f, 0.16f))
            .Beam(new(0.88f, 1.54f, 1.14f), new(1.14f, 1.76f, 1.12f), 0.03f, 0.03f)
            .Box(new(1.16f, 1.84f, 1.12f), new(0.15f, 0.27f, 0.05f), bevel: 0.02f);
        // Lies on the rear face of the mirror's housing, standing out by 0.006 toward the back.
        mesh.Paint(_glass).Box(new(1.16f, 1.84f, 1.094f), new(0.11f, 0.22f, 0.01f));
    }

    private static void AddBonnet(MeshBuilder mesh)
    {
        // The first section is at z 1.25, behind the cab's front at 1.33, so the bonnet's open
        // joint is buried in the cab.
        mesh.Paint(_paint).Loft(Section(Scuttle - 0.05f, 0.74f, 1.6f), Section(2.3f, 0.6f, 1.53f), Section(Nose, 0.53f, 1.42f));
        mesh.Paint(_steel)
            .Box(new(0, 1.06f, Nose), new(0.86f, 0.58f, 0.08f), bevel: 0.035f)
            .Beam(new(0, 1.605f, Scuttle), new(0, 1.535f, 2.3f), 0.04f, 0.025f);
        mesh.Paint(_iron);
        // Five bars 0.095 apart, each half sunk into the radiator's front face at Nose + 0.04.
        for (var slot = 0; slot < 5; slot++)
            mesh.Box(new(0, 0.87f + slot * 0.095f, Nose + 0.04f), new(0.72f, 0.055f, 0.015f));

        // half must stay above 0.28, or the two top edges cross over; the nose, at 0.53, is the
        // narrowest in use.
        static Vector3[] Section(float z, float half, float top) =>
        [
            new(half, 0.76f, z), new(half, top - 0.2f, z), new(half - 0.08f, top - 0.06f, z), new(half - 0.28f, top, z),
            new(0.28f - half, top, z), new(0.08f - half, top - 0.06f, z), new(-half, top - 0.2f, z), new(-half, 0.76f, z),
        ];
    }

    /// <summary>An arch over the right wheel of an axle, between two angles counted up from straight ahead.</summary>
    private static void AddMudguard(MeshBuilder mesh, float axle, float inner, float from, float to)
    {
        const int Segments = 7;
        const float Outer = 1.17f, Arch = WheelRadius + 0.17f;
        // The rings run from the rear of the wheel to the front, so from is the larger angle.
        // Swapping the two would reverse the winding of the faces.
        var rings = new Vector3[Segments + 1][];
        for (var i = 0; i <= Segments; i++)
        {
            // At 90 degrees the arch is right above the axle, at 0.48 + 0.65 = 1.13. From 172 to
            // 22 in seven segments, each step is about 21 degrees.
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, i / (float)Segments) * Maths.DegreesToRadians);
            rings[i] = [At(Outer, -0.05f), At(Outer - 0.02f, 0.02f), At(Outer - 0.13f, 0.08f), At(inner, 0.08f), At(inner, 0)];

            Vector3 At(float x, float rise) => new(x, WheelRadius + sin * (Arch + rise), axle + cos * (Arch + rise));
        }

        mesh.Loft(rings);
    }

    /// <summary>A level rectangle with its corners cut off.</summary>
    private static Vector3[] Plan(float y, float half, float back, float front)
    {
        // half must exceed Cut, and front - back must exceed twice Cut, or the corners cross.
        const float Cut = 0.12f;
        return
        [
            new(Cut - half, y, front), new(half - Cut, y, front), new(half, y, front - Cut), new(half, y, back + Cut),
            new(half - Cut, y, back), new(Cut - half, y, back), new(-half, y, back + Cut), new(-half, y, front - Cut),
        ];
    }
}
