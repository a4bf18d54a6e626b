namespace QuenliRoads.World;

/// <summary>What changes when the camera is below the sea level.</summary>
public sealed class QuenliUnderwaterEffects : Component
{
    public bool IsUnderwater;

    public static QuenliUnderwaterEffects? Instance => Find.First<QuenliUnderwaterEffects>();
}
