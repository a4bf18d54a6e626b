namespace QuenliRoads.Engine;

/// <summary>
/// What a <see cref="Terrain"/> is made of: a square field of heights, the layers painted on it, and what grows there.
/// Rectangles are arrays indexed [row along z, column along x]; u and v run from 0 to 1 across the whole field.
/// It touches no scene object, so a worker may fill it.
/// </summary>
public sealed partial class TerrainData : EngineObject, IHeightField
{
    private float[] _heights;
    private (float Low, float High)? _heightRange;

    /// <param name="resolution">Samples along each side: a power of two from 8 up, plus one.</param>
    /// <param name="size">Width, the height that a sample of 1 stands for, and depth.</param>
    public TerrainData(int resolution, Vector3 size)
    {
        Resolution = CheckedResolution(resolution);
        Size = size;
        _heights = new float[resolution * resolution];
    }

    public int Resolution { get; private set; }

    public Vector3 Size { get; }

    /// <summary>The metres between two samples along x and z, and the height range as y.</summary>
    public Vector3 Spacing => new(Size.X / (Resolution - 1), Size.Y, Size.Z / (Resolution - 1));

    /// <summary>The box around the ground, from the terrain's corner.</summary>
    public Bounds Bounds
    {
        get
        {
            var (low, high) = _heightRange ??= (_heights.Min(), _heights.Max());
            return new(new(0, low * Size.Y, 0), new(Size.X, high * Size.Y, Size.Z));
        }
    }

    /// <summary>A sample's height in metres. Beyond the edge it is the edge's.</summary>
    public float SampleHeight(int x, int z) =>
        _heights[Math.Clamp(z, 0, Resolution - 1) * Resolution + Math.Clamp(x, 0, Resolution - 1)] * Size.Y;

    /// <summary>The slope at a sample, smoothed over its neighbours.</summary>
    public Vector3 SampleNormal(int x, int z)
    {
        var (west, east) = (Math.Max(x - 1, 0), Math.Min(x + 1, Resolution - 1));
        var (south, north) = (Math.Max(z - 1, 0), Math.Min(z + 1, Resolution - 1));
        var alongX = (SampleHeight(west, z) - SampleHeight(east, z)) / ((east - west) * Spacing.X);
        var alongZ = (SampleHeight(x, south) - SampleHeight(x, north)) / ((north - south) * Spacing.Z);
        return Vector3.Normalize(new(alongX, 1, alongZ));
    }

    /// <summary>The height in metres of the surface as it is drawn: each cell is split from south-west to north-east.</summary>
    public float HeightAt(float u, float v)
    {
        var cell = GridCell.At(u, v, Resolution);
        var (southWest, northEast) = (SampleHeight(cell.X, cell.Z), SampleHeight(cell.X + 1, cell.Z + 1));
        var third = cell.Across > cell.Along ? SampleHeight(cell.X + 1, cell.Z) : SampleHeight(cell.X, cell.Z + 1);
        return southWest
            + MathF.Max(cell.Across, cell.Along) * (third - southWest)
            + MathF.Min(cell.Across, cell.Along) * (northEast - third);
    }

    float IHeightField.SampleHeight(float x, float z) => HeightAt(x / Size.X, z / Size.Z);

    public Vector3 NormalAt(float u, float v)
    {
        var cell = GridCell.At(u, v, Resolution);
        var south = Vector3.Lerp(SampleNormal(cell.X, cell.Z), SampleNormal(cell.X + 1, cell.Z), cell.Across);
        var north = Vector3.Lerp(SampleNormal(cell.X, cell.Z + 1), SampleNormal(cell.X + 1, cell.Z + 1), cell.Across);
        return Vector3.Normalize(Vector3.Lerp(south, north, cell.Along));
    }

    /// <summary>A rectangle of heights, each 0 to 1.</summary>
    public float[,] ReadHeights(int x, int z, int width, int depth)
    {
        CheckRectangle(x, z, width, depth, Resolution);
        var heights = new float[depth, width];
        for (var row = 0; row < depth; row++)
        {
            for (var column = 0; column < width; column++)
                heights[row, column] = _heights[(z + row) * Resolution + x + column];
        }

        return heights;
    }

    /// <summary>Replaces a rectangle of heights. Each is clamped to 0..1.</summary>
    public void WriteHeights(int x, int z, float[,] heights)
    {
        var (depth, width) = (heights.GetLength(0), heights.GetLength(1));
        CheckRectangle(x, z, width, depth, Resolution);
        for (var row = 0; row < depth; row++)
        {
            for (var column = 0; column < width; column++)
                Replace(ref _heights[(z + row) * Resolution + x + column], Maths.Clamp01(heights[row, column]));
        }

        _patches?.Measure(x, z, width, depth);
        _maps?.Update(x, z, width, depth);
    }

    /// <summary>Keeps the shape and the size, with another number of samples.</summary>
    public void ResampleHeights(int resolution)
    {
        var heights = new float[CheckedResolution(resolution) * resolution];
        for (var i = 0; i < heights.Length; i++)
        {
            var cell = GridCell.At(i % resolution / (resolution - 1f), i / resolution / (resolution - 1f), Resolution);
            heights[i] = cell.Blend(_heights, Resolution, height => new Vector4(height)).X;
        }

        (_heights, Resolution, _heightRange) = (heights, resolution, null);
        (_patches, _maps) = (null, null);
    }

    // Seams are stitched while the game runs, so the range is measured anew only when one of its ends may have been lost.
    private void Replace(ref float sample, float height)
    {
        if (sample != height && _heightRange is var (low, high))
            _heightRange = sample == low || sample == high ? null : (MathF.Min(low, height), MathF.Max(high, height));
        sample = height;
    }

    private static int CheckedResolution(int resolution) =>
        resolution > PatchTree.PatchCells && BitOperations.IsPow2(resolution - 1)
            ? resolution
            : throw new ArgumentOutOfRangeException(nameof(resolution), resolution, "It must be 9, 17, 33 and so on.");

    private static void CheckRectangle(int x, int z, int width, int depth, int resolution)
    {
        if (x < 0 || z < 0 || width < 0 || depth < 0 || x + width > resolution || z + depth > resolution)
            throw new ArgumentException($"{width} x {depth} samples at ({x}, {z}) do not fit a map of {resolution}.");
    }

    /// <summary>The cell of a square map that holds a point, and how far into it the point lies.</summary>
    private readonly record struct GridCell(int X, int Z, float Across, float Along)
    {
        public static GridCell At(float u, float v, int resolution)
        {
            var (across, along) = (Maths.Clamp01(u) * (resolution - 1), Maths.Clamp01(v) * (resolution - 1));
            var (x, z) = (Math.Min((int)across, resolution - 2), Math.Min((int)along, resolution - 2));
            return new(x, z, across - x, along - z);
        }

        public Vector4 Blend<T>(T[] map, int resolution, Func<T, Vector4> channels)
        {
            var first = Z * resolution + X;
            var south = Vector4.Lerp(channels(map[first]), channels(map[first + 1]), Across);
            var north = Vector4.Lerp(channels(map[first + resolution]), channels(map[first + resolution + 1]), Across);
            return Vector4.Lerp(south, north, Along);
        }
    }
}
