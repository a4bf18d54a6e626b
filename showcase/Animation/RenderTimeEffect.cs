namespace QuenliRoads.Showcase;

/// <summary>Changes the scene just before the frame's first camera draws, and may change it back after the last.</summary>
public abstract class RenderTimeEffect : Component
{
    protected override void OnEnable()
    {
        RenderHooks.FrameBeginning += Apply;
        RenderHooks.FrameEnded += Restore;
    }

    protected override void OnDisable()
    {
        RenderHooks.FrameBeginning -= Apply;
        RenderHooks.FrameEnded -= Restore;
    }

    protected abstract void Apply();

    /// <summary>Left as it is by an effect that is meant to stay.</summary>
    protected virtual void Restore()
    {
    }
}
