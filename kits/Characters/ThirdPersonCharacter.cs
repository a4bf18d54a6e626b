namespace QuenliRoads.Kits;

/// <summary>A character seen from outside: it walks where it is told to and turns to face that way.</summary>
public sealed class ThirdPersonCharacter : Component
{
    private const float TurnRate = 12;

    /// <summary>A level direction in the scene, of length 0 to 1.</summary>
    public Vector3 Heading { get; set; }

    public bool Sprint { get; set; }
    public bool Jump { get; set; }
    public Gait Gait { get; init; } = new();

    protected override void OnDisable() => Gait.Halt();

    protected override void OnUpdate()
    {
        Gait.Step(Get<CharacterController>().Required(), Heading, Sprint, Jump);
        if (Heading != Vector3.Zero)
            Transform.Rotation =
                Quaternion.Slerp(Transform.Rotation, Quaternion.Facing(Heading), Maths.Easing(TurnRate, Time.Delta));
    }
}
