/*
 * Builds a worm of one head and many equal segments that follows a closed spline, and a beam from
 * its mouth that sweeps along the red flagship. Add makes the body and returns the track that
 * moves it, together with the tracks from AddBeam. The beam starts at a child of the head, so it
 * follows the worm's motion, while its far end is a separate tip drawn between two marks on the
 * ship. The attack times drive both the tip's sweep and the beam's reach.
 */
namespace QuenliRoads.Content;

/// <summary>The armoured worm that coils above the red flagship, and rakes its deck with a beam.</summary>
internal static class Worm
{
    private const int Segments = 26;
    private const float Girth = 19;

    private static readonly Color _shell = Color.Hex(0x6B54A3);
    private static readonly Color _bone = Color.Hex(0xE3D8C0);
    private static readonly Color _venom = Color.Hex(0x7DFFB0);

    /// <summary>
    /// Points in the backdrop's space, joined in a closed loop. The number of rounds is fixed, not
    /// the speed, so a longer loop makes a faster worm.
    /// </summary>
    private static readonly Vector3[] _haunt =
    [
        new(40, 120, 360), new(0, 130, 190), new(90, 105, 30), new(230, 130, -110), new(400, 110, -80),
        new(470, 40, 100), new(400, 130, 290), new(300, 60, 420), new(160, 190, 440),
    ];

    /// <summary>When in the sequence each attack begins.</summary>
    private static readonly float[] _attacks = [8, 35, 62];

    public static TimelineTrack[] Add(HubPlace place, SceneObject backdrop, Battle battle)
    {
        var path = backdrop.CreateChild("Worm Path").Add(new SplinePath(new Spline(_haunt, closed: true)));
        var body = backdrop.CreateChild("Worm")
            .Add(new WormSplineFollower { Spline = path, PositionOffset = Girth * 0.95f, ScaleOffset = 0.028f });
        var (material, segment) = (SpaceMaterials.Hull(), Segment());
        // The head is the first child and counts as one of the 26, which is why the loop starts at
        // 1. The other 25 share one mesh and one material, so they can share a draw.
        var head = place.AddModel(Head(), material, body.Object).Object;
        for (var i = 1; i < Segments; i++)
            place.AddModel(segment, material, body.Object);

        // It starts a whole round in, so that the tail has path behind it, and makes one round in each lap.
        var rounds = 1 + CockpitScene.Duration / CockpitScene.Lap;
        return
        [
            PropertyTrack.Steady(CockpitScene.Duration, path.Length, path.Length * rounds, distance => body.Distance = distance),
            .. AddBeam(place, backdrop, head.CreateChild("Maw").At(Vector3.Forward * Girth), battle.RedFlagship),
        ];
    }

    private static TimelineTrack[] AddBeam(HubPlace place, SceneObject backdrop, SceneObject maw, SceneObject prey)
    {
        const float reaching = 0.6f, burning = 8;
        // The tip moves between two marks fixed to the ship, 110 ahead of its origin and 45 behind
        // it. As children of the ship they move with it, and so does the sweep.
        var sweep = maw.Add(new TransformContraint
        {
            pivot = backdrop.CreateChild("Beam Tip").Transform,
            constraintA = prey.CreateChild("Bow").At(new(0, 12, 110)).Transform,
            constraintB = prey.CreateChild("Stern").At(new(0, 16, -45)).Transform,
            blendPosition = 1,
        });

        var owner = backdrop.CreateChild("Beam");
        // The ray's mesh stands along its y axis, and the quarter turn lays it along the z axis of
        // its owner.
        var ray = place.AddModel(Ray(), SpaceMaterials.Hologram(2.5f), owner).Object
            .At(Vector3.Zero, Quaternion.Euler(-90, 0, 0));
        var (hit, miss) = (owner.CreateChild("Hit"), owner.CreateChild("Miss"));
        SpaceEffects.AddEmbers(hit, Color.Hex(0xD8FFB0), size: 34);
        SpaceEffects.AddEmbers(miss, _venom, size: 22);
        var beam = owner.Add(new WormLazerBeam { beamPivot = ray.Transform, beamHitObj = hit, beamMissObj = miss });
        owner.Add(new BeamAim(maw.Transform, sweep.pivot.Required(), hit.Transform));
        var drone = owner.Add(new SoundSource { Clip = SpaceSounds.Beam, Loops = true, PlaysOnEnable = true, Volume = 0 });

        // The attack at 8 reaches full length at 8.6, holds until 16 and is gone at 16.6. Starts
        // must stay more than 8.6 apart, or the keys of two attacks would run into each other.
        var reach = Curve.Linear([.. _attacks.SelectMany(start =>
            new (float, float)[] { (start, 0), (start + reaching, 1), (start + burning, 1), (start + burning + reaching, 0) })]);
        // Between attacks the curve slopes back, from 1 at 16 to 0 at 35, so the tip returns to
        // its starting mark, nearly all of the way with the beam switched off.
        var rake = Curve.Linear([.. _attacks.SelectMany(start => new (float, float)[] { (start, 0), (start + burning, 1) })]);
        return
        [
            new PropertyTrack(rake, along => sweep.blendContraints = along),
            new PropertyTrack(reach, share =>
            {
                (sweep.blendTotal, beam.hitting) = (share, share >= 1);
                // Switching off the owner also stops the embers and the drone below it;
                // PlaysOnEnable starts the drone again with the next attack.
                owner.SetActive(share > 0);
                // Availability is tested first, so the terminal is asked about only when there is
                // a manager to ask.
                drone.Volume = SceneTransitionManager.IsAvailable() && SceneTransitionManager.IsInTerminal() ? 0 : share * 0.35f;
            }),
        ];
    }

    private static Mesh Segment() => Armour().Build("Worm Segment");

    private static Mesh Head()
    {
        const int fangs = 6;
        // The scaling inside Armour has ended by the time it returns, so the sphere is sized in
        // Girth directly, while the fangs below set the scale again.
        var mesh = Armour().Paint(_venom.Lamp()).Sphere(new(0, 0, Girth * 0.55f), Girth * 0.55f, sides: 8);
        for (var fang = 0; fang < fangs; fang++)
        {
            // Disposed at the end of each pass, so the turns do not add up: fang 2 stands at 120
            // degrees, measured from the head and not from fang 1.
            using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(0, 0, fang * 360f / fangs), new Vector3(Girth));
            mesh.Paint(_shell).Cylinder(new(0, 0.6f, 0.2f), new(0, 1.15f, 1.1f), 0.42f, 0.22f, sides: 4, smooth: false);
            mesh.Paint(_bone).Cylinder(new(0, 1.15f, 1), new(0, 0.65f, 2.1f), 0.22f, 0, sides: 4, smooth: false);
        }

        return mesh.Build("Worm Head");
    }

    /// <summary>
    /// Returns the builder and not a mesh, so that Head can add to the same armour before it is
    /// built.
    /// </summary>
    private static MeshBuilder Armour()
    {
        var mesh = new MeshBuilder();
        using var sized = mesh.Place(Vector3.Zero, scale: new Vector3(Girth));
        foreach (var angle in (float[])[-100, 0, 100])
        {
            using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(0, 0, angle));
            mesh.Paint(_bone).Cylinder(new(0, 0.8f, 0), new(0, 1.65f, -0.55f), 0.22f, 0, sides: 4, smooth: false);
        }

        // This turn lasts to the end of the method, so it has to come after the spines, which are
        // placed upright. It lays the lathed shell and the glowing joint behind it along z.
        using var lying = mesh.Place(Vector3.Zero, Quaternion.Euler(90, 0, 0));
        mesh.Paint(_shell)
            .Lathe([new(0, -0.4f), new(1, -0.35f), new(0.95f, 0.1f), new(0.7f, 0.45f), new(0, 0.5f)], sides: 8, smooth: false);
        return mesh.Paint(_venom.Shaded(0.75f).Lamp()).Lathe([new(0.66f, -1), new(0.7f, -0.3f)], sides: 8);
    }

    /// <summary>One unit long, up its y axis: a white core in a green sheath.</summary>
    private static Mesh Ray() => new MeshBuilder()
        .Paint(Color.White.WithAlpha(0.7f)).Lathe([new(1.3f, 0), new(1.3f, 1)], sides: 8)
        .Paint(_venom.WithAlpha(0.16f)).Lathe([new(4, 0), new(3, 1)], sides: 8)
        .Build("Ray");
}
