/*
 * Answers the calls of a graphics device with empty bodies, and leaves Draw as the one member that
 * a subclass must write. Prepare, WaitForPrepared, SetTarget and DrawsScenes are virtual, so a
 * test can watch or change those too.
 */
namespace QuenliRoads.Harness;

/// <summary>A device that keeps and shows nothing, for a test that looks at what reaches the device.</summary>
public abstract class WatchingDevice : IGraphicsDevice
{
    public GraphicsInfo Info { get; } = new HeadlessGraphicsDevice().Info;

    public virtual bool DrawsScenes => true;

    public int ResourceCount => 0;

    public abstract void Draw(in DrawCall call);

    public virtual void Prepare(in DrawCall call) { }

    public virtual void WaitForPrepared() { }

    public virtual void SetTarget(RenderTexture? target) { }

    public void SetViewport(Rect area) { }

    public void SetClip(Rect? area) { }

    public void Clear(Vector4? color, bool depth) { }

    public void Copy(RenderTexture source, RenderTexture destination) { }

    public void Copy(RenderTexture source, CubeTexture destination, int face) { }

    /// <summary>
    /// The destination keeps whatever pixels it had.
    /// </summary>
    public void Read(RenderTexture? source, PixelTexture destination) { }

    public void ReleaseUnused() { }
}
