namespace QuenliRoads.Engine;

/// <summary>Darkens the corners of the picture.</summary>
public sealed class Vignette : VolumeEffect
{
    public Vignette() => Intensity = Number(0, 0, 1);

    public VolumeValue<float> Intensity { get; }
}
