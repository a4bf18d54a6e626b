namespace QuenliRoads.Engine;

/// <summary>A component of a UI object, which always has a rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Object.GetOrAdd<UiRect>();
}
