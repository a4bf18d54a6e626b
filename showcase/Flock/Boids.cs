namespace QuenliRoads.Showcase;

/// <summary>
/// A space battle between teams of flocking ships, each of them one particle. The ships move on the workers while the frame
/// is drawn; meanwhile the main thread may touch only the snapshot and the damage list.
/// </summary>
public sealed partial class Boids : Component
{
    private const float ShortestSpawnInterval = 0.05f;

    private Boid[] _boids = [];
    private Boid[] _boidsAlt = [];
    private Particle[] _particles = [];
    private float[] DamageList = [];
    private BoidMovementJob? _movement;
    private BoidCopyJob? _copy;
    private JobHandle _boidMovementHandle;
    private JobHandle _boidCopyHandle;
    private int boidSpawnIndex;
    private bool startFrame = true;
    private bool resetNextFrame;
    private float spawnTicker = 1;

    public static Boids? Instance => _instance ??= Find.First<Boids>();

    /// <summary>What a query gives when it finds no boid.</summary>
    public static Boid nullBoid => new() { id = Boid.None };

    public int boidsPerTeam { get; set; } = 256;
    public int maxBoids { get; private set; }

    /// <summary>Shows the ships. Its object also holds their renderer.</summary>
    public required ParticleEmitter system { get; init; }

    public required ParticleEmitter explosionSystem { get; init; }
    public required ParticleEmitter laserSystem { get; init; }

    /// <summary>Seconds from one spawn to the next.</summary>
    public float spawnRate { get; set; } = 2;

    public required Team[] teams { get; init; }

    /// <summary>When set, it flies along with one boid of the first team.</summary>
    public Transform? randomBoid { get => field.OrNull(); set; }

    /// <summary>The boid that <see cref="randomBoid"/> follows.</summary>
    public int boidIndex { get; private set; } = Boid.None;

    private static Boids? _instance { get => Latest<Boids>.Value; set => Latest<Boids>.Value = value; }

    /// <summary>The nearest living boid that is not of a team.</summary>
    public Boid GetClosestBoid(Vector3 position, int team = Boid.None)
    {
        var (closest, least) = (nullBoid, float.PositiveInfinity);
        foreach (ref readonly var boid in _boidsAlt.AsSpan())
        {
            var distance = Vector3.DistanceSquared(boid.position, position);
            if (boid.active && boid.health > 0 && boid.team != team && distance < least)
                (closest, least) = (boid, distance);
        }

        return closest;
    }

    public Boid GetBoid(int id) => id >= 0 && id < _boidsAlt.Length && _boidsAlt[id].id == id ? _boidsAlt[id] : nullBoid;

    /// <summary>The damage is done in the next update.</summary>
    public void DamageBoid(int id, float damage)
    {
        if (id >= 0 && id < DamageList.Length)
            DamageList[id] += damage;
    }

    public void ResetBoids() => resetNextFrame = true;

    public void ResetTicker() => spawnTicker = Math.Max(spawnRate, ShortestSpawnInterval);

    public void SpawnTicker()
    {
        if (spawnTicker > 0)
            spawnTicker -= Time.Delta;
        else
            ResetTicker();
    }

    protected override void OnEnable()
    {
        maxBoids = system.Limit = boidsPerTeam * teams.Length;
        (_boids, _boidsAlt) = (new Boid[maxBoids], new Boid[maxBoids]);
        (_particles, DamageList) = (new Particle[maxBoids], new float[maxBoids]);
        (_movement, _copy) = (new BoidMovementJob(_boids, _boidsAlt), new BoidCopyJob(_particles, _boids));
        (startFrame, boidSpawnIndex, boidIndex) = (true, 0, Boid.None);
        for (var id = 0; id < maxBoids; id++)
        {
            var team = id % teams.Length;
            _boids[id].Init(team, id);
            _particles[id] = new Particle { MeshIndex = team, Lifetime = 6, Color = teams[team].laserColor };
        }

        var systemRenderer = system.Get<ParticleRenderer>().Required();
        systemRenderer.Meshes = [.. teams.Select(team => team.ship.mesh)];
        system.SetParticles(_particles);
    }

    protected override void OnDisable()
    {
        _boidCopyHandle.Complete();
        (_boids, _boidsAlt, _particles, DamageList, _movement, _copy) = ([], [], [], [], null, null);
    }

    protected override void OnUpdate()
    {
        SpawnTicker();
        if (startFrame)
            return;

        _boidCopyHandle.Complete();
        if (resetNextFrame)
            ResetAll();
        if (spawnTicker <= 0)
            SpawnNext();

        ApplyDamage();
        FireLasers();
        FollowBoid();
        system.SetParticles(_particles);
        _boids.CopyTo(_boidsAlt, 0);
    }

    protected override void OnLateUpdate()
    {
        if (_movement is null || _copy is null)
            return;

        _movement.deltaTime = Time.Delta;
        _movement.playerBoid = _copy.playerBoid = boidIndex;
        _boidMovementHandle = _movement.ScheduleInOrder(maxBoids);
        _boidCopyHandle = _copy.ScheduleInBatches(maxBoids, batchSize: 32, after: _boidMovementHandle);
        Workers.Flush();
        startFrame = false;
    }
}
