using QuenliRoads.World;

namespace QuenliRoads.Game.Tests;

/// <summary>The menu generates the tiles of the world's first load while it is shown, and Play takes them.</summary>
public sealed class HeadStartTests
{
    [Fact]
    public void Play_loads_the_tiles_that_the_menu_generated_and_generates_none_of_its_own()
    {
        using var host = new TestHost("Menu");
        host.RunUntil(() => Time.Elapsed > 1 && !TileScenes.IsPreparingAhead, seconds: 3600, description: "the menu's tiles are made");
        var generated = TileScenes.Generated;

        host.Click("Play");
        host.RunUntil(() => Find.First<QuenliLoadingScreen>() is { m_canvas.Enabled: false }, description: "the world is in");

        Assert.True(generated > Island.TileCount * Island.TileCount);
        Assert.Equal(generated, TileScenes.Generated);
    }
}
