namespace QuenliRoads.World;

/// <summary>Keeps one buffer on one camera that copies its opaque picture for the water's refraction.</summary>
public sealed class Tsq_Camera_Refraction : Component
{
    public int _cameraEvent = PassOrder.AfterOpaques;
    public CommandBuffer? _cbuf;
    public string _cbufName = QuenliShaderID._cbufName;
    public PropertyId _grabID;
    public int _screenWidth;
    public int _screenHeight;
    public Tsq_RENDER_SIZE renderSize = Tsq_RENDER_SIZE.HALF;

    /// <summary>The size of the copy; the value is its negated divisor.</summary>
    public enum Tsq_RENDER_SIZE
    {
        FULL = -1,
        HALF = -2,
        QUARTER = -3,
    }

    public Camera? _camera { get => field.OrNull(); set; }

    public void CommandBufferCreate()
    {
        if (_camera is not { } camera)
            return;

        CommandBufferDestroy(camera);
        (_screenWidth, _screenHeight) = (camera.PixelWidth, camera.PixelHeight);
        _cbuf = RefractionBuffer.Create(_cbufName, _cameraEvent, (int)renderSize, PixelFormat.Color);
        camera.CommandBuffers.Add(_cbuf);
    }

    /// <summary>Removes this buffer, and any other of the same name that was left at the same event.</summary>
    public void CommandBufferDestroy(Camera? camera)
    {
        if (camera is null)
            return;

        foreach (var buffer in camera.CommandBuffers.FindAll(IsOwnOrLeftOver))
        {
            camera.CommandBuffers.Remove(buffer);
            buffer.Clear();
        }

        _cbuf = null;
    }

    protected override void OnEnable()
    {
        _camera = Get<Camera>() ?? Camera.Main;
        _grabID = QuenliShaderID._grabID;
        CommandBufferCreate();
        RenderHooks.CameraBeginning += RebuildIfResized;
    }

    protected override void OnDisable()
    {
        RenderHooks.CameraBeginning -= RebuildIfResized;
        CommandBufferDestroy(_camera);
    }

    private bool IsOwnOrLeftOver(CommandBuffer buffer) =>
        buffer == _cbuf || (buffer.Order == _cameraEvent && buffer.Name == _cbufName);

    private void RebuildIfResized(Camera camera)
    {
        if (camera == _camera && (camera.PixelWidth != _screenWidth || camera.PixelHeight != _screenHeight))
            CommandBufferCreate();
    }
}
