/*
 * Exercises what happens when the camera crosses the sea surface: fog, sun cookie, sounds,
 * caustics and dry places below the sea. Each test gets its own Seaside, moves the camera with
 * MoveTo, lets frames pass, and reads the shared lighting, the audio voices or the effect
 * component. Since the fog lives in the current scene lighting, the tests compare it with a value
 * taken before the dive.
 */
namespace QuenliRoads.Environment.Tests;

public sealed class UnderwaterTests : IDisposable
{
    private readonly Seaside _sea = new();

    /// <summary>
    /// Gathers the fog values into one tuple, so that a single comparison without tolerance catches
    /// a change in any of them.
    /// </summary>
    private static (Color, float, float, float) Fog =>
        (Lighting.FogColor, Lighting.FogDensity, Lighting.FogStart, Lighting.FogEnd);

    private static SceneLighting Lighting => SceneLighting.Current;

    private static IEnumerable<SoundClip> Sounds => Audio.Voices.Select(voice => voice.Clip);

    public void Dispose() => _sea.Dispose();

    [Fact]
    public void A_hundred_dives_restore_the_fog_exactly_and_leave_nothing_behind()
    {
        SceneLighting.Current.FogColor = new(0.31f, 0.47f, 0.83f);
        _sea.Host.Step();
        var (fog, cameras, reflection) = (Fog, Find.All<Camera>().Count, _sea.Reflection);

        // An error too small to see in one dive would add up over a hundred, as would a camera
        // left behind by each.
        for (var dive = 0; dive < 100; dive++)
        {
            _sea.MoveTo(-3);
            _sea.Host.Step();
            Assert.NotEqual(fog, Fog);
            Assert.NotNull(_sea.Sun.Cookie);
            _sea.MoveTo(3);
        }

        _sea.Host.Run(2);
        Assert.Equal((fog, cameras, reflection), (Fog, Find.All<Camera>().Count, _sea.Reflection));
        Assert.Null(_sea.Sun.Cookie);
        Assert.Empty(Sounds);
    }

    [Fact]
    public void Each_crossing_sounds_once_and_the_start_is_silent()
    {
        Assert.Empty(Sounds);

        // The two moves go from above the surface to below it, yet the pair of sounds must be
        // there once, not once for each move.
        _sea.MoveTo(0);
        _sea.MoveTo(-1);
        Assert.Equal([WaterSounds.Depths, WaterSounds.Dive], Sounds);

        // The dive sounds must have ended by the time the surface sound is checked, since the list
        // holds the voices still present.
        _sea.Host.Run(3);
        _sea.MoveTo(1);
        _sea.MoveTo(2);
        Assert.Equal([WaterSounds.Surface], Sounds);
    }

    /// <summary>
    /// Red is the gradient at depth / 100, times the grey sun's 0.5, plus the lift, kept within 0
    /// and 1. Depth 50 gives 0.5 × 0.5 = 0.25 and a lift of -1 takes nothing away; depth 150 stops
    /// at the gradient's end, so 0.5 + 0.2 = 0.7, while 0.5 + 0.9 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(50, -1, 0.25f)]
    [InlineData(150, 0, 0.5f)]
    [InlineData(150, 0.2f, 0.7f)]
    [InlineData(150, 0.9f, 1)]
    public void The_fog_takes_its_colour_from_the_depth_the_light_and_the_lift(float depth, float lift, float red)
    {
        (_sea.Underwater.m_fogColorGradient, _sea.Underwater.m_fogDepth) = (new((0, Color.Black), (1, Color.White)), 100);
        _sea.Sun.Color = Color.Grey;
        QuenliAPI.SetUnderwaterFogColor(new(lift, 0, 0));

        _sea.MoveTo(-depth);

        Assert.Equal(red, SceneLighting.Current.FogColor.R, 1e-5f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(50)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_caustics_advance_at_their_own_rate_whatever_the_frame_rate(int framesPerSecond)
    {
        // Long enough that the count does not wrap.
        var frames = _sea.Underwater.m_causticTextures;
        frames.AddRange(Enumerable.Repeat(frames[0], 100));
        _sea.Host.FrameTime = 1.0 / framesPerSecond;

        _sea.MoveTo(-3);
        var start = _sea.Underwater.m_indexNumber;
        _sea.Host.Run(2);

        // At 24 pictures a second, two seconds advance the index by 48; one either way allows for
        // where the frames fall.
        Assert.InRange(_sea.Underwater.m_indexNumber - start, 2 * 24 - 1, 2 * 24 + 1);
    }

    [Fact]
    public void An_empty_list_of_caustics_means_none()
    {
        _sea.Underwater.m_causticTextures.Clear();

        _sea.MoveTo(-3);
        // Called directly as well, so the empty list is met even if the frame loop would not get
        // this far.
        _sea.Underwater.CausticsAnimation();
        _sea.Host.Run(0.2);

        Assert.Null(_sea.Sun.Cookie);
    }

    [Fact]
    public void Inside_a_dry_place_below_the_sea_the_world_counts_as_above_water()
    {
        var fog = Fog;
        // The camera gets a body and a collider so that the cave's trigger has something to
        // detect.
        _sea.Camera.Object.Add(new Body { IsKinematic = true });
        _sea.Camera.Object.Add<SphereCollider>();
        var cave = SceneObject.Create("Cave").At(Vector3.Up * (Island.SeaLevel - 20));
        cave.Add(new BoxCollider { Size = new(5), IsTrigger = true });
        cave.Add(new DisableUnderwaterFXTrigger { m_tagCheck = Camera.MainTag });

        // The box is 5 high and centred 20 below the sea, so it spans depths 17.5 to 22.5: 10 and
        // 30 are in open water, 20 is dry. Entering twice shows that leaving the cave restores the
        // underwater state.
        foreach (var (depth, isUnderwater) in new[] { (10, true), (20, false), (30, true), (20, false), (-5, false) })
        {
            _sea.MoveTo(-depth);
            _sea.Host.Step(3);
            Assert.Equal((isUnderwater, isUnderwater), (QuenliUnderwaterEffects.IsUnderWater(), Fog != fog));
        }
    }
}
