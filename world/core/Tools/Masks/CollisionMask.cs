namespace QuenliRoads.World;

/// <summary>What a collision mask avoids.</summary>
public enum CollisionMaskType { RadiusTree, RadiusTag, Layer }

/// <summary>Keeps spawns away from trees, or from objects with a tag or on a layer.</summary>
public sealed class CollisionMask
{
    private const int RulesPerMask = 32;
    private const int EveryRule = -1;

    public bool m_active = true;
    public bool m_invert;
    public CollisionMaskType m_type;
    public List<string> m_selectedTreeSpawnRuleGUIDs = [];
    public List<int> m_radiusTreeMaskValues = [0];
    public string m_treeSpawnRuleGUID = "";
    public string m_tag = "";
    public float m_radius;
    public float m_growShrinkDistance;
    public int m_layerMask;
    public string[] m_layerMaskLayerNames = [];

    // Every tree rule that the tools know of, and the spawners that hold them.
    public static List<SpawnRule> AllTreeSpawnRules => PerRun<TreeRules>.Value.Rules;
    public static List<Spawner> AllTreeSpawners => PerRun<TreeRules>.Value.Spawners;
    public static IEnumerable<string> AllTreeSpawnRuleNames => AllTreeSpawnRules.Select(rule => rule.m_name);
    public static IEnumerable<int> AllTreeSpawnRuleIndices => Enumerable.Range(0, AllTreeSpawnRules.Count);

    /// <summary>The selected tree rules as bit masks, one for each 32 of <see cref="AllTreeSpawnRules"/>.</summary>
    public List<int> RadiusTreeMaskValues
    {
        get => m_radiusTreeMaskValues = [.. AllTreeSpawnRules.Chunk(RulesPerMask).Select(MaskOf)];
        set
        {
            m_selectedTreeSpawnRuleGUIDs.Clear();
            foreach (var (block, mask) in AllTreeSpawnRules.Chunk(RulesPerMask).Zip(value))
            {
                if (mask is > 0 or EveryRule)
                    m_selectedTreeSpawnRuleGUIDs.AddRange(block.Where((_, bit) => (mask & (1 << bit)) != 0).Select(r => r.GUID));
            }

            m_radiusTreeMaskValues = value;
        }
    }

    private int MaskOf(SpawnRule[] block)
    {
        var mask = 0;
        for (var bit = 0; bit < block.Length; bit++)
        {
            if (m_selectedTreeSpawnRuleGUIDs.Contains(block[bit].GUID))
                mask |= 1 << bit;
        }

        return mask;
    }

    private sealed class TreeRules
    {
        public List<SpawnRule> Rules { get; } = [];
        public List<Spawner> Spawners { get; } = [];
    }
}
