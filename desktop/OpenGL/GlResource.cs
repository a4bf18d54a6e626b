namespace QuenliRoads.Desktop;

/// <summary>The driver's copy of a resource. It does not keep the original alive.</summary>
internal abstract class GlResource(GraphicsResource original)
{
    private int _version = -1;

    public WeakReference<GraphicsResource> Original { get; } = new(original);

    public int LastUsed { get; set; }

    /// <summary>The version of the original that the copy holds, while it is being brought up to date too.</summary>
    protected int CopiedVersion => _version;

    public void CatchUp(GraphicsResource current)
    {
        if (_version != current.Version)
            Upload(current);
        _version = current.Version;
    }

    public abstract void Delete();

    protected abstract void Upload(GraphicsResource current);
}
