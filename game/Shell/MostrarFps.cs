namespace QuenliRoads.Game;

/// <summary>Shows the smoothed frame rate at the bottom of the screen, also while the game is paused.</summary>
public sealed class MostrarFps : Component
{
    private const float Smoothing = 0.1f;

    private static readonly TextStyle Style = new(24, Color.White) { Align = Align.Bottom, Shadow = true };

    public float deltaTime { get; private set; }

    protected override void OnUpdate() => deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;

    protected override void OnOverlay()
    {
        Span<char> text = stackalloc char[32];
        if (text.TryWrite($"FPS: {MathF.Ceiling(1 / deltaTime)}", out var length))
            Overlay.Label(new(0, Screen.Height - 40, Screen.Width, 30), text[..length], Style);
    }
}
