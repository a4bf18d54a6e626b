namespace QuenliRoads.Content;

/// <summary>A unit sphere of even triangles, which dents into a better crown or boulder than one of rings does.</summary>
internal sealed record Geosphere(Vector3[] Points, int[] Indices)
{
    /// <summary>Twenty faces.</summary>
    public static Geosphere Coarse { get; } = Icosahedron();

    /// <summary>Eighty faces.</summary>
    public static Geosphere Fine { get; } = Coarse.Subdivided();

    private static Geosphere Icosahedron()
    {
        const int Top = 10;
        const int Bottom = 11;

        // The ten points of the belt zigzag between an upper ring and a lower one.
        var belt = MeshBuilder.Circle(2, 0, 10).Select((point, i) => Vector3.Normalize(point.WithY(i % 2 == 0 ? 1 : -1)));
        var indices = new List<int>();
        for (var i = 0; i < 10; i += 2)
        {
            var (lower, nextUpper, nextLower) = (i + 1, (i + 2) % 10, (i + 3) % 10);
            indices.AddRange([Top, i, nextUpper, i, lower, nextUpper, nextUpper, lower, nextLower, lower, Bottom, nextLower]);
        }

        return new([.. belt, Vector3.Up, Vector3.Down], [.. indices]);
    }

    private Geosphere Subdivided()
    {
        var (points, indices) = (Points.ToList(), new List<int>());
        var middles = new Dictionary<(int, int), int>();
        foreach (var face in Indices.Chunk(3))
        {
            var (ab, bc, ca) = (Middle(face[0], face[1]), Middle(face[1], face[2]), Middle(face[2], face[0]));
            indices.AddRange([face[0], ab, ca, face[1], bc, ab, face[2], ca, bc, ab, bc, ca]);
        }

        return new([.. points], [.. indices]);

        int Middle(int a, int b)
        {
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (middles.TryAdd(edge, points.Count))
                points.Add(Vector3.Normalize(points[a] + points[b]));
            return middles[edge];
        }
    }
}
