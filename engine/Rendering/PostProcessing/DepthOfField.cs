namespace QuenliRoads.Engine;

/// <summary>Blurs what is out of focus, as a lens would. It draws while some volume has it active.</summary>
public sealed class DepthOfField : VolumeEffect
{
    private const float FilmHeight = 0.024f;

    public DepthOfField() => (FocusDistance, Aperture, FocalLength, KernelSize) =
        (Number(10, min: 0.1f), Number(5.6f, 0.05f, 32), Number(50, 1, 300), Choice(BlurKernel.Medium));

    /// <summary>In metres.</summary>
    public VolumeValue<float> FocusDistance { get; }

    /// <summary>The f-number: the lower, the more blur.</summary>
    public VolumeValue<float> Aperture { get; }

    /// <summary>In millimetres: the longer, the more blur.</summary>
    public VolumeValue<float> FocalLength { get; }

    /// <summary>How wide the blur may grow.</summary>
    public VolumeValue<BlurKernel> KernelSize { get; }

    /// <summary>
    /// The focus distance, the blur at infinity and the widest blur; the last two as shares of the picture's height.
    /// </summary>
    internal Vector3 Terms
    {
        get
        {
            var length = FocalLength.Value / 1000;
            var focus = Math.Max(FocusDistance.Value, length * 1.1f);
            var blur = length * length / (Aperture.Value * (focus - length) * FilmHeight);
            return new Vector3(focus, blur, 0.007f + 0.004f * (int)KernelSize.Value);
        }
    }
}

public enum BlurKernel
{
    Small,
    Medium,
    Large,
    VeryLarge,
}
