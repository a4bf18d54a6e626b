using Jitter2.Collision;
using Jitter2.LinearMath;

namespace QuenliRoads.Engine;

/// <summary>An upright cylinder whose edges are rounded with <paramref name="Rounding"/>, about its middle.</summary>
/// <param name="Core">The radius of the flat top, inside the rounding.</param>
/// <param name="HalfLength">Half the height of the flank, between the roundings.</param>
internal readonly record struct PostShape(float Core, float HalfLength, float Rounding) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var across = towards.XZ.Length();
        var rim = across > 0 ? towards.XZ * (Core / across) : Vector2.Zero;
        var (length, height) = (towards.Length(), MathF.CopySign(HalfLength, towards.Y));
        result = new Vector3(rim.X, height, rim.Y) + (length > 0 ? towards * (Rounding / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
