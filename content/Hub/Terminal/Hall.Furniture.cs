/*
 * Furnishes the hall in two ways. Furnish merges the planters, benches, flower bed and pendant
 * fittings into one mesh, while the glowing bulbs go into the caller's lamps builder, because they
 * need another material. A builder knows nothing of collision or light, so the helpers also add
 * colliders and lights to the place, at the same coordinates as the geometry. AddSculpture stands
 * apart: its globe is made of separate objects, since it moves.
 */
namespace QuenliRoads.Content;

// What stands in the hall.
internal static partial class Hall
{
    /// <summary>
    /// The flower bed, the sculpture above it and the ring on the floor, with the lines that leave
    /// it, all take their position from here.
    /// </summary>
    private static readonly Vector3 Centrepiece = new(0, 0, -3.5f);
    private static readonly Color Cushion = Color.Hex(0x3F8F8A);
    private static readonly Color Brass = Color.Hex(0xE2B25C);

    /// <summary>
    /// Returns the furniture as a finished mesh but only fills lamps, so the caller must build
    /// lamps after this call.
    /// </summary>
    private static Mesh Furnish(HubPlace place, MeshBuilder lamps)
    {
        var builder = new MeshBuilder();
        // The fixed seed gives the same plants on each run. One sequence serves the planters and
        // then the flower bed, so adding or reordering a call changes the plants that come after
        // it.
        var random = new Random(8);
        foreach (var side in (float[])[-1, 1])
        {
            AddPlanter(place, builder, random, new(side * 5.5f, 0, 8.6f), radius: 0.8f, treeHeight: 3.6f);
            AddPlanter(place, builder, random, new(side * 16.3f, 0, 8.4f), radius: 0.8f, treeHeight: 3.9f);
            AddPlanter(place, builder, random, new(side * 12.5f, 0, -6.5f), radius: 1.7f, treeHeight: 6);
            AddBench(place, builder, new(side * 7.5f, 0, -10.4f), 0);
            AddBench(place, builder, new(side * 16.4f, 0, -1.5f), side * -90);
            AddBench(place, builder, new(side * 9.6f, 0, -6.5f), side * -90);
            // The cosine only varies the hanging height a little: 5.70, 5.62 and 5.51 for z of -7,
            // -1 and 5.
            foreach (var z in (float[])[-7, -1, 5])
                AddPendant(place, builder, lamps, new(side * 6, 5.4f + 0.4f * MathF.Cos(z), z));
        }

        AddFlowerBed(place, builder, random);
        return builder.Build("Furniture");
    }

    /// <summary>A round seat with flowers growing in its middle.</summary>
    private static void AddFlowerBed(HubPlace place, MeshBuilder builder, Random random)
    {
        using var placed = builder.Place(Centrepiece);
        builder.Paint(Steel).Cylinder(Vector3.Zero, Vector3.Up * 0.36f, 1.45f, sides: 24);
        builder.Paint(Timber).Cylinder(Vector3.Up * 0.36f, Vector3.Up * 0.45f, 1.7f, sides: 32);
        builder.Paint(Plaster).Cylinder(Vector3.Up * 0.45f, Vector3.Up * 0.72f, 1.15f, 1.1f, sides: 24);
        foreach (var spot in MeshBuilder.Circle(0.7f, 0.8f, 9).Append(Vector3.Up * 0.95f))
        {
            builder.Lump(random, spot, new(0.42f, 0.28f, 0.42f), Color.Hex(0x4C8A4A).Shaded(random.Between(0.9f, 1.25f)));
            // Each clump gets one blossom per destination, in its accent. Setting y to 0.85 before
            // scaling puts the blossom 0.255 above the clump's centre, so none ends up underneath.
            foreach (var destination in Destination.All)
                builder.Lump(random, spot + random.OnUnitSphere().WithY(0.85f) * 0.3f, new(0.07f), destination.Accent, sides: 4);
        }

        place.Root.CreateChild("Flower Bed").At(Centrepiece).Add(new CapsuleCollider { Radius = 1.6f, Height = 8 });
    }

    private static void AddPlanter(
        HubPlace place, MeshBuilder builder, Random random, Vector3 foot, float radius, float treeHeight)
    {
        using var placed = builder.Place(foot);
        var lip = radius - 0.12f;
        builder.Paint(Plaster).Lathe(
            [new(radius * 0.8f, 0), new(radius, 0.55f), new(radius, 0.55f), new(lip, 0.56f), new(lip, 0.45f)],
            sides: 20);
        // The soil is 0.02 wider than the lip's inner radius and lies between its lower and upper
        // edge (0.45 and 0.56), so no gap shows round it.
        builder.Paint(Color.Hex(0x4A3A2C)).Face(MeshBuilder.Circle(radius - 0.1f, 0.48f, 20));
        builder.BroadTree(random, treeHeight, Color.Hex(0x8A7058), Color.Hex(0x5C9A48), Color.Hex(0xA5CB5E), boughs: 5);
        // The number of shrubs grows with the radius and is cut to a whole number: 4 for a radius
        // of 0.8, 8 for 1.7.
        foreach (var spot in MeshBuilder.Circle(radius * 0.55f, 0.6f, (int)(radius * 5)))
            builder.Lump(random, spot, new Vector3(0.3f, 0.22f, 0.3f) * MathF.Sqrt(radius), Color.Hex(0x4C8A4A));

        place.Root.CreateChild("Planter").At(foot).Add(new CapsuleCollider { Radius = radius, Height = 2 * radius + 4 });
    }

    private static void AddBench(HubPlace place, MeshBuilder builder, Vector3 foot, float heading)
    {
        var turn = Quaternion.Euler(0, heading, 0);
        using var placed = builder.Place(foot, turn);
        builder.Paint(Timber).Box(new(0, 0.34f, 0), new(3.2f, 0.08f, 0.75f)).Box(new(0, 0.7f, -0.36f), new(3.2f, 0.4f, 0.06f));
        builder.BothSides(() => builder.Paint(Steel)
            .Box(new(1.3f, 0.16f, 0), new(0.07f, 0.32f, 0.66f))
            .Box(new(1.3f, 0.5f, -0.41f), new(0.07f, 0.7f, 0.05f)));
        for (var seat = -1; seat <= 1; seat++)
            builder.Paint(Cushion).Box(new(seat * 1.02f, 0.44f, 0.02f), new(0.96f, 0.13f, 0.64f), 0.04f);

        // The solid reaches from the floor to 0.9, the top of the backrest, and needs the same
        // turn as the mesh.
        place.AddSolid(foot.WithY(0.45f), new(3.2f, 0.9f, 0.8f), turn);
    }

    private static void AddPendant(HubPlace place, MeshBuilder builder, MeshBuilder lamps, Vector3 center)
    {
        // Arch moves evenly in z from South to North, so the inverse lerp finds the vault point
        // straight above the lamp. For z -1 the share is 11 / 22.3 = 0.493, almost the crown.
        var hook = Arch(center.X, Maths.InverseLerp(South, North, center.Z));
        builder.Paint(Steel).Cylinder(center, hook, 0.015f, sides: 4);
        builder.Paint(Brass).Cylinder(center + Vector3.Up * 0.15f, center + Vector3.Up * 0.5f, 0.5f, 0.05f, sides: 14);
        lamps.Paint(Color.Hex(0xFFE2B0)).Sphere(center, 0.24f, sides: 10);

        var bulb = place.Root.CreateChild("Pendant").At(center + Vector3.Down * 0.3f);
        bulb.Add(new Light { Color = Color.Hex(0xFFD9A0), Intensity = 1.2f, Range = 4.5f });
        bulb.Add(new DynamicLightController { maxDisplayDistance = 14 });
    }

    /// <summary>A globe of brass petals that turns above the flower bed, and opens and closes as if breathing.</summary>
    private static void AddSculpture(HubPlace place)
    {
        const int petals = 26;
        var heart = place.Root.CreateChild("Globe").At(Centrepiece.WithY(4.4f));
        var glow = new MeshBuilder().Paint(TerminalScene.Accent).Sphere(Vector3.Zero, 0.42f, sides: 16).Build("Heart");
        place.AddModel(glow, HubMaterials.Lamp(2), heart).Object
            .Add(new Wobble { positionJitter = false, scaleJitter = true, speed = 0.03f });

        var top = heart.CreateChild("Petals");
        var metal = Materials.Glossy(0.75f, metal: 0.6f);
        metal.Instancing = true;
        // The profile starts 0.5 out from the origin, clear of the heart's 0.42, so turning a
        // petal about the centre is enough to place it on the globe.
        var petal = new MeshBuilder()
            .Paint(Brass)
            .Lathe([new(0, 0.5f), new(0.25f, 0.72f), new(0, 0.86f)], 6, smooth: false)
            .Build("Petal");
        // The cosine of the tilt falls in equal steps, which gives each petal an equal share of
        // the sphere's area: the tilt runs from about 16 degrees for the first to 164 for the
        // last.
        for (var i = 0; i < petals; i++)
        {
            // The golden angle spreads them evenly over the sphere.
            var tilt = MathF.Acos(1 - (2 * i + 1f) / petals) * Maths.RadiansToDegrees;
            place.AddModel(petal, metal, top).Transform.LocalRotation = Quaternion.Euler(tilt, i * 137.5f, 0);
        }

        var foldout = top.Add(new TopFoldout { RotationSpeed = 14 });
        // The offset is 0.1 both at the loop point of 3 seconds and at the end, 11, so the loop
        // closes without a jump; the rise from 0 is only an opening.
        var breath =
            new PropertyTrack(Curve.Smooth((0, 0), (3, 0.1f), (7, 0.6f), (11, 0.1f)), offset => foldout.PieceOffset = offset);
        heart.Add(new TimelineDirector(new Timeline(11, breath)) { PlaysOnEnable = true });
        heart.Add(new TimelineLooper { LoopPoint = 3 });
    }
}
