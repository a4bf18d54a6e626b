namespace QuenliRoads.Engine;

/// <summary>Decides how finely each part of one terrain is drawn in one view.</summary>
internal readonly struct PatchChoice
{
    // Fog and shadows are worked out per vertex, so even dead level ground is split while the eye is this near for its size.
    private const float NearestForSize = 0.7f;

    private readonly Vector3 _eye;
    private readonly float _distancePerError;
    private readonly int _finestLevel;

    public PatchChoice(Terrain terrain, TerrainData data, in View view)
    {
        Tree = data.Patches;
        _eye = view.Position - terrain.Transform.Position;
        _distancePerError = view.PixelsPerMetre * view.LodBias / MathF.Max(terrain.PixelError, 0.1f);
        _finestLevel = Math.Max(terrain.CoarsestFirstLevel, 0);
    }

    public PatchTree Tree { get; }

    public bool Splits(int level, int x, int z)
    {
        if (level <= _finestLevel)
            return false;

        var bounds = Tree.BoundsOf(level, x, z);
        return bounds.DistanceTo(_eye) < MathF.Max(Tree.ErrorOf(level, x, z) * _distancePerError, bounds.Size.X * NearestForSize);
    }

    /// <summary>The level at which a node's ground is drawn, or the node's own if it is drawn finer than that.</summary>
    public int LevelOver(int level, int x, int z)
    {
        var drawn = Tree.TopLevel;
        while (drawn > level && Splits(drawn, x >> (drawn - level), z >> (drawn - level)))
            drawn--;
        return drawn;
    }
}
