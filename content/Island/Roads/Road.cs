namespace QuenliRoads.Content;

/// <summary>
/// One road from the middle of one place to the middle of another: a smooth curve with a smooth, limited grade.
/// </summary>
public sealed class Road
{
    /// <summary>Half the width of the asphalt.</summary>
    public const float HalfWidth = 4;

    /// <summary>The steepest rise per metre.</summary>
    public const float MaxGrade = 0.1f;

    /// <summary>The distance between two of <see cref="Points"/>, near enough.</summary>
    public const float Spacing = 6;

    // The profile is averaged three times over this many points to each side, which rounds every crest and dip.
    private const int EasingPoints = 4;
    private const int EasingPasses = 3;
    private const float LowestHeight = Island.SeaLevel + 2.6f;

    internal Road(Place from, Place to, Vector2[] via)
    {
        (From, To) = (from, to);
        var line = Resample(Curve([from.MapPosition, .. via, to.MapPosition]));
        var heights = Profile(line);
        Points = [.. line.Select((point, i) => new Vector3(point.X, heights[i], point.Y))];
        Length = Vector2.Distance(line[0], line[1]) * (line.Length - 1);
    }

    public Place From { get; }

    public Place To { get; }

    /// <summary>The centre line on the road's surface, evenly spaced.</summary>
    public IReadOnlyList<Vector3> Points { get; }

    public float Length { get; }

    /// <summary>The way that the road runs at one of its points.</summary>
    public Vector3 DirectionAt(int index) =>
        Vector3.Normalize(Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)]);

    public Place OtherEnd(Place end) => end == From ? To : From;

    public bool Joins(Place place) => From == place || To == place;

    /// <summary>The metres along the road from one of its points to one of its ends.</summary>
    public float DistanceTo(Place end, int index) =>
        (end == From ? index : Points.Count - 1 - index) * Length / (Points.Count - 1);

    /// <summary>The point so many steps along the road from one of its ends.</summary>
    public Vector3 PointFrom(Place end, int steps) => Points[end == From ? steps : Points.Count - 1 - steps];

    // Cutting corners again and again ends in a curve whose bends tighten and open gradually, as a real road's do.
    private static List<Vector2> Curve(List<Vector2> corners)
    {
        for (var pass = 0; pass < 5; pass++)
        {
            List<Vector2> finer = [corners[0]];
            for (var i = 1; i < corners.Count; i++)
            {
                finer.Add(Vector2.Lerp(corners[i - 1], corners[i], 0.25f));
                finer.Add(Vector2.Lerp(corners[i - 1], corners[i], 0.75f));
            }

            finer.Add(corners[^1]);
            corners = finer;
        }

        return corners;
    }

    private static Vector2[] Resample(List<Vector2> curve)
    {
        var travelled = new float[curve.Count];
        for (var i = 1; i < curve.Count; i++)
            travelled[i] = travelled[i - 1] + Vector2.Distance(curve[i - 1], curve[i]);

        var points = new Vector2[(int)MathF.Round(travelled[^1] / Spacing) + 1];
        for (int i = 0, next = 1; i < points.Length; i++)
        {
            var wanted = travelled[^1] * i / (points.Length - 1);
            while (next < curve.Count - 1 && travelled[next] < wanted)
                next++;

            var share = (wanted - travelled[next - 1]) / (travelled[next] - travelled[next - 1]);
            points[i] = Vector2.Lerp(curve[next - 1], curve[next], share);
        }

        return points;
    }

    private float[] Profile(Vector2[] line)
    {
        var heights = Array.ConvertAll(line, point => MathF.Max(Relief.HeightAt(point), LowestHeight));
        var cut = WithinGrade(heights, 1);
        var filled = WithinGrade(heights, -1);
        for (var i = 0; i < heights.Length; i++)
        {
            var balanced = (cut[i] + filled[i]) / 2;
            heights[i] = WithinReachOf(To, heights.Length - 1 - i, WithinReachOf(From, i, balanced));
        }

        for (var pass = 0; pass < EasingPasses; pass++)
            heights = Eased(heights);
        return heights;
    }

    /// <summary>The nearest profile within the grade that only cuts (side 1) or only fills (side -1).</summary>
    private static float[] WithinGrade(float[] ground, int side)
    {
        var heights = Array.ConvertAll(ground, height => side * height);
        for (var i = 1; i < heights.Length; i++)
            heights[i] = MathF.Min(heights[i], heights[i - 1] + MaxGrade * Spacing);
        for (var i = heights.Length - 2; i >= 0; i--)
            heights[i] = MathF.Min(heights[i], heights[i + 1] + MaxGrade * Spacing);
        return Array.ConvertAll(heights, height => side * height);
    }

    // The level stretch runs on past the pad, so that easing does not tilt the pad itself.
    private static float WithinReachOf(Place place, int pointsAway, float height)
    {
        var climb = MaxGrade * MathF.Max((pointsAway - 2 * EasingPoints) * Spacing - place.Radius, 0);
        return Math.Clamp(height, place.Position.Y - climb, place.Position.Y + climb);
    }

    private static float[] Eased(float[] heights)
    {
        var eased = new float[heights.Length];
        for (var i = 0; i < heights.Length; i++)
        {
            for (var near = i - EasingPoints; near <= i + EasingPoints; near++)
                eased[i] += heights[Math.Clamp(near, 0, heights.Length - 1)];
            eased[i] /= 2 * EasingPoints + 1;
        }

        return eased;
    }
}
