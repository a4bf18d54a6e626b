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

    private static Mesh BuildBay()
    {
        const float Half = MissionController.PickUpReach, End = 4, Line = 0.22f;
        var mesh = new MeshBuilder().Paint(CargoColor);
        return mesh.BothSides(() =>
        {
            Stripe(mesh, new(Half, -End), new(Half, End), Line);
            foreach (var end in (ReadOnlySpan<float>)[-End, End])
            {
                Stripe(mesh, new(Half + Line / 2, end), new(Half - 0.9f, end), Line);
                mesh.Cylinder(new(Half + 0.5f, 0, end), new(Half + 0.5f, 0.7f, end), 0.22f, 0.04f, sides: 8);
            }

            for (var z = -3f; z < End - 1; z += 2.4f)
                Stripe(mesh, new(-0.06f, z + 1), new(1, z), Line);
        }).Build("Pick-up bay");
    }

    private static Mesh BuildRing()
    {
        const int Dashes = 20;
        const float Radius = MissionController.DeliveryReach;
        var mesh = new MeshBuilder().Paint(DestinationColor);
        for (var dash = 0; dash < Dashes; dash++)
        {
            using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(0, dash * 360f / Dashes, 0));
            Stripe(mesh, new(-0.65f, Radius), new(0.65f, Radius), 0.3f);
            if (dash % 5 == 0)
                mesh.BothSides(() => Stripe(mesh, new(-0.06f, 2.5f), new(0.9f, 3.5f), 0.25f));
        }

        return mesh.Build("Delivery ring");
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
