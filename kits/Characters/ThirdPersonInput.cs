namespace QuenliRoads.Kits;

/// <summary>Steers the <see cref="ThirdPersonCharacter"/> beside it by the keys or the pad's left stick, with north as forward.</summary>
public sealed class ThirdPersonInput : Component
{
    protected override int RunOrder => -1;

    protected override void OnUpdate()
    {
        var keys = Input.MovementKeys + Input.LeftStick;
        keys = keys.LengthSquared() > 1 ? Vector2.Normalize(keys) : keys;
        Steer(new(keys.X, 0, keys.Y), Input.IsHeld(Key.LeftShift), Input.IsHeld(Key.Space));
    }

    protected override void OnDisable() => Steer(Vector3.Zero, sprint: false, jump: false);

    private void Steer(Vector3 heading, bool sprint, bool jump)
    {
        if (Get<ThirdPersonCharacter>() is { } character)
            (character.Heading, character.Sprint, character.Jump) = (heading, sprint, jump);
    }
}
