
/*
 * Holds the truck's handling to fixed ranges: acceleration, top speed, braking, slopes, hard
 * steering, frame rate and collisions. Each test drives a truck on a ProvingGround of its own,
 * holding keys until a condition is met or a time is up. Where a peak matters, a local Watch
 * function is called from that condition and records the extremes while the drive goes on.
 */
namespace QuenliRoads.Game.Tests;

public sealed class HandlingTests(ITestOutputHelper output)
{
    [Fact]
    public void The_truck_pulls_away_briskly_tops_out_and_brakes_into_reverse()
    {
        using var ground = new ProvingGround();

        // Hold returns the seconds it took, which is the sprint time checked below.
        var sprint = ground.Hold(() => ground.KilometresPerHour >= 60, Key.W);
        // The arrow key stands in for W, and Down later for S, so both sets of keys are covered.
        ground.Hold(40, Key.UpArrow);
        // Captured before braking starts, since the stopping distance is measured from this
        // position and the gear changes afterwards.
        var (top, gear, from) = (ground.KilometresPerHour, ground.Car.Drivetrain.Gear, ground.Body.Position);
        Assert.Equal(0, from.Y, 0.05f);
        ground.Hold(() => ground.Car.Speed <= 0, Key.S);
        var stop = Vector3.Distance(from, ground.Body.Position);
        // Held on after the stop, the same control drives the truck backwards, which is why the
        // speed below is expected to be negative.
        ground.Hold(6, Key.DownArrow);

        output.WriteLine($"0 to 60 in {sprint:0.0} s, top speed {top:0} km/h, stops in {stop:0} m");
        Assert.InRange(sprint, 5, 8);
        Assert.InRange(top, 105, 115);
        Assert.Equal(5, gear);
        Assert.InRange(stop, 35, 60);
        Assert.InRange(ground.KilometresPerHour, -40, -20);
        // No steering was given, so the truck must have kept to its line within half a metre over
        // the whole run.
        Assert.Equal(0, ground.Body.Position.X, 0.5f);
    }

    /// <summary>
    /// Straight up a grade of 0.3 only 15 km/h is asked for. With a heading of 90 it stands across
    /// the same slope, so it need not climb and must reach 50.
    /// </summary>
    [Theory]
    [InlineData(Road.MaxGrade, 0, 50)]
    [InlineData(0.3f, 0, 15)]
    [InlineData(0.3f, 90, 50)]
    public void It_stands_still_on_a_slope_and_drives_off_from_there(float grade, float heading, float reachedSpeed)
    {
        using var ground = new ProvingGround(grade, heading);
        var parked = ground.Body.Position;

        ground.Host.Run(30);
        // With no key held for 30 seconds, it may creep by less than 5 mm.
        Assert.True(Vector3.Distance(parked, ground.Body.Position) < 0.005f);

        ground.Hold(15, Key.W);
        Assert.True(ground.KilometresPerHour > reachedSpeed, $"{ground.KilometresPerHour} km/h");
    }

    [Theory]
    [InlineData(20, Key.W)]
    [InlineData(60, Key.W)]
    [InlineData(105, Key.W)]
    [InlineData(105, Key.S)]
    [InlineData(105, Key.Space)]
    public void Full_lock_from_side_to_side_turns_it_without_rolling_it_over(float speed, Key alongWith)
    {
        using var ground = new ProvingGround();
        ground.Hold(() => ground.KilometresPerHour >= speed, Key.W);
        var (lean, yawRate, drift) = (0f, 0f, 0f);

        // One second right and one left throw the weight from side to side, and the six seconds
        // right hold the turn long enough to settle. The 1.0 makes the seconds of the array
        // doubles.
        foreach (var (seconds, steer) in new[] { (1.0, Key.D), (1, Key.A), (6, Key.D) })
        {
            var end = Time.Elapsed + seconds;
            ground.Hold(() => Watch() >= end, steer, alongWith);
        }

        output.WriteLine($"Leans {lean:0.0} degrees, turns {yawRate:0.00} rad/s, drifts {drift:0} degrees");
        // The lower limit matters too: a truck that does not lean at all fails.
        Assert.InRange(lean, 1, 10);
        Assert.True(yawRate > 0.2f);
        Assert.True(alongWith == Key.Space ? drift > 20 : drift < 15, "Only the handbrake may swing the tail.");

        double Watch()
        {
            lean = Math.Max(lean, ground.Tilt);
            yawRate = Math.Max(yawRate, ground.Body.AngularVelocity.Y);
            // Drift is the angle between the direction of travel and that of the nose. It counts
            // as 0 at low speed, where the direction of travel says little.
            drift = Math.Max(drift, ground.Car.Speed > 10 ? ground.Body.Velocity.AngleTo(ground.Body.Transform.Forward) : 0);
            return Time.Elapsed;
        }
    }

    [Fact]
    public void A_winding_trip_takes_the_same_game_time_at_any_frame_rate()
    {
        // A wave that swings between X 0 and 80 and starts at the origin. Its last point is at Z
        // 894, so the route goes on past the finish at 800.
        var route = Enumerable.Range(0, 150).Select(i => new Vector3(40 - 40 * MathF.Cos(i / 10f), 0, i * 6)).ToArray();

        var (slow, fast) = (Trip(20), Trip(144));

        output.WriteLine($"{slow:0.00} s at 20 fps, {fast:0.00} s at 144 fps");
        // The two times may differ by 2 percent at most.
        Assert.InRange(slow / fast, 0.98, 1.02);

        double Trip(double frameRate)
        {
            using var ground = new ProvingGround(frameRate: frameRate);
            // Read once the ground is built, so only the drive itself is timed.
            var start = Time.Elapsed;
            new TestDriver(ground.Host, ground.Car, () => Vector3.Zero).Follow(route, () => ground.Body.Position.Z > 800);
            return Time.Elapsed - start;
        }
    }

    // A boulder is as tall as it is wide, and every one on the island stands higher than the truck's floor.
    // Met well off its middle, it turns the truck aside instead of stopping it.
    [Theory]
    [InlineData(0.9f, 0.72f, false)]
    [InlineData(0, 0.72f, false)]
    [InlineData(0.3f, 1.1f, true)]
    [InlineData(1.6f, 1.1f, false)]
    public void A_rock_in_its_way_at_speed_jolts_or_stops_it_but_never_throws_it_up_or_over(float across, float size, bool stops)
    {
        using var ground = new ProvingGround(obstacles: new Obstacle(new(across, 0, 200), Radius: size, Height: size));
        ground.Hold(() => ground.KilometresPerHour >= 65, Key.W);
        var (tilt, rise) = (0f, 0f);
        // Ends 30 m past the rock, or by the clock when the rock has stopped the truck.
        ground.Hold(() => Watch() > 230 || Time.Elapsed > 60, Key.W);

        Assert.True(tilt < 20, $"It leant {tilt} degrees.");
        Assert.True(rise < 0.5f, $"It was thrown {rise} m up.");
        // Only the large rock met near the middle stops it. The small one does not even when met
        // dead centre, and the large one met 1.6 off centre lets it by.
        Assert.Equal(stops, ground.Body.Position.Z < 200);

        float Watch()
        {
            (tilt, rise) = (Math.Max(tilt, ground.Tilt), Math.Max(rise, ground.Body.Position.Y));
            return ground.Body.Position.Z;
        }
    }

    [Fact]
    public void A_trunk_stops_it_at_top_speed_and_R_puts_it_back_on_its_wheels()
    {
        using var ground = new ProvingGround(obstacles: new Obstacle(new(0, 0, 900), Radius: 0.3f, Height: 6));
        // The long run-up lets it reach top speed, and the throttle is released 10 m short of the
        // trunk.
        ground.Hold(() => ground.Body.Position.Z > 890, Key.W);
        ground.Host.Run(4);
        // Its centre must stay short of the trunk at 900 without being flung back beyond 880.
        Assert.InRange(ground.Body.Position.Z, 880, 899);

        // Dropped from 3 m upside down, with a heading of 70 that the check after the reset looks
        // for.
        ground.Body.Place(Vector3.Up * 3, Quaternion.Euler(0, 70, 180));
        ground.Host.Run(3);
        // Shows that it stays on its roof by itself, so that being upright later is the work of
        // the R key.
        Assert.True(ground.Tilt > 150);
        ground.Host.Tap(Key.R);
        ground.Host.Run(3);

        Assert.True(ground.Tilt < 1);
        Assert.Equal(70, ground.Body.Transform.Euler.Y, 3f);
        Assert.Equal(0, ground.Body.Position.Y, 0.03f);
    }
}
