namespace QuenliRoads.Showcase;

/// <summary>The height fog's blendable settings.</summary>
public sealed class OasisFogVolumeComponent : VolumeEffect
{
    public OasisFogVolumeComponent()
    {
        Density = Number(0, min: 0, max: 0.05f);
        StartDistance = Number(0, min: 0);
        HeightRange = Pair(new Vector2(0, 50));
        Tint = Shade(Color.White);
        SunScatteringIntensity = Number(2, min: 0);
    }

    public VolumeValue<float> Density { get; }
    public VolumeValue<float> StartDistance { get; }

    /// <summary>The floor of the fog, where it is thickest, and the height at which it has thinned away.</summary>
    public VolumeValue<Vector2> HeightRange { get; }

    public VolumeValue<Color> Tint { get; }
    public VolumeValue<float> SunScatteringIntensity { get; }
}
