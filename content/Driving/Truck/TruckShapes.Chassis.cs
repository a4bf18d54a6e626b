/*
 * Builds the truck's frame, bed, wheel, axle and lamp lenses, each public method returning a new
 * mesh. A method starts a MeshBuilder, sets a colour with Paint, which holds until the next Paint,
 * adds solids and ends in Build. Parts with a twin are placed once at positive x inside BothSides,
 * which supplies the other side. Colours, axle positions and the headlamp and roof heights are
 * shared with the bodywork, so a change to those moves parts here too.
 */
namespace QuenliRoads.Content;

internal static partial class TruckShapes
{
    private const float Deck = 1.3f;
    /// <summary>
    /// The bed runs backwards from BedFront to Tail, so its length is BedFront - Tail = 2.7.
    /// Swapping the operands would give the boxes a negative size.
    /// </summary>
    private const float BedFront = -0.2f;
    private const float Tail = -2.9f;
    private const float BedHalf = 1.08f;

    /// <summary>The middle of the bed's floor, where the cargo stands.</summary>
    public static Vector3 Bed => new(0, Deck, (BedFront + Tail) / 2);

    /// <summary>Everything that is matte: the frame, the running gear and the wooden bed.</summary>
    public static Mesh Chassis()
    {
        var mesh = new MeshBuilder();
        AddDeck(mesh);
        mesh.BothSides(() =>
        {
            AddSideBoards(mesh);
            mesh.Paint(_iron)
                .Box(new(0.45f, 0.72f, -0.05f), new(0.12f, 0.2f, 5.4f))
                .Box(new(0.45f, 0.98f, Bed.Z), new(0.1f, 0.34f, 2.5f))
                .Box(new(0.93f, 0.6f, 0.6f), new(0.34f, 0.05f, 1.1f), bevel: 0.015f)
                .Box(new(0.8f, 0.93f, Tail + 0.07f), new(0.5f, 0.2f, 0.08f), bevel: 0.02f);
            // Hangs at z -2.29, under the rear end of the mudguard, whose last ring spans about
            // -2.2 to -2.33. It must move with the mudguard's radius.
            mesh.Paint(_rubber).Box(new(HalfTrack, 0.47f, RearAxle - 0.69f), new(0.36f, 0.2f, 0.025f));
        });
        // These stay outside BothSides because they either straddle x = 0 or, like the box at x
        // 0.78 and the pipe at 0.62, belong to one side only.
        mesh.Paint(_iron)
            .Box(new(0, 0.7f, Tail + 0.1f), new(1.9f, 0.12f, 0.12f), bevel: 0.02f)
            .Box(new(0, 0.93f, Tail + 0.12f), new(1.2f, 0.36f, 0.06f))
            .Box(new(0, 0.72f, 1.2f), new(0.9f, 0.3f, 2.4f))
            .Box(new(0.78f, 0.86f, -0.52f), new(0.5f, 0.42f, 0.56f), bevel: 0.03f)
            .Cylinder(new(0.62f, 0.55f, -2.2f), new(0.62f, 0.52f, Tail), 0.045f, sides: 8);
        mesh.Paint(_steel.Shaded(0.7f)).Cylinder(new(-0.76f, 0.86f, -0.85f), new(-0.76f, 0.86f, -0.2f), 0.24f);
        mesh.Paint(_cream).Box(new(0, 0.92f, Tail + 0.08f), new(0.52f, 0.17f, 0.02f));
        mesh.Paint(_iron);
        // Each bar reaches from Tail + 0.0655 to Tail + 0.0705, while the plate's rear face is at
        // Tail + 0.07. The bars so stand 0.0045 proud of it instead of sharing its plane.
        foreach (var x in (ReadOnlySpan<float>)[-0.18f, -0.1f, 0.02f, 0.1f, 0.18f])
            mesh.Box(new(x, 0.92f, Tail + 0.068f), new(0.045f, 0.09f, 0.005f));
        return mesh.Build("Truck chassis");
    }

    /// <summary>A wheel about the x axis, alike on both faces.</summary>
    public static Mesh Wheel()
    {
        const int Lugs = 14, Bolts = 6;
        const float Half = 0.17f, Rim = 0.27f, Tread = WheelRadius - 0.025f;
        var mesh = new MeshBuilder();
        mesh.BothSides(() =>
        {
            // Lathe and the hub are built about y, so this turns y onto x, the axle. It lasts
            // until the end of the lambda and so also covers the placements made in AllRound.
            using var sideways = mesh.Place(Vector3.Zero, Quaternion.Between(Vector3.Up, Vector3.Right));
            // The profile starts at the wheel's middle, y = 0, and describes one half only.
            // BothSides adds the other half, for a tyre 0.34 wide.
            mesh.Paint(_rubber)
                .Lathe([new(Tread, 0), new(Tread, Half - 0.05f), new(Tread - 0.07f, Half), new(Rim, Half - 0.02f)], 18);
            mesh.Paint(_cream).Lathe([new(Rim, Half - 0.02f), new(Rim - 0.03f, Half), new(Rim - 0.06f, 0.1f), new(0, 0.13f)], 18);
            mesh.Paint(_paint).Cylinder(Vector3.Up * 0.1f, Vector3.Up * 0.19f, 0.09f, 0.06f, sides: 8);
            AllRound(Bolts, _iron, new(0.16f, 0.11f, 0), new(0.05f, 0.02f, 0.06f));
            // The lugs are centred at radius 0.44 and are 0.08 deep, so they end at 0.48, exactly
            // WheelRadius. That is why Tread is set 0.025 inside it.
            AllRound(Lugs, _rubber.Shaded(1.15f), new(Tread - 0.015f, 0.085f, 0), new(0.08f, 0.14f, 0.12f));
        });
        return mesh.Build("Truck wheel");

        void AllRound(int count, Color color, Vector3 center, Vector3 size)
        {
            for (var i = 0; i < count; i++)
            {
                // Turns about the local y, which is the axle here: six bolts come 60 degrees
                // apart. Disposing it on each pass keeps the turns from adding up.
                using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(0, i * 360f / count, 0));
                mesh.Paint(color).Box(center, size);
            }
        }
    }

    /// <summary>A beam axle along z with its differential, to be hung between two wheels.</summary>
    public static Mesh Axle() => new MeshBuilder().Paint(_iron)
        .Cylinder(new(0, 0, -HalfTrack), new(0, 0, HalfTrack), 0.06f, sides: 8)
        .Sphere(Vector3.Zero, 0.17f, sides: 8)
        .Cylinder(new(0, 0, -0.56f), new(0, 0.42f, -0.5f), 0.05f, sides: 6)
        .Cylinder(new(0, 0, 0.56f), new(0, 0.42f, 0.5f), 0.05f, sides: 6)
        .Build("Truck axle");

    /// <summary>
    /// The lens starts at z 2.44, just inside the rim of the lamp bowl at 2.45, and bulges out to
    /// 2.49.
    /// </summary>
    public static Mesh HeadLenses() => Lenses(0xFFF3D6, mesh => mesh.Cylinder(
        Headlamp - Vector3.Forward * 0.03f, Headlamp + Vector3.Forward * 0.02f, 0.145f, 0.1f));

    public static Mesh TailLenses() => Lenses(0xC00A06, mesh => TailLens(mesh, 0.8f, 0.2f));

    /// <summary>
    /// The three rear lenses sit side by side without touching: reversing lamp to x 0.675, tail
    /// lamp from 0.7 to 0.9, indicator from 0.925.
    /// </summary>
    public static Mesh ReversingLenses() => Lenses(0xE8E8E0, mesh => TailLens(mesh, 0.63f, 0.09f));

    public static Mesh RoofLenses() => Lenses(0xF59A1E, mesh => mesh
        .Box(new(0.16f, Eaves + 0.16f, 0.95f), new(0.09f, 0.07f, 0.13f), bevel: 0.02f)
        .Box(new(0.5f, Eaves + 0.15f, 0.95f), new(0.09f, 0.07f, 0.13f), bevel: 0.02f));

    /// <summary>The front and rear indicators of one side: 1 is the right, -1 the left.</summary>
    public static Mesh IndicatorLenses(int side)
    {
        // No BothSides here, since each side is a mesh of its own. Multiplying x by side does the
        // mirroring, so only 1 and -1 give a correct place.
        var mesh = new MeshBuilder().Paint(Color.Hex(0xF59A1E)).Sphere(new(side * 0.98f, 1.16f, 2.14f), 0.06f, sides: 8);
        TailLens(mesh, side * 0.97f, 0.09f);
        return mesh.Build("Truck indicators");
    }

    private static Mesh Lenses(uint color, Action<MeshBuilder> addRight)
    {
        var mesh = new MeshBuilder().Paint(Color.Hex(color));
        return mesh.BothSides(() => addRight(mesh)).Build("Truck lamps");
    }

    /// <summary>
    /// Half of the lens's depth is sunk into the iron housing, whose rear face is at Tail + 0.03.
    /// The other 0.02 stands out behind it.
    /// </summary>
    private static void TailLens(MeshBuilder mesh, float x, float width) =>
        mesh.Box(new(x, 0.93f, Tail + 0.03f), new(width, 0.13f, 0.04f), bevel: 0.012f);

    private static void AddDeck(MeshBuilder mesh)
    {
        const int Planks = 8;
        // Eight planks of 0.27 fill the 2.16 of the bed. Each is drawn 0.015 narrower, which
        // leaves the gaps, and their centres run from -0.945 to 0.945.
        const float Width = 2 * BedHalf / Planks;
        mesh.Paint(_iron).Box(Bed - Vector3.Up * 0.1f, new(2 * BedHalf + 0.04f, 0.12f, BedFront - Tail + 0.04f), bevel: 0.015f);
        for (var plank = 0; plank < Planks; plank++)
        {
            // Centred 0.03 below Deck and 0.06 thick, so the top is level with Deck. The underside
            // sinks 0.02 into the iron base, which reaches up to 1.26.
            mesh.Paint(Timber(plank).Shaded(0.85f))
                .Box(Bed + new Vector3((plank + 0.5f) * Width - BedHalf, -0.03f, 0), new(Width - 0.015f, 0.06f, BedFront - Tail));
        }

        // The headboard stops below the rear window, and the tailgate is low enough to show the load.
        for (var board = 0; board < 2; board++)
        {
            var size = new Vector3(2 * BedHalf, 0.14f, 0.05f);
            mesh.Paint(Timber(board + 10)).Box(new(0, BoardHeight(board), BedFront - 0.03f), size, bevel: 0.01f);
            mesh.Paint(Timber(board + 20)).Box(new(0, BoardHeight(board), Tail + 0.03f), size, bevel: 0.01f);
        }
    }

    private static void AddSideBoards(MeshBuilder mesh)
    {
        const int Stakes = 4;
        for (var board = 0; board < 2; board++)
        {
            mesh.Paint(Timber(board + 30))
                .Box(new(BedHalf - 0.03f, BoardHeight(board), Bed.Z), new(0.05f, 0.14f, BedFront - Tail), bevel: 0.01f);
        }

        mesh.Paint(_paint.Shaded(0.85f));
        for (var stake = 0; stake < Stakes; stake++)
        {
            // The float divisor keeps the fraction from being cut to zero. Four stakes land at z
            // -0.23, -1.11, -1.99 and -2.87, in line with the headboard and tailgate; a single
            // stake would divide by zero.
            var z = float.Lerp(BedFront - 0.03f, Tail + 0.03f, stake / (Stakes - 1f));
            mesh.Box(new(BedHalf, Deck + 0.13f, z), new(0.08f, 0.5f, 0.09f), bevel: 0.012f);
        }

        mesh.Box(new(0.42f, Deck + 0.1f, Tail), new(0.06f, 0.44f, 0.03f));
        mesh.Paint(_iron)
            .Beam(new(BedHalf, Deck + 0.36f, BedFront - 0.03f), new(0.8f, 2.26f, BedFront - 0.03f), 0.05f, 0.05f)
            .Beam(new(0.82f, 2.25f, BedFront - 0.03f), new(0, 2.25f, BedFront - 0.03f), 0.05f, 0.05f);
    }

    /// <summary>
    /// Boards are 0.14 tall and 0.17 apart, so row 0 covers 1.32 to 1.46 and row 1 covers 1.49 to
    /// 1.63.
    /// </summary>
    private static float BoardHeight(int board) => Deck + 0.09f + board * 0.17f;

    /// <summary>
    /// The shade depends on the piece number alone. Callers therefore use separate ranges, 0 to 7,
    /// 10, 20 and 30 upward, so that boards don't share a shade by sharing a number.
    /// </summary>
    private static Color Timber(int piece) => _wood.Shaded(0.88f + 0.22f * Noise.Hash(piece, 3));
}
