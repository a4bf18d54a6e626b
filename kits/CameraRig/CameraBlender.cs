namespace QuenliRoads.Kits;

/// <summary>Puts its camera where the foremost virtual camera is, and glides over when another takes the lead.</summary>
public sealed class CameraBlender : Component
{
    private float _progress = 1;
    private bool _isOverridden;

    /// <summary>How long a change of virtual camera takes; zero cuts.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>Its up axis stands in for the scene's when virtual cameras orbit and aim.</summary>
    public Transform? WorldUpOverride { get => field.OrNull(); set; }

    /// <summary>The virtual camera that is shown, or is being blended to.</summary>
    public VirtualCamera? Shown { get => field.OrNull(); private set; }

    // Before the late updates of everything that follows the camera.
    protected override int RunOrder => -1;

    private VirtualCamera? Leaving { get => field.OrNull(); set; }

    /// <summary>The blender that shows a virtual camera, else the first that would if it took the lead.</summary>
    public static CameraBlender? Driving(VirtualCamera? camera)
    {
        CameraBlender? first = null;
        foreach (var blender in Find.Live<CameraBlender>())
        {
            if (blender.Shown == camera)
                return blender;
            first ??= blender;
        }

        return first;
    }

    /// <summary>Sets the priorities aside, as a timeline does: shows <paramref name="to"/> by the given weight.</summary>
    public void SetOverride(VirtualCamera? from, VirtualCamera to, float weight) =>
        (Leaving, Shown, _progress, _isOverridden) = (from, to, weight, true);

    /// <summary>Cuts back to the foremost virtual camera.</summary>
    public void ClearOverride() => (Leaving, Shown, _isOverridden) = (null, null, false);

    protected override void OnLateUpdate()
    {
        if (!_isOverridden)
            FollowPriorities();
        if (Shown is null)
            return;

        var up = WorldUpOverride?.Up ?? Vector3.Up;
        var from = _progress < 1 ? Leaving ?? Shown : Shown;
        from.Aim(up);
        Shown.Aim(up);

        var weight = from == Shown ? 0 : Maths.SmoothRamp(0, 1, _progress);
        Transform.SetPose(
            Vector3.Lerp(from.Transform.Position, Shown.Transform.Position, weight),
            Quaternion.Slerp(from.Transform.Rotation, Shown.Transform.Rotation, weight));
        Get<Camera>()?.FieldOfView = Maths.Lerp(from.FieldOfView, Shown.FieldOfView, weight);
    }

    private void FollowPriorities()
    {
        VirtualCamera? foremost = null;
        foreach (var camera in VirtualCamera.All)
        {
            if (foremost is null || camera.Priority >= foremost.Priority)
                foremost = camera;
        }

        if (foremost != Shown)
        {
            // Turning back halfway retraces the way that was come.
            _progress = foremost == Leaving ? 1 - _progress : 0;
            (Leaving, Shown) = (Shown, foremost);
        }

        _progress = BlendSeconds > 0 ? Math.Min(_progress + Time.Delta / BlendSeconds, 1) : 1;
    }
}
