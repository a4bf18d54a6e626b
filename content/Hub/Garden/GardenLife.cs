/*
 * Fills the garden with motion of two kinds. Lanterns and carp are moved by one looping timeline,
 * whose tracks write distances along closed splines; each track must cover whole laps, or its
 * mover would jump when the timeline starts over. Fireflies and petals are particle emitters that
 * run apart from it.
 */
namespace QuenliRoads.Content;

/// <summary>What moves in the garden: carp, floating lanterns, fireflies and falling petals.</summary>
internal static class GardenLife
{
    private const float Surface = GardenGrounds.WaterLevel;

    public static void Add(HubPlace place)
    {
        const float lapSeconds = 150;
        // AddCarp is an iterator, so the fish come into being while this spread runs through it.
        // Enumerating it again would add a second shoal.
        TimelineTrack[] tracks = [AddFloatingLanterns(place, lapSeconds), .. AddCarp(place, lapSeconds)];
        var sequence = new TimelineDirector(new Timeline(lapSeconds, tracks)) { Loops = true, PlaysOnEnable = true };
        place.Root.CreateChild("Sequence").Add(sequence);

        AddSwarm(place, "Fireflies", new(0, 1.3f, 12), ParticleMaterials.Glow(6), new ParticleEmitter
        {
            Shape = EmitShape.Box(new(30, 2.2f, 30), spread: 180),
            Rate = 22,
            Size = new(0.04f, 0.07f),
            Speed = 0.2f,
            Color = Color.Hex(0xE4FF8A),
        });
        AddSwarm(place, "Petals", new(0, 3.5f, 6), ParticleMaterials.Glow(0.9f), new ParticleEmitter
        {
            Shape = EmitShape.Box(new(26, 4, 24)),
            Rate = 40,
            Size = new(0.06f, 0.11f),
            Drift = new Vector3(0.5f, -0.45f, 0.1f),
            Color = Color.Hex(0xFFB4D2),
        });
    }

    /// <summary>
    /// Overwrites the emitter's lifetime and flutter, so the rate alone sets how many are in the
    /// air: 22 a second for 6 seconds is about 132 fireflies, and 40 a second about 240 petals.
    /// </summary>
    private static void AddSwarm(HubPlace place, string name, Vector3 center, Material material, ParticleEmitter emitter)
    {
        (emitter.Lifetime, emitter.Flutter) = (6, 0.4f);
        // Particles start in mid-air, so they fade in over the first 1.2 seconds and out over the
        // last 1.8 to avoid popping.
        emitter.ColorOverLife =
            new Gradient((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));
        place.Root.CreateChild(name).At(center).Add(emitter).Object.Add(new ParticleRenderer { Material = material });
    }

    /// <summary>A procession round the pond, in which each lantern keeps its distance from the one ahead.</summary>
    private static PropertyTrack AddFloatingLanterns(HubPlace place, float lapSeconds)
    {
        const int count = 9;
        Vector3[] course =
        [
            new(0, 0, 6), new(4.5f, 0, 9), new(2, 0, 15), new(5.5f, 0, 21),
            new(0, 0, 24), new(-5, 0, 21), new(-2, 0, 15), new(-4.5f, 0, 9),
        ];
        var path = place.Root.CreateChild("Current")
            .At(Vector3.Up * Surface)
            .Add(new SplinePath(new Spline(course, closed: true)));
        var model = new MeshBuilder();
        model.Paint(Color.Hex(0x30201A)).Box(Vector3.Zero, new(0.4f, 0.05f, 0.4f));
        model.Paint(Color.Hex(0xFFA058)).Box(new(0, 0.17f, 0), new(0.26f, 0.3f, 0.26f), 0.02f);
        // A darker copy hangs below the raft, from -0.35 to -0.05, and reads as the reflection;
        // the pond's mirrored mesh holds no moving things.
        model.Paint(Color.Hex(0xD0803C)).Box(new(0, -0.2f, 0), new(0.26f, 0.3f, 0.26f));
        var (mesh, material) = (model.Build("Floating Lantern"), HubMaterials.Lamp(2.4f));

        var carts = Enumerable.Range(0, count)
            .Select(_ => place.AddModel(mesh, material).Object.Add(new SplineCart { Path = path }))
            .ToArray();
        // Only the first cart is driven by the timeline. The others trail by a ninth of the path
        // each, so the last is eight ninths behind and the ring closes evenly.
        for (var i = 1; i < count; i++)
            carts[i].Object.Add(new DollyOffset { cart = carts[i], targetCart = carts[i - 1], offset = -path.Length / count });
        return PropertyTrack.Steady(lapSeconds, 0, path.Length, distance => carts[0].Position = distance);
    }

    private static IEnumerable<TimelineTrack> AddCarp(HubPlace place, float lapSeconds)
    {
        var model = new MeshBuilder().Paint(Color.White);
        using (model.Place(Vector3.Zero, Quaternion.Euler(90, 0, 0), new(1, 1, 0.6f)))
            model.Lathe([new(0.12f, -0.48f), new(0.025f, -0.3f), new(0.09f, -0.05f), new(0.1f, 0.12f), new(0, 0.32f)], 6);
        model.BothSides(() => model.Face(new(0.07f, 0, 0.14f), new(0.22f, 0, -0.02f), new(0.07f, 0, 0.03f)));
        var (mesh, material) = (model.Build("Carp"), HubMaterials.Lamp(0.9f));

        var random = new Random(5);
        for (var fish = 0; fish < 7; fish++)
        {
            // Select is lazy: the points are shifted only when the spline reads them, after the
            // pool's place has been drawn. Reading course twice would give two different shapes.
            var course = MeshBuilder.Circle(random.Between(1.6f, 3.2f), 0, 7)
                .Select(point => point + random.OnUnitSphere().WithY(0) * 0.5f);
            var pool = place.Root.CreateChild("Round").At(new(random.Between(-2.5f, 2.5f), Surface - 0.14f, 8.2f));
            // Odd fish swim their round the other way.
            var path = pool.Add(new SplinePath(new Spline(fish % 2 == 0 ? course : course.Reverse(), closed: true)));
            var body = place.AddModel(mesh, material);
            body.Tint = fish % 3 == 0 ? Color.Hex(0xF4E8DC) : Color.Hex(0xFF7A2E);
            var swimmer = body.Object.Add(new NpcSplineFollower { Spline = path });
            var start = random.Between(0, path.Length);
            // Five laps in 150 seconds make 30 seconds a lap. A fish that starts at 4 on a path of
            // 15 ends at 79, which is the same spot five laps on.
            yield return PropertyTrack.Steady(
                lapSeconds, start, start + 5 * path.Length, distance => swimmer.Distance = distance);
        }
    }
}
