/*
 * Exercises the renderer through a real window: layers, shadows, lamps, fog, reflections, effects,
 * anti-aliasing, mipmaps and the release of resources. A test places blocks before a camera at z
 * -5, captures a frame and compares samples of it, mostly against each other or with a margin,
 * since exact colours may differ between drivers. The host and the camera are made anew for each
 * case.
 */
namespace QuenliRoads.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Color _red = new(0.7f, 0, 0);
    private static readonly Color _green = new(0, 0.7f, 0);

    private readonly GlTestHost _gl = new();
    private readonly Camera _camera = SceneObject.Create("Camera").At(new(0, 0, -5)).Add(new Camera());

    public void Dispose() => _gl.Dispose();

    [Fact]
    public void The_picture_is_upright_keeps_its_colours_and_shows_only_the_cameras_layers()
    {
        Block(new(2, 1.5f, 0), Vector3.One, _red, Materials.Unlit());
        // This block stands in the middle of the view, on a layer that the mask below leaves out,
        // so the middle must stay dark.
        Block(Vector3.Zero, Vector3.One, _green, Materials.Unlit()).Object.Layer = 3;
        _camera.LayerMask = Layers.MaskOf(Layers.Default);

        var picture = _gl.Capture();

        Assert.Equal(_red.R, picture.Sample(0.7f, 0.77f).R, 0.02f);
        Assert.True(picture.Sample(0.5f, 0.5f).G < 0.02f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void The_sun_casts_shadows_where_the_quality_level_has_them(int level, bool isShadowed)
    {
        Quality.Level = level;
        SceneObject.Create("Sun").At(Vector3.Zero, Quaternion.Euler(45, 0, 0)).Add(new Light { Kind = LightKind.Directional });
        Block(new(0, 0, 1), new(20, 20, 1), Color.White, Materials.Lit());
        // The sun falls at 45 degrees, as far down as forward. From this block's centre at y 2.5,
        // z -2, its rays reach the wall's face at z 0.5 after 2.5 forward and 2.5 down, at y 0:
        // the middle of the picture.
        Block(new(0, 2.5f, -2), Vector3.One, Color.White, Materials.Lit());

        var picture = _gl.Capture();

        // Compares the middle with a spot on the same wall beside the shadow, so the wall's own
        // brightness does not matter.
        Assert.Equal(isShadowed, picture.Sample(0.5f, 0.5f).G < picture.Sample(0.8f, 0.5f).G - 0.2f);
    }

    [Theory]
    [InlineData(LightKind.Point)]
    [InlineData(LightKind.Spot)]
    public void A_lamp_lights_what_is_within_its_range(LightKind kind)
    {
        // Without ambient light, what the lamp does not reach is black.
        SceneLighting.Current.AmbientIntensity = 0;
        Block(new(0, 0, 1), new(20, 20, 1), Color.White, Materials.Lit());
        // The lamp hangs 1 before the wall's face, so a range of 3 lights a circle of radius √(9 -
        // 1), about 2.8, round the middle.
        SceneObject.Create("Lamp").At(new(0, 0, -0.5f)).Add(new Light { Kind = kind, Range = 3 });

        var picture = _gl.Capture();

        Assert.True(picture.Sample(0.5f, 0.5f).G > 0.6f);
        Assert.True(picture.Sample(0.9f, 0.5f).G < 0.02f);
    }

    [Theory]
    [InlineData(FogMode.Linear, 0.5f)]
    [InlineData(FogMode.Exponential, 0.6065f)]
    [InlineData(FogMode.ExponentialSquared, 0.7788f)]
    public void Fog_follows_its_mode(FogMode mode, float visibility)
    {
        var lighting = SceneLighting.Current;
        (lighting.Fog, lighting.FogMode, lighting.FogColor, lighting.FogDensity, lighting.FogEnd) =
            (true, mode, Color.Black, 0.1f, 10);
        // The front face lies at z 0, 5 from the camera. With density 0.1 and end 10 that gives
        // (10 - 5) / 10 = 0.5, e^-0.5 = 0.6065 and e^-0.25 = 0.7788. White seen through black fog
        // makes the green channel the visibility itself.
        Block(new(0, 0, 0.2f), new(0.4f), Color.White, Materials.Unlit());
        _camera.Target = new RenderTexture(64, 64);

        _camera.Render();

        Assert.Equal(visibility, _camera.Target.ReadPixels()[32, 32].G, 0.01f);
    }

    // A rougher surface reads the probe's smaller levels, which are made face by face.
    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void A_probe_shows_a_mirror_what_is_behind_the_camera_the_right_way_up(float gloss)
    {
        // Red above and green below meet at y 0, both behind the camera, so they can come into the
        // picture only by way of the mirror.
        Block(new(0, 10, -12), new(40, 20, 1), _red, Materials.Unlit());
        Block(new(0, -10, -12), new(40, 20, 1), _green, Materials.Unlit());
        Block(Vector3.Zero, new(4, 4, 1), Color.White, Materials.Glossy(gloss, metal: 1));
        // Not sliced over time, so that the probe is whole for the single frame captured.
        SceneObject.Create("Probe").Add(new ReflectionProbe { IsTimeSliced = false });

        var picture = _gl.Capture();

        var (upper, lower) = (picture.Sample(0.5f, 0.75f), picture.Sample(0.5f, 0.25f));
        Assert.True(upper.R > upper.G + 0.3f && lower.G > lower.R + 0.3f, $"{upper} above {lower}");
    }

    [Theory]
    [InlineData("bloom")]
    [InlineData("grading")]
    [InlineData("vignette")]
    [InlineData("exposure")]
    [InlineData("lens")]
    public void Each_effect_changes_the_picture_while_the_camera_takes_post_processing(string name)
    {
        // Any name not listed, "lens" among them, gives depth of field, so a new case needs its
        // own arm here.
        VolumeEffect effect = name switch
        {
            "bloom" => new Bloom { Intensity = { Value = 3 } },
            "grading" => new ColorGrading { Temperature = { Value = 60 } },
            "vignette" => new Vignette { Intensity = { Value = 0.6f } },
            "exposure" => new Exposure { Key = { Value = 2 } },
            _ => new DepthOfField { FocusDistance = { Value = 0.5f }, Aperture = { Value = 1 } },
        };
        _camera.Background = Color.Grey;
        _camera.Object.Add(new PostProcessLayer { AntiAliasing = AntiAliasing.None });
        // Brighter than white, to give the bloom something to spread.
        Block(Vector3.Zero, Vector3.One, Color.White, Materials.Glowing(4));
        // Taken with the layer in place but no volume yet, as the reference for both comparisons.
        var plain = _gl.Capture();

        SceneObject.Create("Volume").Add(new Volume { Profile = new VolumeProfile(effect) });
        Assert.True(ChangedPixels(plain, _gl.Capture()) > 50);

        _camera.PostProcessing = false;
        // The volume is still there; the camera's switch alone must bring back the plain picture.
        Assert.Equal(0, ChangedPixels(plain, _gl.Capture()));
    }

    [Fact]
    public void Without_a_high_dynamic_range_light_brighter_than_white_clips_and_the_rest_looks_the_same()
    {
        _camera.Object.Add(new PostProcessLayer { AntiAliasing = AntiAliasing.None });
        Block(new(-1, 0, 0), Vector3.One, Color.White, Materials.Glowing(4));
        Block(new(1, 0, 0), Vector3.One, Color.Grey, Materials.Unlit());
        // The exposure darkens the picture after the scene is drawn. Light of 4 kept in full stays
        // brighter than light already cut to white, and the difference shows in the left block.
        SceneObject.Create("Volume").Add(new Volume { Profile = new VolumeProfile(new Exposure { Key = { Value = 0.25f } }) });
        var wide = _gl.Capture();

        _camera.Hdr = false;
        var narrow = _gl.Capture();

        Assert.True(narrow.Sample(0.4f, 0.5f).R < wide.Sample(0.4f, 0.5f).R - 0.2f);
        Assert.Equal(wide.Sample(0.6f, 0.5f).R, narrow.Sample(0.6f, 0.5f).R, 0.02f);
    }

    [Theory]
    [InlineData(AntiAliasing.None, false)]
    [InlineData(AntiAliasing.Fast, true)]
    [InlineData(AntiAliasing.Fine, true)]
    [InlineData(AntiAliasing.Temporal, true)]
    public void Anti_aliasing_shades_the_steps_of_a_slanted_edge(AntiAliasing mode, bool hasShades)
    {
        _camera.Object.Add(new PostProcessLayer { AntiAliasing = mode });
        Block(Vector3.Zero, new(2), _green, Materials.Unlit()).Transform.Euler = new(0, 0, 20);
        // Temporal smoothing builds on earlier frames, so some must pass before the capture.
        _gl.Host.Step(8);

        // The block's own green is 0.7 x 255, about 178, and lies above this span, so what is
        // counted is neither block nor dark background but a blend of the two.
        var shades = _gl.Capture().Read<ByteColor>().ToArray().Count(pixel => pixel.G is > 30 and < 160);

        Assert.Equal(hasShades, shades > 50);
    }

    [Fact]
    public void The_first_frame_shows_everything_whose_programs_were_compiled_side_by_side_for_it()
    {
        SceneObject.Create("Sun").At(Vector3.Zero, Quaternion.Euler(30, 0, 0)).Add(new Light { Kind = LightKind.Directional });
        Material[] materials = [Materials.Unlit(), Materials.Lit(), Materials.Glossy(), Materials.Glowing(1)];
        for (var index = 0; index < materials.Length; index++)
            Block(new(1.5f * index - 2.25f, 0, 0), Vector3.One, Color.White, materials[index]);

        // No step comes before this: a block whose program was not ready would be missing here.
        var picture = _gl.Capture();

        var background = picture.Sample(0.5f, 0.9f).G;
        Assert.All([0.28f, 0.43f, 0.57f, 0.72f], across => Assert.True(picture.Sample(across, 0.5f).G > background + 0.2f));
    }

    [Fact]
    public void A_far_texture_shows_the_mean_of_its_pixels_in_linear_light_and_again_after_rows_of_it_change()
    {
        // Black and white a pixel apart, drawn some ten times smaller than it is.
        var checks = new PixelTexture(1024, 1024) { Filter = TextureFilter.Mipmapped }
            .Fill((u, v) => ((int)(u * 1024) + (int)(v * 1024)) % 2 == 0 ? Color.White : Color.Black);
        Block(Vector3.Zero, new(1, 1, 0.01f), Color.White, Materials.Unlit(checks));

        var grey = _gl.Capture().Sample(0.5f, 0.5f);
        // Only half of the rows turn white; the others must keep their mean when the smaller
        // levels are made again.
        checks.EditRows<ByteColor>(0, 512).Fill(new ByteColor(255, 255, 255, 255));
        var changed = _gl.Capture();

        // Half of the light is 0.735 in sRGB; the mean of the bytes would be half of that.
        Assert.Equal(0.735f, grey.G, 0.05f);
        // Taken as darker and brighter, so the test does not depend on which way up the box's face
        // shows the texture.
        float[] halves = [changed.Sample(0.5f, 0.45f).G, changed.Sample(0.5f, 0.55f).G];
        Assert.Equal(0.735f, halves.Min(), 0.05f);
        Assert.True(halves.Max() > halves.Min() + 0.1f);
    }

    [Fact]
    public void The_device_lets_go_of_destroyed_resources()
    {
        var block = Block(Vector3.Zero, Vector3.One, _red, Materials.Unlit());
        // The mesh must have been drawn once for the device to hold it when the count is taken.
        _gl.Host.Step();
        var held = Graphics.Device.ResourceCount;

        block.Mesh!.Destroy();
        // Letting go may take some frames after the destruction, and twelve are allowed for it.
        _gl.Host.Step(12);

        Assert.Equal(held - 1, Graphics.Device.ResourceCount);
    }

    /// <summary>
    /// The box is built round its own origin and then placed, so turning the object turns it about
    /// its centre. The renderer is returned for tests that go on to change the layer, rotation or
    /// mesh.
    /// </summary>
    private static MeshRenderer Block(Vector3 position, Vector3 size, Color color, Material material) =>
        SceneObject.Create("Block").At(position)
            .AddMesh(new MeshBuilder().Paint(color).Box(Vector3.Zero, size).Build(), material);

    /// <summary>
    /// Counts pixels whose red differs by more than 6 of 255, a tolerance for rounding. Green and
    /// blue are not looked at, and both pictures must be of one size, as Zip stops at the end of
    /// the shorter.
    /// </summary>
    private static int ChangedPixels(PixelTexture a, PixelTexture b) =>
        a.Read<ByteColor>().ToArray().Zip(b.Read<ByteColor>().ToArray())
            .Count(pair => Math.Abs(pair.First.R - pair.Second.R) > 6);
}
