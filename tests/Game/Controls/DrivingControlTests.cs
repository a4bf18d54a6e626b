/*
 * Feeds mouse, finger and key input to a host that runs one small scene, and checks what the
 * steering, the pedals and the cameras make of it. xUnit builds a new instance for each test, so
 * each starts with its own host, already run for a second. The static properties look the truck,
 * wheel and camera up afresh at each use, so they follow whatever scene is loaded. Input stays
 * held until a test releases it, and several tests rely on that.
 */
using QuenliRoads.World;

namespace QuenliRoads.Game.Tests;

/// <summary>The shipped truck, camera and HUD, on a flat pad in place of the island.</summary>
public sealed class DrivingControlTests : IDisposable
{
    private readonly TestHost _host = new("Pad", setup => setup with { Scenes = [new("Pad", BuildPad)] });

    public DrivingControlTests() => _host.Run(1);

    private static CarController Car => Find.First<CarController>()!;

    private static MobileSteeringWheel Wheel => Find.First<MobileSteeringWheel>()!;

    private static Transform View => Camera.Main!.Transform;

    /// <summary>
    /// Yaw alone, so the tilt of the camera does not count.
    /// </summary>
    private static float ViewOffset => Maths.AngleBetween(Car.Transform.Euler.Y, View.Euler.Y);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_wheel_follows_the_mouse_to_its_stop_holds_there_and_returns_at_its_own_pace()
    {
        // Going by the test below, where 90 pixels give half lock, 180 pixels reach the stop, so
        // 300 pull well past it.
        _host.Drag("Steering Wheel", new(300, 0), release: false);
        _host.Run(1);
        Assert.Equal((1, -180, 36), (Wheel.Steering, _host.Ui("Steering Wheel").Rotation, Car.SteerAngle));
        Assert.Equal(0, ViewOffset, 0.1f);

        _host.Input.Release(Key.MouseLeft);
        _host.Run(0.4);
        // In 0.4 s the wheel has come back 80 of its 180 degrees, which is 200 a second. The whole
        // way takes 0.9 s, so the 0.52 s that follow are just enough.
        Assert.Equal(100f / 180, Wheel.Steering, 0.001f);
        _host.Run(0.52);
        Assert.Equal(0, Wheel.Steering);

        _host.Drag("Brake", Vector2.Zero, release: false);
        _host.Run(1);
        // Speed is signed: held from rest, the brake pedal drives the truck backwards.
        Assert.True(Car.Speed < -1);
    }

    [Fact]
    public void Two_fingers_steer_and_accelerate_until_the_window_loses_focus()
    {
        var (wheel, pedal) = (_host.PointOn("Steering Wheel"), _host.PointOn("Accelerator"));
        _host.Input.PlaceFinger(7, wheel);
        _host.Input.PlaceFinger(8, pedal);
        // A frame between landing and moving lets the wheel take the finger where it lands, so
        // that the 90 pixels count as a drag.
        _host.Step();
        _host.Input.PlaceFinger(7, wheel - new Vector2(90, 0));
        _host.Run(2);
        Assert.Equal(-0.5f, Wheel.Steering);
        Assert.True(Car.Speed > 5 && Car.SteerAngle < -10);
        Assert.Empty(Find.First<OrbitFollow>()!.Horizontal.InputName);

        _host.Input.Press(Key.W);
        _host.Input.Press(Key.D);
        _host.Step();
        // Fingers and keys all stay down, so the loss of focus alone has to let go of them. From
        // half lock the wheel needs 0.45 s to centre, well within the 1.5 s.
        _host.Input.SetFocus(false);
        _host.Run(1.5);

        Assert.Equal((0, 0), (Car.SteerAngle, Car.Drivetrain.Load));
    }

    [Theory]
    [InlineData(0.02)]
    [InlineData(0.05)]
    public void Only_a_drag_swings_the_view_by_as_much_at_any_frame_rate_and_it_eases_back_once_the_truck_moves(
        double frameTime)
    {
        _host.FrameTime = frameTime;
        _host.MoveMouse(new(400, 300));
        // With no button down, 300 pixels of mouse travel must leave the view alone.
        _host.MoveMouse(new(700, 300));
        Assert.Equal(0, ViewOffset, 0.1f);

        // The pointer then rests without lifting.
        _host.Drag("Camera Drag Area", new(200, 0), release: false);
        _host.Run(4);
        // 200 pixels give 50 degrees, a quarter of a degree each, and four seconds of holding
        // still neither add to that nor ease it away.
        Assert.Equal(50, ViewOffset, 0.5f);

        _host.Input.Release(Key.MouseLeft);
        _host.Input.Press(Key.W);
        _host.Run(4);
        Assert.Equal(0, ViewOffset, 1f);
    }

    [Fact]
    public void The_wheel_belongs_to_the_finger_that_took_it_until_that_finger_lifts()
    {
        var wheel = _host.PointOn("Steering Wheel");
        _host.Input.PlaceFinger(7, wheel);
        _host.Step();
        _host.Input.PlaceFinger(7, wheel - new Vector2(90, 0));
        _host.Step();

        // The second finger lands on the taken wheel and drags it the other way; if it counted,
        // landing, moving or lifting, the steering would leave -0.5.
        _host.Input.PlaceFinger(8, wheel);
        _host.Step();
        _host.Input.PlaceFinger(8, wheel + new Vector2(60, 0));
        _host.Step();
        _host.Input.LiftFinger(8);
        _host.Run(0.5);
        Assert.Equal(-0.5f, Wheel.Steering);

        _host.Input.LiftFinger(7);
        _host.Run(0.5);
        Assert.Equal(0, Wheel.Steering);
    }

    [Fact]
    public void The_camera_stays_in_front_of_a_wall_behind_the_truck()
    {
        SceneObject.Create("Wall").At(Car.Transform.ToScenePoint(new(0, 0, -5.5f)), Car.Transform.Rotation)
            .Add(new BoxCollider { Size = new(30, 30, 1) });

        _host.Step();

        // The wall is 1 m thick, so its near face is at -5 and the camera must keep 0.4 to 1 m in
        // front of it.
        Assert.InRange(Car.Transform.ToLocalPoint(View.Position).Z, -4.6f, -4);
    }

    [Fact]
    public void F_gives_the_keys_and_the_mouse_to_the_free_camera_and_back()
    {
        var (start, facing) = (View.Position, View.Rotation);
        _host.Tap(Key.F);
        Assert.True(facing.AngleTo(View.Rotation) < 0.1f && Cursor.IsLocked);
        Array.ForEach([Key.W, Key.LeftShift, Key.LeftControl], _host.Input.Press);
        _host.Run(1);
        Assert.InRange(Vector3.Dot(View.Position - start, View.Forward), 100, 120);
        Assert.Equal(0, Car.Speed, 0.01f);

        _host.MoveMouse(new(0, 5000));
        // Far more travel than a quarter turn needs, so the pitch has to stop at straight up and
        // not go over the top.
        Assert.Equal(1, View.Forward.Y, 0.001f);
        _host.Tap(Key.Escape);
        Assert.False(Cursor.IsLocked);
        _host.Tap(Key.Escape);

        _host.Tap(Key.F);
        _host.Run(1);
        // W has been down since the flight began, so the truck pulls away once F hands the keys
        // back.
        Assert.True(Car.Speed > 2 && !Cursor.IsLocked);
        Assert.True(Vector3.Distance(View.Position, Car.Transform.Position) < 12);
    }

    [Fact]
    public void A_pedal_held_on_screen_rests_while_the_free_camera_flies()
    {
        _host.Input.PlaceFinger(8, _host.PointOn("Accelerator"));
        _host.Run(1);
        Assert.True(Car.Speed > 2);

        var speed = Car.Speed;
        _host.Tap(Key.F);
        _host.Run(2);
        // The finger never left the pedal; had it still counted, the truck would have gained
        // speed.
        Assert.True(Car.Speed < speed);
    }

    private static void BuildPad(Scene scene)
    {
        new Slope().Lay().Transform.Position += Island.Depot.Position;
        // No distance exceeds this threshold, so the origin stays put and scene positions can be
        // compared over time.
        Driving.Add(GameShell.AddToWorld()).Player.Add(new FloatingPointFix { threshold = float.MaxValue });
    }
}
