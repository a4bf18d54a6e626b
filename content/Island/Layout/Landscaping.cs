namespace QuenliRoads.Content;

/// <summary>
/// Raises and lowers whole hillsides towards the roads that cross them, so that a graded road seems to follow the land and
/// the earthworks beside it stay small.
/// </summary>
internal sealed class Landscaping
{
    private const float CellSize = 32;
    private const int CellsAcross = (int)(Island.Size / CellSize);
    private const int ReachInCells = 9;
    private const int PointsPerSample = 4;

    // The pull of leaving the land alone, against the summed pull of the road samples near a cell.
    private const float Inertia = 0.45f;

    private readonly float[,] _lift = new float[CellsAcross, CellsAcross];

    public Landscaping(IEnumerable<Road> roads)
    {
        var pull = new float[CellsAcross, CellsAcross];
        foreach (var sample in roads.SelectMany(road => road.Points.Where((_, i) => i % PointsPerSample == 0)))
            Spread(new(sample.X, sample.Z), sample.Y - Relief.HeightAt(new(sample.X, sample.Z)), pull);

        for (var z = 0; z < CellsAcross; z++)
        {
            for (var x = 0; x < CellsAcross; x++)
                _lift[z, x] /= pull[z, x] + Inertia;
        }
    }

    /// <summary>The metres to add to the natural ground. A quadratic spline between the cells leaves no creases.</summary>
    public float LiftAt(Vector2 point)
    {
        var cell = Vector2.Clamp(ToCells(point), Vector2.One, new(CellsAcross - 2));
        var (x, z) = ((int)MathF.Round(cell.X), (int)MathF.Round(cell.Y));
        var (across, along) = (SplineWeights(cell.X - x), SplineWeights(cell.Y - z));
        var lift = 0f;
        for (var row = -1; row <= 1; row++)
            lift += along[row + 1] * Vector3.Dot(across, new(_lift[z + row, x - 1], _lift[z + row, x], _lift[z + row, x + 1]));
        return lift;
    }

    private static Vector2 ToCells(Vector2 point) => (point + new Vector2(Island.Size / 2)) / CellSize;

    private static Vector3 SplineWeights(float t) => new((0.5f - t) * (0.5f - t) / 2, 0.75f - t * t, (0.5f + t) * (0.5f + t) / 2);

    private void Spread(Vector2 point, float lift, float[,] pull)
    {
        var centre = ToCells(point);
        for (var z = (int)centre.Y - ReachInCells; z <= centre.Y + ReachInCells; z++)
        {
            for (var x = (int)centre.X - ReachInCells; x <= centre.X + ReachInCells; x++)
            {
                var nearness = MathF.Max(1 - Vector2.Distance(centre, new(x, z)) / ReachInCells, 0);
                var weight = nearness * nearness * nearness;
                _lift[z, x] += weight * lift;
                pull[z, x] += weight;
            }
        }
    }
}
