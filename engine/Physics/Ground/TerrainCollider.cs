using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace QuenliRoads.Engine;

/// <summary>
/// Makes a terrain solid, with its corner at the object's position. The solver never sees it: each step, the few moving
/// colliders feel for the surface and the obstacles around them. So it costs nothing to attach, to move or to reshape.
/// </summary>
public sealed partial class TerrainCollider : Collider
{
    // The solver tells contacts apart by pairs of numbers. Its own count up from zero, so these stay clear of them.
    private const ulong FirstContactId = 1UL << 63;
    private const ulong FirstObstacleId = 1UL << 8;
    private const float SlopeSpan = 0.25f;

    private readonly List<int> _nearby = [];
    private int _placedVersion;

    public IHeightField? Data { get; set; }

    public ObstacleGrid? Obstacles { get; set; }

    /// <summary>What hides without being solid, such as the crowns of trees: only lines of sight meet it.</summary>
    public ObstacleGrid? Canopy { get; set; }

    /// <summary>What casts that meet the ground report it to be.</summary>
    public ISurfaceField? Surfaces { get; set; }

    /// <summary>The surface's height in the scene; none for a point that is neither above nor below this terrain.</summary>
    internal float? HeightAt(Vector3 point)
    {
        var local = point - Transform.Position;
        return Covers(local) ? Data!.SampleHeight(local.X, local.Z) + Transform.Position.Y : null;
    }

    internal void NoticeMove()
    {
        if (_placedVersion != Transform.Version)
            Simulation.Current.ForgetContacts();
        _placedVersion = Transform.Version;
    }

    /// <summary>Gives the solver the contacts of a moving collider for the coming step.</summary>
    internal void Touch(ConvexCollider collider, World solver)
    {
        var corner = Transform.Position;
        var bounds = collider.Bounds.Moved(-corner);
        if (Data is null || !IsNear(bounds))
            return;

        var ids = FirstContactId | (ulong)Id << 32;
        var (centers, radius) = collider.Feelers;
        for (var i = 0; i < centers.Length; i++)
        {
            var center = collider.Position + collider.Rotation * centers[i];
            var local = center - corner;
            if (!Covers(local) || Clearance(local, radius, out var normal) is not (< 0 and var clearance))
                continue;

            var deepest = center - normal * radius;
            Register(solver, collider, ids + (ulong)i, deepest - normal * clearance, deepest, normal);
        }

        foreach (var index in ObstaclesIn(Obstacles, bounds))
        {
            var obstacle = Obstacles![index];
            var center = corner + obstacle.Center;
            if (NarrowPhase.MprEpa(
                obstacle.Shape, collider.Shape, collider.Rotation, collider.Position - center,
                out var onObstacle, out var onCollider, out var normal, out _))
            {
                var id = ids + FirstObstacleId + (ulong)index;
                Register(solver, collider, id, center + (Vector3)onObstacle, center + (Vector3)onCollider, normal);
            }
        }
    }

    protected override void OnEnable() => Simulation.Current.Terrains.Add(this);

    protected override void OnDisable()
    {
        Simulation.Current.Terrains.Remove(this);
        Simulation.Current.ForgetContacts();
    }

    private static void Register(
        World solver, ConvexCollider collider, ulong id, JVector onGround, JVector onBody, JVector normal)
    {
        var shape = collider.SolidShape!;
        solver.RegisterContact(id, shape.ShapeId, solver.NullBody, shape.RigidBody, onGround, onBody, normal);
    }

    private bool Covers(Vector3 local) =>
        Data is not null && local.X >= 0 && local.Z >= 0 && local.X <= Data.Size.X && local.Z <= Data.Size.Z;

    private bool IsNear(Bounds local) =>
        local.Max.X >= 0 && local.Max.Z >= 0 && local.Min.X <= Data!.Size.X && local.Min.Z <= Data.Size.Z;

    private List<int> ObstaclesIn(ObstacleGrid? grid, Bounds local)
    {
        _nearby.Clear();
        grid?.Find(local.Min, local.Max, _nearby);
        return _nearby;
    }

    /// <summary>The gap between a sphere and the slope under its centre; negative when it dips in.</summary>
    private float Clearance(Vector3 local, float radius, out Vector3 normal)
    {
        normal = NormalAt(local);
        return (local.Y - SurfaceAt(local.X, local.Z)) * normal.Y - radius;
    }

    private Vector3 NormalAt(Vector3 local) => Vector3.Normalize(new Vector3(
        SurfaceAt(local.X - SlopeSpan, local.Z) - SurfaceAt(local.X + SlopeSpan, local.Z),
        2 * SlopeSpan,
        SurfaceAt(local.X, local.Z - SlopeSpan) - SurfaceAt(local.X, local.Z + SlopeSpan)));

    private float SurfaceAt(float x, float z) =>
        Data!.SampleHeight(Math.Clamp(x, 0, Data.Size.X), Math.Clamp(z, 0, Data.Size.Z));
}
