namespace QuenliRoads.Content;

/// <summary>A tile's ground and habitats on a grid: what all three of its forms are made from.</summary>
internal sealed class TileSurvey
{
    // Hollows are measured over this distance whatever the grid, so that all of a tile's forms are shaded alike.
    private const float HollowReach = 16;

    // The ground is surveyed that far past the border too, so that slopes and hollows there agree with the neighbour's.
    private readonly int _apron;
    private readonly GroundPoint[,] _ground;
    private readonly Habitat[,] _habitats;

    public TileSurvey(IslandTile tile, int resolution)
    {
        (Tile, Resolution) = (tile, resolution);
        _apron = (int)(HollowReach / Spacing);
        _ground = new GroundPoint[resolution + 2 * _apron, resolution + 2 * _apron];
        for (var z = -_apron; z < resolution + _apron; z++)
        {
            for (var x = -_apron; x < resolution + _apron; x++)
                _ground[z + _apron, x + _apron] = Island.Survey(MapPoint(x, z));
        }

        _habitats = new Habitat[resolution, resolution];
        for (var z = 0; z < resolution; z++)
        {
            for (var x = 0; x < resolution; x++)
                _habitats[z, x] = Ecology.At(MapPoint(x, z), Ground(x, z), Levelness(x, z), Hollowness(x, z));
        }
    }

    public IslandTile Tile { get; }

    public int Resolution { get; }

    public float Spacing => Island.TileSize / (Resolution - 1f);

    public Vector2 MapPoint(int x, int z) => Tile.Corner.XZ + new Vector2(x, z) * Spacing;

    public GroundPoint Ground(int x, int z) => _ground[z + _apron, x + _apron];

    public Habitat Habitat(int x, int z) => _habitats[z, x];

    /// <summary>The upward part of the normal: 1 on level ground.</summary>
    public float Levelness(int x, int z)
    {
        var rise = new Vector2(
            Ground(x + 1, z).Height - Ground(x - 1, z).Height,
            Ground(x, z + 1).Height - Ground(x, z - 1).Height);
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
                data.Paint(x, z, ((Color)_habitats[z, x].Weights).ToVector(), _habitats[z, x].Cover);
            }
        }

        data.WriteHeights(0, 0, heights);
    }

    /// <summary>How many metres a sample lies below the ground around it.</summary>
    private float Hollowness(int x, int z)
    {
        var acrossX = Ground(x - _apron, z).Height + Ground(x + _apron, z).Height;
        var acrossZ = Ground(x, z - _apron).Height + Ground(x, z + _apron).Height;
        return (acrossX + acrossZ) / 4 - Ground(x, z).Height;
    }
}
