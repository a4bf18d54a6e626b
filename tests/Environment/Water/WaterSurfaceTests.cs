/*
 * Tests the water surface itself: where it lies, what its material receives, when the scene behind
 * it is copied, how its mesh is generated, and how it behaves with pieces missing. Most tests
 * start from Seaside, change one input, step the host and read the material properties or
 * transforms. The mesh and missing-piece tests use a bare TestHost instead, so that the component
 * meets a world without camera or hub.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.Environment.Tests;

public class WaterSurfaceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_sea_level_moves_the_surface_and_the_underwater_effects(bool draggedByHand)
    {
        using var sea = new Seaside();
        sea.Camera.Transform.Position = new(300, 90, -40);

        // Both ways must end in the same state: dragging the object has to reach the API's sea
        // level, just as the API has to reach the object.
        if (draggedByHand)
            sea.Water.Transform.Position = new(0, 70, 0);
        else
            QuenliAPI.SetSeaLevel(70);
        sea.Host.Step();

        Assert.Equal((70, 70), (QuenliAPI.GetSeaLevel(), sea.Underwater.m_seaLevel));
        // The surface sits under the camera at x = 300 and z = -40, so the dragged position's
        // zeros do not survive the frame.
        Assert.Equal(new(300, 70, -40), sea.Water.Transform.Position);
        // The underwater volume hangs 3500 below the surface, at -3430 here, while the transition
        // volume lies at the level itself.
        Assert.Equal(new(0, 70 - 3500, 0), sea.Underwater.m_underwaterPostFX!.Transform.Position);
        Assert.Equal(new(0, 70, 0), sea.Underwater.m_underwaterTransitionPostFX!.Transform.Position);
    }

    [Fact]
    public void The_surface_material_is_fed_the_sun_the_wind_and_the_ramp_of_the_selected_entry()
    {
        using var sea = new Seaside();
        var values = sea.Water.m_waterMaterial!.Properties;
        var painted = new PixelTexture(4, 4);
        // The profile already holds one entry, so the two added here are numbers 1 and 2.
        sea.Profile.m_waterProfiles.Add(
            new() { m_waterGradient = new((0, Color.Black), (1, Color.White)), m_gradientTextureResolution = 4 });
        sea.Profile.m_waterProfiles.Add(new() { m_waterGradient = new(), m_colorDepthRamp = painted });
        (sea.Water.directionAngle, sea.Sun.Intensity, sea.Profile.m_selectedWaterProfileValuesIndex) = (90, 2, 1);
        sea.Host.Step();

        // An angle of 90 turns the waves wholly onto the Z axis.
        Assert.Equal(1, values.GetVector(QuenliShaderID._waveDirection_ID).Z, 1e-5f);
        Assert.Equal(-sea.Sun.Transform.Forward, values.GetVector(QuenliShaderID.m_globalLightDirection).AsVector3());
        Assert.Equal(2, values.GetFloat(QuenliShaderID.m_globalLightIntensity));
        // The ramp is four pixels wide and is sampled at x / width, so column 3 holds 3 / 4 = 0.75
        // of the way to white and not the full end of the gradient.
        Assert.Equal(0.75f, ((PixelTexture)values.GetTexture(QuenliShaderID.m_waterDepthRamp)!)[3, 2].R, 0.01f);

        sea.Profile.m_selectedWaterProfileValuesIndex = 2;
        sea.Host.Step();
        // An entry with a painted ramp uses that very texture and does not bake its gradient.
        Assert.Same(painted, values.GetTexture(QuenliShaderID.m_waterDepthRamp));

        // The material is picked by its name, not its place: the first in the list also begins
        // with "Water" but must be passed over.
        sea.Water.CreateWaterMaterialInstances([new("Unlit") { Name = "Water Under" }, new("Unlit") { Name = "Water" }]);
        Assert.Equal("Water", sea.Water.m_waterMaterial.Name);
    }

    [Theory]
    [InlineData(PipelineKind.Mainline)]
    [InlineData(PipelineKind.BuiltIn)]
    public void What_lies_behind_the_surface_is_copied_for_the_pictures_in_which_it_may_be_seen(PipelineKind pipeline)
    {
        using var sea = new Seaside(pipeline);
        var (coverage, reader) = (sea.Water.m_waterMaterial!.Coverage!, new BehindReader());
        // Queues the reader anew for each picture, and only for the player's camera, so the
        // mirror's own pictures do not enter the list.
        RenderHooks.CameraBeginning += camera =>
        {
            if (camera == sea.Camera)
                camera.Enqueue(reader);
        };
        sea.Host.Step(4);
        Assert.All(reader.Pictures, picture => Assert.Equal((true, true), picture));

        // Hidden, it is still looked for now and then, but a view that has hardly changed can show a sliver at most.
        reader.Pictures.Clear();
        coverage.Share = 0;
        sea.Host.Step(9);
        Assert.All(reader.Pictures, picture => Assert.Equal((false, false), picture));

        // A turn can bring all of it into view before its share says so.
        reader.Pictures.Clear();
        // The share is still 0 in this frame, so the copies can come only from the turn being
        // noticed.
        sea.Camera.Transform.Euler += new Vector3(0, 20, 0);
        sea.Host.Step();
        Assert.Equal([(true, true)], reader.Pictures);
    }

    /// <summary>
    /// The plane rows are consistent with size × density / 40 cells along a side, rounded down,
    /// plus one for the points: 200 × 50 / 40 = 250 gives 251, and 100 × 1 / 40 = 2.5 gives 3. With
    /// 10 × 1 / 40 not even one cell is left, so no mesh is made and a warning is logged.
    /// </summary>
    [Theory]
    [InlineData(MeshType.Plane, 200, 50, 251 * 251)]
    [InlineData(MeshType.Plane, 100, 1, 3 * 3)]
    [InlineData(MeshType.Circle, 200, 4, 11 * 11)]
    [InlineData(MeshType.Plane, 10, 1, 0)]
    public void The_mesh_faces_up_and_has_as_many_points_as_its_size_and_density_ask(
        MeshType shape, int size, int density, int points)
    {
        using var host = new TestHost();
        var renderer = SceneObject.Create("Water").Add(new MeshRenderer());

        renderer.Object.Add(new TsqS_WaterSystem { m_MeshType = shape, m_Size = new(size), m_meshDensity = new(density) })
            .ProceduralMeshGeneration();

        Assert.Equal(points, renderer.Mesh?.Vertices.Length ?? 0);
        if (renderer.Mesh is not { } mesh)
        {
            host.Log.Expect(LogLevel.Warning, "The selected water size is too small");
            return;
        }

        // Takes the last triangle and crosses two of its edges in index order; a positive Y means
        // that its winding faces the sky.
        var corners = mesh.Indices[^3..].ToArray().Select(index => mesh.Vertices[index].Position).ToArray();
        Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0);
    }

    [Fact]
    public void Missing_pieces_are_reported_and_the_game_goes_on()
    {
        using var host = new TestHost();
        SceneObject.Create("Water").Add(new TsqS_WaterSystem { m_waterProfile = new() });
        SceneObject.Create("Underwater").Add<QuenliUnderwaterEffects>();

        // Two frames run with neither camera nor renderer, and the expected messages stand in for
        // exceptions that would end the game.
        host.Step(2);

        host.Log.Expect(LogLevel.Warning, "The player was null or no camera was found");
        host.Log.Expect(LogLevel.Info, "renderer component missing");
        host.Log.Expect(LogLevel.Info, "Unable To Build.");
        host.Log.Expect(LogLevel.Error, "Player Camera is missing from the setup.");
    }

    [Fact]
    public void A_look_can_be_copied_but_the_game_has_no_defaults_to_save_it_among()
    {
        using var sea = new Seaside();
        var (look, copy) = (sea.Water.m_waterProfileValues!, new QuenliWaterProfileValues { m_typeOfWater = "Copy" });
        look.m_userCustomProfile = true;

        sea.Water.Object.Add<QuenliSceneWater>().SaveToQuenliDefault(look);
        // The first argument is written and the second read. Its m_typeOfWater keeps the value
        // "Copy", so the entry's name is not among the fields carried over.
        QuenliSceneWater.SaveColorAndCubemapFields(copy, look);
        sea.Host.Step();

        // Saving to the defaults must neither add an entry to the profile nor clear the custom
        // mark.
        Assert.True(Assert.Single(sea.Profile.m_waterProfiles).m_userCustomProfile);
        Assert.Equal(
            ("Copy", look.m_underwaterFogGradient, look.m_foamTexture, look.m_specularColor),
            (copy.m_typeOfWater, copy.m_underwaterFogGradient, copy.m_foamTexture, copy.m_specularColor));
    }

    /// <summary>Notes, for each picture, whether the copies of what lies behind the water are there for its shaders.</summary>
    private sealed class BehindReader : RenderPass
    {
        public BehindReader() => Order = PassOrder.AfterTransparents;

        /// <summary>
        /// One entry for each picture drawn, so a test can check a run of frames and not just the
        /// latest.
        /// </summary>
        public List<(bool Color, bool Depth)> Pictures { get; } = [];

        public override void Execute(RenderContext context) => Pictures.Add(
            (Shader.Globals.GetTexture("_CameraOpaqueTexture") is not null, Shader.Globals.GetTexture("uOpaqueDepth") is not null));
    }
}
