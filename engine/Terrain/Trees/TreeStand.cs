namespace QuenliRoads.Engine;

/// <summary>
/// A terrain's trees, sorted for drawing: in small cells to pick the near ones from, and in blocks of billboards.
/// </summary>
internal sealed class TreeStand
{
    private const int CellsAcross = 32;
    private const int BlocksAcross = 3;

    private readonly TreeInstance[] _trees;
    private readonly int[] _cellStarts;
    private readonly Vector3 _size;

    public TreeStand(TerrainData data)
    {
        _size = data.Size;
        _trees = [.. data.Trees];
        _cellStarts = CellSort.Sort(_trees, CellsAcross * CellsAcross, tree => SquareOf(tree.Position, CellsAcross));

        var blocks = _trees.GroupBy(tree => SquareOf(tree.Position, BlocksAcross));
        Blocks = [.. blocks.Select(block => new TreeBillboards(data.TreeKinds, block))];
    }

    public TreeBillboards[] Blocks { get; }

    /// <summary>The first and last column and row of the cells within reach of a point.</summary>
    public (int West, int South, int East, int North) CellsAround(Vector3 point, float reach)
    {
        var (low, high) = (SquareOf(point - new Vector3(reach), CellsAcross), SquareOf(point + new Vector3(reach), CellsAcross));
        return (low % CellsAcross, low / CellsAcross, high % CellsAcross, high / CellsAcross);
    }

    /// <summary>The trees in a run of cells of one row.</summary>
    public ReadOnlySpan<TreeInstance> In(int row, int west, int east) =>
        _trees.AsSpan(_cellStarts[row * CellsAcross + west].._cellStarts[row * CellsAcross + east + 1]);

    private int SquareOf(Vector3 position, int across)
    {
        var square = Vector3.Clamp(position / _size * across, Vector3.Zero, new(across - 1));
        return (int)square.Z * across + (int)square.X;
    }
}
