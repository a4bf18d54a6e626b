/*
 * Tests how the truck combines input from several providers, and how its sound follows the engine.
 * Each test gets a fresh ProvingGround and a Dashboard, a provider on a scene object of its own
 * whose answers are set by hand and heard beside the truck's keyboard provider. Results are read
 * from the car only after the host has run some frames.
 */
namespace QuenliRoads.Game.Tests;

public sealed class InputProviderTests : IDisposable
{
    private readonly ProvingGround _ground = new();
    private readonly Dashboard _dashboard = SceneObject.Create("Dashboard").Add<Dashboard>();

    private CarController Car => _ground.Car;

    public void Dispose() => _ground.Dispose();

    [Fact]
    public void Providers_add_up_and_one_that_is_off_or_gone_is_not_heard()
    {
        _dashboard.Steer = -0.25f;
        _ground.Host.Input.Press(Key.D);
        // Full lock comes to 36 degrees here: 1 - 0.25 of it gives 27, and -0.25 alone gives -9.
        Assert.Equal(27, SettledAngle());

        Car.Get<CarKeyboardInput>()!.Enabled = false;
        Assert.Equal(-9, SettledAngle());

        _dashboard.DestroyNow();
        Assert.Equal(0, SettledAngle());

        float SettledAngle()
        {
            _ground.Host.Run(1);
            return Car.SteerAngle;
        }
    }

    [Fact]
    public void The_ignition_the_gear_lever_and_the_cruise_control_act_on_the_truck()
    {
        // The engine already runs after the spawn, so this first press stops it and W then moves
        // nothing.
        Work(nameof(Dashboard.Ignition));
        _ground.Hold(2, Key.W);
        Assert.Equal(0, Car.Speed, 0.05f);

        Work(nameof(Dashboard.Ignition));
        _ground.Hold(() => Car.Speed > 15, Key.W);
        var gear = Car.Drivetrain.Gear;
        Work(nameof(Dashboard.GearUp));
        Work(nameof(Dashboard.Cruise));
        Assert.Equal(gear + 1, Car.Drivetrain.Gear);
        _ground.Host.Run(20);
        Assert.Equal(15, Car.Speed, 1f);

        // A tap of S is enough to end the cruise control, which would otherwise still hold about
        // 15 after the 60 seconds.
        _ground.Hold(0.1, Key.S);
        _ground.Host.Run(60);
        Assert.Equal(0, Car.Speed, 0.01f);
    }

    [Fact]
    public void The_engine_note_follows_the_revs_and_the_load_and_stops_with_its_component()
    {
        var audio = Car.Get<CarAudio>()!;
        var idlePitch = audio.Coasting.Pitch;
        Assert.True(audio.Coasting is { IsPlaying: true, Volume: > 0.3f } && audio.Pulling.Volume == 0);

        _ground.Hold(() => Car.Speed > 6, Key.W);
        Assert.True(audio.Pulling.Pitch > 2 * idlePitch && audio.Pulling.Volume > 5 * audio.Coasting.Volume);

        audio.Enabled = false;
        Assert.All(Car.Object.GetAllInTree<SoundSource>(), source => Assert.Equal(0, source.Volume));
    }

    private void Work(string control)
    {
        // The control reads as worked for one frame only, because the null is set before the next
        // step.
        _dashboard.Worked = control;
        _ground.Host.Step();
        _dashboard.Worked = null;
    }

    private sealed class Dashboard : VehicleInputProvider
    {
        public float Steer { get; set; }

        public string? Worked { get; set; }

        public override float Steering() => Steer;

        public override bool Ignition() => Worked == nameof(Ignition);

        public override bool GearUp() => Worked == nameof(GearUp);

        public override bool Cruise() => Worked == nameof(Cruise);
    }
}
