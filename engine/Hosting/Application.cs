namespace QuenliRoads.Engine;

/// <summary>The running program and the machine under it.</summary>
public static class Application
{
    public static event Action<bool>? FocusChanged
    {
        add => PerRun<InputState>.Value.FocusChanged += value;
        remove => PerRun<InputState>.Value.FocusChanged -= value;
    }

    /// <summary>Whether a minimised window keeps its full frame rate.</summary>
    public static bool RunsInBackground
    {
        get => PerRun<State>.Value.RunsInBackground;
        set => PerRun<State>.Value.RunsInBackground = value;
    }

    public static string EngineVersion => typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static UserFolders Folders => Host.Current.Setup.Folders;

    public static string Clipboard
    {
        get => Host.Current.Setup.Window.Clipboard;
        set => Host.Current.Setup.Window.Clipboard = value;
    }

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => Host.Current.IsQuitting = true;

    private sealed class State
    {
        public bool RunsInBackground { get; set; }
    }
}
