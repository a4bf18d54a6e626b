namespace QuenliRoads.Engine;

/// <summary>Shifts the colours of the whole picture. The numbers run from -100 to 100, and 0 changes nothing.</summary>
public sealed class ColorGrading : VolumeEffect
{
    public ColorGrading() => (PostExposure, Temperature, Tint, Saturation, Filter) =
        (Number(0), Number(0, -100, 100), Number(0, -100, 100), Number(0, -100, 100), Shade(Color.White));

    /// <summary>In stops, unlike the rest: each one doubles the light.</summary>
    public VolumeValue<float> PostExposure { get; }

    /// <summary>From blue to orange.</summary>
    public VolumeValue<float> Temperature { get; }

    /// <summary>From green to magenta.</summary>
    public VolumeValue<float> Tint { get; }

    public VolumeValue<float> Saturation { get; }

    public VolumeValue<Color> Filter { get; }

    /// <summary>What the exposure, the balance and the filter together multiply linear light by.</summary>
    internal Vector3 Gain
    {
        get
        {
            var (warmth, magenta) = (Temperature.Value / 100, Tint.Value / 100);
            var balance =
                new Vector3(1 + 0.45f * warmth + 0.15f * magenta, 1 - 0.2f * magenta, 1 - 0.55f * warmth + 0.2f * magenta);
            return balance * Filter.Value.ToLinear().AsVector3() * float.Exp2(PostExposure.Value);
        }
    }
}
