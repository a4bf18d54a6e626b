namespace QuenliRoads.Engine;

/// <summary>One tree, bush or rock on a terrain.</summary>
/// <param name="Position">Its foot, in metres from the terrain's corner.</param>
/// <param name="Kind">An index into <see cref="TerrainData.TreeKinds"/>.</param>
/// <param name="Scale">Its size against its kind's.</param>
/// <param name="Yaw">Degrees about the vertical.</param>
public readonly record struct TreeInstance(Vector3 Position, int Kind, float Scale = 1, float Yaw = 0)
{
    /// <summary>Multiplies its colours, so that no two neighbours are quite alike.</summary>
    public ByteColor Tint { get; init; } = Color.White;
}
