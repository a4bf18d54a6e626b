/*
 * Checks that the loading screen follows the tiles and goes away even when a tile fails. The tests
 * build a small world, mostly through WithScreenAndThreeTiles, run it for a time and read the
 * canvas, the log and a string with one letter per tile for its load state.
 */
namespace QuenliRoads.World.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_bar_follows_the_tiles_and_the_screen_fades_away_even_in_a_pause()
    {
        using var world = new SmallWorld(arrange: WithScreenAndThreeTiles);
        var screen = Find.First<QuenliLoadingScreen>()!;
        var shown = new List<float>();
        // Subscribed before the host runs, so that the list catches each change of the bar: one
        // third for each of the three tiles.
        screen.m_progressBar!.Changed += shown.Add;

        world.Host.RunUntil(() => screen.m_fadeout);
        Assert.Equal([1 / 3f, 2 / 3f, 1], shown);
        Assert.True(screen.m_canvas!.Enabled);

        // The fade has started but not finished, so it has to complete while the game is paused.
        Pauses.Hold(this);
        world.Host.Run(1);
        Assert.False(screen.m_canvas.Enabled);
    }

    [Theory]
    [InlineData("Terrain_1_0", null)]
    [InlineData(null, "Terrain_1_0")]
    public void A_tile_that_cannot_load_is_named_and_the_others_load(string? broken, string? missing)
    {
        using var world = new SmallWorld(arrange: WithScreenAndThreeTiles, broken: broken, missing: missing);
        var canvas = Find.First<QuenliLoadingScreen>()!.m_canvas!;

        // The broken tile never reports success, so the screen stays for more than ten seconds and
        // is gone by the eleventh.
        world.Host.Run(10);
        Assert.True(canvas.Enabled);
        world.Host.Run(1);

        Assert.False(canvas.Enabled);
        // The second letter belongs to the failing tile and stays U, while the tiles on either
        // side reach L.
        Assert.Equal("LULUUU", world.Regular);
        Assert.Equal(1, world.Host.Log.Expect(LogLevel.Error, "Terrain_1_0"));
        world.Host.Log.Expect(
            LogLevel.Warning, "not loaded:\r\n\r\n Terrain_1_0-2026 - 01\r\n Referencing Objects:\r\nPlayer, \r\n");
    }

    [Fact]
    public void A_tile_that_waits_for_a_missing_impostor_does_not_hold_up_the_others()
    {
        using var world =
            new SmallWorld(arrange: w => w.Loader.m_loadingBoundsImpostor = SmallWorld.Cube(600), missing: "Impostor_2_0");
        world.GoTo(2);
        world.GoTo(3);
        world.GoTo(4);

        // The third tile stays loaded, as its impostor never arrives to replace it. The fourth
        // still moves on to the cache and the fifth loads.
        Assert.Equal("UULCLU", world.Regular);
        world.Host.Log.Expect(LogLevel.Error, "Impostor_2_0");
    }

    private static void WithScreenAndThreeTiles(SmallWorld world)
    {
        // A box of 400 reaches 200 to each side of the player, which takes in the first three
        // tiles.
        world.Loader.m_loadingBoundsRegular = new(world.Player.Transform.Position, Vector3Double.one * 400);
        LoadingScreen.Add();
    }
}
