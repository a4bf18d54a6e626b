/*
 * Builds the stars, the galaxy's band and the moon as additive meshes in the sun's own space, and
 * AfterDark shows them only while the sun is down. The star dome is the parent of the other two.
 * The three materials differ only in texture, brightness and the value at which they show. Vertex
 * normals carry no direction here: their Z holds the twinkle, which is zero for the moon and the
 * band.
 */
namespace QuenliRoads.Content;

/// <summary>Stars, the galaxy's band and a full moon. They hang on the sun's transform, and so wheel round with it.</summary>
internal static class NightSky
{
    /// <summary>The first thing that is drawn after the sky itself.</summary>
    public const int Queue = DrawQueue.LastOpaque + 100;

    private const int StarCount = 2600;
    /// <summary>
    /// Spots are built at distance 1, so this is close to an angle in radians: about 2 degrees, or
    /// 4 across the whole disc.
    /// </summary>
    private const float MoonRadius = 0.036f;
    /// <summary>
    /// Also measured at distance 1, so the band reaches some 17 degrees to either side of its
    /// middle line.
    /// </summary>
    private const float BandHalfWidth = 0.3f;

    /// <summary>Turns a band round the equator to where it crosses the night sky at a slant.</summary>
    private static readonly Quaternion _galaxy = Quaternion.Euler(0, 38, 0) * Quaternion.Euler(0, 0, 32);

    public static void Add(SceneObject sun)
    {
        var space =
            CloudDomes.AddDome(sun, Tsq_VFX_Clouds.SpaceName, Stars(), Shining(PaintStar(), brightness: 2.2f, showsAt: 0.2f));
        CloudDomes.AddDome(space, "Galaxy", Band(), Shining(PaintBand(), brightness: 0.11f, showsAt: 0.32f));

        // The sun shines along its forward axis, towards the moon.
        var moon = new MeshBuilder();
        AddSpot(moon, Vector3.Forward, MoonRadius, Color.Hex(0xF4F6FF), twinkle: 0);
        CloudDomes.AddDome(space, "Moon", moon.Build("Moon"), Shining(PaintMoon(), brightness: 1.05f, showsAt: 0.04f));
        // Comes last because the renderers are gathered once, here. A part added later would not
        // be switched with the rest.
        space.Add(new AfterDark(space.GetAllInTree<MeshRenderer>()));
    }

    private static Material Shining(Texture texture, float brightness, float showsAt) =>
        new Material(TessarocGlobalWeather.SpaceShader)
        {
            State = RenderState.Transparent with { Blend = BlendMode.Additive, Cull = CullMode.None },
            Queue = Queue,
        }.With("_MainTex", texture).With("_Brightness", brightness).With("_ShowsAt", showsAt);

    /// <summary>
    /// The seed is fixed, so the same stars appear in every run.
    /// </summary>
    private static Mesh Stars()
    {
        var (mesh, chance) = (new MeshBuilder(), new Random(23));
        var (warm, cold) = (Color.Hex(0xFFE2C0), Color.Hex(0xBCD2FF));
        for (var star = 0; star < StarCount; star++)
        {
            // One in three keeps to the band.
            var direction = chance.OnUnitSphere();
            // Flattens the sphere towards its equator, then tilts it just as Band does. A star 30
            // degrees up ends about 4 degrees from the band's middle.
            if (star % 3 == 0)
                direction = _galaxy * direction.WithY(direction.Y * 0.13f).Normalized();
            // Additive stars would shine through the moon, so a patch of twice its radius stays
            // empty. The mesh therefore may hold fewer than StarCount stars.
            if (Vector3.Distance(direction, Vector3.Forward) < 2 * MoonRadius)
                continue;

            // The fifth power makes bright stars rare: a draw of 0.5 gives only 0.03, and it takes
            // 0.87 to reach one half.
            var magnitude = MathF.Pow(chance.NextSingle(), 5);
            var color = Color.Lerp(warm, cold, chance.Between(0, 1.4f)).Shaded(float.Lerp(0.46f, 1, magnitude));
            AddSpot(mesh, direction, float.Lerp(0.0028f, 0.0042f, magnitude), color, twinkle: chance.Between(0.1f, 1));
        }

        return mesh.Build("Stars");
    }

    private static void AddSpot(MeshBuilder mesh, Vector3 direction, float radius, Color color, float twinkle)
    {
        var facing = Quaternion.Facing(direction);
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        // The four corners were added while the arguments of AddQuad were worked out, so they are
        // the last four vertices. The up vector given to them in Corner is only a filler until
        // this line.
        foreach (ref var vertex in mesh.Vertices[^4..])
            vertex.Normal = new Vector3(0, 0, twinkle);

        int Corner(float u, float v) =>
            mesh.AddVertex(facing * new Vector3((2 * u - 1) * radius, (2 * v - 1) * radius, 1), Vector3.Up, new(u, v), color);
    }

    private static Mesh Band()
    {
        var mesh = new MeshBuilder()
            .Surface(32, 4, (u, v) => _galaxy * Quaternion.Euler(0, 360 * u, 0) * new Vector3(0, (2 * v - 1) * BandHalfWidth, 1));
        // Surface may leave normals of its own, and the Z of those would be taken for twinkle.
        foreach (ref var vertex in mesh.Vertices)
            vertex.Normal = Vector3.Zero;
        return mesh.Build("Galaxy");
    }

    /// <summary>
    /// The light runs out at 0.47 from the centre, just inside the picture's edge at 0.5, so the
    /// square never shows.
    /// </summary>
    private static PixelTexture PaintStar() =>
        new PixelTexture(16, 16).Fill((u, v) => Color.White.Shaded(Maths.SmoothRamp(0.47f, 0, FromCentre(u, v))));

    private static PixelTexture PaintBand() => new PixelTexture(512, 64).Fill((u, v) =>
    {
        // The period equals the 24 cells across the picture, so its two ends join without a seam.
        // The sine in the dust lane comes full circle for the same reason.
        var clouds = Noise.Layered(u * 24, v * 3, 4, seed: 5, period: 24);
        var across = Math.Abs(v - 0.5f) * 2;
        var dustLane =
            Maths.SmoothRamp(0.2f, 0, Math.Abs(v - 0.5f + clouds * 0.22f)) * Noise.Smooth01(MathF.Sin(u * MathF.Tau) * 3, 0.5f);
        var glow = Maths.SmoothRamp(1, 0, across) * (0.8f + clouds * 0.45f) * (1 - dustLane * 0.75f);
        return Color.Lerp(Color.Hex(0xC8D8FF), Color.Hex(0x6C98F0), across * 1.6f).Shaded(glow);
    });

    private static PixelTexture PaintMoon() => new PixelTexture(128, 128).Fill((u, v) =>
    {
        // Rescaled so that 1 is the rim of the disc. The outline softens from 0.97 to 1.02, which
        // is still inside the picture, and the rim is darkened to 0.86.
        var radius = FromCentre(u, v) / 0.47f;
        var seas = Maths.SmoothRamp(-0.05f, 0.3f, Noise.Layered(u * 3.4f, v * 3.4f, 4, seed: 12));
        var craters = Noise.Layered(u * 15, v * 15, 2, seed: 8) * 0.05f;
        var rim = 1 - 0.14f * MathF.Pow(radius, 4);
        return Color.White.Shaded((0.96f - seas * 0.24f + craters) * rim * Maths.SmoothRamp(1.02f, 0.97f, radius));
    });

    private static float FromCentre(float u, float v) => new Vector2(u - 0.5f, v - 0.5f).Length();

    /// <summary>Spares the day ten thousand vertices that would not show.</summary>
    private sealed class AfterDark(List<MeshRenderer> parts) : Component
    {
        protected override void OnUpdate()
        {
            // Light travels along the forward axis, so when that points upwards the sun is below
            // the horizon and the moon, which lies along it, is above.
            var isSunDown = Transform.Forward.Y > 0;
            foreach (var part in parts)
                part.Enabled = isSunDown;
        }
    }
}
