/*
 * Checks that moving the origin leaves things where they are in the world. Most tests build a
 * small world of tiles, shift the origin through the player's position or a direct call, and
 * compare scene positions, which should change by the opposite of the shift in x and z. The rest
 * cover the order of tile updates, finding a tile by its coordinates, and missing or duplicate
 * fixes.
 */
namespace QuenliRoads.World.Tests;

public sealed class OriginTests
{
    /// <summary>
    /// A distance of exactly 1000 does not shift yet, and height does not count, however great.
    /// Once shifted, the player is back at x = 0 while the height of 7 stays.
    /// </summary>
    [Theory]
    [InlineData(1000f, 0f, false)]
    [InlineData(0f, 5000f, false)]
    [InlineData(1000.1f, 7f, true)]
    public void The_origin_follows_a_player_who_strays_beyond_the_threshold(float x, float y, bool shifts)
    {
        using var world = new SmallWorld();
        world.Loader.Teleport(new(x, y, 0));

        world.Host.Step();

        Assert.Equal(new Vector3Double(shifts ? x : 0, 0, 0), world.Manager.GetOrigin());
        Assert.Equal(new Vector3(shifts ? 0 : x, y, 0), world.Player.Transform.Position);
    }

    [Fact]
    public void Members_particles_and_tiles_keep_their_place_in_the_world()
    {
        using var world = new SmallWorld();
        var post = SceneObject.Create("Post").At(new(10, 2, 30)).Add<FloatingPointFixMember>();
        // A member whose object is already destroyed must not upset the shift.
        SceneObject.Create("Gone").Add<FloatingPointFixMember>().Object.DestroyNow();
        var smoke = SceneObject.Create("Smoke").Add(new ParticleEmitter { Space = ParticleSpace.World });
        smoke.Object.Add<FloatingPointFixParticleSystem>();
        // Going to the second tile and back gives both tiles a terrain object for the checks
        // below.
        world.GoTo(1);
        world.GoTo(0);
        smoke.Emit(smoke.NewParticle() with { Position = new(1, 2, 3) });
        smoke.Pause();

        // The height of 99 is ignored. The post goes from (10, 2, 30) to (10 - 40, 2, 30 + 8), and
        // the particle from (1, 2, 3) to (-39, 2, 11). The emitter itself stays at zero, or its
        // particles would be moved on top of it.
        world.Manager.SetOrigin(new(40, 99, -8));

        Assert.Equal(new(-30, 2, 38), post.Transform.Position);
        Assert.Equal(
            (new(-39, 2, 11), Vector3.Zero, true), (smoke.Particles[0].Position, smoke.Transform.Position, smoke.IsPaused));
        Assert.Equal(new(-40, 0, 8), world[0].m_terrainObj!.Transform.Position);

        // Heights stay, also when the tiles are placed again.
        world.Storage.m_terrainScenes.ForEach(tile => tile.m_nextUpdateTimestamp = 0);
        // The cleared timestamps make the tiles due, so this step places them again: the second
        // goes to 100 - 40 = 60, still at height 0.
        world.Host.Step();
        Assert.Equal(new(60, 0, 8), world[1].m_terrainObj!.Transform.Position);
    }

    [Fact]
    public void Far_out_the_origin_moves_by_its_exact_amount()
    {
        using var world = new SmallWorld();
        // 2^24 + 1 has no exact float and would become 16,777,216. If the origins were narrowed
        // before subtracting, the next shift would be 2 instead of 1 and the post would end at 3,
        // not 4.
        world.Manager.SetOrigin(new(16_777_217.0, 0, 0));
        var post = SceneObject.Create("Post").At(new(5, 2, 0)).Add<FloatingPointFixMember>();

        world.Manager.SetOrigin(new(16_777_218.0, 0, 0));

        Assert.Equal(new(4, 2, 0), post.Transform.Position);
    }

    [Fact]
    public void The_first_pass_after_a_shift_takes_the_nearest_tile_first()
    {
        using var world = new SmallWorld();
        world.Host.Step();
        // Holds the tiles back during the shift, so that the direct call below is the first pass
        // to find them due.
        world.Storage.m_terrainScenes.ForEach(tile => tile.m_nextUpdateTimestamp = long.MaxValue);
        world.Manager.SetOrigin(new(500, 0, 0));
        world.Storage.m_terrainScenes.ForEach(tile => tile.m_nextUpdateTimestamp = 0);
        world.Player.Transform.Position = new(50, 0, 50);

        world.Manager.UpdateTerrainLoadState(new(new(550, 0, 50), Vector3Double.one * 400), requestingObject: world.Player);

        // Position 550 lies on the tile from 500 to 600. The box reaches from 350 to 750, so in
        // list order an earlier tile would come first.
        Assert.Same(world[5], world.Manager.m_terrainSceneActionQueue[0].m_terrainScene);
    }

    [Fact]
    public void The_target_tile_is_matched_exactly()
    {
        // Twelve rows give tiles such as 1-10 and 1-11, which a loose match for 1-1 could pick up.
        using var world = new SmallWorld(columns: 2, rows: 12);
        world.Host.Step();

        world.Manager.SetOriginByTargetTile(1, 1);
        // No such tile exists, so this call warns and leaves the origin at the centre of tile 1-1,
        // (150, 150).
        world.Manager.SetOriginByTargetTile(7, 7);

        Assert.Equal(new Vector3Double(150, 0, 150), world.Manager.GetOrigin());
        world.Host.Log.Expect(LogLevel.Warning, "tile coordinates 7-7 in the available terrains");
    }

    [Fact]
    public void A_member_needs_a_fix_and_a_second_fix_loses_its_object()
    {
        using var host = new TestHost();
        SceneObject.Create("Post").Add<FloatingPointFixMember>();
        host.Log.Expect(LogLevel.Error, "No Floating Point Fix Instance could be found");

        var (first, second) = (SceneObject.Create("A").Add<FloatingPointFix>(), SceneObject.Create("B").Add<FloatingPointFix>());
        host.Step();

        // The first fix stays, and the second is destroyed together with its whole object, not
        // just the component.
        Assert.Equal((false, true), (first.Object.IsDestroyed, second.Object.IsDestroyed));
    }
}
