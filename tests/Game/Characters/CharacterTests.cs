/*
 * Tests how characters move, on small scenes built from box and capsule colliders and in the Oasis
 * scene. Some tests go through held keys or fingers and let the host run, while others call the
 * gait, controller or input component directly to control the steps exactly. Positions are worked
 * out from the collider sizes, so changing a size or centre means changing the expected ranges
 * too.
 */
namespace QuenliRoads.Game.Tests;

public class CharacterTests
{
    [Theory]
    [InlineData(0.3f, false, true)]
    [InlineData(0.8f, false, false)]
    [InlineData(0.8f, true, true)]
    public void A_character_steps_or_jumps_onto_a_ledge_and_stands_still_without_its_input(float ledge, bool jumps, bool climbs)
    {
        using var host = new TestHost();
        // The floor is 1 thick and centred at -0.5, so its top is at 0. The ledge is centred at
        // half its height, so its top is at ledge, and its near edge is at 12 - 10 = 2, which is
        // why X beyond 2 proves the climb.
        SceneObject.Create("Floor").At(Vector3.Down / 2).Add(new BoxCollider { Size = new(40, 1, 40) });
        SceneObject.Create("Ledge").At(new(12, ledge / 2, 0)).Add(new BoxCollider { Size = new(20, ledge, 20) });
        var walker = SceneObject.Create("Walker").Add<CharacterController>().Object.Add<ThirdPersonCharacter>().Object;
        var input = walker.Add<ThirdPersonInput>();

        host.Input.Press(Key.D);
        // Without a jump this only presses D again, which changes nothing.
        host.Input.Press(jumps ? Key.Space : Key.D);
        host.Run(2);
        // D is still held here, so the walker must come to rest because its input is disabled, not
        // because a key was released.
        input.Enabled = false;
        host.Run(1.5);
        var rest = walker.Transform.Position;
        host.Run(1);

        Assert.Equal(climbs ? ledge : 0, rest.Y, 0.01f);
        Assert.Equal(climbs, rest.X > 2);
        Assert.Equal(0, Vector3.Distance(rest, walker.Transform.Position), 0.001f);
        // A yaw of 90 faces along positive X, the way it walked.
        Assert.Equal(90, walker.Transform.Euler.Y, 1f);
    }

    [Fact]
    public void A_jump_in_a_stalled_frame_goes_no_higher_than_any_other()
    {
        using var host = new TestHost();
        SceneObject.Create("Floor").At(Vector3.Down / 2).Add(new BoxCollider { Size = new(40, 1, 40) });
        var walker = SceneObject.Create("Walker").Add<CharacterController>();
        var gait = new Gait();
        // MaximumDelta is raised together with the frame time, as a cap below 120 would shorten
        // the stalled frame and spoil the test.
        host.FrameTime = Time.MaximumDelta = 120;
        host.Step(2);

        gait.Step(walker, Vector3.Zero, sprint: false, jump: false);
        gait.Step(walker, Vector3.Zero, sprint: false, jump: true);

        // The lower bound shows that the jump took place, and the upper one that the long frame
        // did not stretch it.
        Assert.InRange(walker.Transform.Position.Y, 0.1f, 1.2f * gait.JumpHeight);
    }

    [Fact]
    public void A_character_cannot_squeeze_through_a_wall_where_a_pillar_meets_it()
    {
        using var host = new TestHost();
        SceneObject.Create("Wall").At(new(0, 0, 2)).Add(new BoxCollider { Size = new(40, 10, 2) });
        // The wall's near face is at Z = 1 and the pillar reaches Z = 0.6, which leaves a gap of
        // 0.4. Unhindered, 200 steps of 0.06 would carry the walker 12 along X, so ending between
        // 2 and 3 means that the pillar stopped it.
        SceneObject.Create("Pillar").At(new(3, 0, -0.2f)).Add(new CapsuleCollider { Radius = 0.8f, Height = 10 });
        var walker = SceneObject.Create("Walker").Add<CharacterController>();

        for (var step = 0; step < 200; step++)
            walker.Move(new(0.06f, 0, 0.03f));

        Assert.InRange(walker.Transform.Position.X, 2, 3);
        Assert.InRange(walker.Transform.Position.Z, 0.6f, 0.7f);
    }

    [Fact]
    public void First_person_input_reports_movement_only_with_focus_and_leaves_a_borrowed_cursor_alone()
    {
        using var host = new TestHost();
        var (listener, borrowed) = (new Listener(), true);
        var player = SceneObject.Create("Player");
        var input = player.Add(new FirstPersonInput { CameraManager = listener, IsCursorBorrowed = () => borrowed });
        // A second input whose cursor is always borrowed runs alongside, and must not undo the
        // lock that the first one takes.
        player.Add(new FirstPersonInput { CameraManager = listener, IsCursorBorrowed = () => true });

        host.Input.SetFocus(false);
        host.Step();
        input.OnMove(Vector2.One);
        input.OnLook(Vector2.One);
        // OnMove and OnLook were called directly, so the zeros show that the input itself discards
        // them without focus.
        Assert.Equal((0, Vector2.Zero, Vector2.Zero, false), (listener.Reports, input.Move, input.TakeLook(), Cursor.IsLocked));

        borrowed = false;
        host.Input.SetFocus(true);
        host.Tap(Key.MouseLeft);
        Assert.Equal((1, true), (listener.Reports, Cursor.IsLocked));
    }

    [Fact]
    public void On_a_handheld_the_stick_walks_the_player_and_a_swipe_turns_them()
    {
        using var host = new TestHost("Oasis", setup => setup with { IsHandheld = true });
        host.Step(2);
        var (feet, start) = (HubVisitor.Feet, HubVisitor.Feet.Position);
        var (stick, view) = (host.PointOn("Move"), new Vector2(800, 500));

        // The first pass sets both fingers down without moving them. The later ones drag them to
        // 40 and 90 without lifting, so the stick and the swipe have a starting point to measure
        // from.
        foreach (var reach in (float[])[0, 40, 90])
        {
            host.Input.PlaceFinger(1, stick + new Vector2(0, reach));
            host.Input.PlaceFinger(2, view + new Vector2(reach, 0));
            host.Run(0.4);
        }

        Assert.InRange(feet.Position.Z - start.Z, 1, 3);
        Assert.InRange(feet.Euler.Y, 5, 25);
    }

    private sealed class Listener : IMovementListener
    {
        public int Reports { get; private set; }

        public void NotifyPlayerMoved() => Reports++;
    }
}
