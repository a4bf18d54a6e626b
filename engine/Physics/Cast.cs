using Jitter2.Collision;
using Jitter2.LinearMath;

namespace QuenliRoads.Engine;

/// <summary>A capsule on a straight path. With no <see cref="HalfAxis"/> it is a sphere; with no radius either, a ray.</summary>
internal readonly record struct Cast(Vector3 Origin, Vector3 HalfAxis, float Radius, Vector3 Direction, float Length)
    : ISupportMappable
{
    public bool IsRay => Radius == 0 && HalfAxis == Vector3.Zero;

    /// <summary>The box around the whole path.</summary>
    public Bounds Bounds
    {
        get
        {
            var size = 2 * (Vector3.Abs(HalfAxis) + new Vector3(Radius));
            return Bounds.Around(Origin, size).Including(Bounds.Around(At(Length), size));
        }
    }

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Whether a hit counts. The solver reports a start inside a shape as a hit with no normal.</summary>
    public bool Reaches(in CastHit hit) => hit.Distance <= Length && Vector3.Dot(hit.Normal, Direction) < 0;

    public bool Sweep<TShape>(in TShape shape, Vector3 position, JQuaternion rotation, Collider owner, out CastHit hit)
        where TShape : ISupportMappable
    {
        var isMet = NarrowPhase.Sweep(
            this, shape, rotation, position - Origin, -Direction, out _, out var onShape, out var inwards, out var distance);
        hit = new CastHit(owner, At(distance) + (Vector3)onShape, -inwards, distance);
        return isMet && Reaches(hit);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        result = (Vector3.Dot(towards, HalfAxis) < 0 ? -HalfAxis : HalfAxis) + Vector3.Normalize(towards) * Radius;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
