namespace QuenliRoads.Engine;

/// <summary>
/// A quadtree over a terrain's heights. Every node is drawn as the same small grid, so a node one level up is twice as coarse;
/// each knows its height range and how far that grid strays from the true ground.
/// </summary>
internal sealed class PatchTree
{
    /// <summary>Cells along the side of a patch.</summary>
    public const int PatchCells = 8;

    // With no more levels than this, a coarse cell is never wider than a whole fine patch, so that an edge can always be
    // matched to its neighbour by moving its own vertices.
    private const int MostLevels = 4;

    private readonly TerrainData _data;
    private readonly Node[][,] _levels;

    public PatchTree(TerrainData data)
    {
        _data = data;
        var across = (data.Resolution - 1) / PatchCells;
        var count = Math.Min(BitOperations.Log2((uint)across) + 1, MostLevels);
        _levels = [.. Enumerable.Range(0, count).Select(level => new Node[across >> level, across >> level])];
        Measure(0, 0, data.Resolution, data.Resolution);
    }

    public int TopLevel => _levels.Length - 1;

    /// <summary>Nodes along the terrain's side at a level.</summary>
    public int Across(int level) => _levels[level].GetLength(0);

    public float ErrorOf(int level, int x, int z) => _levels[level][z, x].Error;

    /// <summary>From the terrain's corner.</summary>
    public Bounds BoundsOf(int level, int x, int z)
    {
        var (node, size) = (_levels[level][z, x], _data.Size / Across(level));
        return new(new(x * size.X, node.Low, z * size.Z), new((x + 1) * size.X, node.High, (z + 1) * size.Z));
    }

    /// <summary>Measures again the nodes that hold any of a rectangle of samples.</summary>
    public void Measure(int x, int z, int width, int depth)
    {
        for (var level = 0; level < _levels.Length; level++)
        {
            var (span, last) = (PatchCells << level, Across(level) - 1);
            for (var row = Math.Max(z - 1, 0) / span; row <= Math.Min((z + depth - 1) / span, last); row++)
            {
                for (var column = Math.Max(x - 1, 0) / span; column <= Math.Min((x + width - 1) / span, last); column++)
                    _levels[level][row, column] = level == 0 ? MeasureLeaf(column, row) : MeasureBranch(level, column, row);
            }
        }
    }

    private Node MeasureLeaf(int column, int row)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var z = row * PatchCells; z <= (row + 1) * PatchCells; z++)
        {
            for (var x = column * PatchCells; x <= (column + 1) * PatchCells; x++)
            {
                var height = _data.SampleHeight(x, z);
                (low, high) = (float.MinNative(low, height), float.MaxNative(high, height));
            }
        }

        return new(low, high, 0);
    }

    // A node drops every other vertex of its children. Its error is the worst of those drops, on top of part of the children's
    // own error: the two seldom fall on the same spot.
    private Node MeasureBranch(int level, int column, int row)
    {
        var node = new Node(float.MaxValue, float.MinValue, 0);
        for (var child = 0; child < 4; child++)
        {
            var part = _levels[level - 1][2 * row + child / 2, 2 * column + child % 2];
            node = new(MathF.Min(node.Low, part.Low), MathF.Max(node.High, part.High), MathF.Max(node.Error, part.Error));
        }

        var (half, drop) = (1 << (level - 1), 0f);
        for (var j = 0; j <= 2 * PatchCells; j++)
        {
            for (var i = 0; i <= 2 * PatchCells; i++)
            {
                var (x, z) = ((2 * column * PatchCells + i) * half, (2 * row * PatchCells + j) * half);
                var (dx, dz) = (i % 2 * half, j % 2 * half);
                var drawn = (_data.SampleHeight(x - dx, z - dz) + _data.SampleHeight(x + dx, z + dz)) / 2;
                drop = MathF.Max(drop, MathF.Abs(drawn - _data.SampleHeight(x, z)));
            }
        }

        return node with { Error = MathF.Max(drop, node.Error) + MathF.Min(drop, node.Error) / 2 };
    }

    private readonly record struct Node(float Low, float High, float Error);
}
