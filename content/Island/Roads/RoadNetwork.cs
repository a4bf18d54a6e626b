using System.Collections;

namespace QuenliRoads.Content;

/// <summary>All the roads, with the two questions asked of them: how to get somewhere, and what lies near a point.</summary>
public sealed class RoadNetwork : IReadOnlyList<Road>
{
    /// <summary>The distance from a centre line beyond which <see cref="DistanceTo"/> stops measuring.</summary>
    public const float Reach = LevelHalfWidth + Earthworks.Reach;

    // Wide enough that every terrain triangle under the asphalt has all three corners on level ground.
    private const float LevelHalfWidth = Road.HalfWidth + 4.5f;
    private const float CellSize = 32;
    private const int CellsAcross = (int)(Island.Size / CellSize);

    private readonly Road[] _roads;
    private readonly List<Segment>?[] _cells = new List<Segment>?[CellsAcross * CellsAcross];

    internal RoadNetwork(Road[] roads)
    {
        _roads = roads;
        foreach (var road in roads)
        {
            for (var i = 1; i < road.Points.Count; i++)
                Index(new(road.Points[i - 1], road.Points[i], road.DirectionAt(i - 1).XZ, road.DirectionAt(i).XZ));
        }
    }

    public int Count => _roads.Length;

    public Road this[int index] => _roads[index];

    public IEnumerator<Road> GetEnumerator() => _roads.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The metres from a point of the map to the nearest centre line, at most <see cref="Reach"/>.</summary>
    public float DistanceTo(float x, float z)
    {
        var unused = new Earthworks();
        return Grade(new(x, z), ref unused);
    }

    /// <summary>The point of any centre line that lies nearest to a point of the world, and the way that road runs.</summary>
    public (Vector3 Point, Vector3 Direction) Nearest(Vector3 point)
    {
        var (nearest, road, index) = (float.MaxValue, _roads[0], 0);
        foreach (var candidate in _roads)
        {
            for (var i = 0; i < candidate.Points.Count; i++)
            {
                var distance = Vector3.DistanceSquared(candidate.Points[i], point);
                if (distance < nearest)
                    (nearest, road, index) = (distance, candidate, i);
            }
        }

        return (road.Points[index], road.DirectionAt(index));
    }

    /// <summary>The shortest way between two places, with the corner rounded at each yard that it passes through.</summary>
    public Vector3[] Route(Place from, Place to)
    {
        List<Vector3> route = [from.Position];
        var at = from;
        foreach (var road in ShortestWay(from, to))
        {
            var yard = route.Count - 1;
            route.AddRange((road.From == at ? road.Points : road.Points.Reverse()).Skip(1));
            if (yard > 0)
                RoundCorner(route, yard);
            at = road.OtherEnd(at);
        }

        return [.. route];
    }

    /// <summary>Tells the earthworks of every stretch near a point, and gives the distance to the nearest.</summary>
    internal float Grade(Vector2 point, ref Earthworks earthworks)
    {
        var nearest = Reach;
        if (_cells[CellOf(point.Y) * CellsAcross + CellOf(point.X)] is not { } segments)
            return nearest;

        foreach (var segment in segments)
        {
            var distance = segment.DistanceTo(point, out var height);
            earthworks.Level(height, distance - LevelHalfWidth);
            nearest = MathF.Min(nearest, distance);
        }

        return nearest;
    }

    private static int CellOf(float coordinate) =>
        Math.Clamp((int)((coordinate + Island.Size / 2) / CellSize), 0, CellsAcross - 1);

    private static void RoundCorner(List<Vector3> route, int corner)
    {
        const int PointsEachSide = (int)(Place.YardRadius / Road.Spacing) + 1;
        var (entry, middle, exit) = (route[corner - PointsEachSide], route[corner], route[corner + PointsEachSide]);
        for (var i = 1; i < 2 * PointsEachSide; i++)
        {
            var t = i / (2f * PointsEachSide);
            route[corner - PointsEachSide + i] = Vector3.Lerp(Vector3.Lerp(entry, middle, t), Vector3.Lerp(middle, exit, t), t);
        }
    }

    private void Index(Segment segment)
    {
        var low = Vector3.Min(segment.Start, segment.End) - new Vector3(Reach);
        var high = Vector3.Max(segment.Start, segment.End) + new Vector3(Reach);
        for (var z = CellOf(low.Z); z <= CellOf(high.Z); z++)
        {
            for (var x = CellOf(low.X); x <= CellOf(high.X); x++)
                (_cells[z * CellsAcross + x] ??= []).Add(segment);
        }
    }

    private Road[] ShortestWay(Place from, Place to)
    {
        var settled = new HashSet<Place>();
        var frontier = new PriorityQueue<(Place Place, Road[] Way), float>([((from, []), 0)]);
        while (frontier.TryDequeue(out var reached, out var distance))
        {
            if (reached.Place == to)
                return reached.Way;
            if (!settled.Add(reached.Place))
                continue;

            foreach (var road in _roads.Where(road => road.Joins(reached.Place)))
                frontier.Enqueue((road.OtherEnd(reached.Place), [.. reached.Way, road]), distance + road.Length);
        }

        throw new ArgumentException($"No road leads from {from.Name} to {to.Name}.");
    }

    private sealed record Segment(Vector3 Start, Vector3 End, Vector2 StartDirection, Vector2 EndDirection)
    {
        public float DistanceTo(Vector2 point, out float height)
        {
            // Height is measured between the two ends' cross-sections, which it shares with its neighbours. The nearest point
            // on the line would leave a step at every joint on the inside of a climbing bend.
            var (along, offset) = ((End - Start).XZ, point - Start.XZ);
            var (past, before) = (Vector2.Dot(offset, StartDirection), Vector2.Dot(along - offset, EndDirection));
            height = Maths.Lerp(Start.Y, End.Y, past / MathF.Max(past + before, 1));

            var share = Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1);
            return (offset - share * along).Length();
        }
    }
}
