namespace QuenliRoads.Engine;

/// <summary>The mouse cursor.</summary>
public static class Cursor
{
    /// <summary>A locked cursor is hidden and stays in the window, while the mouse axes keep reporting movement.</summary>
    public static bool IsLocked
    {
        get => Settings.IsLocked;
        set => Host.Current.Setup.Window.SetCursor(Settings.IsLocked = value, IsVisible);
    }

    public static bool IsVisible
    {
        get => Settings.IsVisible;
        set => Host.Current.Setup.Window.SetCursor(IsLocked, Settings.IsVisible = value);
    }

    private static State Settings => PerRun<State>.Value;

    private sealed class State
    {
        public bool IsLocked { get; set; }

        public bool IsVisible { get; set; } = true;
    }
}
