namespace QuenliRoads.Engine;

/// <summary>Brings a profile's effects into force, everywhere or within a box.</summary>
public sealed class Volume : Component
{
    public VolumeProfile? Profile { get => field.OrNull(); set; }

    public bool IsGlobal { get; set; } = true;

    /// <summary>The box about the object's position, for a volume that is not global.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How far outside its box the volume has faded away.</summary>
    public float BlendDistance { get; set; }

    /// <summary>Higher ones are blended over lower ones.</summary>
    public float Priority { get; set; }

    public float Weight { get; set; } = 1;

    internal float WeightAt(Vector3 point)
    {
        var distance = IsGlobal ? 0 : Bounds.Around(Transform.Position, Size).DistanceTo(point);
        return Maths.Clamp01(Weight) * (distance > 0 ? Maths.InverseLerp(BlendDistance, 0, distance) : 1);
    }
}
