/*
 * Compares averaged patches of captured frames to check the portal, the dissolve and the height
 * fog in the shipped scenes, under both pipelines. The portal test keeps a picture taken before
 * travelling and holds it against one taken after. The fog test changes the volume's settings
 * between two captures of the same view, so that the difference comes from the setting alone.
 */
using QuenliRoads.Showcase;
using static QuenliRoads.Harness.HubVisitor;

namespace QuenliRoads.Desktop.Tests;

/// <summary>The programmable pipeline draws its passes through the render graph, and the built-in one without it.</summary>
public class HubPixelTests
{
    [Theory]
    [InlineData(PipelineKind.Mainline)]
    [InlineData(PipelineKind.BuiltIn)]
    public void A_portal_shows_what_the_player_sees_on_arrival_and_the_dissolve_covers_the_crossing(PipelineKind pipeline)
    {
        using var gl = Start("Terminal", pipeline);
        var visitor = new HubVisitor(gl.Host);
        var garden = GardenScene.Destination;
        // Read before anything is drawn through the portal, to show afterwards that drawing the
        // garden left the hall's own lighting in force.
        var hallLight = SceneLighting.Current.AmbientSky;

        Feet.Position = garden.Portal + new Vector3(0.6f, 0, -3.6f);
        gl.Host.Run(1);
        var throughPortal = gl.Capture();
        Assert.Equal(hallLight, SceneLighting.Current.AmbientSky);

        visitor.LookAt(Dial.Position);
        gl.Host.Run(1.2);
        // X is red and Z is blue; green is left unchecked, and shows only in the failure message.
        var glare = Mean(gl.Capture(), 0.2f, 0.8f);
        Assert.True(glare is { X: > 0.75f, Z: > 0.7f }, $"The dissolve's pink light is missing: {glare}");

        visitor.Travel();
        visitor.LookAt(Eye.Position + Vector3.Forward);
        var arrived = gl.Capture();
        foreach (var (u, v) in new[] { (0.25f, 0.7f), (0.5f, 0.5f), (0.55f, 0.85f), (0.35f, 0.3f) })
            Assert.InRange(Vector3.Distance(Mean(throughPortal, u, v), Mean(arrived, u, v)), 0, 0.07f);
    }

    [Theory]
    [InlineData(PipelineKind.Mainline)]
    [InlineData(PipelineKind.BuiltIn)]
    public void The_height_fog_veils_the_far_dunes_but_not_the_sand_underfoot_and_glows_toward_the_sun(PipelineKind pipeline)
    {
        using var gl = Start("Oasis", pipeline);
        gl.Host.Step();
        var fog = Find.First<Volume>()!.Profile!.Get<OasisFogVolumeComponent>()!;
        // With a tint of pure blue, fog shows as blue in excess of red, and red gained later must
        // come from the scattering.
        fog.Tint.Value = new Color(0, 0, 1);
        fog.Density.Value = 0.05f;
        // A light's forward is the way its rays go, so its reverse, laid level, faces the sun.
        Feet.Rotation = Quaternion.Facing(-Find.First<SceneMetaData>()!.mainLight!.Transform.Forward.WithY(0));

        var scattering = gl.Capture();
        fog.SunScatteringIntensity.Value = 0;
        var plain = gl.Capture();

        // The far patch lies above the middle of the picture and the near one close to its bottom
        // edge, at the visitor's feet.
        var (far, near) = (Mean(plain, 0.5f, 0.68f), Mean(plain, 0.5f, 0.1f));
        Assert.True(far.Z > far.X + 0.2f && near.X > near.Z, $"Far {far}, near {near}");
        Assert.True(Mean(scattering, 0.5f, 0.68f).X > far.X + 0.05f);
    }

    /// <summary>
    /// The nested initialiser sets the frame time on the host that the constructor has already
    /// made; it does not replace that host.
    /// </summary>
    private static GlTestHost Start(string scene, PipelineKind pipeline) =>
        new(scene, setup => setup with { Pipeline = pipeline, QualityOverride = 2 }) { Host = { FrameTime = 0.1 } };

    /// <summary>
    /// Averages a 9 x 9 grid of samples 0.01 apart, so that fine detail does not decide a
    /// comparison. Index 0 reads at (-0.04, -0.04) from the centre, 40 at the centre and 80 at
    /// (0.04, 0.04).
    /// </summary>
    private static Vector3 Mean(PixelTexture picture, float u, float v)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < 81; i++)
            sum += picture.Sample(u + (i % 9 - 4) * 0.01f, v + (i / 9 - 4) * 0.01f).ToVector().AsVector3();
        return sum / 81;
    }
}
