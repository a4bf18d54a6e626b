namespace QuenliRoads.Engine;

/// <summary>Moments around the drawing of a frame, on either pipeline.</summary>
public static class RenderHooks
{
    public static event Action? FrameBeginning
    {
        add => Renderer.FrameBeginning += value;
        remove => Renderer.FrameBeginning -= value;
    }

    /// <summary>Before a camera culls: the moment to queue passes, move things for it, or render another camera.</summary>
    public static event Action<Camera>? CameraBeginning
    {
        add => Renderer.CameraBeginning += value;
        remove => Renderer.CameraBeginning -= value;
    }

    public static event Action<Camera>? CameraEnded
    {
        add => Renderer.CameraEnded += value;
        remove => Renderer.CameraEnded -= value;
    }

    /// <summary>After the last camera, and before the UI.</summary>
    public static event Action? FrameEnded
    {
        add => Renderer.FrameEnded += value;
        remove => Renderer.FrameEnded -= value;
    }

    private static Renderer Renderer => PerRun<Renderer>.Value;
}
