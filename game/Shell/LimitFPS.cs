namespace QuenliRoads.Game;

/// <summary>Caps the frame rate, with vertical sync off, once when it wakes.</summary>
public sealed class LimitFPS : Component
{
    private const int FramesPerSecond = 60;

    protected override void OnWake()
    {
        Screen.FrameCap = FramesPerSecond;
        Screen.VerticalSyncCount = 0;
    }
}
