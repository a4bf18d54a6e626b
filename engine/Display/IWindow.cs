namespace QuenliRoads.Engine;

/// <summary>The device that shows frames and collects input.</summary>
public interface IWindow
{
    /// <summary>In pixels; at least 1.</summary>
    int Width { get; }

    int Height { get; }

    float RefreshRate { get; }

    /// <summary>The display that the window is on.</summary>
    DisplayInfo Display { get; }

    bool IsMinimised { get; }

    /// <summary>The empty text where there is no clipboard.</summary>
    string Clipboard { get; set; }

    /// <summary>Hands over what the player has done since the last call.</summary>
    void Poll(InputFeed feed);

    void Present();

    void SetVerticalSync(int count);

    void SetCursor(bool isLocked, bool isVisible);

    void SetKeepsAwake(bool keepsAwake);
}

/// <summary>A display's size in pixels, and its dots per inch or 0 where they are not known.</summary>
public readonly record struct DisplayInfo(int Width, int Height, float Dpi);
