namespace QuenliRoads.Engine;

public sealed partial class TerrainData
{
    private readonly Dictionary<int, byte[]> _details = [];

    public IReadOnlyList<TreeKind> TreeKinds { get; init; } = [];

    /// <summary>
    /// Everything that stands on the ground one by one: trees, bushes and rocks. Assign a new list to change it.
    /// </summary>
    public IReadOnlyList<TreeInstance> Trees
    {
        get;
        set => (field, _stand) = (value, null);
    } = [];

    /// <summary>What grows in numbers: grass and flowers. Each kind has a detail layer of the same index.</summary>
    public IReadOnlyList<DetailKind> DetailKinds { get; init; } = [];

    /// <summary>Cells along each side of a detail layer.</summary>
    public int DetailResolution { get; private set; }

    /// <summary>Cells along each side of a patch, the square in which details are scattered and culled together.</summary>
    public int DetailPatchSize { get; private set; } = 4;

    /// <summary>Rises whenever a detail layer changes, so that whoever scattered it knows to do so again.</summary>
    public int DetailRevision { get; private set; }

    /// <summary>Whether a tree of a kind stands within reach of a point, given from the terrain's corner.</summary>
    public bool HasTreeNear(Vector3 point, float reach, int kind)
    {
        var (west, south, east, north) = Stand.CellsAround(point, reach);
        for (var row = south; row <= north; row++)
        {
            foreach (ref readonly var tree in Stand.In(row, west, east))
            {
                if (tree.Kind == kind && Vector3.Distance(tree.Position, point) < reach)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Empties every detail layer and gives them a new grid.</summary>
    public void SetDetailResolution(int resolution, int patchSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(resolution);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(patchSize);
        (DetailResolution, DetailPatchSize) = (resolution, patchSize);
        _details.Clear();
        DetailRevision++;
    }

    /// <summary>How many plants of a kind grow in each cell.</summary>
    public byte[,] ReadDetails(int layer)
    {
        var counts = new byte[DetailResolution, DetailResolution];
        if (_details.TryGetValue(layer, out var stored))
            Buffer.BlockCopy(stored, 0, counts, 0, stored.Length);
        return counts;
    }

    public void WriteDetails(int layer, byte[,] counts)
    {
        if (counts.GetLength(0) != DetailResolution || counts.GetLength(1) != DetailResolution)
            throw new ArgumentException($"A detail layer is {DetailResolution} cells square.", nameof(counts));

        var stored = new byte[counts.Length];
        Buffer.BlockCopy(counts, 0, stored, 0, stored.Length);
        _details[layer] = stored.AsSpan().ContainsAnyExcept((byte)0) ? stored : [];
        DetailRevision++;
    }

    /// <summary>The plants of a kind per square metre at a point.</summary>
    public float DetailDensityAt(int layer, float u, float v)
    {
        if (!_details.TryGetValue(layer, out var counts) || counts.Length == 0)
            return 0;

        var x = Math.Clamp((int)(u * DetailResolution), 0, DetailResolution - 1);
        var z = Math.Clamp((int)(v * DetailResolution), 0, DetailResolution - 1);
        return counts[z * DetailResolution + x] * counts.Length / (Size.X * Size.Z);
    }
}
