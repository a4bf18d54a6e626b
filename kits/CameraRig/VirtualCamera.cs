namespace QuenliRoads.Kits;

/// <summary>A point of view that draws nothing itself: a <see cref="CameraBlender"/> puts a real camera there.</summary>
public sealed class VirtualCamera : Component
{
    private int _aimedFrame = -1;

    /// <summary>The highest is shown; among equals, the one that was enabled last.</summary>
    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>What it turns to face. Without one it keeps its object's rotation.</summary>
    public Transform? LookAt { get => field.OrNull(); set; }

    /// <summary>The live ones, in the order in which they were enabled.</summary>
    internal static List<VirtualCamera> All => PerRun<List<VirtualCamera>>.Value;

    /// <summary>Moves for this frame, once however many blenders ask.</summary>
    internal void Aim(Vector3 up)
    {
        if (_aimedFrame == Time.Frame)
            return;

        _aimedFrame = Time.Frame;
        if (Get<OrbitFollow>() is { IsLive: true } orbit)
            orbit.Advance(up);
        if (LookAt is not null)
            Transform.Face(LookAt.Position, up);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
