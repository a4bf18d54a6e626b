namespace QuenliRoads.Kits;

/// <summary>A button that counts while any pointer holds it. It may push one of the <see cref="OnScreenAxes"/>.</summary>
public sealed class OnScreenButton : UiComponent, IPressHandler
{
    private const float HeldScale = 0.94f;

    private int _pointers;

    public event Action? Pressed;

    public event Action? Released;

    public string? Axis { get; init; }

    /// <summary>What it adds to its axis while held.</summary>
    public float Value { get; init; } = 1;

    public bool IsHeld => _pointers > 0;

    public void OnPointerDown(Pointer pointer) => Count(_pointers + 1);

    public void OnPointerUp(Pointer pointer) => Count(Math.Max(_pointers - 1, 0));

    protected override void OnDisable() => Count(0);

    private void Count(int pointers)
    {
        var wasHeld = IsHeld;
        _pointers = pointers;
        if (IsHeld == wasHeld)
            return;

        Rect.Scale = IsHeld ? HeldScale : 1;
        (IsHeld ? Pressed : Released)?.Invoke();
    }
}
