/*
 * Draws the sea with a few coloured blocks around it and judges reflections, see-through shallows
 * and caustics by the colours in the captured picture. Each test first calls Start, which opens
 * the window on the chosen pipeline and builds light, camera and water. Places are given relative
 * to sea level; ColorAt lets a few frames pass, projects such a place into the picture and samples
 * it there. The water's coverage share and the count of device resources show what pixels cannot.
 */
using QuenliRoads.World;

namespace QuenliRoads.Desktop.Tests;

public sealed class OceanPixelTests : IDisposable
{
    private static readonly Vector3 _sea = Vector3.Up * Island.SeaLevel;

    /// <summary>
    /// Set by Start and not by a constructor, because each test chooses its pipeline.
    /// </summary>
    private GlTestHost _gl = null!;
    private Camera _camera = null!;
    private TsqS_WaterSystem _water = null!;

    public static TheoryData<PipelineKind> Pipelines => [PipelineKind.Mainline, PipelineKind.BuiltIn];

    // There is none if the test was skipped for want of a display.
    public void Dispose() => _gl?.Dispose();

    [Theory]
    [MemberData(nameof(Pipelines))]
    public void What_stands_above_the_water_is_mirrored_in_it_until_reflections_are_switched_off(PipelineKind pipeline)
    {
        Start(pipeline);
        Block(new(15, 8, 60), new(16), new Color(1, 0, 0));
        // This block reaches from 55 to 5 below the surface, so all of it is under water, while
        // the first stands on the surface and rises to 16.
        Block(new(-15, -30, 60), new(16, 50, 16), new Color(1, 0, 0));
        // Both places lie 4 below the surface in the plane of the blocks' near faces. The first is
        // the mirror image of a point 4 up the red face; the second is just above the top of the
        // sunken block.
        var (image, beside) = (new Vector3(15, -4, 52), new Vector3(-15, -4, 52));
        Assert.True(Redness(image) > 0.15f);
        Assert.True(Redness(beside) < 0, "What is under the water must not be mirrored.");

        QuenliAPI.SetWaterReflections(false);

        Assert.True(Redness(image) < 0);
    }

    [Theory]
    [InlineData(PipelineKind.Mainline, 0)]
    [InlineData(PipelineKind.Mainline, 3)]
    [InlineData(PipelineKind.BuiltIn, 3)]
    public void The_bed_shows_through_the_shallows_and_not_through_the_deep(PipelineKind pipeline, int quality)
    {
        Start(pipeline);
        Quality.Level = quality;
        _camera.Transform.SetPose(_sea + Vector3.Up * 30, Quaternion.Euler(90, 0, 0));
        // The block is 1 high, so its top is 1.3 below the surface, the very depth that is
        // sampled. The other block's top is 27.5 down.
        Block(new(-12, -1.8f, 0), new(10, 1, 10), new Color(0, 1, 0));
        Block(new(20, -28, 0), new(20, 1, 20), new Color(0, 1, 0));

        var (shallow, deep) = (ColorAt(new(-12, -1.3f, 0)), ColorAt(new(20, -28, 0)));
        Assert.InRange(shallow.G - shallow.B, 0.2f, 1);
        Assert.InRange(deep.G - deep.B, -1, 0);
    }

    [Theory]
    [MemberData(nameof(Pipelines))]
    public void The_shallows_show_in_the_very_frame_that_turns_back_to_the_sea(PipelineKind pipeline)
    {
        Start(pipeline);
        var (down, shallows) = (Quaternion.Euler(90, 0, 0), new Vector3(-12, -1.3f, 0));
        _camera.Transform.SetPose(_sea + Vector3.Up * 30, down);
        Block(new(-12, -1.8f, 0), new(10, 1, 10), new Color(0, 1, 0));
        Assert.InRange(ColorAt(shallows).G - ColorAt(shallows).B, 0.2f, 1);

        // The camera now looks almost straight up, and the wait ends only when no water is counted
        // in view.
        _camera.Transform.Rotation = Quaternion.Euler(-80, 0, 0);
        _gl.Host.RunUntil(() => _water.m_waterMaterial!.Coverage!.Share == 0, seconds: 1);
        _camera.Transform.Rotation = down;
        var place = _camera.Project(_sea + shallows);
        // Sampled straight from the next picture, because ColorAt would step five frames first and
        // hide a late return of the shallows.
        var first = _gl.Capture().Sample(place.X, place.Y);

        Assert.InRange(first.G - first.B, 0.2f, 1);
    }

    [Theory]
    [MemberData(nameof(Pipelines))]
    public void Water_behind_a_hill_is_not_mirrored_for(PipelineKind pipeline)
    {
        Start(pipeline);
        // A wall 40 wide and high, centred at the camera's height and less than 3 in front of it,
        // hides the whole sea.
        var hill = Block(new(0, 4, 3), new(40, 40, 1), Color.White);
        // These frames are drawn before counting begins, so a reflection drawn in them does not
        // matter.
        _gl.Capture();
        _gl.Capture();
        var mirrors = 0;
        RenderHooks.CameraEnded += camera => mirrors += camera.Kind == CameraKind.Reflection ? 1 : 0;

        _gl.Host.Step(10);
        Assert.Equal(0, mirrors);

        hill.Destroy();
        _gl.Host.RunUntil(() => mirrors > 0, seconds: 1);
        // The camera looks level, so the horizon crosses the middle of the picture and water fills
        // about half.
        Assert.InRange(_water.m_waterMaterial!.Coverage!.Share, 0.4f, 0.6f);
    }

    [Fact]
    public void Under_water_caustics_move_over_the_bed_and_many_dives_leak_no_texture()
    {
        Start(PipelineKind.Mainline);
        Block(new(0, -6, 0), new(60, 1, 60), Color.Grey, Materials.Lit());
        _camera.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        Dive(frames: 160);
        var before = _gl.Capture();
        _gl.Host.Run(0.5);
        var after = _gl.Capture();
        // Of 120 pixels along one row, more than 30 must change their green within half a second.
        Assert.True(Enumerable.Range(100, 120).Count(x => Math.Abs(before[x, 90].G - after[x, 90].G) > 0.03f) > 30);

        // Counted after the first long dive, so what a dive makes once and keeps is already
        // included. Later dives may end with fewer resources but not with more.
        var resources = Graphics.Device.ResourceCount;
        for (var dive = 0; dive < 20; dive++)
            Dive(frames: 1);
        _gl.Host.Run(1);
        Assert.InRange(Graphics.Device.ResourceCount, 1, resources);
    }

    private static SceneObject Block(Vector3 aboveSea, Vector3 size, Color color, Material? material = null) =>
        SceneObject.Create("Block").At(_sea + aboveSea)
            .AddMesh(new MeshBuilder().Paint(color).Box(Vector3.Zero, size).Build(), material ?? Materials.Unlit()).Object;

    private void Start(PipelineKind pipeline)
    {
        _gl = new GlTestHost(configure: setup => setup with { Pipeline = pipeline });
        // Lasts until Start returns, so it spans the making of every object below.
        using var together = SceneObject.WakeTogether();
        SceneObject.Create("Directional Light").At(default, Quaternion.Euler(50, 0, 0))
            .Add(new Light { Kind = LightKind.Directional });
        SceneLighting.Current.FogColor = Color.Hex(0x88AACC);
        _camera = SceneObject.Create("Player").At(_sea + Vector3.Up * 4).Add(new Camera { Background = Color.Hex(0x88AACC) });
        _camera.Object.Tag = Camera.MainTag;
        _camera.Object.Add<FloatingPointFix>();
        var hub = SceneObject.Create(QuenliConstants.quenliRuntimeObject).Add<QuenliGlobal>();
        _water = Ocean.Add(Scenes.Active, hub.SceneProfile, _camera.Object, _camera);
    }

    private void Dive(int frames)
    {
        // Goes above the surface for a frame first, so that each call crosses it, even when the
        // camera was left under water by the last dive.
        _camera.Transform.Position = _sea + Vector3.Up;
        _gl.Host.Step();
        _camera.Transform.Position = _sea + Vector3.Down;
        _gl.Host.Step(frames);
    }

    private float Redness(Vector3 aboveSea)
    {
        var color = ColorAt(aboveSea);
        // The fog and background hold more blue than red, so the result is negative unless
        // something red shows.
        return color.R - color.B;
    }

    private Color ColorAt(Vector3 aboveSea)
    {
        // Steps before projecting, so that changes just made to the scene or camera have settled
        // in the picture.
        _gl.Host.Step(5);
        var place = _camera.Project(_sea + aboveSea);
        return _gl.Capture().Sample(place.X, place.Y);
    }
}
