namespace QuenliRoads.Kits;

/// <summary>Steers the <see cref="ThirdPersonCharacter"/> beside it by the keys, as seen from a camera.</summary>
public sealed class ThirdPersonInput : Component
{
    /// <summary>"Forward" is the way this looks; without it, north.</summary>
    public Transform? View { get => field.OrNull(); set; }

    protected override int RunOrder => -1;

    protected override void OnUpdate()
    {
        var keys = Input.MovementKeys;
        var heading = Quaternion.Euler(0, View?.Euler.Y ?? 0, 0) * new Vector3(keys.X, 0, keys.Y);
        Steer(heading, Input.IsHeld(Key.LeftShift), Input.IsHeld(Key.Space));
    }

    protected override void OnDisable() => Steer(Vector3.Zero, sprint: false, jump: false);

    private void Steer(Vector3 heading, bool sprint, bool jump)
    {
        if (Get<ThirdPersonCharacter>() is { } character)
            (character.Heading, character.Sprint, character.Jump) = (heading, sprint, jump);
    }
}
