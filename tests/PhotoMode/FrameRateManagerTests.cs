/*
 * Feeds FrameRateManager a steady made-up frame rate and checks what it does to the terrain's tree
 * distance, its own label and the engine's quality level. FrameTime is the seconds per frame, and
 * Run takes seconds, so a rate must be set before the run that it is meant for.
 */
namespace QuenliRoads.PhotoModeTests;

public sealed class FrameRateManagerTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// The starting distance of 1 matches none of the automatic results below, so a step can be
    /// told from none.
    /// </summary>
    private readonly Terrain _terrain = SceneObject.Create("Terrain").Add(new Terrain
    {
        Data = new TerrainData(9, new(100)),
        TreeDistance = 1,
    });
    private readonly FrameRateManager _manager = SceneObject.Create("Frame Rate").Add<FrameRateManager>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// "Ver" labels both the highest and the lowest result, so the tree distance is what tells them
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(52, 11, 1000, "52 Ver")]
    [InlineData(49, 11, 650, "49 Med")]
    [InlineData(20, 55, 250, "20 Ver")]
    public void The_terrains_quality_steps_with_the_frame_rate_and_the_engines_stays(
        int rate, int seconds, float trees, string label)
    {
        _host.FrameTime = 1.0 / rate;

        _host.Run(seconds);

        Assert.Equal((trees, label, Quality.DefaultLevel), (_terrain.TreeDistance, _manager.m_fpsValueStr, Quality.Level));
    }

    [Fact]
    public void Stepping_back_to_the_engines_level_gives_the_terrain_that_levels_row()
    {
        _host.FrameTime = 1.0 / 52;
        _host.Run(11);
        _host.FrameTime = 1.0 / 30;
        _host.Run(10);

        Assert.Equal((Quality.DefaultLevel, 800), (_manager.m_currentQuality, _terrain.TreeDistance));
    }

    [Fact]
    public void A_button_sets_the_engines_level_and_ends_the_automatic_mode()
    {
        _host.Click(new Vector2(20, Screen.Height - 50));
        // Eleven seconds are enough for an automatic step in the tests above, so an unchanged
        // level shows that the mode is off.
        _host.Run(11);

        Assert.Equal((1, 1, 1), (Quality.Level, _manager.m_currentQuality, _terrain.TreeDistance));
    }
}
