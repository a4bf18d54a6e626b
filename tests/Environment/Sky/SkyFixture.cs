/*
 * Builds the stage that the sky tests share and gives access to its parts. The constructor creates
 * the host first, puts together camera, hub and weather inside one WakeTogether block, and then
 * steps two frames so that a test starts from a settled scene. Clock and Lighting look up the live
 * state on each use, and Look flattens the lighting and shader values into one array. Whoever
 * creates a fixture has to dispose it, which ends the host.
 */
namespace QuenliRoads.Environment.Tests;

/// <summary>The island's sky and weather over an empty stage, at noon, with the clock and the schedule stopped.</summary>
public sealed class SkyFixture : IDisposable
{
    /// <summary>
    /// The callback runs last in the waking block: camera, hub, weather and clock are already set
    /// and can still be changed before any component wakes.
    /// </summary>
    public SkyFixture(PipelineKind pipeline = PipelineKind.Mainline, Action<SkyFixture>? beforeWaking = null)
    {
        Host = new TestHost(configure: setup => setup with { Pipeline = pipeline });
        using (SceneObject.WakeTogether())
        {
            Camera = SceneObject.Create("Camera").At(new(0, 100, 0)).Add<Camera>();
            Camera.Object.Tag = Camera.MainTag;
            Hub = Sky.Add(Scenes.Active, Camera);
            Weather = Hub.Object.GetInTree<TessarocGlobalWeather>()!;
            Weather.IsNetworkSynced = false;
            // With the clock stopped the time stays exactly at noon from frame to frame. A test
            // that needs moving time has to switch it on.
            Clock.m_todEnabled = false;
            Clock.Set(12, 0);
            SceneObject.Create("Origin").Add<FloatingPointFix>();
            // Puts the sea far below the camera, which is at height 100, so that it is not under
            // water.
            SceneObject.Create("Underwater").Add(new QuenliUnderwaterEffects { m_seaLevel = -1000 });
            beforeWaking?.Invoke(this);
        }

        Host.Step(2);
    }

    public TestHost Host { get; }

    public Camera Camera { get; }

    public QuenliGlobal Hub { get; }

    public TessarocGlobalWeather Weather { get; }

    public QuenliTimeOfDay Clock => Hub.SceneProfile.m_quenliTimeOfDay;

    public static SceneLighting Lighting => SceneLighting.Current;

    /// <summary>Every value that rain and snow blend, to compare one moment with another.</summary>
    public static float[] Look()
    {
        // Needs a skybox and a sun in the scene and throws without them.
        var sky = Lighting.Skybox!.Properties;
        Color[] colors =
        [
            Lighting.FogColor, Lighting.AmbientSky, Lighting.AmbientEquator, Lighting.AmbientGround, Lighting.Sun!.Color,
            sky.GetColor("_SkyTint"),
        ];
        string[] globals =
        [
            "Tsq_SkyDome_Brightness", "Tsq_Clouds_Hight_Density", "Tsq_Clouds_Hight_Thickness", "Tsq_Clouds_Speed_HA",
            "Tsq_Clouds_Opacity", "Dynamic Rain Intensity", "_Tsq_Global_CoverLayer1FadeStart", "_Tsq_Global_WindSpeed",
        ];
        // The order is fixed, so two arrays can be compared index by index: 18 numbers from six
        // colours without their alpha, 8 globals and 7 single values, 33 in all.
        return
        [
            .. colors.SelectMany(color => new[] { color.R, color.G, color.B }),
            .. globals.Select(name => Shader.Globals.GetFloat(name)),
            Lighting.FogDensity, Lighting.FogStart, Lighting.FogEnd, Lighting.AmbientIntensity, Lighting.Sun.Intensity,
            sky.GetFloat("_Exposure"), sky.GetFloat("_AtmosphereThickness"),
        ];
    }

    public void Dispose() => Host.Dispose();
}
