namespace QuenliRoads.World;

/// <summary>The sine and cosine of a stamp's rotation, worked out once for all its samples.</summary>
public sealed class RotationProducts
{
    public double sinTheta;
    public double cosTheta;
}
