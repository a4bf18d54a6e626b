/*
 * Builds a dial and the animator that runs it from two switches of its LoadingBar. OnSwitch wakes
 * or fades the dial, and LoadingSwitch moves it between Ready and Loading. The bar is armed only
 * once the dial is fully grown, and disarmed as soon as it fades. Portals and seats both use it,
 * and keep the returned bar or its object.
 */
namespace QuenliRoads.Content;

/// <summary>Builds the floating dial that the player looks at to travel.</summary>
public static class ControlPanel
{
    private const float Radius = 0.32f;
    private const float WakeSeconds = 0.5f;

    public static LoadingBar Add(SceneObject parent, Vector3 position, string destination, Color accent)
    {
        var owner = parent.CreateChild($"{destination} Panel").At(position);
        var material = new Material("Hub/ControlPanel") { State = RenderState.Transparent }
            .With("_Color", accent)
            .With("_Texture", owner.Scene.Own(Legend(destination)));
        // The half turn points the dial's forward axis along the owner's negative Z, the side on
        // which a portal's apron lies.
        var dial = owner.CreateChild("Dial").At(Vector3.Zero, Quaternion.Euler(0, 180, 0));
        var face = new MeshBuilder()
            .Face(new(Radius, -Radius, 0), new(Radius, Radius, 0), new(-Radius, Radius, 0), new(-Radius, -Radius, 0));
        dial.AddMesh(owner.Scene.Own(face.Build("Dial")), material).CastsShadows = false;
        // Off has no pose of its own, so the dial must start at nothing or it would show before
        // waking.
        dial.Transform.LocalScale = Vector3.Zero;

        // The look size is 0.704 against a dial 0.64 across, a margin of a tenth.
        var bar = owner.Add(new LoadingBar { m_LookAtTransform = dial.Transform, m_LookSize = 2.2f * Radius });
        var chime = owner.Add(new SoundSource { Clip = HubSounds.Departure, Volume = 0.5f });
        var turnOn = new AnimatorExit("Waking", LoadingBar.OnSwitch, true);
        var turnOff = new AnimatorExit("Fading", LoadingBar.OnSwitch, false);
        // Ready and Loading have no duration, so their Ended actions serve as entry actions: the
        // chime starts with Loading and stops on the return to Ready.
        owner.Add(new Animator(
            new AnimatorState("Off") { Exits = [turnOn] },
            new AnimatorState("Waking", WakeSeconds)
            {
                Pose = Grow,
                Ended = () => bar.m_Armed = true,
                Exits = [turnOff, new("Loading", LoadingBar.LoadingSwitch, true)],
            },
            new AnimatorState("Ready") { Ended = chime.Stop, Exits = [turnOff, new("Loading", LoadingBar.LoadingSwitch, true)] },
            new AnimatorState("Loading") { Ended = chime.Play, Exits = [turnOff, new("Ready", LoadingBar.LoadingSwitch, false)] },
            new AnimatorState("Fading", WakeSeconds)
            {
                Pose = progress =>
                {
                    // Done in the pose and not in Ended, so that it takes effect as the fade
                    // begins instead of half a second later.
                    bar.m_Armed = false;
                    Grow(1 - progress);
                },
                Exits = [turnOn],
            }));
        return bar;

        void Grow(float share) => dial.Transform.LocalScale = new Vector3(Maths.SmoothRamp(0, 1, share));
    }

    private static Texture Legend(string destination) => new Drawing(100, 100)
        .Background(Color.Black)
        .Path("M36 32 Q50 18 64 32 Q50 46 36 32 Z", Color.White, stroke: 2)
        .Circle(50, 32, 4, Color.White)
        .Text(destination.ToUpperInvariant(), 50, 59, 12.5f, Color.White)
        .Text("Look here to go", 50, 72, 8, Color.White, FontWeight.Medium)
        .ToTexture(256, 256);
}
