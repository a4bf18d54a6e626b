namespace QuenliRoads.Engine;

/// <summary>A glow around whatever is brighter than a threshold.</summary>
public sealed class Bloom : VolumeEffect
{
    public Bloom() => (Intensity, Threshold) = (Number(0, min: 0), Number(1, min: 0));

    /// <summary>1 is gentle, 5 is dreamy.</summary>
    public VolumeValue<float> Intensity { get; }

    public VolumeValue<float> Threshold { get; }
}
