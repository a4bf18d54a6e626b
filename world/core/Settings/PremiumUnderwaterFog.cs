namespace QuenliRoads.World;

/// <summary>Marks the underwater fog volume of the premium pipeline, which draws it.</summary>
public sealed class PremiumUnderwaterFog : Component;
