namespace QuenliRoads.World;

/// <summary>The premium pipeline's defaults. It has none of its own.</summary>
public sealed class PremiumDefaultsProfile : DataAsset;
