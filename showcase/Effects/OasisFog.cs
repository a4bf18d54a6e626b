namespace QuenliRoads.Showcase;

/// <summary>The oasis's height fog. While the player is in the terminal, only the main camera gets it.</summary>
public sealed class OasisFog : FullscreenEffectBase<OasisFogPass>
{
    public override void OnBeginCamera(Camera camera)
    {
        var inTerminal = SceneTransitionManager.IsAvailable() && SceneTransitionManager.IsInTerminal();
        if (!inTerminal || camera.Object == SceneTransitionManager.GetMainCamera())
            base.OnBeginCamera(camera);
    }
}
