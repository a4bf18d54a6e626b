/*
 * Tests how spawned trees, details, objects and extensions are cleared again, and how tree rules
 * are picked by bit masks. The clearing tests put prototypes into Resources and rules into the
 * spawner's settings; a rule points at its prototype by index, 0 unless changed, and that link
 * tells the spawner's own work from the rest. The spawner lives in the host's world, so _host has
 * to stay first among the fields.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World.Tests;

public sealed class SpawnerTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Spawner _spawner = SceneObject.Create("Spawner").At(new(50, 0, 50)).Add<Spawner>();

    private QuenliResource Resources => _spawner.m_settings.m_resources;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(ClearSpawnFrom.OnlyThisSpawner, 1)]
    [InlineData(ClearSpawnFrom.AnySource, 0)]
    public void Clearing_takes_the_spawners_own_trees_and_details_or_everybodys(ClearSpawnFrom from, int left)
    {
        var data = new TerrainData(17, new(100))
        {
            TreeKinds = [TerrainKinds.Tree("Pine"), TerrainKinds.Tree("Oak")],
            DetailKinds = [TerrainKinds.Detail("Grass"), TerrainKinds.Detail("Poppy")],
            Trees = [new(Vector3.Zero, Kind: 0), new(Vector3.One, Kind: 1)],
        };
        data.SetDetailResolution(1, 1);
        data.WriteDetails(0, new byte[,] { { 1 } });
        data.WriteDetails(1, new byte[,] { { 1 } });
        Ground.Add(data: data);
        // Oak and Poppy have index 0 in the spawner's resources but 1 on the terrain, so the match
        // has to be made by kind and not by index.
        Resources.m_treePrototypes = [new() { m_kind = data.TreeKinds[1] }];
        Resources.m_detailPrototypes = [new() { m_kind = data.DetailKinds[1] }];
        AddRule(SpawnerResourceType.TerrainTree);
        AddRule(SpawnerResourceType.TerrainDetail);
        // Index 9 points past the single prototype, so clearing must pass over this rule without
        // failing.
        AddRule(SpawnerResourceType.TerrainDetail).m_resourceIdx = 9;

        TerrainHelper.ClearSpawns(SpawnerResourceType.TerrainTree, ClearSpawnFor.CurrentTerrainOnly, from, spawner: _spawner);
        TerrainHelper.ClearSpawns(SpawnerResourceType.TerrainDetail, ClearSpawnFor.AllTerrains, from, spawner: _spawner);

        Assert.Equal(Enumerable.Repeat(0, left), data.Trees.Select(tree => tree.Kind));
        Assert.Equal((left, 0), (data.ReadDetails(0)[0, 0], data.ReadDetails(1)[0, 0]));
        Assert.Throws<NotSupportedException>(() => TerrainHelper.ClearSpawns(SpawnerResourceType.TerrainTexture, default, from));
    }

    [Fact]
    public void Objects_under_one_parent_are_cleared_only_on_the_terrain_in_question()
    {
        var terrain = Ground.Add();
        Resources.m_gameObjectPrototypes = [new() { m_name = "Huts" }];
        var rule = AddRule(SpawnerResourceType.GameObject);
        (rule.m_goSpawnTargetMode, rule.m_spawnedInstances) = (SpawnerTargetMode.SingleTransform, 2);
        var huts = QuenliUtils.GetGOSpawnTarget(rule, "Huts", terrain);
        // A hut right on the border at x = 100 counts as on the terrain, and its height of -7 does
        // not matter; one at 101 is beyond.
        var (onEdge, beyond) = (huts.CreateChild("Hut").At(new(100, -7, 0)), huts.CreateChild("Hut").At(new(101, 0, 0)));

        TerrainHelper.ClearGameObjectsOnSingleTerrain(terrain, null, ClearSpawnFrom.AnySource);
        Assert.Equal((true, false, 0), (onEdge.IsDestroyed, beyond.IsDestroyed, rule.m_spawnedInstances));

        // Clearing on all terrains removes the shared parent itself and not only its children.
        Spawner.ClearGameObjectsForRule(_spawner, rule, allTerrains: true);
        Assert.True(huts.IsDestroyed);

        // A null prototype must lead to a logged error, not to an exception.
        Resources.m_gameObjectPrototypes = [null];
        Spawner.ClearGameObjectsForRule(_spawner, rule);
        _host.Log.Expect(LogLevel.Error, "trying to delete Game Objects from rule Rule");
    }

    [Fact]
    public void A_spawn_extension_deletes_its_own_work()
    {
        var terrain = Ground.Add();
        var extension = SceneObject.Create("Spira").Add<SpiraSpawnExtension>();
        Resources.m_spawnExtensionPrototypes =
            [new() { m_name = "Vines", m_instances = [new() { m_spawnerPrefab = extension.Object }] }];
        var rule = AddRule(SpawnerResourceType.SpawnExtension);
        var vines = QuenliUtils.GetGOSpawnTarget(rule, "Vines", terrain);

        _spawner.ClearSpawnExtensionsForRule(rule);

        Assert.True(vines.IsDestroyed);
    }

    [Fact]
    public void Tree_rules_are_selected_by_masks_of_32()
    {
        CollisionMask.AllTreeSpawnRules.AddRange(Enumerable.Range(0, 70).Select(_ => new SpawnRule()));
        // 70 rules fill blocks of 32, 32 and 6. -1 selects its whole block, -2 selects nothing and
        // reads back as 0, and 0b101 selects rules 64 and 66, which makes 32 + 0 + 2 = 34.
        var mask = new CollisionMask { RadiusTreeMaskValues = [-1, -2, 0b101] };

        Assert.Equal(34, mask.m_selectedTreeSpawnRuleGUIDs.Count);
        Assert.Equal([-1, 0, 0b101], mask.RadiusTreeMaskValues);
    }

    private SpawnRule AddRule(SpawnerResourceType type)
    {
        _spawner.m_settings.m_spawnerRules.Add(new SpawnRule { m_name = "Rule", m_resourceType = type });
        return _spawner.m_settings.m_spawnerRules[^1];
    }
}
