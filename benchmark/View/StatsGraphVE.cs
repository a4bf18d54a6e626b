namespace QuenliRoads.Benchmarking;

/// <summary>
/// A filled curve with one point for each unit of its width. A point shows the largest of its samples, so spikes survive.
/// </summary>
public sealed class StatsGraphVE : MeshElement
{
    private static readonly ByteColor k_graphColor = new(255, 255, 255, 128);

    private IReadOnlyList<float> _dataset = [];
    private float _width = -1;
    private UiVertex[] _vertices = [];
    private ushort[] _triangles = [];
    private int _pointsCounts;
    private bool _isDirty;

    public StatsGraphVE()
        : base("Graph") => StyleClass = "TimingsGraph";

    /// <summary>New data has not been drawn yet.</summary>
    public bool isDirty => _isDirty;

    /// <summary>Each point's upper vertex, followed by its lower one.</summary>
    public IReadOnlyList<UiVertex> Vertices => _vertices;

    /// <summary>Takes values from 0 to 1, if any are given, and works out the curve again.</summary>
    public void SetData(IReadOnlyList<float>? values, bool refresh = false)
    {
        _dataset = values ?? _dataset;
        if (_dataset.Count < 2)
            return;

        for (var i = 0; i < _pointsCounts; i++)
        {
            ref var upper = ref _vertices[2 * i];
            upper.Position = upper.Position with { Y = (1 - LargestAround((float)i / (_pointsCounts - 1))) * ContentSize.Y };
        }

        _isDirty |= refresh;
    }

    protected override void DrawMesh(UiPainter painter)
    {
        if (_width != ContentSize.X)
            BuildVertices();

        painter.Triangles(_vertices, _triangles);
        _isDirty = false;
    }

    private float LargestAround(float place)
    {
        var reach = 0.5f / _pointsCounts;
        var first = (int)MathF.Floor(MathF.Max(place - reach, 0) * _dataset.Count);
        var end = (int)MathF.Ceiling(MathF.Min(place + reach, 1) * _dataset.Count);
        var largest = 0f;
        for (var i = first; i < end; i++)
        {
            // A comparison, not Max: a share of a maximum of zero is not a number, and is passed over.
            if (_dataset[i] > largest)
                largest = _dataset[i];
        }

        return largest;
    }

    private void BuildVertices()
    {
        _width = ContentSize.X;
        _pointsCounts = Math.Max(2, (int)MathF.Ceiling(_width));
        Array.Resize(ref _vertices, 2 * _pointsCounts);
        Array.Resize(ref _triangles, 6 * (_pointsCounts - 1));
        for (var i = 0; i < _pointsCounts; i++)
        {
            var x = i * _width / (_pointsCounts - 1);
            _vertices[2 * i] = new(new(x, ContentSize.Y / 2), k_graphColor);
            _vertices[2 * i + 1] = new(new(x, ContentSize.Y), k_graphColor);
        }

        ReadOnlySpan<int> corners = [0, 2, 1, 1, 2, 3];
        for (var i = 0; i < _triangles.Length; i++)
            _triangles[i] = (ushort)(2 * (i / corners.Length) + corners[i % corners.Length]);

        SetData(null);
    }
}
