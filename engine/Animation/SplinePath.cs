namespace QuenliRoads.Engine;

/// <summary>A spline placed in the scene: its points are relative to the object, which should not be scaled.</summary>
public sealed class SplinePath(Spline spline) : Component
{
    public float Length => spline.Length;

    /// <inheritdoc cref="Spline.ParameterAt"/>
    public float ParameterAt(float distance) => spline.ParameterAt(distance);

    /// <summary>The place in scene space at a parameter from 0 to 1.</summary>
    public SplinePoint Evaluate(float parameter)
    {
        var (position, tangent, up) = spline.Evaluate(parameter);
        return new SplinePoint(Transform.ToScenePoint(position), Transform.Rotation * tangent, Transform.Rotation * up);
    }
}
