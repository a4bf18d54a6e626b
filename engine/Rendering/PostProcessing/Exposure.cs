namespace QuenliRoads.Engine;

/// <summary>How bright the picture is made before it is tone-mapped.</summary>
public sealed class Exposure : VolumeEffect
{
    public Exposure() => Key = Number(1, min: 0);

    /// <summary>Multiplies the light.</summary>
    public VolumeValue<float> Key { get; }
}
