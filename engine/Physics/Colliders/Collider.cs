namespace QuenliRoads.Engine;

/// <summary>Something that bodies and casts run into. It moves with its object.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }
}
