namespace QuenliRoads.Engine;

/// <summary>
/// A smooth curve through a list of points. Its parameter runs from 0 to 1 in proportion to the distance travelled, so a
/// steady parameter is a steady speed.
/// </summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 32;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Spline(IEnumerable<Vector3> points, bool closed = false)
    {
        _points = [.. points];
        if (_points.Length < 2)
            throw new ArgumentException("A spline needs at least two points.", nameof(points));

        Closed = closed;
        _distances = new float[SegmentCount * SamplesPerSegment + 1];
        var previous = _points[0];
        for (var i = 1; i < _distances.Length; i++)
        {
            var position = Interpolate((float)i / SamplesPerSegment).Position;
            _distances[i] = _distances[i - 1] + Vector3.Distance(previous, position);
            previous = position;
        }
    }

    /// <summary>Whether the last point joins the first.</summary>
    public bool Closed { get; }

    public float Length => _distances[^1];

    private int SegmentCount => Closed ? _points.Length : _points.Length - 1;

    /// <summary>
    /// The parameter at a distance from the start: it wraps on a closed spline and stops at the ends of an open one.
    /// </summary>
    public float ParameterAt(float distance)
    {
        if (Length <= 0)
            return 0;

        return Closed ? Maths.Wrap(distance / Length, 1) : Maths.Clamp01(distance / Length);
    }

    /// <summary>The place at a parameter from 0 to 1.</summary>
    public SplinePoint Evaluate(float parameter)
    {
        var distance = Maths.Clamp01(parameter) * Length;
        var found = Array.BinarySearch(_distances, distance);
        var sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, _distances.Length - 2);
        var span = _distances[sample + 1] - _distances[sample];
        var within = span > 0 ? (distance - _distances[sample]) / span : 0;
        var (position, velocity) = Interpolate((sample + within) / SamplesPerSegment);

        return new SplinePoint(position, velocity.Normalized(), Quaternion.Facing(velocity) * Vector3.Up);
    }

    /// <summary>The Catmull-Rom curve and its derivative, where each whole number is one of the points.</summary>
    private (Vector3 Position, Vector3 Velocity) Interpolate(float knot)
    {
        var segment = Math.Min((int)knot, SegmentCount - 1);
        var t = knot - segment;
        var (before, from, to, after) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        var linear = (to - before) / 2;
        var square = before - 2.5f * from + 2 * to - after / 2;
        var cubic = (after - before) / 2 + 1.5f * (from - to);
        return (from + t * (linear + t * (square + t * cubic)), linear + t * (2 * square + t * 3 * cubic));
    }

    private Vector3 Point(int index)
    {
        if (Closed)
            return _points[(index + _points.Length) % _points.Length];

        // An open spline leaves its ends in a straight line.
        if (index < 0)
            return 2 * _points[0] - _points[1];
        return index < _points.Length ? _points[index] : 2 * _points[^1] - _points[^2];
    }
}

/// <summary>A place on a spline, with its unit direction of travel and the upward direction square to that.</summary>
public readonly record struct SplinePoint(Vector3 Position, Vector3 Tangent, Vector3 Up);
