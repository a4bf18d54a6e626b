namespace QuenliRoads.Engine;

/// <summary>What a routine yields. Every wait but the end of the frame lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double _until;
    private readonly bool _isUnscaled;
    private readonly Func<bool>? _condition;

    private Wait(double until = 0, bool isUnscaled = false, Func<bool>? condition = null, bool isEndOfFrame = false)
    {
        _until = until;
        _isUnscaled = isUnscaled;
        _condition = condition;
        IsEndOfFrame = isEndOfFrame;
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame, UI included, has been drawn.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    internal bool IsOver => _condition?.Invoke() ?? (_isUnscaled ? Time.UnscaledElapsed : Time.Elapsed) >= _until;

    public static Wait Seconds(float seconds) => new(Time.Elapsed + seconds);

    /// <summary>Until the scaled time since the start of the run reaches <paramref name="elapsed"/>.</summary>
    public static Wait Until(double elapsed) => new(elapsed);

    public static Wait UnscaledSeconds(float seconds) => new(Time.UnscaledElapsed + seconds, isUnscaled: true);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);
}
