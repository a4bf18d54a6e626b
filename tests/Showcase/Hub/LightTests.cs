/*
 * Tests lights that change with their surroundings: a flickering lamp that fades with distance,
 * and a paper lantern that sets up its own material. Each test builds its objects by hand, steps a
 * few frames so that the controllers act, and reads the light or material.
 */
namespace QuenliRoads.Showcase.Tests;

public class LightTests
{
    /// <summary>
    /// The fade is (50 - distance) / band, held between 0 and 1: at 47.5 with a band of 5 it is 2.5
    /// / 5 = 0.5. A band of 0 gives full light right up to 50.
    /// </summary>
    [Theory]
    [InlineData(44, 5, 1)]
    [InlineData(47.5f, 5, 0.5f)]
    [InlineData(50, 5, 0)]
    [InlineData(49.9f, 0, 1)]
    public void A_flickering_light_fades_with_the_distance_to_the_camera_that_is_drawing(float distance, float band, float fade)
    {
        using var host = new TestHost();
        DynamicLightsManager.Init();
        SceneObject.Create("Camera").At(Vector3.Forward * distance).Add<Camera>();
        var lamp = SceneObject.Create("Lamp");
        var light = lamp.Add(new Light { Intensity = 4, Range = 10 });
        var flicker = lamp.Add(new LightFlicker { m_IntensityJitterScale = 1, m_Timescale = 1 });
        lamp.Add(new DynamicLightController { attenuationDistance = band });
        host.Step(5);

        Assert.Equal(fade > 0, light.Enabled);
        // The fade multiplies the flickering intensity, not the plain 4. A disabled light counts
        // as 0, whatever values it still holds.
        Assert.Equal(fade * (4 + flicker.flickerIntensityOffset), light.Enabled ? light.Intensity : 0, 0.001f);
        Assert.Equal(fade * 10, light.Enabled ? light.Range : 0, 0.001f);

        DynamicLightsManager.ResetAllLights();
        Assert.Equal((true, 10), (light.Enabled, light.Range));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_paper_lantern_projects_its_pattern_across_its_own_box(float presence, bool lit)
    {
        using var host = new TestHost();
        var lantern = SceneObject.Create("Lantern").At(new(0, 3, 10), Quaternion.Euler(0, -90, 0));
        var pane = lantern.Add(new MeshRenderer());
        lantern.Add(new WashiLightController
        {
            referenceMaterial = new("Hub/Washi"),
            renderers = [pane],
            presenceAmount = presence,
        });
        host.Step(3);

        // The pane's material carries the object's name before the reference material's, so it is
        // not the shared reference.
        Assert.Equal(("Lantern Hub/Washi", lit), (pane.Material!.Name, pane.Enabled));
        Assert.Equal(0, Vector4.Distance(new(4, 2, 8, 2), pane.Material.Properties.GetVector("_TilingOffset")), 0.001f);
        Assert.InRange(pane.Material.Properties.GetFloat("_Intensity"), 0.5f, 2);
    }
}
