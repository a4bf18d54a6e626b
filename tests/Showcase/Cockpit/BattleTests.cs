/*
 * Tests the flock's queries, damage and respawning, and the aim and fire of a capital ship cannon.
 * xUnit builds the class anew for each test and theory row, so the host and the constructor's
 * two-boid flock start fresh each time. A test advances time with Step (frames) or Run (seconds)
 * and then reads the state of the flock; the cannon tests first add a turret through AddCannon.
 */
namespace QuenliRoads.Showcase.Tests;

/// <summary>A flock of one boid for each of two teams, out of each other's sight, and a cannon of the second team.</summary>
public sealed class BattleTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Boids _flock;

    public BattleTests()
    {
        // Held until the constructor returns, so that emitters, renderer, gates and flock wake as
        // one group.
        using var together = SceneObject.WakeTogether();
        var ships = Emitter();
        ships.Object.Add<ParticleRenderer>();
        _flock = ships.Object.Add(new Boids
        {
            boidsPerTeam = 1,
            spawnRate = 0.05f,
            system = ships,
            explosionSystem = Emitter(),
            laserSystem = Emitter(),
            teams = [Team(new(0, 30, 200)), Team(new(0, 0, -3000))],
        });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Queries_find_the_nearest_living_boid_of_another_team()
    {
        _host.Step(2);
        Assert.Equal(Boids.Boid.None, _flock.GetClosestBoid(Vector3.Zero).id);

        _host.Run(2);
        // The gate of boid 0 is about 202 from the origin and that of boid 1 is 3000, so boid 0 is
        // the nearest. The team argument names the team to leave out: without team 0 the answer is
        // boid 1.
        Assert.Equal((0, 1), (_flock.GetClosestBoid(Vector3.Zero).id, _flock.GetClosestBoid(Vector3.Zero, team: 0).id));
        Assert.Equal(Boids.Boid.None, _flock.GetBoid(2).id);
    }

    [Fact]
    public void A_destroyed_boid_explodes_once_where_it_was_and_is_gone_until_its_spawn_point_is_open()
    {
        _host.Run(4);
        var (gate, fell) = (_flock.teams[0].spawnPoints[0].Object, _flock.GetBoid(0).position);
        // A closed gate keeps boid 0 dead through the half second below; within 0.2 s of its
        // opening the boid is back.
        gate.SetActive(false);

        _flock.DamageBoid(0, 100);
        // The flock has no boid 99, so this call must do nothing; the single explosion below
        // confirms it.
        _flock.DamageBoid(99, 100);
        _host.Run(0.5);
        Assert.False(_flock.GetBoid(0).active);
        Assert.InRange(Vector3.Distance(fell, Assert.Single(_flock.explosionSystem.Particles.ToArray()).Position), 0, 1);

        gate.SetActive(true);
        _host.Run(0.2);
        Assert.Equal((true, 100), (_flock.GetBoid(0).active, _flock.GetBoid(0).health));

        _flock.ResetBoids();
        _host.Step();
        Assert.False(_flock.GetBoid(1).active);
    }

    [Theory]
    [InlineData(0, 350, true, true)]
    [InlineData(0.01f, 350, true, false)]
    [InlineData(0, 20, false, false)]
    public void A_cannon_fires_within_its_range_and_hurts_only_when_fully_automatic(
        float blend, float range, bool fires, bool hurts)
    {
        var cannon = AddCannon(aim: Vector3.Zero);
        (cannon.manualBlend, cannon.range) = (blend, range);

        _host.Run(4);

        Assert.Equal((fires, hurts), (cannon.partSpawner!.PS.Particles.Length > 0, _flock.GetBoid(0).health < 100));
    }

    [Theory]
    [InlineData(0, 50, -50, -45)]
    [InlineData(10, 90, 0, -60)]
    [InlineData(-50, -50, 0, 5)]
    public void A_cannon_aimed_by_hand_turns_at_its_own_pace_and_within_its_pitch_limits(float x, float y, float z, float pitch)
    {
        var cannon = AddCannon(aim: new(x, y, z));

        _host.Run(1);
        // Each aim point is 90° or 180° away in yaw, so after one second the turret is still
        // turning and shows its pace of 70° per second.
        Assert.Equal(70, cannon.CannonYaw!.Forward.AngleTo(Vector3.Forward), 2f);

        _host.Run(6);
        Assert.Equal(0, cannon.CannonYaw.Forward.AngleTo(new(x, 0, z)), 0.5f);
        // Upward pitch is negative. (0, 50, -50) is 45° up and gives -45; (10, 90, 0) is about 84°
        // up and stops at -60; (-50, -50, 0) is 45° down and stops at 5.
        Assert.Equal(pitch, Maths.AngleBetween(0, cannon.CannonPitch!.LocalEuler.X), 0.5f);
    }

    private static ParticleEmitter Emitter() => SceneObject.Create("Particles").Add(new ParticleEmitter());

    private static Boids.Team Team(Vector3 gate) => new()
    {
        ship = new(new Mesh()),
        spawnPoints = [SceneObject.Create("Gate").At(gate, Quaternion.Facing(-gate)).Transform],
    };

    private static CapitalShipCannon AddCannon(Vector3 aim)
    {
        var (turret, shells) = (SceneObject.Create("Turret"), Emitter());
        shells.Object.Add(new ParticleSpawnSystem { PS = shells });
        // Pitch hangs below yaw, so its local X angle holds the elevation alone.
        var pitch = turret.CreateChild("Yaw").CreateChild("Pitch").Transform;
        return turret.Add(new CapitalShipCannon
        {
            CannonYaw = pitch.Parent,
            CannonPitch = pitch,
            Barrels = [pitch],
            ManualAim = SceneObject.Create("Aim").At(aim).Transform,
            teamIndex = 1,
        });
    }
}
