/*
 * Sets up particle emitters for bolts, explosions and embers, each paired with a renderer on the
 * same object. AddBolts and AddExplosions make a child object and return its emitter for the
 * caller to emit from or adjust, while AddEmbers works on the object it is given and runs by
 * itself. AddExplosions builds its sparks with AddBolts and hands both emitters to Blasts.
 */
namespace QuenliRoads.Content;

/// <summary>The battle's particles. All move in their object's space, so that they shrink with the backdrop.</summary>
internal static class SpaceEffects
{
    /// <summary>Streaks of light, each as long as it travels in <paramref name="stretch"/> seconds.</summary>
    public static ParticleEmitter AddBolts(SceneObject parent, Color color, float width, float stretch)
    {
        // Only size and colour are set on the emitter, so shape, speed and lifetime are left to
        // the caller, as AddExplosions does for its sparks.
        var owner = parent.CreateChild("Bolts");
        var glow = ParticleMaterials.Glow(5);
        owner.Add(new ParticleRenderer { Material = glow, Facing = ParticleFacing.Velocity, Stretch = stretch });
        return owner.Add(new ParticleEmitter { Size = width, Color = color });
    }

    /// <summary>Each particle emitted here is a fireball, and brings its own sparks and sound.</summary>
    public static ParticleEmitter AddExplosions(SceneObject parent, SoundSource speaker)
    {
        var sparks = AddBolts(parent, Color.Hex(0xFFB060), width: 0.7f, stretch: 0.1f);
        (sparks.Shape, sparks.Speed, sparks.Lifetime, sparks.Drag) = (EmitShape.Sphere(1), new(20, 55), new(0.5f, 1.2f), 1.5f);
        sparks.SizeOverLife = Curve.Linear((0, 1), (1, 0.1f));

        var owner = parent.CreateChild("Explosions");
        var material = ParticleMaterials.Glow(4).WithKeyword("TEXTURED").With("_MainTex", parent.Scene.Own(Fireball()));
        owner.Add(new ParticleRenderer { Material = material });
        var fireballs = owner.Add(new ParticleEmitter
        {
            Lifetime = new(0.9f, 1.4f),
            Size = new(17, 26),
            Spin = new(-25, 25),
            SizeOverLife = Curve.Linear((0, 0.25f), (0.15f, 0.75f), (1, 1.1f)),
            ColorOverLife = new(
                (0, Color.White), (0.2f, Color.Hex(0xFFC060)), (0.5f, Color.Hex(0xE8551E, 0.6f)), (1, Color.Hex(0x501020, 0))),
        });
        owner.Add(new Blasts(fireballs, sparks, speaker));
        return fireballs;
    }

    /// <summary>A steady spray of embers.</summary>
    public static void AddEmbers(SceneObject owner, Color color, float size)
    {
        // Everything but rate and lifetime scales with size. A size of 14 gives a source of radius
        // 3.5 and speeds of 14 to 28, with about 30 * 0.7 = 21 embers alive at once.
        owner.Add(new ParticleRenderer { Material = ParticleMaterials.Glow(3) });
        owner.Add(new ParticleEmitter
        {
            Rate = 30,
            Shape = EmitShape.Sphere(size / 4),
            Speed = new(size, size * 2),
            Lifetime = 0.7f,
            Size = new(size / 3, size),
            Color = color,
            SizeOverLife = Curve.Linear((0, 1), (1, 0)),
        });
    }

    private static PixelTexture Fireball() => new PixelTexture(96, 96).Fill((u, v) =>
    {
        var billow = Noise.Layered(u * 6, v * 6, octaves: 3, seed: 4);
        // Where the noise is 0, heat runs out 1 / 2.3 = 0.43 from the centre, inside the texture's
        // edge at 0.5, so the square does not show. Higher noise pulls the rim further in and
        // makes it ragged.
        var heat = Maths.Clamp01(1 - 2.3f * Vector2.Distance(new(u, v), new(0.5f)) * (1 + 0.3f * billow));
        return Color.Lerp(Color.Hex(0xFF8040), Color.White, heat)
            .WithAlpha(Maths.SmoothRamp(0, 0.6f, heat) * (0.7f - 0.5f * billow));
    });
}
