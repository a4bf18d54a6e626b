namespace QuenliRoads.Showcase;

/// <summary>Any material over the whole picture, with no logic of its own.</summary>
public class FullscreenEffect : FullscreenEffectBase<FullscreenPassBase<FullscreenPassDataBase>>;
