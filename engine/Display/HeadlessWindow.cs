namespace QuenliRoads.Engine;

/// <summary>A window that nobody sees. With no display to act on, its operations do nothing.</summary>
public sealed class HeadlessWindow : IWindow
{
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public float RefreshRate => 60;

    public DisplayInfo Display => new(Width, Height, Dpi: 0);

    public bool IsMinimised => false;

    public string Clipboard { get; set; } = "";

    public void Poll(InputFeed feed) { }

    public void Present() { }

    public void SetVerticalSync(int count) { }

    public void SetCursor(bool isLocked, bool isVisible) { }

    public void SetKeepsAwake(bool keepsAwake) { }
}
