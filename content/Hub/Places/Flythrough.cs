namespace QuenliRoads.Content;

/// <summary>Makes a timeline out of camera moves.</summary>
public static class Flythrough
{
    /// <summary>Adds the cameras and a looping director to an object, and leaves that object inactive.</summary>
    public static TimelineDirector Add(SceneObject owner, Shot[] shots, params TimelineTrack[] otherTracks)
    {
        var cuts = new List<CameraShot>();
        var moves = new List<TimelineTrack>();
        var end = 0f;
        foreach (var shot in shots)
        {
            var start = end - shot.BlendIn;
            end = start + shot.Seconds;

            var path = owner.CreateChild("Path").Add(new SplinePath(new Spline(shot.Path)));
            var cart = owner.CreateChild("Camera").Add(new SplineCart { Path = path });
            var camera = cart.Object.Add(new VirtualCamera { Priority = -1, FieldOfView = shot.FieldOfView });
            cuts.Add(new CameraShot(camera, start, end));
            moves.Add(new PropertyTrack(Curve.Linear((start, 0), (end, 1)), progress =>
            {
                cart.Position = progress * path.Length;
                var subject = Vector3.Lerp(shot.LookFrom, shot.LookTo, Maths.SmoothRamp(0, 1, progress));
                cart.Transform.Face(owner.Transform.ToScenePoint(subject), owner.Transform.Up);
            }));
        }

        owner.SetActive(false);
        var timeline = new Timeline(end, [new CameraTrack([.. cuts]), .. moves, .. otherTracks]);
        return owner.Add(new TimelineDirector(timeline) { Loops = true });
    }
}

/// <summary>One camera move along a path, during which the gaze wanders from one point to another.</summary>
public sealed record Shot(float Seconds, Vector3[] Path, Vector3 LookFrom, Vector3 LookTo)
{
    public float FieldOfView { get; init; } = 55;

    /// <summary>The seconds by which it overlaps the shot before; 0 for a cut.</summary>
    public float BlendIn { get; init; }
}
