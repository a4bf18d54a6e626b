/*
 * Sets up a space battle under a backdrop object, all of it in the constructor. AddFleet places a
 * flagship with its escorts and shell emitter and has AddTurret arm the flagship; Team then turns
 * that flagship into a carrier with spawn points. A single Boids component receives both teams
 * along with the shared explosion and laser emitters. The properties expose the explosions and the
 * two flagships to the rest of the scene.
 */
namespace QuenliRoads.Content;

/// <summary>Two fleets: their capital ships with turrets and hangars, and the flock of fighters that these launch.</summary>
internal sealed class Battle
{
    /// <summary>
    /// Indexed by team number, as the hull colours are: 0 is blue, 1 is red, and any other number
    /// throws.
    /// </summary>
    private static readonly Color[] _teamColors = [Color.Hex(0x4FB8FF), Color.Hex(0xFF5A3C)];
    private static readonly Color[] _hullColors = [Color.Hex(0xA9B4C4), Color.Hex(0x77707A)];

    private readonly HubPlace _place;
    private readonly SceneObject _backdrop;
    /// <summary>
    /// One material and one pair of turret meshes serve both fleets, so changing them at run time
    /// affects every ship.
    /// </summary>
    private readonly Material _hull = SpaceMaterials.Hull();
    private readonly Mesh _mount = CapitalShipModel.Mount();
    private readonly Mesh _guns = CapitalShipModel.Guns();

    public Battle(HubPlace place, SceneObject backdrop, SoundSource speaker)
    {
        (_place, _backdrop) = (place, backdrop);
        // The order matters: the explosions and both flagships must exist before the flock below,
        // which takes them as its effects and carriers.
        Explosions = SpaceEffects.AddExplosions(backdrop, speaker);
        BlueFlagship = AddFleet(team: 0, new(-235, 10, -50), heading: 14, escorts: [new(-520, 130, 330), new(-330, -170, -760)]);
        RedFlagship = AddFleet(team: 1, new(215, 15, 110), heading: 205, escorts: [new(420, -130, 620), new(760, 120, -160)]);

        // Starts at the blue flagship, and its transform is handed to Boids below as randomBoid.
        var ace = place.AddModel(FighterModels.Wingman(), _hull, backdrop).Object.At(BlueFlagship.Transform.Position);
        var ships = backdrop.CreateChild("Flock").Add(new ParticleEmitter());
        ships.Object.Add(new ParticleRenderer { Material = _hull, Facing = ParticleFacing.Velocity });
        ships.Object.Add(new Boids
        {
            system = ships,
            explosionSystem = Explosions,
            laserSystem = SpaceEffects.AddBolts(backdrop, Color.White, width: 1.1f, stretch: 0.035f),
            spawnRate = 0.05f,
            teams = [Team(0, BlueFlagship, sweep: -2.8f), Team(1, RedFlagship, sweep: 2.4f)],
            randomBoid = ace.Transform,
        });
    }

    public ParticleEmitter Explosions { get; }
    public SceneObject BlueFlagship { get; }
    public SceneObject RedFlagship { get; }

    private SceneObject AddFleet(int team, Vector3 position, float heading, Vector3[] escorts)
    {
        // The team number is also the seed, so a fleet's flagship and escorts share one mesh while
        // the two fleets are built from different seeds.
        var model = CapitalShipModel.Hull(_hullColors[team], _teamColors[team], seed: team);
        var rotation = Quaternion.Euler(0, heading, 0);
        foreach (var escort in escorts)
            _place.AddModel(model, _hull, _backdrop).Object.At(escort, rotation);

        var shells = SpaceEffects.AddBolts(_backdrop, _teamColors[team], width: 4, stretch: 0.07f);
        shells.Object.Add(new ParticleSpawnSystem { PS = shells, speed = 260 });
        var flagship = _place.AddModel(model, _hull, _backdrop).Object.At(position, rotation);
        // Must come before the turrets are added, because AddTurret copies the ship's tag. Ship,
        // shells and turrets of a team thus carry the same one.
        flagship.Tag = shells.Object.Tag = $"Team {team}";
        foreach (var station in CapitalShipModel.TurretStations)
            AddTurret(flagship, station, team);
        return flagship;
    }

    private void AddTurret(SceneObject ship, Vector3 station, int team)
    {
        var turret = ship.CreateChild("Turret").At(station);
        turret.Tag = ship.Tag;
        // The guns are a child of the mount and the muzzles are children of the guns, so turning
        // the mount carries everything, and tilting the guns carries the muzzles. The aim point
        // hangs on the turret itself and stays put while they move.
        var yaw = _place.AddModel(_mount, _hull, turret).Object;
        var pitch = _place.AddModel(_guns, _hull, yaw).Object.At(CapitalShipModel.Trunnion);
        turret.Add(new CapitalShipCannon
        {
            CannonYaw = yaw.Transform,
            CannonPitch = pitch.Transform,
            Barrels = [.. CapitalShipModel.Muzzles.Select(muzzle => pitch.CreateChild("Muzzle").At(muzzle).Transform)],
            ManualAim = turret.CreateChild("Aim").At(new(110, 60, 0)).Transform,
            teamIndex = team,
            manualBlend = 0,
        });
    }

    // Fights gather where ships spawn, so some jump in all over the field: the hangars alone would leave it empty.
    private Boids.Team Team(int team, SceneObject carrier, float sweep)
    {
        const int jumpPoints = 9;
        // Both queries are lazy and create scene objects as they are read. The spread into
        // spawnPoints reads them once; a second pass would create a second set. Hangars are
        // children of the carrier and move with it, but jump points belong to the backdrop.
        var hangars = CapitalShipModel.Hangars.Select(bay => carrier.CreateChild("Hangar").At(bay, Quaternion.Euler(0, 90, 0)));
        var arrivals = Enumerable.Range(0, jumpPoints).Select(index =>
        {
            // Points are 40 degrees apart, and team 1 is shifted by half a step, 20 degrees, so
            // the two teams' points alternate round the field.
            var outward = Quaternion.Euler(0, (index + team * 0.5f) * 360 / jumpPoints, 0) * Vector3.Forward;
            // Stretches the circle to an ellipse, 130 by 290, at heights of 25, 60 and 95 in turn.
            // Point 1 of team 0, at 40 degrees, lands near (84, 60, 222).
            var position = (outward * new Vector3(130, 0, 290)).WithY(25 + index % 3 * 35);
            return _backdrop.CreateChild("Jump Point").At(position, Quaternion.Facing(-outward));
        });
        return new Boids.Team
        {
            laserColor = _teamColors[team],
            ship = new Boids.Ship(carrier.Scene.Own(FighterModels.Swarmer(sweep))),
            spawnPoints = [.. hangars.Concat(arrivals).Select(point => point.Transform)],
        };
    }
}
