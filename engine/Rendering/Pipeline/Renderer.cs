namespace QuenliRoads.Engine;

/// <summary>Draws the frame's cameras in order of depth, with the hooks around them.</summary>
internal sealed class Renderer
{
    // Shader time wraps here, long before a float is too coarse to animate with.
    private const double TimePeriod = 3600;

    private static readonly PropertyId _time = "uTime";

    private readonly List<Camera> _cameras = [];

    // One camera may render inside another, so each takes a context for as long as it needs it.
    private readonly Stack<RenderContext> _spareContexts = [];

    public event Action? FrameBeginning;

    public event Action<Camera>? CameraBeginning;

    public event Action<Camera>? CameraEnded;

    public event Action? FrameEnded;

    /// <summary>Leaves the window as the target, ready for the UI.</summary>
    public void RenderFrame()
    {
        Shader.Globals.Set(_time, (float)(Time.Elapsed % TimePeriod));
        FrameBeginning.InvokeGuarded();
        ReflectionProbe.RenderRequested();

        _cameras.Clear();
        foreach (var camera in Find.Live<Camera>())
            _cameras.Add(camera);
        _cameras.Sort(static (a, b) => (a.Depth, a.Id).CompareTo((b.Depth, b.Id)));

        // A camera covers the whole window, so of those that draw to it only the last can be seen.
        var onScreen = _cameras.FindLast(static camera => camera.Target is null);
        foreach (var camera in _cameras)
        {
            if (camera.IsLive && (camera == onScreen || camera.Target is not null))
                Render(camera);
        }

        FrameEnded.InvokeGuarded();
        Graphics.SetTarget(null);
        if (onScreen is null)
            Graphics.Device.Clear(Vector4.UnitW, depth: false);
    }

    public void Render(Camera camera)
    {
        if (camera.IsRendering)
            return;

        camera.IsRendering = true;
        CameraBeginning.InvokeGuarded(camera);
        if (Graphics.Device.DrawsScenes)
            Draw(camera);
        camera.Passes.Clear();
        camera.IsDepthRequested = false;
        CameraEnded.InvokeGuarded(camera);
        camera.IsRendering = false;
    }

    public static void ReleaseUnused()
    {
        PerRun<TargetPool>.Value.Trim();
        Graphics.Device.ReleaseUnused();
    }

    private void Draw(Camera camera)
    {
        var context = _spareContexts.TryPop(out var spare) ? spare : new RenderContext();
        try
        {
            context.Render(camera);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, camera);
        }
        finally
        {
            context.Release();
            _spareContexts.Push(context);
        }
    }
}
