namespace QuenliRoads.Engine;

/// <summary>A kind of tree, bush or rock that terrains share.</summary>
public sealed class TreeKind(string name)
{
    public string Name => name;

    /// <summary>The radius of the upright capsule that is solid, at scale 1; 0 for something that can be driven through.</summary>
    public float SolidRadius { get; init; }

    /// <summary>How high above the foot that capsule ends.</summary>
    public float SolidHeight { get; init; }
}
