/*
 * Hangs a box of drifting seeds round each place on the island, and a box of fireflies round the
 * lower ones. All swarms of a kind share one material, so a single FairWeatherFade on the root
 * fades the whole kind by writing to that material in every frame. Distance is handled apart from
 * this, by the manager that each swarm carries.
 */
namespace QuenliRoads.Content;

/// <summary>
/// Seeds that drift on the wind round every place, and fireflies after dark. Each plays only while the camera is near.
/// </summary>
public static class AmbientParticles
{
    private const float SeenWithin = 170;

    private static readonly Gradient _fade = new(
        (0, Color.White.WithAlpha(0)), (0.25f, Color.White), (0.75f, Color.White), (1, Color.White.WithAlpha(0)));

    public static void Add()
    {
        var root = SceneObject.Create("Ambient Particles");
        root.Layer = GameLayers.Effects;
        var (seed, glow) = (ParticleMaterials.Matter(), ParticleMaterials.Glow());
        root.Add(new FairWeatherFade(seed, glow));

        foreach (var place in Island.Places)
        {
            AddSwarm(root, "Seeds", place, seed, Color.Hex(0xFFF6DC, 0.8f), size: 0.1f, windResponse: 0.5f);
            // The comparison is strict, so the mountain station itself and any place as high or
            // higher get seeds only.
            if (place.Position.Y < Island.MountainStation.Position.Y)
                AddSwarm(root, "Fireflies", place, glow, Color.Hex(0xE0E810), size: 0.2f, windResponse: 0);
        }
    }

    private static void AddSwarm(
        SceneObject parent, string name, Place place, Material material, Color color, float size, float windResponse)
    {
        var swarm = parent.CreateChild($"{place.Name} {name}").At(place.Position + Vector3.Up * 2.2f);
        // At 45 a second and a middling life of 5.5 seconds, about 250 particles are alive at
        // once, a little under the limit of 300.
        swarm.Add(new ParticleEmitter
        {
            Space = ParticleSpace.Local,
            Shape = EmitShape.Box(new(2.4f * place.Radius, 3.6f, 2.4f * place.Radius), spread: 180),
            Rate = 45,
            Limit = 300,
            Lifetime = new(4, 7),
            Speed = new(0.1f, 0.4f),
            Size = new(0.7f * size, 1.3f * size),
            Color = color,
            ColorOverLife = _fade,
            Flutter = 0.35f,
            WindResponse = windResponse,
        });
        swarm.Add(new ParticleRenderer { Material = material });
        swarm.Add(new Tsq_VFX_Manager { RenderDistance = SeenWithin });
    }

    /// <summary>Seeds show by day and fireflies by night, and neither in rain or snow.</summary>
    private sealed class FairWeatherFade(Material seeds, Material fireflies) : Component
    {
        /// <summary>
        /// A full fade takes 2.5 seconds. At dusk and dawn both kinds are half visible for a
        /// moment.
        /// </summary>
        private const float FadePerSecond = 0.4f;
        private const float FireflyBrightness = 2;

        private static readonly PropertyId _color = "_Color";

        private float _seeds;
        private float _fireflies;

        protected override void OnUpdate()
        {
            var weather = TessarocGlobalWeather.Instance;
            // Without a weather instance this is true and isNight is false, so the seeds show.
            var isFair = weather is not { OwnsTheSky: true };
            var isNight = weather?.CheckIsNight() ?? false;
            _seeds = Maths.MoveTowards(_seeds, isFair && !isNight ? 1 : 0, FadePerSecond * Time.Delta);
            _fireflies = Maths.MoveTowards(_fireflies, isFair && isNight ? 1 : 0, FadePerSecond * Time.Delta);
            seeds.Properties.Set(_color, new Vector4(Vector3.One, _seeds));
            fireflies.Properties.Set(_color, new Vector4(new Vector3(FireflyBrightness), _fireflies));
        }
    }
}
