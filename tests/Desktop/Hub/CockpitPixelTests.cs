/*
 * Checks by sampled pixels that backdrop scenery appears only where a window sheet marks the
 * picture, and that the cockpit scene shows its planet and its outlines. One test builds a small
 * scene out of flat sheets; the other loads the cockpit and compares three captures, between which
 * it switches parts off. Both run under either pipeline. A capture runs a frame, so a change must
 * be made before the capture that should show it.
 */
using QuenliRoads.Showcase;

namespace QuenliRoads.Desktop.Tests;

public class CockpitPixelTests
{
    private static readonly Color _green = new(0, 1, 0);
    private static readonly Color _red = new(1, 0, 0);

    [Theory]
    [InlineData(PipelineKind.Mainline, false)]
    [InlineData(PipelineKind.Mainline, true)]
    [InlineData(PipelineKind.BuiltIn, false)]
    [InlineData(PipelineKind.BuiltIn, true)]
    public void Scenery_beyond_the_far_plane_shows_in_a_window_only_and_behind_everything_near(
        PipelineKind pipeline, bool transparent)
    {
        using var gl = new GlTestHost(configure: setup => setup with { Pipeline = pipeline });
        var camera = SceneObject.Create("Camera").Add(new Camera());
        var scenery = SceneObject.Create("Scenery");
        scenery.Layer = GameLayers.Backdrop;
        scenery.Add(new _3DSkybox
        {
            mask = Layers.MaskOf(GameLayers.Backdrop),
            stencilRef = SpaceMaterials.WindowMark,
            depthClearMat = SpaceMaterials.DepthReset(),
        });
        AddSheet(scenery, new(0, 0, 2000), 9000, _green, transparent ? Materials.Additive() : Materials.Unlit());
        // This sheet spans x -10 to 0 at z 5, so it covers only the left half of the view. The
        // sight line to (-20, 0, 100) crosses it at x -1, while the one to (20, 0, 100) passes at
        // x 1 and misses it.
        AddSheet(null, new(-5, 0, 5), 10, Color.White, SpaceMaterials.Window());

        // Shrunken, the scenery lies in front of this smoke, which would be lost if the depth were not reset.
        AddSheet(null, new(-60, 0, 100), 20, _red, Materials.Additive());

        var picture = gl.Capture();

        Assert.Equal((false, true), Channels(new(-20, 0, 100)));
        Assert.Equal((false, false), Channels(new(20, 0, 100)));
        // Only red is checked here, because the additive smoke lets the green behind it add to the
        // colour.
        Assert.True(Channels(new(-60, 0, 100)).Red);

        (bool Red, bool Green) Channels(Vector3 point)
        {
            var place = camera.Project(point);
            var color = picture.Sample(place.X, place.Y);
            return (color.R > 0.6f, color.G > 0.6f);
        }
    }

    [Theory]
    [InlineData(PipelineKind.Mainline)]
    [InlineData(PipelineKind.BuiltIn)]
    public void The_cockpit_shows_the_planet_through_its_canopy_and_is_inked_while_its_volume_says_so(PipelineKind pipeline)
    {
        using var gl = new GlTestHost("Cockpit", setup => setup with { Pipeline = pipeline, QualityOverride = 1 }, 640, 360);
        gl.Host.Step(2);
        Pauses.Hold(this);
        // Projected once and used for two pictures, so neither the camera nor the planet may move
        // between the captures.
        var planet = Camera.Main!.Project(Find.Named("Planet")!.Transform.Position);

        var inked = gl.Capture();
        // Switched off for good: the shuttered picture below is also taken without outlines.
        Find.First<Volume>()!.Profile!.Get<OutlineVolumeComponent>()!.Enabled.Value = false;
        var plain = gl.Capture();
        Find.Named("Windows")!.SetActive(false);
        Find.Named("Open View")!.SetActive(false);
        var shuttered = gl.Capture();

        var pixels = from x in Enumerable.Range(0, inked.Width) from y in Enumerable.Range(0, inked.Height) select (x, y);
        // The average of ones and zeros is the share of pixels that lost more than 0.12 of their
        // blue to the ink. Of 640 x 360 pixels, between 2,304 and 34,560 must have done so: none
        // would mean no outline, and too many a darkened picture.
        Assert.InRange(pixels.Average(at => plain[at.x, at.y].B - inked[at.x, at.y].B > 0.12f ? 1 : 0), 0.01, 0.15);
        Assert.True(inked.Sample(planet.X, planet.Y).R > shuttered.Sample(planet.X, planet.Y).R + 0.25f);
    }

    /// <summary>
    /// The centre goes into the mesh and not into the object's position, so the object itself is
    /// left unmoved.
    /// </summary>
    private static void AddSheet(SceneObject? parent, Vector3 center, float size, Color color, Material material) =>
        SceneObject.Create("Sheet", parent)
            .AddMesh(new MeshBuilder().Paint(color).Box(center, new(size, size, 0.01f)).Build(), material);
}
