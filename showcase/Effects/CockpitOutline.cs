namespace QuenliRoads.Showcase;

/// <summary>The ink lines of the cockpit.</summary>
public sealed class CockpitOutline : FullscreenEffectBase<CockpitOutlinePass>;
