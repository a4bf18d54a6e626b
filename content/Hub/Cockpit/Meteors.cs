/*
 * Builds a fixed belt of rocks and one meteor under the backdrop, then returns the timeline tracks
 * that bring the meteor to life. Add creates the objects once, with the broken pieces gathered
 * under a glowing core; after that only the tracks act on them. They fly the meteor in, swap the
 * whole rock for the core, turn the flagship's cannon on it and set off the explosion. The swap,
 * the end of the aiming and the blast share the Cracked time, so they have to move together.
 */
namespace QuenliRoads.Content;

/// <summary>A belt of rocks around the battle, and one meteor in each lap that the blue flagship shoots apart.</summary>
internal static class Meteors
{
    private const float Radius = 15;
    private const float Sighted = CockpitScene.Opening + 27;
    private const float Cracked = CockpitScene.Opening + 39;

    private static readonly Color _stone = Color.Hex(0x7C6F6A);
    private static readonly Color _magma = Color.Hex(0xFF7A26);

    public static TimelineTrack[] Add(HubPlace place, SceneObject backdrop, Battle battle)
    {
        // One seeded generator feeds the belt, the whole rock and the pieces in turn, so the
        // shapes repeat from run to run. An extra draw anywhere changes everything drawn after it.
        var (random, material) = (new Random(7), SpaceMaterials.Hull());
        place.AddModel(Belt(random), material, backdrop);

        var meteor = backdrop.CreateChild("Meteor");
        var whole = place.AddModel(Rock(Radius, random), material, meteor).Object;
        var magma = new MeshBuilder().Paint(_magma.Lamp()).Sphere(Vector3.Zero, Radius * 0.62f).Build("Core");
        var core = place.AddModel(magma, material, meteor);
        SpaceEffects.AddEmbers(core.Object, _magma, size: 14);
        for (var i = 0; i < 8; i++)
        {
            // The bits of i pick a corner of a cube: 5 gives (1, 0, 1), which less a half, times
            // 15 * 0.8, puts that piece at (6, -6, 6).
            var corner = new Vector3(i % 2, i / 2 % 2, i / 4) - new Vector3(0.5f);
            var piece = place.AddModel(Rock(Radius * 0.45f, random), material, core.Object).Object;
            piece.At(corner * Radius * 0.8f).Add(new MeteorPiece { explosionOrigin = meteor.Transform });
        }

        var cannon = battle.BlueFlagship.GetInTree<CapitalShipCannon>().Required();
        var (from, to) = (new Vector3(-560, 520, 1000), new Vector3(250, -360, -1060));
        return
        [
            PropertyTrack.Steady(CockpitScene.Duration, 0, CockpitScene.Duration, time =>
            {
                // It grows out of the distance, so that it is not seen to appear.
                var progress = Maths.InverseLerp(CockpitScene.Opening, CockpitScene.Duration, time);
                meteor.Transform.LocalPosition = Vector3.Lerp(from, to, progress);
                meteor.Transform.LocalScale = new Vector3(Maths.SmoothRamp(0, 0.1f, progress));
                whole.SetActive(time < Cracked);
                // Both the rock and the core are hidden for the last unit of time, so nothing is
                // left in view when the sequence ends.
                core.Object.SetActive(time is >= Cracked and < CockpitScene.Duration - 1);
            }),
            new PropertyTrack(Curve.Linear((Sighted, 0), (Sighted + 1, 1), (Cracked, 1), (Cracked + 1, 0)), blend =>
            {
                cannon.manualBlend = blend;
                cannon.ManualAim.Position = blend > 0 ? meteor.Transform.Position : Vector3.Zero;
            }),
            new EventTrack((Cracked, Explode)),
        ];

        void Explode() => battle.Explosions.Emit(
            battle.Explosions.NewParticle() with { Position = meteor.Transform.Position, Size = Radius * 7 });
    }

    private static Mesh Rock(float radius, Random random) =>
        new MeshBuilder().Paint(_stone).Rock(Vector3.Zero, radius, random).Build("Rock");

    private static Mesh Belt(Random random)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 110; i++)
        {
            var along = Quaternion.Euler(0, random.Between(0f, 360), 0) * Vector3.Forward * random.Between(720f, 1100);
            var size = random.NextSingle();
            // The belt is tilted: a rock at X = 1000 lies 150 lower than one at X = 0.
            var center = along.WithY(random.Between(-110f, 50) - along.X * 0.15f);
            // Cubing the draw makes big rocks rare: 0.5 gives a radius of 10.75, and only a draw
            // near 1 comes close to 44.
            mesh.Paint(_stone.Shaded(random.Between(0.7f, 1.15f))).Rock(center, 6 + 38 * size * size * size, random);
        }

        return mesh.Build("Belt");
    }
}
