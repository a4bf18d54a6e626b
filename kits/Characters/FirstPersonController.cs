namespace QuenliRoads.Kits;

/// <summary>
/// Walks and turns its object by the <see cref="FirstPersonInput"/> beside it, and tilts its head. With the character
/// controller switched off, as in a seat, it still looks around.
/// </summary>
public sealed class FirstPersonController : Component
{
    private const float SteepestLook = 85;

    private FirstPersonInput? _input;
    private CharacterController? _character;
    private float _pitch;

    /// <summary>The child that carries the view.</summary>
    public Transform? Head { get => field.OrNull(); set; }

    public Gait Gait { get; init; } = new();

    protected override void OnWake() => (_input, _character) = (Get<FirstPersonInput>(), Get<CharacterController>());

    protected override void OnEnable() => _input?.TakeLook();

    protected override void OnDisable() => Gait.Halt();

    protected override void OnUpdate()
    {
        var input = _input.Required();
        var look = input.TakeLook();
        _pitch = Math.Clamp(_pitch - look.Y, -SteepestLook, SteepestLook);
        Head?.LocalRotation = Quaternion.Euler(_pitch, 0, 0);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.Euler(0, look.X, 0));

        if (_character is { IsLive: true })
            Gait.Step(_character, Transform.Right * input.Move.X + Transform.Forward * input.Move.Y, input.Sprint, input.Jump);
    }
}
