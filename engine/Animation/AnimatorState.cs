namespace QuenliRoads.Engine;

/// <summary>One state of an <see cref="Animator"/>: a short animation that holds its last pose, and the ways out of it.</summary>
public sealed record AnimatorState(string Name, float Seconds = 0)
{
    /// <summary>Poses the object for a progress from 0 to 1.</summary>
    public Action<float>? Pose { get; init; }

    /// <summary>Called once when the animation has played to its end; not when the state is left before that.</summary>
    public Action? Ended { get; init; }

    /// <summary>Tried in order, in every frame.</summary>
    public AnimatorExit[] Exits { get; init; } = [];
}

/// <summary>Leads to another state as soon as a switch has a value.</summary>
public readonly record struct AnimatorExit(string To, string Switch, bool Value);
