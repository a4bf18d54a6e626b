namespace QuenliRoads.Showcase;

/// <summary>The dissolve into the world behind a portal, drawn only while a transition shows.</summary>
public sealed class FullscreenTransition : FullscreenEffect
{
    public string _screenCameraTag { get; init; } = ScreenCamera.Tag;

    public override void OnBeginCamera(Camera camera)
    {
        if (SceneTransitionManager.DissolveNeeded() && camera.Object.Tag != _screenCameraTag)
            base.OnBeginCamera(camera);
    }
}
