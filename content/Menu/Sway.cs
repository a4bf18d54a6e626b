namespace QuenliRoads.Content;

/// <summary>Lets its object wander gently about a resting pose, like a hand-held camera or a body on its springs.</summary>
internal sealed class Sway : Component
{
    public Vector3 Rest { get; init; }

    public Quaternion Pose { get; init; } = Quaternion.Identity;

    /// <summary>The metres that it strays along each axis.</summary>
    public Vector3 Reach { get; init; }

    /// <summary>The degrees that it turns about each axis.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>About how many swings it makes in a second.</summary>
    public float Pace { get; init; } = 1;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() =>
        Object.At(Rest + Reach * Wander(seed: 0), Pose * Quaternion.Euler(Tilt * Wander(seed: 3)));

    private Vector3 Wander(int seed)
    {
        var time = (float)Time.Elapsed * Pace;
        return new(Noise.Smooth(time, 0.5f, seed), Noise.Smooth(time, 0.5f, seed + 1), Noise.Smooth(time, 0.5f, seed + 2));
    }
}
