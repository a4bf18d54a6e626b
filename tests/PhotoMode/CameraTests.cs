/*
 * Checks the car's camera and the free camera inside the test process, on a TestHost that moves
 * time and input on by hand. Both work on the same camera object, which AddCar or a FreeCamera
 * component takes over. The host is the first field and so is made before the camera. A test that
 * needs a certain starting view sets it before that takeover.
 */
namespace QuenliRoads.PhotoModeTests;

public sealed class CameraTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Transform _camera = SceneObject.Create("Camera").Add(new Camera()).Transform;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_cars_camera_jumps_in_front_of_a_wall_and_eases_out_again()
    {
        AddCar();
        Assert.Equal(new Vector3(0, 1.5f, -6), _camera.Position);

        // The wall is 1 thick around z -3.5, so its near face is at -3. The camera must stop at
        // -2.9, just in front of it.
        var wall = SceneObject.Create("Wall").At(new(0, 0, -3.5f)).Add(new BoxCollider { Size = new(10, 10, 1) });
        _host.Step(2);
        Assert.Equal(-2.9f, _camera.Position.Z, 0.01f);

        wall.Object.DestroyNow();
        _host.Step(2);
        // Two steps after the wall has gone the camera is still on its way out; a jump would
        // already show -6.
        Assert.InRange(_camera.Position.Z, -4, -3);
        _host.Run(2);
        Assert.Equal(-6, _camera.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(10, 180)]
    [InlineData(-10, 90)]
    public void The_cars_camera_sets_off_from_the_view_that_it_was_given(float pitch, float heading)
    {
        var view = Quaternion.Euler(pitch, heading, 0);
        _camera.Rotation = view;

        AddCar();

        Assert.True(view.AngleTo(_camera.Rotation) < 0.1f);
    }

    [Fact]
    public void The_cars_camera_turns_with_the_mouse_and_swings_back_behind_a_driven_car()
    {
        AddCar();

        _host.Input.Press(Key.MouseRight);
        _host.MoveMouse(new(150, -5000));
        // 150 pixels turn the heading by 60 degrees, 0.4 a pixel. The -5000 goes far past the
        // limit, so the pitch stops at 80.
        Assert.Equal((80, 60), (MathF.Round(_camera.Euler.X), MathF.Round(_camera.Euler.Y)));

        _host.Input.Release(Key.MouseRight);
        _host.Tap(Key.W);
        _host.Run(10);
        Assert.InRange(_camera.Euler.Y, 0, 1);
    }

    [Fact]
    public void The_free_camera_sinks_onto_rising_ground_and_stays_above_it()
    {
        new Slope(0.25f).Lay();
        _camera.Position = Vector3.Up * 3;
        _camera.Object.Add<FreeCamera>();
        Array.ForEach([Key.MouseRight, Key.Q, Key.W], _host.Input.Press);
        _host.Step();

        var lowest = float.MaxValue;
        // Takes the lowest height of each frame before it tests the distance. It ends at once
        // below the ground, or at z 40, where the ground has risen to 10.
        _host.RunUntil(() => (lowest = Math.Min(lowest, Height())) < 0 || _camera.Position.Z > 40);

        Assert.Equal(GroundClearance.Least, lowest, 0.05f);

        float Height() => _camera.Position.Y - _camera.Position.Z * 0.25f;
    }

    [Fact]
    public void The_free_camera_flies_only_while_it_holds_the_input_and_keeps_its_roll()
    {
        var free = _camera.Object.Add<FreeCamera>();
        free.RefreshCameraRoll(15);
        _host.Input.Press(Key.E);
        _host.Run(1);
        Assert.Equal(Vector3.Zero, _camera.Position);

        // E is still down from before, so capturing the input is what lets the camera rise now.
        _host.Input.Press(Key.MouseRight);
        _host.Input.Scroll(-100);
        _host.MoveMouse(new(20, 0));
        // 20 pixels turn 10 degrees and leave the roll at 15; scrolling far down brings the sprint
        // speed to the move speed.
        Assert.Equal((10, 15, free.moveSpeed), (MathF.Round(_camera.Euler.Y), MathF.Round(_camera.Euler.Z), free.sprintSpeed));
        Assert.True(_camera.Position.Y > 0);

        _host.Input.SetFocus(false);
        _host.Step();
        Assert.False(free.m_inputCaptured);
    }

    /// <summary>
    /// The step lets the setup take over the camera, so callers can read its position straight
    /// away.
    /// </summary>
    private void AddCar()
    {
        var car = SceneObject.Create("Car");
        car.Add(new CarControllerSetup { m_carFocusPoint = car });
        _host.Step();
    }
}
