/*
 * Attaches one refraction buffer to each camera that comes through the render hook. PreRender runs
 * as a camera begins, and RenderBuffers equips it the first time, using the settings of that
 * moment. The dictionary ties this together: its keys prevent a second buffer on the same camera,
 * and ClearBuffers uses its pairs to take the buffers off again.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>Gives every camera that renders a buffer that copies its opaque picture for the water's refraction.</summary>
public sealed class CommandBufferManager : Component
{
    public const string m_bufferManagerObjectName = "Command Buffer Manager";
    public const string m_reflectionProbeNameContains = "Reflection Probe";

    public readonly Dictionary<Camera, CommandBuffer> m_camerasRefraction = [];
    public bool m_allowHDR = true;
    public Tsq_RENDER_SIZE m_renderSize = Tsq_RENDER_SIZE.HALF;
    public int m_cameraEventRefraction = PassOrder.BeforeTransparents;
    public EnvironmentRenderer RenderPipeline = EnvironmentRenderer.BuiltIn;

    public static void CreateBufferManager()
    {
        if (Find.First<CommandBufferManager>() is null)
            SceneObject.Create(m_bufferManagerObjectName, QuenliUtils.GetRuntimeSceneObject(create: true))
                .Add<CommandBufferManager>();
    }

    /// <summary>Changed settings reach the cameras only after this.</summary>
    public void RebuildBuffers(bool clear)
    {
        RenderPipeline = QuenliUtils.GetActivePipeline();
        // Without clear, cameras already in the dictionary keep buffers made with the old
        // settings, and only newly met cameras get the current ones.
        if (clear)
            ClearBuffers();
        StartBuffers();
    }

    public void StartBuffers()
    {
        // Removing the handler first keeps it on the hook just once, however often this is called;
        // removing one that isn't there does nothing.
        RenderHooks.CameraBeginning -= PreRender;
        RenderHooks.CameraBeginning += PreRender;
    }

    public void ClearBuffers()
    {
        RenderHooks.CameraBeginning -= PreRender;
        foreach (var (camera, buffer) in m_camerasRefraction)
            camera.OrNull()?.CommandBuffers.Remove(buffer);
        m_camerasRefraction.Clear();
    }

    public void PreRender(Camera camera)
    {
        // Once the object is inactive, the next camera to begin brings the clean-up, which also
        // takes this method off the hook. OnEnable puts it back.
        if (Object.IsActive)
            RenderBuffers(camera);
        else
            ClearBuffers();
    }

    public void RenderBuffers(Camera? camera)
    {
        if (camera is not { IsDestroyed: false } || m_camerasRefraction.ContainsKey(camera))
            return;

        var format = m_allowHDR ? PixelFormat.Hdr : PixelFormat.Color;
        var buffer =
            RefractionBuffer.Create(CommandBufferManagerShaderID._cbufName, m_cameraEventRefraction, (int)m_renderSize, format);
        m_camerasRefraction.Add(camera, buffer);
        camera.CommandBuffers.Add(buffer);
    }

    protected override void OnEnable() => RebuildBuffers(clear: true);

    // It is the object's switch that stops the manager, not the component's.
    protected override void OnDisable() => RebuildBuffers(clear: true);

    /// <summary>
    /// OnDisable leaves the handler on the hook, so it has to be released here, or the hook would
    /// keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => ClearBuffers();
}
