/*
 * Builds the garden's lanterns and glowing paper walls. Solid parts go straight into the shared
 * scenery builder, so the Add calls have to come before that builder is built. Flame boxes gather
 * in _embers, while paper becomes a model at once and leaves a second copy in _paperGlow. Finish
 * makes one model of the embers and joins both sets into the mesh for the pond, so a lantern added
 * after it would be missing there.
 */
namespace QuenliRoads.Content;

/// <summary>Puts up the garden's lanterns: their bodies go into the scenery, and each gets a flame of its own.</summary>
internal sealed class GardenLanterns(HubPlace place, MeshBuilder scenery)
{
    private static readonly Color Flame = Color.Hex(0xFFA862);
    private static readonly Color Granite = Color.Hex(0xA4A2A6);
    private static readonly Color Iron = Color.Hex(0x2A2226);

    private readonly MeshBuilder _embers = new();
    private readonly MeshBuilder _paperGlow = new();
    private readonly Material _paper = new Material("Hub/Washi").With("_Color", Color.Hex(0xFFB868));
    private readonly Texture _patterns = place.Root.Scene.Own(PaintPatterns());
    /// <summary>
    /// Profile points are radius and height, so the globe is 0.56 across and 0.6 tall, the size
    /// AddPaperLantern passes on. Both ends stay open, 0.12 in radius.
    /// </summary>
    private readonly Mesh _globe = new MeshBuilder()
        .Lathe([new(0.12f, -0.3f), new(0.24f, -0.19f), new(0.28f, 0), new(0.24f, 0.19f), new(0.12f, 0.3f)], 10)
        .Build("Paper Lantern");

    private int _hung;

    private static void AddFlame(SceneObject owner, float intensity, float range)
    {
        owner.Add(new Light { Color = Flame, Intensity = intensity, Range = range });
        owner.Add(new DynamicLightController { maxDisplayDistance = 48, attenuationDistance = 10 });
        owner.Add(new LightFlicker
        {
            m_PositionJitterScale = 0.03f,
            m_IntensityJitterScale = intensity * 0.25f,
            m_Timescale = 2.2f,
        });
    }

    public void AddStoneLantern(Vector3 foot)
    {
        using (scenery.Place(foot, Quaternion.Euler(0, 45, 0)))
        {
            scenery.Paint(Granite)
                .Lathe(
                    [new(0.3f, 0), new(0.26f, 0.12f), new(0.12f, 0.18f), new(0.11f, 0.55f), new(0.3f, 0.68f), new(0, 0.7f)],
                    sides: 4,
                    smooth: false);
            // The roof keeps the granite paint and starts at 0.98, which leaves a gap of 0.28
            // above the pedestal for the flame.
            scenery.Lathe(
                [new(0, 0.98f), new(0.48f, 0.98f), new(0.2f, 1.14f), new(0.06f, 1.2f), new(0.09f, 1.28f), new(0, 1.38f)],
                sides: 4,
                smooth: false);
            foreach (var corner in MeshBuilder.Circle(0.2f, 0.84f, 4))
                scenery.Box(corner, new(0.05f, 0.3f, 0.05f));
        }

        // Drawn outside the frame above, so foot is added by hand and the turn of 45 degrees does
        // not apply. At 0.28 tall round 0.84, the box fills the gap from 0.7 to 0.98.
        _embers.Paint(Flame).Box(foot + Vector3.Up * 0.84f, new(0.24f, 0.28f, 0.24f));
        AddFlame(place.Root.CreateChild("Stone Lantern").At(foot + Vector3.Up * 0.9f), intensity: 1.5f, range: 4.5f);
    }

    /// <summary>
    /// The box glows on each post; isLit decides only whether a real light comes with it. The box
    /// ends 0.27 above top, where the iron cap begins.
    /// </summary>
    public void AddPostLantern(Vector3 top, bool isLit)
    {
        _embers.Paint(Flame).Box(top + Vector3.Up * 0.14f, new(0.17f, 0.26f, 0.17f));
        using (scenery.Place(top + Vector3.Up * 0.27f, Quaternion.Euler(0, 45, 0)))
            scenery.Paint(Iron).Lathe([new(0, 0), new(0.22f, 0), new(0, 0.14f)], 4, smooth: false);

        // One light serves the two lanterns that face each other across the deck.
        if (isLit)
            AddFlame(place.Root.CreateChild("Post Lantern").At(top + new Vector3(0, 0, -0.7f)), intensity: 1.5f, range: 4.5f);
    }

    public void AddPaperLantern(Vector3 center, float cord, float intensity, float range)
    {
        scenery.Paint(Iron).Cylinder(center, center + Vector3.Up * cord, 0.012f, sides: 3);
        // Still iron: this tube sticks out 0.04 beyond the globe at either end, and its radius of
        // 0.125 covers the 0.12 openings.
        scenery.Cylinder(center + Vector3.Down * 0.34f, center + Vector3.Up * 0.34f, 0.125f, sides: 6);
        // Alternates by order of hanging: the first lantern takes green, the second blue, the
        // third green again.
        var pattern = _hung++ % 2 == 0 ? WashiLightController.ChannelIndex.g : WashiLightController.ChannelIndex.b;
        AddPaper(_globe, center, new(0.56f, 0.6f, 0.56f), pattern, brightness: 3);
        AddFlame(place.Root.CreateChild("Lantern Flame").At(center), intensity, range);
    }

    /// <summary>
    /// The box is modelled round zero because AddPaper moves it to center; modelling it in place
    /// would shift it twice.
    /// </summary>
    public void AddPaperWalls(Vector3 center, Vector3 size) =>
        AddPaper(
            new MeshBuilder().Box(Vector3.Zero, size).Build("Paper Walls"), center, size,
            WashiLightController.ChannelIndex.r, brightness: 1.7f);

    /// <summary>Adds the flames' meshes, and returns everything that glows, for the pond to mirror.</summary>
    public Mesh Finish()
    {
        var embers = _embers.Build("Embers");
        place.AddModel(embers, HubMaterials.Lamp(2.8f));
        // The paint goes back to white because the embers were already painted when they were
        // built.
        return _paperGlow.Paint(Color.White).Append(embers).Build();
    }

    private void AddPaper(Mesh mesh, Vector3 center, Vector3 size, WashiLightController.ChannelIndex pattern, float brightness)
    {
        var renderer = place.AddModel(mesh, _paper);
        // The glow wanders 30 percent either way, so a brightness of 3 runs from 2.1 to 3.9.
        renderer.Object.At(center).Add(new WashiLightController
        {
            referenceMaterial = _paper,
            texture = _patterns,
            channelIndex = pattern,
            size = size,
            minIntensity = brightness * 0.7f,
            maxIntensity = brightness * 1.3f,
            randomDuration = 0.7f,
            presenceAmount = 1,
            renderers = [renderer],
        });
        using (_paperGlow.Place(center))
            _paperGlow.Paint(Flame).Append(mesh);
    }

    /// <summary>A lattice in red, ribs round a disc in green, and ribs with waves in blue.</summary>
    private static PixelTexture PaintPatterns() => new PixelTexture(256, 256, PixelFormat.Data).Fill((u, v) =>
    {
        var ribs = 1 - 0.35f * Line(v * 9, 0.14f);
        // Taking the larger of the two lines keeps crossings as dark as the bars, at 0.2, instead
        // of darkening them twice.
        var lattice = 1 - 0.8f * Math.Max(Line(u * 12, 0.06f), Line(v * 6, 0.05f));
        var disc = 1 - 0.75f * Maths.SmoothRamp(0.24f, 0.22f, Vector2.Distance(new(u, v), new(0.5f)));
        // Over the width, 19 radians make almost exactly three waves, so the left and right edges
        // nearly meet.
        var waves = 1 - 0.7f * Maths.SmoothRamp(0.36f, 0.34f, v + 0.05f * MathF.Sin(u * 19));
        return new Color(lattice, ribs * disc, ribs * waves);

        // Rounding gives the distance to the nearest whole number, so a line falls on each one:
        // full within 0.6 of width, gone beyond 1.6.
        static float Line(float place, float width) =>
            Maths.SmoothRamp(width * 1.6f, width * 0.6f, Math.Abs(place - MathF.Round(place)));
    });
}
