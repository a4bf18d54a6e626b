/*
 * Builds the tent and its camp into the shared mesh builder. Add sets the builder to the tent's
 * own frame, in which the open side faces negative z, and the helpers work in those coordinates.
 * Solids and the fire go to the place directly, so they have to apply Site and Heading themselves.
 * Roof alone defines the cloth's shape: walls, valance and poles take their top points from it and
 * follow when it changes.
 */
namespace QuenliRoads.Content;

/// <summary>The striped tent beside the pool, with its rugs, cushions, jars and fire.</summary>
internal static class OasisCamp
{
    private const float HalfWidth = 3.6f;
    private const float HalfDepth = 2.6f;
    /// <summary>
    /// Roof peaks at x = 3/7, and 14 stripes put a seam right there: 2 * 10 / 14 - 1 = 3/7. Another
    /// count could leave the peak between mesh corners, with the cloth cutting below the pole's
    /// top.
    /// </summary>
    private const int Stripes = 14;

    private static readonly Vector3 Site = new(13, 0, 18.5f);
    private static readonly Quaternion Heading = Quaternion.Euler(0, 48, 0);
    /// <summary>
    /// In the tent's frame, 2.6 in front of the open edge.
    /// </summary>
    private static readonly Vector3 Hearth = new(-1.2f, 0, -5.2f);
    private static readonly Color Madder = Color.Hex(0xB8392E);
    private static readonly Color Cream = Color.Hex(0xF6E8CC);
    private static readonly Color Indigo = Color.Hex(0x27527A);
    private static readonly Color Saffron = Color.Hex(0xE8A232);
    private static readonly Color Wood = Color.Hex(0x6A4A30);

    /// <summary>
    /// Takes a spot in the place's coordinates and ignores its height. The circle is centred 1.5
    /// toward the open side, so that it takes in the fire, about 3.9 from that centre.
    /// </summary>
    public static bool Occupies(Vector3 spot) => Vector2.Distance(spot.XZ, (Site + Heading * new Vector3(0, 0, -1.5f)).XZ) < 5.2f;

    /// <summary>The tent is open to the south of its own frame.</summary>
    public static void Add(HubPlace place, MeshBuilder builder)
    {
        // The frame holds until Add returns, so the helpers below must be called while it is in
        // force.
        using var placed = builder.Place(Site, Heading);
        AddCloth(builder);
        AddPoles(builder);
        AddFurnishings(builder);
        AddFire(place, builder);

        // Only the back and the two sides are solid; the front stays free to walk through.
        place.AddSolid(Site + Heading * new Vector3(0, 1, HalfDepth), new(2 * HalfWidth, 2, 0.3f), Heading);
        foreach (var side in (float[])[-HalfWidth, HalfWidth])
            place.AddSolid(Site + Heading * new Vector3(side, 1, 0), new(0.3f, 2, 2 * HalfDepth), Heading);
    }

    /// <summary>The roof, which rises to two poles and sags between them; x and z run from -1 to 1.</summary>
    private static Vector3 Roof(float x, float z)
    {
        // Taking the absolute x folds both halves onto one pole. Dividing by 4/7 makes the
        // distance 1 at the side edge.
        var fromPole = new Vector2((Math.Abs(x) - 3 / 7f) / (4 / 7f), z).Length();
        // Height is 4.05 at a pole, about 2.59 midway between the two and 2.15 at the corners.
        // There the distance is 1.41 and the base would be negative, which Pow turns into NaN with
        // this exponent, hence the Max.
        return new Vector3(x * HalfWidth, 2.15f + 1.9f * MathF.Pow(Math.Max(1 - fromPole * 0.8f, 0), 1.6f), z * HalfDepth);
    }

    private static void AddCloth(MeshBuilder builder)
    {
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var (left, right) = (2f * stripe / Stripes - 1, 2f * (stripe + 1) / Stripes - 1);
            builder.Paint(stripe % 2 == 0 ? Madder : Cream).Surface(1, 8, (u, v) => Roof(float.Lerp(left, right, u), 2 * v - 1));
            AddWall(Roof(left, 1), Roof(right, 1), Vector3.Forward);

            // The front has no wall, only a flap below the roof's edge that hangs 0.18 at the
            // seams and 0.36 in the middle of each stripe.
            var (from, to) = (Roof(left, -1), Roof(right, -1));
            builder.Face(
                from, to, to + Vector3.Down * 0.18f, (from + to) / 2 + Vector3.Down * 0.36f, from + Vector3.Down * 0.18f);
        }

        builder.BothSides(() =>
        {
            // Eight strips match the eight rows of the roof's surface, so wall and roof share
            // their corners and no gaps open.
            for (var stripe = 0; stripe < 8; stripe++)
            {
                builder.Paint(stripe % 2 == 0 ? Cream : Madder);
                AddWall(Roof(1, stripe / 4f - 1), Roof(1, (stripe + 1) / 4f - 1), Vector3.Right);
            }
        });

        // The foot of each wall stands 0.35 further out than its top, at ground level.
        void AddWall(Vector3 from, Vector3 to, Vector3 outward) =>
            builder.Face((from + outward * 0.35f).WithY(0), from, to, (to + outward * 0.35f).WithY(0));
    }

    private static void AddPoles(MeshBuilder builder) => builder.BothSides(() =>
    {
        var peak = Roof(3 / 7f, 0);
        builder.Paint(Wood).Cylinder(peak.WithY(0), peak + Vector3.Up * 0.9f, 0.06f, 0.03f, sides: 6);
        builder.Paint(Saffron).Face(peak + Vector3.Up * 0.85f, peak + new Vector3(0.1f, 0.66f, 0.8f), peak + Vector3.Up * 0.5f);
        // The two corners and the front edge before the pole each get a post, a peg and a rope.
        // BothSides supplies the other half.
        foreach (var top in (Vector3[])[Roof(1, -1), Roof(1, 1), Roof(3 / 7f, -1)])
        {
            // Scaling from the tent's middle pushes the peg outward: a corner at (3.6, -2.6) gets
            // its peg at (5.58, -4.03).
            var peg = (top * 1.55f).WithY(0);
            builder.Paint(Wood)
                .Cylinder(top.WithY(0), top + Vector3.Up * 0.15f, 0.05f, sides: 5)
                .Cylinder(peg, peg.WithY(0.25f), 0.03f, sides: 4);
            builder.Paint(Cream).Cylinder(top, peg.WithY(0.15f), 0.012f, sides: 3);
        }
    });

    private static void AddFurnishings(MeshBuilder builder)
    {
        AddRug(builder, new(0, 0.01f, 0), new(6, 4.2f), Madder, Indigo);
        AddRug(builder, new(1.3f, 0.01f, -3.6f), new(2.4f, 2.8f), Indigo, Madder);

        Color[] dyes = [Saffron, Indigo, Madder, Color.Hex(0x2F8A80)];
        for (var cushion = 0; cushion < 7; cushion++)
        {
            var turn = Quaternion.Euler(0, 28 * (cushion - 3), 0);
            // Seven cushions fan out from -84 to 84 degrees on an arc of radius 2. The stretch
            // comes after the turn, so it widens the arc along the tent and leaves the cushions'
            // own shape alone.
            using var placed = builder.Place(turn * new Vector3(0, 0.2f, 2) * new Vector3(1.3f, 1, 1), turn);
            builder.Paint(dyes[cushion % 4]).Box(Vector3.Zero, new(0.9f, 0.3f, 0.75f), 0.1f);
            builder.Paint(dyes[(cushion + 1) % 4]).Cylinder(new(-0.38f, 0.3f, 0.25f), new(0.38f, 0.3f, 0.25f), 0.16f, sides: 8);
        }

        builder.Paint(Wood).Cylinder(Vector3.Zero, Vector3.Up * 0.4f, 0.4f, sides: 6);
        builder.Paint(Saffron).Cylinder(Vector3.Up * 0.4f, Vector3.Up * 0.45f, 0.7f, sides: 14);
        AddJar(builder, new(0.1f, 0.45f, 0), 0.35f, Cream);
        AddJar(builder, new(3.9f, 0, -3.2f), 1.15f, Color.Hex(0xB9643A));
        AddJar(builder, new(3.3f, 0, -3.7f), 0.75f, Color.Hex(0x2F8A80));
        AddJar(builder, new(-3.7f, 0, -3.1f), 0.95f, Color.Hex(0xC8824E));
    }

    private static void AddRug(MeshBuilder builder, Vector3 center, Vector2 size, Color field, Color border)
    {
        Color[] bands = [border, Cream, field];
        // Each band is 0.28 smaller and slightly thicker than the last, which leaves a rim of 0.14
        // and lifts its top clear of the one beneath.
        for (var band = 0; band < bands.Length; band++)
            builder.Paint(bands[band]).Box(center, new(size.X - 0.28f * band, 0.03f + 0.008f * band, size.Y - 0.28f * band));

        // The scale leaves y alone, so the diamonds lie at 0.028 and 0.032, just over the top
        // band's 0.023.
        using var placed = builder.Place(center, scale: new(size.X, 1, size.Y));
        builder.Paint(Saffron).Face(MeshBuilder.Circle(0.3f, 0.028f, 4)).Paint(border).Face(MeshBuilder.Circle(0.18f, 0.032f, 4));
    }

    private static void AddJar(MeshBuilder builder, Vector3 foot, float height, Color glaze)
    {
        // The profile is one unit tall, so height scales the whole jar and is its real height.
        using var placed = builder.Place(foot, scale: new Vector3(height));
        builder.Paint(glaze)
            .Lathe([new(0.16f, 0), new(0.33f, 0.3f), new(0.35f, 0.55f), new(0.14f, 0.8f), new(0.12f, 0.9f), new(0.18f, 1)], 10);
    }

    private static void AddFire(HubPlace place, MeshBuilder builder)
    {
        var random = new Random(2);
        foreach (var stone in MeshBuilder.Circle(0.55f, 0.05f, 9))
            builder.Lump(random, Hearth + stone, new(0.2f, 0.14f, 0.17f), Color.Hex(0x8A7262), sides: 5);
        foreach (var end in MeshBuilder.Circle(0.38f, 0, 5))
            builder.Paint(Color.Hex(0x3A2A22)).Cylinder(Hearth + end, Hearth + Vector3.Up * 0.35f, 0.05f, sides: 5);

        // The turn of -90 degrees points the cone upward. The builder's frame does not reach this
        // object.
        var fire = place.Root.CreateChild("Fire").At(Site + Heading * Hearth.WithY(0.15f), Quaternion.Euler(-90, 0, 0));
        fire.Add(new ParticleRenderer { Material = ParticleMaterials.Glow(2.5f) });
        // At 36 a second and 0.7 seconds on average, about 25 flames burn at once.
        fire.Add(new ParticleEmitter
        {
            Shape = EmitShape.Cone(spread: 8, radius: 0.17f),
            Rate = 36,
            Lifetime = new(0.5f, 0.9f),
            Speed = new(0.7f, 1.2f),
            Size = 0.42f,
            SizeOverLife = Curve.Linear((0, 1), (1, 0.15f)),
            ColorOverLife = new Gradient((0, Color.Hex(0xFFB040)), (0.5f, Color.Hex(0xFF5A18)), (1, Color.Hex(0x801000, 0))),
        });
    }
}
