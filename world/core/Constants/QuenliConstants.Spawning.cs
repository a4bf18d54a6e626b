namespace QuenliRoads.World;

// Enumerations for spawners and their resources.
public static partial class QuenliConstants
{
    /// <summary>What a spawn rule places.</summary>
    public enum SpawnerResourceType
    {
        TerrainTexture = 0,
        TerrainDetail = 1,
        TerrainModifierStamp = 8,
        TerrainTree = 2,
        GameObject = 3,
        SpawnExtension = 4,
        Probe = 7,
        StampDistribution = 5,
        WorldBiomeMask = 6,
    }

    /// <summary>What a spawn rule places outside the world map.</summary>
    public enum RegularSpawnerResourceType
    {
        TerrainTexture = 0,
        TerrainDetail = 1,
        TerrainModifierStamp = 8,
        TerrainTree = 2,
        GameObject = 3,
        SpawnExtension = 4,
        Probe = 7,
    }

    /// <summary>What a spawner can take over from a terrain.</summary>
    public enum ImportableResourceType { TerrainTexture, TerrainDetail, TerrainTree }

    /// <summary>What can be dropped on a spawner.</summary>
    public enum DroppableResourceType { TerrainTexture, TerrainDetail, TerrainTree, GameObject }

    /// <summary>What an import does with the rules that are already there.</summary>
    public enum ImportableResourceMode { AddRules, ReplaceRules }

    /// <summary>When a spawner runs.</summary>
    public enum OperationMode { DesignTime, RuntimeInterval, RuntimeTriggeredInterval }

    /// <summary>What a run does with earlier spawns.</summary>
    public enum SpawnMode { Replace, Add, Remove }

    /// <summary>What a spawner paints.</summary>
    public enum SpawnerApplyBrushMode { Preview, Texture, TerrainDetail, TerrainTree, JustCacheContext }

    /// <summary>How much an automatic spawn covers.</summary>
    public enum AutoSpawnerArea { Local, World }

    /// <summary>The shape of a spawner's area.</summary>
    public enum SpawnerShape { Box, Sphere }

    /// <summary>How a spawner picks places.</summary>
    public enum SpawnerLocation { RandomLocation, RandomLocationClustered, EveryLocation, EveryLocationJittered }

    /// <summary>How a spawner tests a place.</summary>
    public enum SpawnerLocationCheckType { PointCheck, BoundedAreaCheck }

    /// <summary>Which rule wins a place.</summary>
    public enum SpawnerRuleSelector { All, Fittest, WeightedFittest, Random }

    /// <summary>Where spawned objects go: under each terrain, or under one parent for the world.</summary>
    public enum SpawnerTargetMode { Terrain, SingleTransform }
}
