namespace QuenliRoads.Kits;

/// <summary>Turns a wish to walk, run or jump into a character controller's moves.</summary>
public sealed class Gait
{
    private const float Gravity = 15;
    private const float FastestFall = 50;

    /// <summary>How quickly the pace follows the wish, per second.</summary>
    private const float Responsiveness = 10;

    /// <summary>Frames can be far longer once the benchmark has run, and a jump in one would clear any fence.</summary>
    private const float LongestStep = 0.2f;

    private Vector3 _pace;
    private float _climb;

    public float WalkSpeed { get; init; } = 3.6f;
    public float SprintSpeed { get; init; } = 6;
    public float JumpHeight { get; init; } = 0.9f;

    /// <summary>One frame of movement along a level direction of length 0 to 1.</summary>
    public void Step(CharacterController character, Vector3 direction, bool sprint, bool jump)
    {
        var seconds = Math.Min(Time.Delta, LongestStep);
        if (seconds <= 0)
            return;

        var wish = direction.LimitedTo(1) * (sprint ? SprintSpeed : WalkSpeed);
        _pace = Vector3.Lerp(_pace, wish, Maths.Easing(Responsiveness, seconds));
        _climb = character.IsGrounded && jump
            ? MathF.Sqrt(2 * Gravity * JumpHeight)
            : Math.Max((character.IsGrounded ? 0 : _climb) - Gravity * seconds, -FastestFall);
        character.Move(_pace.WithY(_climb) * seconds);
    }

    public void Halt() => (_pace, _climb) = (Vector3.Zero, 0);
}
