namespace QuenliRoads.Engine;

/// <summary>The window's size in pixels, and how often it is drawn.</summary>
public static class Screen
{
    public static int Width => Window.Width;

    public static int Height => Window.Height;

    public static Vector2 Size => new(Width, Height);

    public static float RefreshRate => Window.RefreshRate;

    public static DisplayInfo Display => Window.Display;

    /// <summary>The most frames per second while vertical sync is off; 0 or less for no cap.</summary>
    public static int FrameCap
    {
        get => Settings.FrameCap;
        set => Settings.FrameCap = value;
    }

    /// <summary>The refreshes of the display that each frame waits for; 0 for none.</summary>
    public static int VerticalSyncCount
    {
        get => Settings.VerticalSyncCount;
        set => Window.SetVerticalSync(Settings.VerticalSyncCount = value);
    }

    /// <summary>Whether the display is kept from going to sleep.</summary>
    public static bool KeepsAwake
    {
        get => Settings.KeepsAwake;
        set => Window.SetKeepsAwake(Settings.KeepsAwake = value);
    }

    private static IWindow Window => Host.Current.Setup.Window;

    private static State Settings => PerRun<State>.Value;

    private sealed class State
    {
        public int FrameCap { get; set; } = -1;

        public int VerticalSyncCount { get; set; }

        public bool KeepsAwake { get; set; }
    }
}
