namespace QuenliRoads.Content;

/// <summary>
/// What shiny things mirror: a probe that rides on the truck, one at each place, and one high over the whole island.
/// </summary>
public static class IslandProbes
{
    private const float PlaceWidth = 300;
    private const float BoxHeight = 4 * Island.TileHeight;

    public static ReflectionProbeManager Add(Scene scene, SceneProfile profile, SceneObject player)
    {
        var settings = profile.m_reflectionProbeData;
        settings.reflectionProbeRefresh = QuenliConstants.ReflectionProbeRefreshModeTsq.ProbeManager;
        settings.reflectionProbeOffset = 4;
        settings.reflectionProbeShadowDistance = 0;
        settings.reflectionprobeCullingMask =
            Layers.MaskOf(Layers.Default) | Layers.MaskOf(GameLayers.Terrain) | Layers.MaskOf(GameLayers.LargeObjects);

        var root = scene.Create("Reflection Probes");
        foreach (var place in Island.Places)
            Create(place.Position, PlaceWidth, onGround: true, isCulled: true);
        Create(Vector3.Zero, 2 * Island.Size, onGround: false, isCulled: false).Enabled = true;

        // The manager renders nothing unless some probe is near the player and some other is far, so these two are never culled.
        player.CreateChild("Truck Reflection Probe").At(Vector3.Up * settings.reflectionProbeOffset).Add(new ReflectionProbe
        {
            Size = new Vector3(16),
            LayerMask = settings.reflectionprobeCullingMask,
        });

        // The truck soon leaves its last picture behind.
        return root.Add(new ReflectionProbeManager { m_player = player.Transform, m_probePriorityCheck = 8 });

        ReflectionProbe Create(Vector3 position, float width, bool onGround, bool isCulled) =>
            ReflectionProbeUtils.CreateReflectionProbe(
                position, new Vector3(width, BoxHeight, width), terrain: null, settings,
                onGround, Island.SeaLevel, root.Transform, isPremium: false, isCulled);
    }
}
