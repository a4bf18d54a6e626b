namespace QuenliRoads.Engine;

/// <summary>The run's seeded generator, for the main thread. Content that must never vary makes a generator of its own.</summary>
public static class Chance
{
    public static Random Generator => PerRun<State>.Value.Generator;

    /// <summary>0 (included) to 1 (excluded).</summary>
    public static float Next() => Generator.NextSingle();

    public static float Between(float min, float max) => Generator.Between(min, max);

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public static int Between(int min, int max) => max > min ? Generator.Next(min, max) : min;

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static Vector3 OnUnitSphere(this Random random)
    {
        var height = random.Between(-1f, 1f);
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public static Vector3 InUnitSphere(this Random random) => random.OnUnitSphere() * MathF.Cbrt(random.NextSingle());

    private sealed class State
    {
        public Random Generator { get; } = new(Host.Current.Setup.Seed);
    }
}
