namespace QuenliRoads.World;

/// <summary>The shape of a zone.</summary>
public enum CollisionDetectionType { Box, Spherical }

/// <summary>Gives an object the trigger of one shape, and takes away that of the other.</summary>
internal static class TriggerZone
{
    public static TKept Use<TKept, TDropped>(SceneObject owner)
        where TKept : ConvexCollider, new()
        where TDropped : Collider
    {
        // At once, so that a second change of shape in the same frame does not pick up a collider that is about to go.
        owner.Get<TDropped>()?.DestroyNow();
        var trigger = owner.GetOrAdd<TKept>();
        trigger.IsTrigger = true;
        return trigger;
    }
}
