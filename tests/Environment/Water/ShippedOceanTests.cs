/*
 * Checks the ocean against the systems around it: the origin shift that brings a far player back
 * to the centre, and the weather and audio of the full world scene. The first test builds a bare
 * Seaside, the second loads the scene named World and moves the sea level instead of the camera.
 */
namespace QuenliRoads.Environment.Tests;

public class ShippedOceanTests
{
    [Fact]
    public void The_sea_stays_under_the_player_and_keeps_its_pattern_through_an_origin_shift()
    {
        using var sea = new Seaside();
        TerrainLoaderManager.Instance.m_terrainSceneStorage = new() { m_useFloatingPointFix = true };
        var far = new Vector3(7001, 60, -5303);

        sea.Camera.Transform.Position = far;
        sea.Host.Step();

        var player = sea.Camera.Transform.Position;
        var inPattern = player.XZ + Shader.Globals.GetVector("_Tsq_WaterPattern").AsVector2();
        // The world position seen by the wave pattern is the player's place plus the shader
        // offset. Its distance from the place before the shift must be a whole number of pattern
        // periods, or the waves would visibly jump.
        var periods = (far.XZ - inPattern) / TsqS_WaterSystem.PatternPeriod;
        Assert.InRange(player.XZ.Length(), 0, 1);
        Assert.Equal(player.WithY(Island.SeaLevel), sea.Water.Transform.Position);
        Assert.Equal(Vector2.Round(periods), periods);
    }

    [Fact]
    public void Rain_stops_and_sound_is_muffled_below_the_surface_of_the_shipped_world()
    {
        using var host = new TestHost("World");
        host.Step(2);
        var weather = TessarocGlobalWeather.Instance!;
        weather.m_instantStartStop = true;
        weather.PlayRain();
        host.RunUntil(() => weather.m_rainVFX!.IsPlaying && QuenliAudioManager.Instance!.m_activeAudioZones.Count > 0);

        // Puts the surface 20 above the camera, so the dive happens without touching the player.
        QuenliAPI.SetSeaLevel(Camera.Main!.Transform.Position.Y + 20);
        host.Run(0.5);
        Assert.Equal((false, false), (weather.m_rainVFX!.IsPlaying, weather.m_rainParticles!.Enabled));
        Assert.Equal(ReverbPreset.Underwater, weather.AudioReverbFilter!.Preset);

        QuenliAPI.SetSeaLevel(Island.SeaLevel);
        host.Run(0.5);
        Assert.Equal((true, true), (weather.m_rainVFX.IsPlaying, weather.m_rainParticles.Enabled));
        Assert.NotEqual(ReverbPreset.Underwater, weather.AudioReverbFilter.Preset);
    }
}
