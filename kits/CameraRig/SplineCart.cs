namespace QuenliRoads.Kits;

/// <summary>Keeps its object on a spline, facing the way the spline runs.</summary>
public sealed class SplineCart : Component
{
    public SplinePath? Path { get => field.OrNull(); set; }

    /// <summary>Metres along the path. Setting it moves the object at once, whatever the phase of the frame.</summary>
    public float Position
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                Place();
        }
    }

    protected override void OnEnable() => Place();

    private void Place()
    {
        if (Path is not { } path)
            return;

        var point = path.Evaluate(path.ParameterAt(Position));
        Transform.SetPose(point.Position, Quaternion.Facing(point.Tangent, point.Up));
    }
}
