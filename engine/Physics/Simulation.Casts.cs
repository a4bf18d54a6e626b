/*
 * Finds the nearest thing that a cast meets among terrains and solver shapes. It first brings
 * bodies and colliders up to their transforms, then asks the terrains, which the solver does not
 * hold, and last the solver's tree, whose candidates lead back to colliders through the owners.
 * Triggers have no solver shape, so they never turn up.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace QuenliRoads.Engine;

internal sealed partial class Simulation
{
    private readonly List<IDynamicTreeProxy> _candidates = [];

    /// <summary>The solver's shapes, each with the collider that it stands for.</summary>
    public Dictionary<IDynamicTreeProxy, ConvexCollider> Owners { get; } = [];

    public bool Cast(Cast cast, int mask, Body? ignore, bool isSight, out CastHit nearest)
    {
        CatchUpWithScene();
        nearest = default;

        // Each hit shortens the cast, so whatever is hit later is nearer.
        foreach (var terrain in Terrains)
        {
            if (Layers.Includes(mask, terrain.Object.Layer) && terrain.Cast(cast, isSight, out var hit))
                (nearest, cast) = (hit, cast with { Length = hit.Distance });
        }

        var bounds = cast.Bounds;
        _candidates.Clear();
        Solver.DynamicTree.Query(_candidates, new JBoundingBox(bounds.Min, bounds.Max));
        foreach (var candidate in _candidates)
        {
            var collider = Owners[candidate];
            // Colliders without a body have a null one, so comparing alone would hide them from a
            // cast that ignores nothing.
            var isSeen = Layers.Includes(mask, collider.Object.Layer) && (ignore is null || collider.Body != ignore);
            if (isSeen && CastAt((RigidBodyShape)candidate, collider, cast, out var hit))
                (nearest, cast) = (hit, cast with { Length = hit.Distance });
        }

        return nearest.Collider is not null;
    }

    private static bool CastAt(RigidBodyShape shape, Collider collider, in Cast cast, out CastHit hit)
    {
        if (cast.IsRay)
        {
            // The shape is not told the cast's length, so a hit counts only if the cast also
            // reaches it.
            var isMet = shape.RayCast(cast.Origin, cast.Direction, out var normal, out var distance);
            hit = new CastHit(collider, cast.At(distance), normal, distance);
            return isMet && cast.Reaches(hit);
        }

        // The body's pose, not the collider's: a shape on a body already carries its own offset.
        return cast.Sweep(shape, shape.RigidBody.Position, shape.RigidBody.Orientation, collider, out hit);
    }
}
