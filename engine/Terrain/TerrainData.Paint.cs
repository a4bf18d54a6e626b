namespace QuenliRoads.Engine;

public sealed partial class TerrainData
{
    /// <summary>One splat map has four channels, and a terrain has one map.</summary>
    public const int MaxLayers = 4;

    private ByteColor[] _splat = [.. Enumerable.Repeat(new ByteColor(255, 0, 0, 0), 4)];
    private ByteColor[] _cover = [.. Enumerable.Repeat(new ByteColor(255, 255, 255), 4)];

    /// <summary>The kinds of ground. The first is the ground cover, whose colour varies from place to place.</summary>
    public IReadOnlyList<TerrainLayer> Layers
    {
        get;
        init => field = value.Count <= MaxLayers
            ? value
            : throw new ArgumentException($"A terrain has at most {MaxLayers} layers.");
    } = [];

    /// <summary>Samples along each side of the splat map. Its outer samples lie on the terrain's edges.</summary>
    public int SplatResolution { get; private set; } = 2;

    /// <summary>Sets the weights of one sample, which should add up to 1, and the colour of the ground cover there.</summary>
    public void Paint(int x, int z, Vector4 weights, Color cover)
    {
        CheckRectangle(x, z, 1, 1, SplatResolution);
        _splat[z * SplatResolution + x] = Color.FromVector(weights);
        _cover[z * SplatResolution + x] = cover;
        _maps = null;
    }

    /// <summary>The weight of each layer at a point.</summary>
    public Vector4 WeightsAt(float u, float v) => GridCell.At(u, v, SplatResolution).Blend(_splat, SplatResolution, Channels);

    /// <summary>The colour of the ground cover at a point, for whatever grows out of it.</summary>
    public Color CoverAt(float u, float v) =>
        Color.FromVector(GridCell.At(u, v, SplatResolution).Blend(_cover, SplatResolution, Channels));

    /// <summary>Keeps what is painted, with another number of samples.</summary>
    public void ResampleSplat(int resolution)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(resolution, 2);
        var (splat, cover) = (new ByteColor[resolution * resolution], new ByteColor[resolution * resolution]);
        for (var i = 0; i < splat.Length; i++)
        {
            var (u, v) = (i % resolution / (resolution - 1f), i / resolution / (resolution - 1f));
            (splat[i], cover[i]) = (Color.FromVector(WeightsAt(u, v)), CoverAt(u, v));
        }

        (_splat, _cover, SplatResolution, _maps) = (splat, cover, resolution, null);
    }

    internal (ByteColor Weights, ByteColor Cover) PaintAt(int x, int z) =>
        (_splat[z * SplatResolution + x], _cover[z * SplatResolution + x]);

    private static Vector4 Channels(ByteColor sample) => new Vector4(sample.R, sample.G, sample.B, sample.A) / 255;
}
