namespace QuenliRoads.Showcase;

/// <summary>Strings its children out along a spline as the ever smaller segments of one body.</summary>
public sealed class WormSplineFollower : RenderTimeEffect
{
    public SplinePath? Spline { get => field.OrNull(); set; }
    public bool flipDirection { get; set; }

    /// <summary>Where on the spline the head is.</summary>
    public float Distance { get; set; }

    /// <summary>The distance from each segment to the next.</summary>
    public float PositionOffset { get; set; }

    /// <summary>How much smaller each segment is than the one before.</summary>
    public float ScaleOffset { get; set; }

    public float GetSplineTime(float distance) => Spline.Required().ParameterAt(distance);

    public (Vector3 Position, Quaternion Rotation) GotPositionAndRotation(float distance)
    {
        var point = Spline.Required().Evaluate(GetSplineTime(distance));
        return (point.Position, Quaternion.Facing(flipDirection ? -point.Tangent : point.Tangent, point.Up));
    }

    protected override void Apply()
    {
        if (Spline is null)
            return;

        var segments = Transform.Children;
        var spacing = flipDirection ? PositionOffset : -PositionOffset;
        for (var i = 0; i < segments.Length; i++)
        {
            var (position, rotation) = GotPositionAndRotation(Math.Max(Distance + spacing * i, 0));
            segments[i].LocalScale = new Vector3(1 - ScaleOffset * i);
            segments[i].SetPose(position, rotation);
        }
    }
}
