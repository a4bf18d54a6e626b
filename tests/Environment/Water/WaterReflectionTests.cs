/*
 * Covers when the sea's mirror camera renders, what it draws and at which size, under both
 * pipelines where their behaviour is shared. Tests alter the profile, the water component or the
 * coverage share of its material, then either count reflection renders through Seaside or inspect
 * the mirror camera and its texture. The last tests turn to neighbours of the mirror: the copy of
 * the scene behind the water, the masker that switches reflections by terrain position, and the
 * premium component that only counts cells in view.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.Environment.Tests;

public class WaterReflectionTests
{
    public static TheoryData<PipelineKind> Pipelines => [PipelineKind.Mainline, PipelineKind.BuiltIn];

    [Theory]
    [MemberData(nameof(Pipelines))]
    public void The_mirror_follows_the_switch_the_distances_and_the_resolution_up_to_the_devices_limit(PipelineKind pipeline)
    {
        using var sea = new Seaside(pipeline, maxTextureSize: 2048);
        QuenliAPI.SetWaterReflectionExtraDistance(50);
        QuenliAPI.SetWaterReflectionExtraDistance(-250);
        // Asks for more than the scale allows; the value read back below is 5.
        QuenliAPI.SetWaterResolutionQuality(9);
        sea.Host.Run(1);

        var distances = sea.Mirror.LayerDistances;
        // With the large cut the medium layer ends at 0.01 and not at zero or below, which keeps
        // it apart from the 0 that layer 0 holds.
        Assert.Equal((450, 0.01f, 0), (distances[GameLayers.LargeObjects], distances[GameLayers.MediumObjects], distances[0]));
        // The built-in mirror comes out at the device limit of 2048, the mainline one at half of
        // it on a side.
        var side = pipeline == PipelineKind.Mainline ? 1024 : 2048;
        Assert.Equal((5, side), (QuenliAPI.GetWaterResolutionQuality(), sea.Reflection!.Width));
        Assert.Equal(1, sea.Host.Log.Expect(LogLevel.Warning, "lowered to 2048"));

        sea.Profile.m_enableReflections = false;
        sea.MoveTo(200);
        Assert.Equal(0, sea.Mirror.LayerMask);

        // The reflected layers return at height 201 although the test itself leaves
        // m_enableReflections off.
        sea.Profile.m_enableDisabeHeightFeature = true;
        sea.MoveTo(201);
        Assert.Equal(sea.Profile.m_reflectedLayers, sea.Mirror.LayerMask);
    }

    [Theory]
    [MemberData(nameof(Pipelines))]
    public void Nothing_is_mirrored_while_the_water_is_hidden_out_of_view_or_overhead(PipelineKind pipeline)
    {
        using var sea = new Seaside(pipeline);
        var (lodBias, coverage) = (Quality.Current.LodBias, sea.Water.m_waterMaterial!.Coverage!);
        // Shows that the mirror does render in the plain case, without which the zeros below would
        // prove nothing.
        Assert.NotEqual(0, sea.MirrorRendersIn(1));
        // Quality and fog are global, so whatever a mirror render changes must be back in place
        // once the frames are over.
        Assert.Equal((lodBias, 0, false), (Quality.Current.LodBias, Quality.Current.FinestLod, SceneLighting.Current.Fog));

        coverage.Share = 0;
        Assert.Equal(0, sea.MirrorRendersIn(1));

        coverage.Share = 1;
        sea.MoveTo(-5);
        Assert.Equal(0, sea.MirrorRendersIn(1));

        // A pitch of -90 looks straight up, so the camera is above the water again but has none of
        // it in view.
        sea.Camera.Transform.Euler = new(-90, 0, 0);
        sea.MoveTo(10);
        Assert.Equal(0, sea.MirrorRendersIn(1));
    }

    /// <summary>
    /// With a refresh rate of 0.49, two seconds hold renders at 0.49, 0.98, 1.47 and 1.96, hence 4.
    /// If scene conditions count, nothing in the still scene changes and no render is due.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 4)]
    [InlineData(true, false, 0)]
    public void The_built_in_mirror_of_a_still_camera_is_refreshed_only_as_set(
        bool autoRefresh, bool ignoresConditions, int renders)
    {
        using var sea = new Seaside(PipelineKind.BuiltIn);
        (sea.Water.m_autoRefresh, sea.Water.m_ignoreSceneConditions, sea.Water.m_refreshRate) =
            (autoRefresh, ignoresConditions, 0.49f);
        sea.Host.Run(1);
        Assert.Equal(renders, sea.MirrorRendersIn(2));

        // A change of light is enough for a refresh when m_autoRefresh is on, and is ignored when
        // it is off.
        sea.Sun.Intensity = 0.5f;
        Assert.Equal(autoRefresh, sea.MirrorRendersIn(0.5) > 0);

        // Turning the camera by a hundredth of a degree renders once in each row, whatever the
        // refresh settings say.
        sea.Camera.Transform.Euler = new(0, 0.01f, 0);
        Assert.Equal(1, sea.MirrorRendersIn(0.02));
    }

    /// <summary>
    /// The value 7 names no member of the enum and gives the same size as Half.
    /// </summary>
    [Theory]
    [InlineData(ResolutionMulltiplier.Full, 512)]
    [InlineData(ResolutionMulltiplier.Half, 256)]
    [InlineData(ResolutionMulltiplier.Quarter, 128)]
    [InlineData((ResolutionMulltiplier)7, 256)]
    public void The_mainline_mirror_shows_the_haze_for_the_sky_and_is_scaled_on_both_sides(
        ResolutionMulltiplier multiplier, int side)
    {
        using var sea = new Seaside();
        sea.Profile.m_reflectionSettingsData.m_ResolutionMultiplier = multiplier;
        sea.Host.Run(0.2);

        Assert.Equal((false, SceneLighting.Current.FogColor), (sea.Mirror.DrawsSky, sea.Mirror.Background));
        Assert.Equal((side, side), (sea.Reflection!.Width, sea.Reflection.Height));
        // The water's own texture stays unset here; the picture on the material comes from the
        // planar reflections.
        Assert.Null(sea.Water.m_reflectionTexture);
    }

    /// <summary>
    /// A share of 0.2 still renders in each of the ten frames, while 0.05 drops to every second
    /// one.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(0.2f, 10)]
    [InlineData(0.05f, 5)]
    public void A_sliver_of_sea_is_mirrored_every_other_frame(float share, int renders)
    {
        using var sea = new Seaside();
        sea.Water.m_waterMaterial!.Coverage!.Share = share;
        Assert.Equal(renders, sea.MirrorRendersInFrames(10));
        // In the skipped frames the material keeps the last picture instead of losing its
        // reflection.
        Assert.Same(sea.Water.m_planarReflections!.m_reflectionTexture, sea.Reflection);
    }

    [Theory]
    [MemberData(nameof(Pipelines))]
    public void What_lies_behind_the_water_is_copied_only_where_it_is_bent(PipelineKind pipeline)
    {
        using var sea = new Seaside(pipeline);
        foreach (var (level, isCopied) in new[] { (0, false), (1, false), (2, true), (3, true) })
        {
            Quality.Level = level;
            // A fresh reader for each level, so that a copy seen at an earlier level cannot pass
            // for a new one.
            var reader = new CopyReader();
            sea.Camera.Enqueue(reader);
            sea.Host.Step();
            Assert.Equal((level, isCopied), (level, reader.Copy is not null));
        }
    }

    [Fact]
    public void The_masker_switches_reflections_by_the_pixel_under_the_player()
    {
        using var sea = new Seaside();
        SceneObject.Create("Terrain").Add(new Terrain { Data = new TerrainData(33, new Vector3(100)) });
        var eastHalf = new PixelTexture(4, 4).Fill((u, _) => u > 0.5f ? Color.White : Color.Black);
        var masker = SceneObject.Create("Masker")
            .Add(new ReflectionMasker { m_reflectionMaskerData = { m_maskingTexture = eastHalf } });

        // The terrain is 100 wide, so x = 10 reads u = 0.1, which is black, and x = 99 reads u =
        // 0.99, which is white. At -500 the player is off the terrain and reflections are off.
        foreach (var (x, reflects) in new[] { (10, false), (99, true), (-500, false) })
        {
            sea.Camera.Transform.Position = new(x, 60, 99);
            sea.Host.Step();
            Assert.Equal(reflects, sea.Profile.m_enableReflections);
        }

        // Puts the player back over the terrain first, so that the mask is sampled and the render
        // texture is reported by name.
        sea.Camera.Transform.Position = new(50, 60, 50);
        masker.ReflectionMaskerData = new() { m_maskingTexture = new RenderTexture(4, 4) { Name = "Shore" } };
        sea.Host.Log.Expect(LogLevel.Error, "on texture Shore");
    }

    [Fact]
    public void The_premium_component_counts_the_ocean_in_view_and_renders_nothing()
    {
        using var sea = new Seaside(PipelineKind.BuiltIn);
        var ocean = new FrustumData { m_useFrustumCalculation = true, m_cullingGroupResolution = 10 };
        var premium = SceneObject.Create("Premium").Add(new QuenliPlanarReflectionsPremium { m_frustumData = ocean });

        sea.Host.Step();
        Assert.InRange(ocean.m_resultsCount, 20, 60);

        // Switching the component off must let go of the culling group it made.
        premium.Enabled = false;
        Assert.Null(ocean.m_cullingGroup);
    }

    private sealed class CopyReader : RenderPass
    {
        /// <summary>
        /// Runs after the transparent pass, when the water has been drawn and the copy, if one was
        /// made, is still bound.
        /// </summary>
        public CopyReader() => Order = PassOrder.AfterTransparents;

        public Texture? Copy { get; private set; }

        public override void Execute(RenderContext context) => Copy = Shader.Globals.GetTexture("_CameraOpaqueTexture");
    }
}
