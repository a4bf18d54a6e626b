namespace QuenliRoads.Showcase;

/// <summary>Swaps the fog's colour for one that may be brighter than white, for as long as the frame is being drawn.</summary>
public sealed class HDRFogOverride : RenderTimeEffect
{
    private Color _previousFogColor;

    public Color FogColor { get; set; } = Color.White;

    protected override void Apply() =>
        (_previousFogColor, SceneLighting.Current.FogColor) = (SceneLighting.Current.FogColor, FogColor);

    protected override void Restore() => SceneLighting.Current.FogColor = _previousFogColor;
}
