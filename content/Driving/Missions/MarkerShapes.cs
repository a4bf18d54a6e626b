namespace QuenliRoads.Content;

/// <summary>The meshes and materials that mark a mission's two ends: amber for the cargo, green for the destination.</summary>
internal sealed class MarkerShapes
{
    public static readonly Color CargoColor = Theme.Accent;
    public static readonly Color DestinationColor = Color.Hex(0x4BE39A);

    private const float BeamHeight = 1400;

    // The shader sets the beam's width; this one only makes its bounds wide enough.
    private const float BeamBounds = 30;

    // Clear of the asphalt, which lies a little above the ground itself.
    private const float PaintHeight = 0.06f;

    private readonly Dictionary<string, Mesh> _cargo = [];

    public Mesh Bay { get; } = BuildBay();

    public Mesh Approach { get; } = BuildApproach();

    public Mesh Ring { get; } = BuildRing();

    public Mesh Beam { get; } = BuildBeam();

    public Material Paint { get; } = Materials.Glowing(0.7f);

    /// <summary>Glows a little, to be seen at night.</summary>
    public Material Goods { get; } = Materials.Glowing(0.25f);

    public Material CargoLight { get; } = BeamLight(CargoColor);

    /// <summary>Deeper than the paint, to stand out against snow and white fog.</summary>
    public Material DestinationLight { get; } = BeamLight(Color.Hex(0x10D070));

    public Mesh CargoOf(string tag) => _cargo.TryGetValue(tag, out var mesh) ? mesh : _cargo[tag] = CargoShapes.Of(tag);

    private static Material BeamLight(Color color) =>
        new Material("Beacon") { State = RenderState.Transparent with { Cull = CullMode.None } }.With("_Color", color);

    // The truck is loaded when its middle comes within reach of the load, so the bay is a circle of that radius about it.
    private static Mesh BuildBay()
    {
        const float Reach = MissionController.PickUpReach, Line = 0.2f;
        var mesh = new MeshBuilder().Paint(CargoColor);
        Circle(mesh, Reach, Line, dashes: 24, share: 1);
        return mesh.Build("Pick-up bay");
    }

    // On the road either side of the bay, they show where to come in from.
    private static Mesh BuildApproach()
    {
        const float Reach = MissionController.PickUpReach, Line = 0.2f;
        var mesh = new MeshBuilder().Paint(CargoColor);
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
        {
            using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(0, turn, 0));
            for (var z = Reach + 1.2f; z < Reach + 4; z += 1.3f)
                mesh.BothSides(() => Stripe(mesh, new(-0.06f, 0.7f - z), new(0.9f, -z), Line));
        }

        return mesh.Build("Approach");
    }

    // It is delivered when the truck's middle comes within reach of the place's, so the ring's outer edge is at that radius.
    private static Mesh BuildRing()
    {
        const float Radius = MissionController.DeliveryReach, Line = 0.3f;
        var mesh = new MeshBuilder().Paint(DestinationColor);
        Circle(mesh, Radius, Line, dashes: 20, share: 0.6f);
        for (var arrow = 0; arrow < 4; arrow++)
        {
            using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(0, arrow * 90, 0));
            mesh.BothSides(() => Stripe(mesh, new(-0.06f, 2.5f), new(0.9f, 3.5f), 0.25f));
        }

        return mesh.Build("Delivery ring");
    }

    /// <summary>A painted circle whose outer edge has the radius, in dashes that each fill a share of their arc.</summary>
    private static void Circle(MeshBuilder mesh, float radius, float line, int dashes, float share)
    {
        const int StepsPerDash = 3;
        var middle = radius - line / 2;
        for (var dash = 0; dash < dashes; dash++)
        {
            for (var step = 0; step < StepsPerDash; step++)
            {
                var (from, to) = (Angle(step), Angle(step + 1));
                Stripe(mesh, Around(from), Around(to), line);
            }

            float Angle(int step) => MathF.Tau * (dash + share * step / StepsPerDash) / dashes;
        }

        Vector2 Around(float angle) => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * middle;
    }

    private static Mesh BuildBeam()
    {
        // Closer together near the ground, where the distance to the camera changes fastest.
        const int Rungs = 12;
        var mesh = new MeshBuilder();
        for (var rung = 0; rung <= Rungs; rung++)
        {
            var share = MathF.Pow(rung / (float)Rungs, 3);
            var left = mesh.AddVertex(new(-BeamBounds, share * BeamHeight, -BeamBounds), Vector3.Up, new(-1, share));
            var right = mesh.AddVertex(new(BeamBounds, share * BeamHeight, BeamBounds), Vector3.Up, new(1, share));
            if (rung > 0)
                mesh.AddQuad(left - 2, left, right, right - 2);
        }

        return mesh.Build("Beacon");
    }

    private static void Stripe(MeshBuilder mesh, Vector2 from, Vector2 to, float width) =>
        mesh.Beam(new(from.X, PaintHeight, from.Y), new(to.X, PaintHeight, to.Y), width, 0.02f);
}
