namespace QuenliRoads.Kits;

/// <summary>Everything that decides where a field's plants stand. While it stays equal, so do they.</summary>
internal readonly record struct DetailScatter(
    VegetationTile Tile, TerrainData Data, int Revision, DetailOverride Entry, float CellSize, float Density, Color? DebugColor)
{
    // Plants are rolled for on a grid of their own, so that the size of the cells does not move them.
    private const float PlotSize = 2;

    // How far around a tree or a spot its plants grow.
    private const float Stride = 2.5f;

    // Most plants are seen only from nearby and a few from far off, so a meadow thins out and has no edge.
    private const float ShortestReach = 0.28f;

    public Bounds BoundsOf(int x, int z)
    {
        var bounds = Bounds.Empty;
        for (var i = 0; i < 9; i++)
            bounds = bounds.Including(OnGround(new Vector2(x + i % 3 / 2f, z + i / 3 / 2f) * CellSize));
        return bounds.Grown(PlotSize);
    }

    public void Fill(List<DetailPlant> plants, int x, int z)
    {
        for (var row = FirstPlot(z); row < FirstPlot(z + 1) && row * PlotSize < Data.Size.Z; row++)
        {
            for (var column = FirstPlot(x); column < FirstPlot(x + 1) && column * PlotSize < Data.Size.X; column++)
            {
                var seed = 4096 * Entry.SourceIndex;
                var wanted = DensityAt(new Vector2(column + 0.5f, row + 0.5f) * PlotSize) * Density * PlotSize * PlotSize;
                for (var count = (int)(wanted + Noise.Hash(column, row, seed)); count > 0; count--)
                {
                    if (Plant(column, row, seed + 8 * count) is { } plant)
                        plants.Add(plant);
                }
            }
        }
    }

    private int FirstPlot(int cell) => (int)MathF.Ceiling(cell * CellSize / PlotSize);

    private Vector3 OnGround(Vector2 point) => new(point.X, Data.HeightAt(point.X / Data.Size.X, point.Y / Data.Size.Z), point.Y);

    private float DensityAt(Vector2 point)
    {
        var (place, index) = (point / Data.Size.XZ, Entry.SourceIndex);
        return Entry.Source switch
        {
            DetailSource.Detail => Data.DetailDensityAt(index, place.X, place.Y),
            DetailSource.Splat when (uint)index >= Data.Layers.Count => 0,
            DetailSource.Splat => Data.WeightsAt(place.X, place.Y)[index] * Entry.Settings!.Density,
            DetailSource.Tree => Data.HasTreeNear(OnGround(point), Stride, index) ? Entry.Settings!.Density : 0,
            _ => IsNearSpot(point) ? Entry.Settings!.Density : 0,
        };
    }

    private bool IsNearSpot(Vector2 point)
    {
        foreach (var spot in Tile.Spots)
        {
            if (Vector2.Distance((spot.Position - Tile.Transform.Position).XZ, point) < Stride)
                return true;
        }

        return false;
    }

    private DetailPlant? Plant(int column, int row, int seed)
    {
        var jitter = new Vector2(Noise.Hash(column, row, seed), Noise.Hash(column, row, seed + 1));
        var foot = OnGround((new Vector2(column, row) + jitter) * PlotSize);
        var place = foot.XZ / Data.Size.XZ;
        if (Data.WeightsAt(place.X, place.Y).X < Entry.Settings!.LeastCover)
            return null;

        var scale = float.Lerp(Entry.Settings.MinScale, Entry.Settings.MaxScale, Noise.Hash(column, row, seed + 2));
        var (sin, cos) = float.SinCosPi(2 * Noise.Hash(column, row, seed + 3));
        var (rowX, rowZ) = (new Vector4(cos * scale, 0, sin * scale, foot.X), new Vector4(-sin * scale, 0, cos * scale, foot.Z));

        // The clump is sheared onto the slope, so that its roots follow the ground while its blades stay upright.
        var normal = Data.NormalAt(place.X, place.Y);
        var rowY = (-(rowX * normal.X + rowZ * normal.Z) / normal.Y) with { Y = scale, W = foot.Y };

        var rank = Noise.Hash(column, row, seed + 4);
        var color = DebugColor ?? Data.CoverAt(place.X, place.Y);
        var tint = color.ToLinear() with { W = float.Lerp(ShortestReach, 1, rank * rank) };
        return new(new(rowX, rowY, rowZ, tint), (int)(Noise.Hash(column / 4, row / 4, Entry.SourceIndex) * 16));
    }
}
