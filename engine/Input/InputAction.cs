namespace QuenliRoads.Engine;

/// <summary>Something the player can ask for, by any of several key chords. It listens only while enabled.</summary>
public sealed class InputAction(params KeyChord[] chords)
{
    /// <summary>Raised at the start of the frame in which a chord is struck.</summary>
    public event Action? Performed;

    public bool Enabled
    {
        get;
        set
        {
            var listening = PerRun<InputState>.Value.Actions;
            listening.Remove(this);
            if (value)
                listening.Add(this);
            field = value;
        }
    }

    internal void Poll()
    {
        foreach (var chord in chords)
        {
            if (chord.WasStruck)
            {
                Performed.InvokeGuarded();
                return;
            }
        }
    }
}

/// <summary>A key, with a modifier that must be down when it is struck.</summary>
public readonly record struct KeyChord(Key Key, Key Modifier = Key.None)
{
    // In a slow frame the modifier may have been let go again already.
    public bool WasStruck => Input.WentDown(Key) && (Modifier == Key.None || Input.IsHeld(Modifier) || Input.WentUp(Modifier));
}
