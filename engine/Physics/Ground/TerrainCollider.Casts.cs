/*
 * Casts a ray, sphere or capsule against a terrain, in coordinates relative to its corner. The
 * surface comes first: a march along the path finds the stride that crosses it, and halving
 * narrows that down. Obstacles follow, and for sight the canopy. Each hit shortens the cast, so a
 * later one replaces it only by being nearer.
 */
using Jitter2.LinearMath;

namespace QuenliRoads.Engine;

public sealed partial class TerrainCollider
{
    // Across the map, and finer than any terrain's samples.
    private const float Stride = 1;
    private const float Precision = 0.0005f;
    private const int MostRefinements = 32;

    internal bool Cast(Cast cast, bool isSight, out CastHit hit)
    {
        var corner = Transform.Position;
        hit = default;
        cast = cast with { Origin = cast.Origin - corner };
        if (Data is null || !IsNear(cast.Bounds))
            return false;

        if (CastAtSurface(cast, out var ground))
        {
            var surface = Surfaces?.SurfaceAt(ground.Point.X, ground.Point.Z) ?? 0;
            (hit, cast) = (ground with { Surface = surface }, cast with { Length = ground.Distance });
        }

        CastAmong(Obstacles, ref cast, ref hit);
        if (isSight)
            CastAmong(Canopy, ref cast, ref hit);

        hit = hit with { Point = hit.Point + corner };
        return hit.Collider is not null;
    }

    private void CastAmong(ObstacleGrid? grid, ref Cast cast, ref CastHit hit)
    {
        if (grid is null)
            return;

        foreach (var index in ObstaclesIn(grid, cast.Bounds))
        {
            var obstacle = grid[index];
            // Compares the centre's distance from the path's line with the sum of both bounding
            // radii, to spare the costlier sweep. A ray passes a post of radius 0.5 and
            // half-length 2 if it stays more than 2.5 away.
            var offPath = (obstacle.Center - cast.Origin).OnPlane(cast.Direction).Length();
            var reach = obstacle.Radius + obstacle.HalfLength + cast.Radius + cast.HalfAxis.Length();
            if (offPath <= reach && cast.Sweep(obstacle.Shape, obstacle.Center, JQuaternion.Identity, this, out var solid))
                (hit, cast) = (solid, cast with { Length = solid.Distance });
        }
    }

    // Walks along the path to the first stride that goes from above the surface to below it, then halves that stride.
    private bool CastAtSurface(Cast cast, out CastHit hit)
    {
        hit = default;
        var (near, end) = (0f, cast.Length);
        Clip(cast.Origin.X, cast.Direction.X, Data!.Size.X, ref near, ref end);
        Clip(cast.Origin.Z, cast.Direction.Z, Data.Size.Z, ref near, ref end);
        if (near > end)
            return false;

        // A capsule meets the ground with its lower cap.
        var lowest = cast with { Origin = cast.Origin + (cast.HalfAxis.Y < 0 ? cast.HalfAxis : -cast.HalfAxis) };
        // Each stride advances one metre across the map: a horizontal part of 0.5 gives strides of
        // 2, and a vertical path gets 1 / 0.0005 = 2000.
        var stride = Stride / Math.Max(cast.Direction.XZ.Length(), Precision);
        // A path that starts below the surface meets nothing until it has come out and goes under
        // again.
        var wasAbove = IsAbove(lowest, near);
        for (; near < end; near += stride)
        {
            var far = Math.Min(near + stride, end);
            var isAbove = IsAbove(lowest, far);
            if (wasAbove && !isAbove)
            {
                hit = Refine(lowest, near, far);
                return true;
            }

            wasAbove = isAbove;
        }

        return false;
    }

    private CastHit Refine(in Cast cast, float above, float below)
    {
        // A stretch of 1 m takes 11 halvings. Beyond 8192 m neighbouring floats lie further apart
        // than the precision, so there the limit on rounds ends the loop.
        for (var round = 0; round < MostRefinements && below - above > Precision; round++)
        {
            var middle = (above + below) / 2;
            (above, below) = IsAbove(cast, middle) ? (middle, below) : (above, middle);
        }

        // Uses the last distance found to be clear, and moves the point from the sphere's centre
        // to its skin.
        var normal = NormalAt(cast.At(above));
        return new CastHit(this, cast.At(above) - normal * cast.Radius, normal, above);
    }

    private bool IsAbove(in Cast cast, float distance)
    {
        var point = cast.At(distance);
        return cast.Radius == 0 ? point.Y >= SurfaceAt(point.X, point.Z) : Clearance(point, cast.Radius, out _) >= 0;
    }

    /// <summary>Narrows a stretch of the path to where one coordinate lies between zero and the size.</summary>
    private static void Clip(float origin, float direction, float size, ref float near, ref float far)
    {
        // Dividing by zero could give NaN. A parallel path keeps its whole stretch or is left with
        // an empty one.
        if (direction == 0)
        {
            far = origin >= 0 && origin <= size ? far : float.NegativeInfinity;
            return;
        }

        // From -10 with direction 0.5 and size 100 these are 20 and 220; a negative direction
        // swaps entry and exit.
        var (first, second) = (-origin / direction, (size - origin) / direction);
        near = Math.Max(near, Math.Min(first, second));
        far = Math.Min(far, Math.Max(first, second));
    }
}
