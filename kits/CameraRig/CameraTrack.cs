namespace QuenliRoads.Kits;

/// <summary>A timeline's camera work: shots in order of time, which blend where they overlap and cut where they meet.</summary>
public sealed class CameraTrack(params CameraShot[] shots) : TimelineTrack
{
    /// <summary>The camera that shows the shots. Without one, the track does nothing.</summary>
    public CameraBlender? Blender { get => field.OrNull(); set; }

    protected override void Show(float time)
    {
        var index = shots.Length - 1;
        while (index > 0 && shots[index].Start > time)
            index--;

        var (previous, shot) = (shots[Math.Max(index - 1, 0)], shots[index]);
        var weight = index > 0 && previous.End > shot.Start ? Maths.SmoothRamp(shot.Start, previous.End, time) : 1;
        Blender?.SetOverride(previous.Camera, shot.Camera, weight);
    }

    protected override void Release() => Blender?.ClearOverride();
}

/// <summary>The seconds for which a timeline looks through a virtual camera.</summary>
public readonly record struct CameraShot(VirtualCamera Camera, float Start, float End);
