namespace QuenliRoads.Engine;

internal sealed partial class InputState
{
    private readonly KeyFlags[] _pad = new KeyFlags[(int)PadButton.Right + 1];
    private readonly float[] _padAxes = new float[(int)PadAxis.RightTrigger + 1];

    /// <summary>While a screen moves its focus with them, the arrows, Enter and Tab are kept from the game.</summary>
    public bool IsNavigationCaptured { get; set; }

    public bool Has(PadButton button, KeyFlags flag) => (_pad[(int)button] & flag) != 0;

    public float ValueOf(PadAxis axis) => _padAxes[(int)axis];

    /// <summary>Reports a key as struck in this frame on behalf of another device, as the pad's Start does for Escape.</summary>
    public void Strike(Key key)
    {
        if (!Has(key, KeyFlags.WentDown))
            Keystrokes.Add(key);
        _keys[(int)key] |= KeyFlags.WentDown;
    }

    /// <summary>Takes a key's stroke away, once something has answered it for this frame.</summary>
    public void Consume(Key key)
    {
        _keys[(int)key] &= ~KeyFlags.WentDown;
        Keystrokes.Remove(key);
    }

    private void ForgetPadFrame()
    {
        foreach (ref var button in _pad.AsSpan())
            button &= KeyFlags.Held;
    }

    private void ApplyPad(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.PadPress:
                _pad[next.Code] |= Has((PadButton)next.Code, KeyFlags.Held) ? 0 : KeyFlags.Held | KeyFlags.WentDown;
                break;
            case InputEventKind.PadRelease:
                Release(ref _pad[next.Code]);
                break;
            case InputEventKind.PadAxis:
                _padAxes[next.Code] = Math.Clamp(next.Position.X, -1, 1);
                break;
            case InputEventKind.PadLost:
                ReleasePad();
                break;
        }
    }

    private void ReleasePad()
    {
        foreach (ref var button in _pad.AsSpan())
            Release(ref button);
        Array.Clear(_padAxes);
    }

    // Start is the pad's Escape: it pauses, and goes back from a screen.
    private void AfterPadEvents()
    {
        if (Has(PadButton.Start, KeyFlags.WentDown))
            Strike(Key.Escape);
    }
}
