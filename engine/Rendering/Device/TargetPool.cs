namespace QuenliRoads.Engine;

/// <summary>Render textures on loan. One that lies idle for a while, as after a resize, is destroyed.</summary>
internal sealed class TargetPool
{
    private const int IdleFrames = 30;

    private readonly List<(RenderTexture Target, int ReturnedAt)> _idle = [];

    public RenderTexture Borrow(int width, int height, PixelFormat format, bool hasDepth)
    {
        for (var i = _idle.Count - 1; i >= 0; i--)
        {
            var target = _idle[i].Target;
            if (target.Width == width && target.Height == height && target.Format == format
                && target.Depth is not null == hasDepth)
            {
                _idle.RemoveAt(i);
                return target;
            }
        }

        var filter = format == PixelFormat.Depth ? TextureFilter.Nearest : TextureFilter.Linear;
        return new RenderTexture(width, height, format, hasDepth) { Filter = filter };
    }

    public void Return(RenderTexture? target)
    {
        if (target is { IsDestroyed: false })
            _idle.Add((target, Time.Frame));
    }

    public void Trim()
    {
        // Targets are returned at the end of the list, so the stalest is always first.
        while (_idle.Count > 0 && Time.Frame - _idle[0].ReturnedAt > IdleFrames)
        {
            _idle[0].Target.DestroyNow();
            _idle.RemoveAt(0);
        }
    }
}
