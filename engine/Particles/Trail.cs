namespace QuenliRoads.Engine;

/// <summary>A ribbon along the way that its object has just come, narrowing to nothing at its far end.</summary>
public sealed class Trail : Drawable
{
    private readonly List<(Vector3 Position, double Time)> _points = [];
    private readonly QuadBatch _quads = new();

    public Trail() => CastsShadows = false;

    public Material? Material { get => field.OrNull(); set; }

    /// <summary>How long each stretch of the ribbon lasts.</summary>
    public float Seconds { get; set; } = 1;

    public float Width { get; set; } = 1;

    /// <summary>The least distance between two of its joints.</summary>
    public float Spacing { get; set; } = 0.5f;

    /// <summary>From the object, at 0, to the far end.</summary>
    public Gradient Colors { get; set; } = new();

    // After whatever moves the object in this frame.
    protected internal override int RunOrder => 1000;

    public void Clear() => _points.Clear();

    protected internal override void Submit(DrawList list)
    {
        if (list.View.Camera.Kind == CameraKind.Reflection || Material is null || _points.Count == 0)
            return;

        var older = EdgeAt(0, list.View.Position);
        for (var i = 1; i <= _points.Count; i++)
        {
            var newer = EdgeAt(i, list.View.Position);
            _quads.Add(older, newer);
            older = newer;
        }

        _quads.Submit(list, Material, Object.Layer);
    }

    protected override void OnLateUpdate()
    {
        while (_points.Count > 0 && Time.Elapsed - _points[0].Time > Seconds)
            _points.RemoveAt(0);
        if (_points.Count == 0 || Vector3.Distance(_points[^1].Position, Transform.Position) >= Spacing)
            _points.Add((Transform.Position, Time.Elapsed));
    }

    protected override void OnDestroy() => _quads.Destroy();

    // One past the last point is the object itself.
    private (Vector3 Position, double Time) PointAt(int index) =>
        index < _points.Count ? _points[Math.Max(index, 0)] : (Transform.Position, Time.Elapsed);

    private QuadBatch.Edge EdgeAt(int index, Vector3 eye)
    {
        var (position, time) = PointAt(index);
        var age = Maths.InverseLerp(0, Seconds, (float)(Time.Elapsed - time));
        var across = Vector3.Cross(PointAt(index + 1).Position - PointAt(index - 1).Position, position - eye).Normalized();

        // The middle row of a round particle picture is what makes a ribbon's edges soft.
        return new(position, across * (Width * (1 - age) / 2), 0.5f, Colors.Evaluate(age));
    }
}
