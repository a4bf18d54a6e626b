namespace QuenliRoads.Showcase;

/// <summary>Removes an object that a scene needs only when it runs without the hub.</summary>
public sealed class DisableIfTransitionManager : Component
{
    // Before the scene's metadata hides the object, and before anything on it starts.
    protected override int RunOrder => -100;

    protected override void OnStart()
    {
        if (!SceneTransitionManager.IsAvailable())
            return;

        Object.SetActive(false);
        Object.Destroy();
    }
}
