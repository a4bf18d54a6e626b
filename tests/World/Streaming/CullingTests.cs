/*
 * Covers two kinds of culling: switching whole terrains and impostors on and off by the camera's
 * view, and limiting draw and shadow distances per layer. The fixture sets up a camera, a sun and
 * the hub for each test. The tests change the hub's profile or current camera, trigger an update
 * and read the results from the terrains, the camera and the sun.
 */
namespace QuenliRoads.World.Tests;

public sealed class CullingTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the host has to stay above the fields that
    /// create or look up scene objects.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly Camera _camera = SceneObject.Create("Camera").At(new(50, 10, -10)).Add<Camera>();
    private readonly Light _sun = QuenliUtils.GetMainDirectionalLight()!;
    private readonly QuenliGlobal _hub = QuenliUtils.GetRuntimeSceneObject()!.Get<QuenliGlobal>()!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Terrain_is_drawn_only_in_view_of_the_hubs_current_camera()
    {
        // The camera stands at z = -10 and looks towards positive z. One terrain starts at 0 in
        // front of it; the other covers -300 to -200 behind it, where the impostor is too.
        var (ahead, behind) = (Ground.Add(), Ground.Add(at: new(0, 0, -300)));
        var impostor = SceneObject.Create("Impostor_0_0").At(new(50, 0, -200))
            .AddMesh(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), Materials.Matte);
        SceneObject.Create("Scene Player").Add<QuenliScenePlayer>();
        _host.Step();
        Assert.Equal((true, false, false, false), (ahead.DrawGround, behind.DrawGround, behind.DrawVegetation, impostor.Enabled));

        // Same spot, turned by 180 degrees, so the results must swap.
        _hub.m_mainCamera = SceneObject.Create("Photo").At(new(50, 10, -10), Quaternion.Euler(0, 180, 0)).Add<Camera>();
        _host.Step();
        Assert.Equal((false, true, true, true), (ahead.DrawGround, behind.DrawGround, behind.DrawVegetation, impostor.Enabled));

        _hub.SceneProfile.m_terrainCullingEnabled = false;
        _hub.m_mainCamera = _camera;
        _host.Step();
        // With culling off the view is no longer applied: the terrain keeps its last state
        // although the camera faces it again.
        Assert.False(ahead.DrawGround);
    }

    /// <summary>
    /// The extra distance is added to both limits: 150 + 50 = 200 and 20 + 50 = 70. With -150 the
    /// sums are 0 and -130, and both become 0.01, because a plain zero would mean no limit. Turned
    /// off, everything is zero.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 200, 70)]
    [InlineData(true, -150, 0.01f, 0.01f)]
    [InlineData(false, 50, 0, 0)]
    public void Layer_distances_reach_the_camera_and_the_sun_and_only_zero_is_unlimited(
        bool enabled, float additional, float drawn, float shadows)
    {
        var culling = new QuenliSceneCullingProfile { m_additionalCullingDistance = additional };
        (culling.m_layerDistances[9], culling.m_shadowLayerDistances[9]) = (150, 20);
        (_hub.SceneProfile.m_cullingProfile, _hub.SceneProfile.m_enableLayerCulling) = (culling, enabled);
        // A leftover on another layer, which the update has to clear. The sums below cover all
        // layers and would show it.
        _camera.LayerDistances[3] = 1;

        QuenliScenePlayer.UpdateCullingDistances();

        Assert.Equal((drawn, shadows), (_camera.LayerDistances.Sum(), _sun.LayerShadowDistances.Sum()));
    }

    [Fact]
    public void A_camera_without_a_profile_works_its_distances_out_from_the_terrain()
    {
        Ground.Add(width: 1024);
        Quality.Current.ShadowDistance = 150;

        _camera.Object.Add(new SimpleCameraLayerCulling { m_applyToGameCamera = true });

        // The figures agree with two thirds of the width, 1024 * 2 / 3 = 683, and a third and a
        // fifth of that. The shadow limits take the same shares of 150: 50 and 30. The slice holds
        // layers 8 to 11.
        Assert.Equal([0, 137, 228, 683], _camera.LayerDistances[8..12]);
        Assert.Equal([0, 30, 50, 150], _sun.LayerShadowDistances[8..12]);
    }
}
