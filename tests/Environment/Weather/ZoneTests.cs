/*
 * Checks that weather and ambient particles follow the position of the player or the camera. xUnit
 * builds a new instance of the class per case, so a case starts with its own sky fixture and a
 * tagged player 100 units out along X, and disposes of the fixture at the end. A test adds the
 * component under examination, moves the player or camera, lets the host run some frames and then
 * reads the emitters.
 */
namespace QuenliRoads.Environment.Tests;

public sealed class ZoneTests : IDisposable
{
    private readonly SkyFixture _sky = new();
    private readonly SceneObject _player = SceneObject.Create("Player").At(new(100, 0, 0));

    public ZoneTests()
    {
        _player.Tag = "Player";
        _player.Add(new Body { IsKinematic = true });
        _player.Add<SphereCollider>();
    }

    public void Dispose() => _sky.Dispose();

    [Theory]
    [InlineData(InteriorWeatherTriggerMode.Bounds, 14, true)]
    [InlineData(InteriorWeatherTriggerMode.Bounds, 16, false)]
    [InlineData(InteriorWeatherTriggerMode.Trigger, 29, true)]
    public void A_round_interior_switches_the_rain_off_and_on(InteriorWeatherTriggerMode mode, float distance, bool isInside)
    {
        // The hall's edge lies between 14 and 16 in Bounds mode, while Trigger mode still counts
        // 29 as inside, so the two modes must not share one reach.
        SceneObject.Create("Hall").Add(new InteriorWeatherController
        {
            m_triggerMode = mode,
            m_playerTransform = _player.Transform,
            TriggerType = CollisionDetectionType.Spherical,
        });
        var weather = _sky.Weather;
        weather.PlayRain();
        _sky.Host.Step();

        MoveTo(distance);
        Assert.Equal((!isInside, !isInside), (weather.m_rainVFX!.IsPlaying, weather.m_rainParticles!.Enabled));
        Assert.Equal(isInside ? ReverbPreset.Room : ReverbPreset.Forest, weather.AudioReverbFilter!.Preset);

        // At 100 the player is outside in both modes. IsLive checks that the effect was only
        // stopped, not destroyed.
        MoveTo(100);
        Assert.True(weather is { m_rainVFX: { IsPlaying: true, IsLive: true }, m_rainParticles.Enabled: true });
    }

    [Fact]
    public void In_snow_a_roof_stops_both_kinds_of_flake_and_leaves_the_rain_alone()
    {
        SceneObject.Create("Shed").Add(new InteriorWeatherController
        {
            m_controllerMode = InteriorWeatherControllerMode.Collision,
            m_playerTransform = _player.Transform,
        });
        _sky.Weather.PlaySnow();

        MoveTo(0);

        Assert.True(_sky.Weather is { m_snowParticles.Collides: true, m_snowVFX.Collides: true, m_rainVFX.Collides: false });
    }

    [Fact]
    public void Ambient_particles_play_only_near_the_camera()
    {
        var motes =
            SceneObject.Create("Motes").At(_sky.Camera.Transform.Position + new Vector3(200, 0, 0)).Add<ParticleEmitter>();
        motes.Object.Add<Tsq_VFX_Manager>();
        _sky.Host.Step();
        Assert.False(motes.IsPlaying);

        // This cuts the gap from 200 to 100. The particles must still be idle after Run(2) and
        // start only later, which pins a delay as well as a distance.
        _sky.Camera.Transform.Position += new Vector3(100, 0, 0);
        _sky.Host.Run(2);
        Assert.False(motes.IsPlaying);
        _sky.Host.RunUntil(() => motes is { IsPlaying: true, Emitting: true }, 3);
    }

    [Fact]
    public void Ground_particles_play_only_while_the_player_is_within_their_box()
    {
        _sky.Weather.m_player = _player.Transform;
        var mist = SceneObject.Create("Mist").Add<ParticleEmitter>();
        var culling = mist.Object.Add(new GroundParticlesCulling { Radius = 50 });

        // With Radius 50 the player is outside at 30 and inside at 20, so the radius is not the
        // distance from centre to edge. The second 30 proves that the mist stops again.
        foreach (var (distance, plays) in new[] { (30, false), (20, true), (30, false) })
        {
            MoveTo(distance);
            Assert.Equal(plays, mist.IsPlaying);
        }

        culling.Player = null;
        MoveTo(0);
        _sky.Host.Log.Expect(LogLevel.Error, "Player Not set on Mist");
    }

    /// <summary>
    /// Y and Z stay zero, so x is the distance from the origin. The steps let components notice the
    /// move before a test asserts.
    /// </summary>
    private void MoveTo(float x)
    {
        _player.Transform.Position = new(x, 0, 0);
        _sky.Host.Step(3);
    }
}
