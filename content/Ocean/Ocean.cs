using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.Content;

/// <summary>The sea round the island, with its reflection and the world below it.</summary>
public static class Ocean
{
    // Far enough that from the highest peak its rim is lost in the haze.
    private const float Radius = 40_000;
    private const int MeshSegments = 32;
    private const int MeshRings = 56;

    // In a smaller copy of the picture, the edges of the truck would bleed into the shallows behind it.
    private const Tsq_RENDER_SIZE RefractionSize = Tsq_RENDER_SIZE.FULL;

    /// <summary>Adds the sea, and fills in the profile's water settings to suit it.</summary>
    public static TsqS_WaterSystem Add(Scene scene, SceneProfile profile, SceneObject player, Camera camera)
    {
        var look = OceanLook.DeepBlue();
        Configure(profile, look);

        var root = scene.Create(quenliWaterObject);
        var surface = root.CreateChild(waterSurfaceObject).At(Vector3.Up * Island.SeaLevel);
        surface.Layer = GameLayers.Water;
        surface.Add(new MeshRenderer
        {
            Material = profile.m_activeWaterMaterial = scene.Own(OceanLook.Surface(look)),
            SecondMaterial = scene.Own(OceanLook.Underside(look)),
            CastsShadows = false,
            ReceivesShadows = false,
        });

        if (QuenliUtils.GetActivePipeline() == EnvironmentRenderer.BuiltIn)
        {
            root.CreateChild(CommandBufferManager.m_bufferManagerObjectName)
                .Add(new CommandBufferManager { m_renderSize = RefractionSize });
            root.Add(new Tsq_Camera_Depth { waterGO = surface });
        }

        var water = surface.Add(new TsqS_WaterSystem
        {
            m_waterProfile = profile,
            m_waterProfileValues = look,
            m_seaLevel = Island.SeaLevel,
            m_infiniteMode = profile.InfiniteMode,
            m_player = player.Transform,
            m_gameCamera = camera,
            m_underwaterFX = Depths.Add(root, profile, look, camera),
            renderSize = RefractionSize,
            m_MeshType = MeshType.Circle,
            m_Size = new Vector3(2 * Radius, 0, 2 * Radius),
            m_meshDensity = new Vector2(MeshSegments, MeshRings) * (TsqS_WaterSystem.UnitSpacing / Radius),
        });
        water.ProceduralMeshGeneration();
        surface.Add<OceanQuality>();
        return water;
    }

    private static void Configure(SceneProfile profile, QuenliWaterProfileValues look)
    {
        profile.m_waterProfiles = [look];
        profile.m_selectedWaterProfileValuesIndex = 0;
        profile.m_transitionFXPrefab = Depths.Transition;
        profile.m_causticSize = 9;
        profile.m_useHDR = true;
        profile.m_clipPlaneOffset = 0;
        profile.m_refreshRate = 0.05f;

        // With the height feature on, reflections would come back on every hill, whatever the switch said.
        profile.m_enableDisabeHeightFeature = false;

        // Land and sky are mirrored to the horizon; the smaller a thing is, the sooner its image is dropped.
        (int Layer, float Distance)[] mirrored =
        [
            (Layers.Default, 0), (GameLayers.Terrain, 0), (GameLayers.Player, 300),
            (GameLayers.LargeObjects, 700), (GameLayers.MediumObjects, 200),
        ];
        profile.m_useCustomRenderDistance = profile.m_enableLayerDistances = true;
        profile.m_reflectedLayers = 0;
        foreach (var (layer, distance) in mirrored)
        {
            profile.m_reflectedLayers |= Layers.MaskOf(layer);
            profile.m_customRenderDistances[layer] = distance;
        }
    }
}
