namespace QuenliRoads.Engine;

/// <summary>One live particle, in its emitter's simulation space.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Euler degrees. A flat particle turns by z alone.</summary>
    public Vector3 Rotation;

    /// <summary>Degrees a second about z.</summary>
    public float Spin;

    public float Size;
    public Color Color;

    /// <summary>The seconds it was born with.</summary>
    public float Lifetime;

    /// <summary>The seconds it has left. At zero it is gone.</summary>
    public float Remaining;

    /// <summary>Which of the renderer's meshes it is drawn as.</summary>
    public int MeshIndex;

    /// <summary>0..1, fixed for life: keeps particles from fluttering in step.</summary>
    public float Phase;

    /// <summary>How much of its life has passed, 0..1.</summary>
    public readonly float Age => Lifetime > 0 ? Math.Clamp(1 - Remaining / Lifetime, 0, 1) : 0;
}
