/*
 * Drives the truck through a series of measured trials and judges them together. Each helper
 * builds its own proving ground, drives one manoeuvre and returns plain numbers, so no trial
 * affects the next. The test turns these into table rows, often with a bound taken from an earlier
 * result, so the order of the trials matters. Nothing is asserted until the whole table has been
 * written out, and one bad figure therefore does not hide the others.
 */
namespace QuenliRoads.Game.Tests;

/// <summary>How the truck meets its ground and what stands on it, gathered into one table of what was measured.</summary>
public sealed class GroundAndObstacleTests(ITestOutputHelper output)
{
    private const float TrunkRadius = 0.35f;

    // The truck's body reaches this far to each side of its centre, and this far ahead of it.
    private const float HalfWidth = 1.08f;
    private const float Nose = 2.77f;
    private const float WheelRadius = 0.48f;

    /// <summary>
    /// Bound is only text for the printout; Holds carries the verdict and must be worked out from
    /// the same numbers.
    /// </summary>
    private readonly List<(string Row, float Measured, string Bound, bool Holds)> _table = [];

    [Fact]
    public void The_truck_feels_its_ground_and_glances_off_what_stands_in_its_way()
    {
        // The kinds must stay in order from fastest to slowest, and tarmac must be first because
        // later rows use speeds[0]. ToArray makes the drives happen once, here; a lazy sequence
        // would repeat them on each pass.
        var speeds = new[] { GroundKind.Tarmac, GroundKind.Gravel, GroundKind.Grass, GroundKind.Sand }.Select(ground =>
        {
            var top = TopSpeed(grade: 0, ground);
            // Rows with an empty bound and a plain true only report a figure and cannot fail.
            Row($"top speed on {ground}, km/h", top, "", true);
            return top;
        }).ToArray();
        // Pairs each ground with the next one, and each must be more than 3 km/h faster than its
        // successor.
        var isFalling = speeds.Zip(speeds.Skip(1)).All(pair => pair.First > pair.Second + 3);
        Row("tarmac, gravel, grass and sand in falling order", 0, "", isFalling);

        var climbing = TopSpeed(Road.MaxGrade, GroundKind.Tarmac);
        Row("speed held up the steepest road grade, km/h", climbing, $"< {speeds[0] - 10:0}", climbing < speeds[0] - 10);
        var loaded = TopSpeed(Road.MaxGrade, GroundKind.Tarmac, payload: 1200);
        Row("the same with 1200 kg on the bed, km/h", loaded, $"< {climbing - 5:0}", loaded < climbing - 5);

        // Gravel is judged against the tarmac figures of the same run, not fixed numbers. A tarmac
        // radius of 20 m, for example, would require more than 23 m on gravel.
        var (grip, loose) = (FullLock(GroundKind.Tarmac), FullLock(GroundKind.Gravel));
        Row("sideways slide of a tyre at full lock from 60 km/h on tarmac, m/s", grip.Slide, "", true);
        Row("the same on gravel, m/s", loose.Slide, $"> {grip.Slide * 1.25f:0.00}", loose.Slide > grip.Slide * 1.25f);
        Row("radius of that turn on tarmac, m", grip.Radius, "", true);
        Row("the same on gravel, m", loose.Radius, $"> {grip.Radius * 1.15f:0}", loose.Radius > grip.Radius * 1.15f);
        var wet = FullLock(GroundKind.Tarmac, wetness: 1).Radius;
        Row("the same on tarmac in rain, m", wet, $"> {grip.Radius * 1.05f:0}", wet > grip.Radius * 1.05f);

        var (before, after) = GlancingBlow();
        Row("speed a second after a 45-degree blow on a trunk, km/h", after, $"> {before / 3:0}", after > before / 3);

        var (bounce, stopped, knock) = HeadOnBlow();
        Row("bounce of a head-on blow on a trunk, m", bounce, $"< {WheelRadius}", bounce < WheelRadius);
        // The absolute value is taken because the truck may be rolling backwards after the blow.
        Row("speed a second after it, km/h", stopped, "< 3", Math.Abs(stopped) < 3);
        Row("speed lost in one step as it struck, which sounds the knock, m/s", knock, "> 3", knock > 3);

        var turned = TurnAgainstWall();
        Row("degrees turned in 3 s on full lock with its nose on a wall", turned, "> 25", turned > 25);

        // Written before the assertion so that the table is there to read when a row fails.
        foreach (var (row, measured, bound, holds) in _table)
            output.WriteLine($"{row,-66} {measured,8:0.00} {bound,-8} {(holds ? "holds" : "FAILS")}");
        Assert.All(_table, row => Assert.True(row.Holds, row.Row));
    }

    private void Row(string row, float measured, string bound, bool holds) => _table.Add((row, measured, bound, holds));

    private static float TopSpeed(float grade, GroundKind ground, float payload = 0)
    {
        using var track = new ProvingGround(grade, ground: ground);
        track.Car.Payload = payload;
        var top = 0f;
        // The condition also does the measuring: it is evaluated again and again during the drive,
        // and the assignment on its left side keeps the highest speed. The drive ends when the
        // clock passes 60.
        track.Hold(() => (top = Math.Max(top, track.KilometresPerHour)) > 0 && Time.Elapsed > 60, Key.W);
        return top;
    }

    // Held on the throttle, so that it keeps its speed; the radius is taken once the turn has settled.
    private static (float Slide, float Radius) FullLock(GroundKind ground, float wetness = 0)
    {
        using var track = new ProvingGround(ground: ground);
        track.Car.Wetness = wetness;
        track.Hold(() => track.KilometresPerHour >= 60, Key.W);
        var (slide, end) = (0f, Time.Elapsed + 3);
        // The slide starts at 0 and never falls, so the first comparison holds throughout; it is
        // there to take the measurement before the clock is looked at.
        var turns = () => (slide = Math.Max(slide, track.Car.Wheels.Max(wheel => wheel.Slide))) >= 0 && Time.Elapsed > end;
        track.Hold(turns, Key.W, Key.D);
        // Radius is speed divided by turning rate: 15 m/s at 0.5 rad/s would be 30 m.
        return (slide, track.Body.Velocity.Length() / track.Body.AngularVelocity.Y);
    }

    // The trunk meets the front corner with its centre 45 degrees off the line of travel.
    private static (float Before, float After) GlancingBlow()
    {
        // At 45 degrees the trunk's centre lies 0.35 times 0.707, about 0.25, outside the truck's
        // corner, which gives 1.08 + 0.25 = 1.33 from the line of travel.
        var across = HalfWidth + TrunkRadius * MathF.Sqrt(0.5f);
        using var track = new ProvingGround(obstacles: new Obstacle(new(across, 0, 150), TrunkRadius, Height: 8));
        track.Hold(() => track.Body.Position.Z > 130 || track.KilometresPerHour >= 60, Key.W);
        track.Host.Input.Press(Key.W);
        track.Host.RunUntil(() => track.Body.Position.Z > 140 || track.KilometresPerHour >= 62, seconds: 30);
        track.Host.Input.Release(Key.W);
        // Taken with the throttle already released, so the engine cannot make up for speed lost in
        // the blow.
        var before = track.KilometresPerHour;
        // Coasts to 150 - 0.35 - 2.77 = 146.88, where the nose is just about to reach the trunk,
        // so that the second that follows begins at the blow.
        track.Hold(() => track.Body.Position.Z > 150 - TrunkRadius - Nose);
        track.Hold(1);
        // Uses the length of the velocity, since the blow may send the truck off its heading; 3.6
        // turns m/s into km/h.
        return (before, track.Body.Velocity.Length() * 3.6f);
    }

    private static (float Bounce, float After, float Knock) HeadOnBlow()
    {
        using var track = new ProvingGround(obstacles: new Obstacle(new(0, 0, 150), TrunkRadius, Height: 8));
        var knock = 0f;
        // The event may come more than once, so the hardest knock is kept.
        track.Car.Knocked += lost => knock = Math.Max(knock, lost);
        track.Hold(() => track.KilometresPerHour >= 60, Key.W);
        var bounce = 0f;
        // The throttle is held until 20 m before the trunk, and the height is recorded from here
        // on with the same measuring condition as in the other trials.
        track.Hold(() => (bounce = Math.Max(bounce, track.Body.Position.Y)) >= 0 && track.Body.Position.Z > 130, Key.W);
        var end = Time.Elapsed + 3;
        // The 3 seconds include the coast up to the trunk, which takes about one at this speed.
        track.Hold(() => (bounce = Math.Max(bounce, track.Body.Position.Y)) >= 0 && Time.Elapsed > end);
        return (bounce, track.KilometresPerHour, knock);
    }

    private static float TurnAgainstWall()
    {
        using var track = new ProvingGround();
        // The wall is 1 thick and centred at 30, so its near face is at 29.5; it is 3 high and
        // stands on the ground.
        SceneObject.Create("Wall").At(new(0, 1.5f, 30)).Add(new BoxCollider { Size = new(20, 3, 1) });
        // The clock limit ends the drive even if the truck never comes to press against the wall.
        track.Hold(() => track.Car.IsPressing || Time.Elapsed > 30, Key.W);
        var heading = track.Body.Transform.Euler.Y;
        track.Hold(3, Key.W, Key.D);
        return Maths.AngleBetween(heading, track.Body.Transform.Euler.Y);
    }
}
