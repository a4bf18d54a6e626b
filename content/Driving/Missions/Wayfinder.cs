namespace QuenliRoads.Content;

/// <summary>
/// The way by road to a goal, and how far along it the truck has come. It is planned again only when the goal moves or
/// the truck leaves it; in between, following it costs a look at a few points and allocates nothing.
/// </summary>
internal sealed class Wayfinder
{
    /// <summary>How far ahead along the way the arrow points, so that it leads into a bend before the truck is in it.</summary>
    public const float LookAhead = 30;

    // Farther than this from the way, beyond how far the truck was from it when it was planned, the truck has left it.
    private const float Straying = 40;

    // Points to look at on either side of the last nearest, enough for a frame at any speed the truck can reach.
    private const int Behind = 4;
    private const int Ahead = 16;

    private Vector3[] _points = [];
    private float[] _remaining = [];
    private Vector3 _goal;
    private int _nearest;
    private float _leftAt;

    /// <summary>How often the way has been planned; a planned way is followed, not planned again.</summary>
    public int Plans { get; private set; }

    /// <summary>The point to head for, in world coordinates.</summary>
    public Vector3 Next { get; private set; }

    /// <summary>The metres still to go along the way.</summary>
    public float Remaining { get; private set; }

    /// <summary>Moves on along the way to a goal, from where the truck is now, both in world coordinates.</summary>
    public void Follow(Vector3 truck, Vector3 goal)
    {
        var distance = _points.Length == 0 || goal != _goal ? float.MaxValue : Advance(truck);
        if (distance > _leftAt)
            distance = Plan(truck, goal);

        // Off the road, the way starts at the nearest point of road; on it, the arrow leads along it.
        _leftAt = MathF.Min(_leftAt, distance + Straying);
        var ahead = distance > LookAhead ? 0 : (int)(LookAhead / Road.Spacing);
        Next = _points[Math.Min(_nearest + ahead, _points.Length - 1)];
        Remaining = distance + _remaining[_nearest];
    }

    private float Plan(Vector3 truck, Vector3 goal)
    {
        Plans++;
        _goal = goal;
        _points = [.. Island.Roads.Way(truck.XZ, goal.XZ), goal];
        _remaining = new float[_points.Length];
        for (var i = _points.Length - 2; i >= 0; i--)
            _remaining[i] = _remaining[i + 1] + Vector2.Distance(_points[i].XZ, _points[i + 1].XZ);

        _nearest = 0;
        var distance = Advance(truck);
        _leftAt = distance + Straying;
        return distance;
    }

    private float Advance(Vector3 truck)
    {
        var (from, to) = (Math.Max(_nearest - Behind, 0), Math.Min(_nearest + Ahead, _points.Length - 1));
        var nearest = float.MaxValue;
        for (var i = from; i <= to; i++)
        {
            var distance = Vector2.Distance(_points[i].XZ, truck.XZ);
            if (distance < nearest)
                (nearest, _nearest) = (distance, i);
        }

        return nearest;
    }
}
