namespace QuenliRoads.Engine;

/// <summary>
/// A terrain's thousands of trunks and rocks, sorted into cells. It is built on any thread and only looked up around
/// what moves, so the simulation never has to be told about each one.
/// </summary>
public sealed class ObstacleGrid
{
    private const float CellSize = 16;

    private readonly Obstacle[] _obstacles;
    private readonly int[] _cellStarts;
    private readonly int _side;
    private readonly float _widestRadius;

    public ObstacleGrid(IEnumerable<Obstacle> obstacles)
    {
        _obstacles = [.. obstacles];
        var extent = 0f;
        foreach (var obstacle in _obstacles)
        {
            extent = MathF.Max(extent, MathF.Max(obstacle.Foot.X, obstacle.Foot.Z));
            _widestRadius = MathF.Max(_widestRadius, obstacle.Radius);
        }

        _side = (int)(extent / CellSize) + 1;
        _cellStarts = CellSort.Sort(_obstacles, _side * _side, obstacle => Line(obstacle.Foot.Z) * _side + Line(obstacle.Foot.X));
    }

    public int Count => _obstacles.Length;

    public Obstacle this[int index] => _obstacles[index];

    /// <summary>Fills <paramref name="found"/> with the indices of the obstacles that reach into a box.</summary>
    internal void Find(Vector3 min, Vector3 max, List<int> found)
    {
        found.Clear();
        var firstColumn = Line(min.X - _widestRadius);
        var lastColumn = Line(max.X + _widestRadius);
        for (var row = Line(min.Z - _widestRadius); row <= Line(max.Z + _widestRadius); row++)
        {
            var end = _cellStarts[row * _side + lastColumn + 1];
            for (var index = _cellStarts[row * _side + firstColumn]; index < end; index++)
            {
                var obstacle = _obstacles[index];
                var reach = new Vector3(obstacle.Radius, obstacle.Radius + obstacle.HalfLength, obstacle.Radius);
                var gap = Vector3.Abs(Vector3.Clamp(obstacle.Center, min, max) - obstacle.Center);
                if (Vector3.LessThanOrEqualAll(gap, reach))
                    found.Add(index);
            }
        }
    }

    private int Line(float coordinate) => Math.Clamp((int)(coordinate / CellSize), 0, _side - 1);
}
