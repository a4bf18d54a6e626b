/*
 * Builds the scene objects for the weather and hands them to TessarocGlobalWeather through its
 * fields. Add is the way in: it hangs rain, two depths of snow, thunder and wind beneath the
 * weather's own object. The emitters are made not to play on enable, so they wait to be started.
 * AddRain and AddFlakes both take their materials from Falling, and Curtain supplies the mesh for
 * the rain streaks.
 */
namespace QuenliRoads.Content;

/// <summary>What the weather shows and plays: rain, snow, lightning and the wind.</summary>
internal static class WeatherEffects
{
    private const int Streaks = 1500;

    private static readonly Vector3 _nearSnowBox = new(22, 16, 22);
    private static readonly Vector3 _farSnowBox = new(70, 30, 70);
    /// <summary>
    /// A flake that lives 5 s fades in over its first 0.6 s and out over its last 0.6 s, so it
    /// neither pops up nor vanishes at once.
    /// </summary>
    private static readonly Gradient _flakeFade = new(
        (0, Color.White.WithAlpha(0)), (0.12f, Color.White), (0.88f, Color.White), (1, Color.White.WithAlpha(0)));

    public static void Add(TessarocGlobalWeather weather)
    {
        // This field receives the renderer of the curtain; the drops are a child of it, under
        // DropsName.
        weather.m_rainParticles = AddRain(weather.Object);
        weather.m_snowParticles = AddFlakes(
            weather.Object, "SnowFall_Close", TessarocGlobalWeather.NearSnowShader, _nearSnowBox, size: new(0.045f, 0.085f));
        // The far snow hangs beneath the near snow and so moves with it. Its emitter is not
        // stored, which leaves its name as the handle to it.
        AddFlakes(weather.m_snowParticles.Object, TessarocGlobalWeather.FarSnowName, TessarocGlobalWeather.FarSnowShader,
            _farSnowBox, size: new(0.11f, 0.18f));

        weather.m_thunderObject = weather.Object.CreateChild(QuenliConstants.QuenliThunderObjectName);
        // The strike is added with its material first, because LightningBolt.Add reads both its
        // object and that material.
        LightningBolt.Add(weather.m_thunderObject.Add(new ThunderStrike { ThunderMaterial = LightningBolt.Glow() }));

        var wind = weather.Object.CreateChild(TessarocGlobalWeather.m_windZoneObjectName);
        weather.m_windZone = wind.Add(new WindZone { Turbulence = 0.35f, PulseStrength = 0.2f, PulseFrequency = 0.05f });
        wind.Add(new WindManager { m_windAudioClip = WeatherSounds.Wind, windGlobalMaxDist = 400 });
    }

    private static MeshRenderer AddRain(SceneObject parent)
    {
        var rain = parent.CreateChild("Rain");
        rain.Layer = GameLayers.Effects;
        var material = Falling(TessarocGlobalWeather.RainShader).With(QuenliShaderID.m_weatherMainColor, Color.Hex(0xE4EEFF));

        // The curtain hangs ten metres below the camera, and the drops set out from well above both.
        var drops = rain.CreateChild(TessarocGlobalWeather.DropsName).At(new(0, 22, 0), Quaternion.Euler(90, 0, 0));
        // At 800 a second for 1.15 s about 920 drops are alive, just under the limit, so raise the
        // rate, lifetime and limit together. World space leaves drops already falling where they
        // are when the emitter moves.
        drops.Add(new ParticleEmitter
        {
            PlaysOnEnable = false,
            Space = ParticleSpace.World,
            Shape = EmitShape.Box(new(30, 30, 1)),
            Rate = 800,
            Limit = 1000,
            Lifetime = 1.15f,
            Speed = new(14, 18),
            Size = new(0.018f, 0.03f),
        });
        var dropMaterial = Falling(TessarocGlobalWeather.m_mainlineParticleShader);
        drops.Add(new ParticleRenderer { Material = dropMaterial, Facing = ParticleFacing.Velocity, Stretch = 0.04f });
        drops.Add<FloatingPointFixParticleSystem>();

        return rain.Add(new MeshRenderer(Curtain(), material) { CastsShadows = false, ReceivesShadows = false });
    }

    private static ParticleEmitter AddFlakes(SceneObject parent, string name, string shader, Vector3 box, FloatRange size)
    {
        var snow = parent.CreateChild(name);
        snow.Layer = GameLayers.Effects;
        var flakes = snow.Add(new ParticleEmitter
        {
            PlaysOnEnable = false,
            Space = ParticleSpace.World,
            Shape = EmitShape.Box(box, spread: 180),
            Limit = 2600,
            Lifetime = new(4, 5.5f),
            Speed = new(0.1f, 0.5f),
            Size = size,
            Flutter = 0.5f,
            ColorOverLife = _flakeFade,
        });
        snow.Add(new ParticleRenderer { Material = Falling(shader) });
        snow.Add(new Tsq_VFX_Snow_Controller { SnowWindDir = new(0.9f, -1.9f, 0.5f) });
        // Flurry must get the same box as the emitter, since it shifts flakes by whole box widths:
        // in the 22 m box, one 12 m behind lands 10 m ahead.
        snow.Add(new Flurry(flakes, box));
        snow.Add<FloatingPointFixParticleSystem>();
        return flakes;
    }

    /// <summary>
    /// Each call makes a new material, so tinting the curtain leaves the drops alone. Without
    /// culling a flat streak or flake shows from both sides.
    /// </summary>
    private static Material Falling(string shader) =>
        new(shader) { State = RenderState.Transparent with { Cull = CullMode.None } };

    /// <summary>The shader places and stretches the streaks; the mesh only tells them apart.</summary>
    private static Mesh Curtain()
    {
        // The fixed seed gives the same curtain in every run.
        var chance = new Random(3);
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var streak = 0; streak < Streaks; streak++)
        {
            var place = new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle());
            var traits = new Vector3(chance.Between(0, 0.85f), chance.Between(13f, 19), 0);
            var first = vertices.Count;
            // The four vertices share place and traits and differ only in corner, so the quad has
            // no area until the shader spreads it.
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)])
                vertices.Add(new Vertex(place, traits, corner, Color.White));
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        // The places lie within 0..1, so bounds taken from them would not cover the streaks as
        // drawn; hence they are set by hand.
        return new Mesh([.. vertices], [.. indices]) { Name = "Rain", Bounds = Bounds.Around(Vector3.Zero, new Vector3(80)) };
    }
}
