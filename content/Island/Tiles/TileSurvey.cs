namespace QuenliRoads.Content;

/// <summary>A tile's ground and habitats on a grid: what all three of its forms are made from.</summary>
internal sealed class TileSurvey
{
    // One more sample all round, so that slopes on the border agree with the neighbour's.
    private readonly GroundPoint[,] _ground;
    private readonly Habitat[,] _habitats;

    public TileSurvey(IslandTile tile, int resolution)
    {
        (Tile, Resolution) = (tile, resolution);
        _ground = new GroundPoint[resolution + 2, resolution + 2];
        for (var z = -1; z <= resolution; z++)
        {
            for (var x = -1; x <= resolution; x++)
                _ground[z + 1, x + 1] = Island.Survey(MapPoint(x, z));
        }

        _habitats = new Habitat[resolution, resolution];
        for (var z = 0; z < resolution; z++)
        {
            for (var x = 0; x < resolution; x++)
                _habitats[z, x] = Ecology.At(MapPoint(x, z), Ground(x, z), Levelness(x, z));
        }
    }

    public IslandTile Tile { get; }

    public int Resolution { get; }

    public float Spacing => Island.TileSize / (Resolution - 1f);

    public Vector2 MapPoint(int x, int z) => Tile.Corner.XZ + new Vector2(x, z) * Spacing;

    public GroundPoint Ground(int x, int z) => _ground[z + 1, x + 1];

    public Habitat Habitat(int x, int z) => _habitats[z, x];

    /// <summary>The upward part of the normal: 1 on level ground.</summary>
    public float Levelness(int x, int z)
    {
        var rise = new Vector2(Ground(x + 1, z).Height - Ground(x - 1, z).Height, Ground(x, z + 1).Height - Ground(x, z - 1).Height);
        return 1 / MathF.Sqrt(1 + (rise / (2 * Spacing)).LengthSquared());
    }

    public void ShapeAndPaint(TerrainData data)
    {
        var heights = new float[Resolution, Resolution];
        data.ResampleSplat(Resolution);
        for (var z = 0; z < Resolution; z++)
        {
            for (var x = 0; x < Resolution; x++)
            {
                heights[z, x] = Ground(x, z).Height / Island.TileHeight;
                data.Paint(x, z, _habitats[z, x].Weights, _habitats[z, x].Cover);
            }
        }

        data.WriteHeights(0, 0, heights);
    }
}
