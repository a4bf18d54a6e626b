namespace QuenliRoads.Content;

/// <summary>The oasis's ground: a level hollow with a pool in it, and dunes out to the horizon.</summary>
internal static class Dunes
{
    public const float WaterLevel = -0.4f;

    public static Vector3 Pool => new(-2.5f, 0, 18);

    public static Vector3 OnGround(float x, float z) => new(x, HeightAt(x, z), z);

    /// <summary>About how many metres a point lies outside the pool.</summary>
    public static float ShoreDistance(float x, float z) =>
        (new Vector2((x - Pool.X) / 9.5f, (z - Pool.Z) / 11.5f).Length() - 1) * 10 + 1.3f * Noise.Smooth(x / 6, z / 6, seed: 3);

    /// <summary>Returns the sand's mesh.</summary>
    public static Mesh Add(HubPlace place)
    {
        // Rings round the pool that widen outward: fine underfoot, coarse at the horizon, and open in the middle.
        var sand = new MeshBuilder().Surface(150, 70, Ring, SandColor).Build("Sand");
        place.AddModel(sand, new Material("Hub/Sand").With("_Noise", HubMaterials.Billows));

        var water = new MeshBuilder().Face(MeshBuilder.Circle(15, WaterLevel, 12));
        place.AddModel(water.Build("Pool"), HubMaterials.Water(Color.Hex(0x14A0A8))).Object.At(Pool);

        new HeightFunction(HeightAt, reach: 80).AddTo(place);
        place.AddFence(new(-45, -30), new(45, 65));
        return sand;
    }

    private static Vector3 Ring(float u, float v)
    {
        var outward = Quaternion.Euler(0, u * 360, 0) * Vector3.Forward;
        var shore = 6f;
        while (Pool + outward * shore is var probe && HeightAt(probe.X, probe.Z) < WaterLevel - 0.02f)
            shore += 0.05f;

        var point = Pool + outward * (shore - 0.1f + v * 32 + v * v * v * 520);
        return OnGround(point.X, point.Z);
    }

    private static float HeightAt(float x, float z)
    {
        // The far dunes are drawn out to suit the coarser mesh there.
        var fromMiddle = Vector2.Distance(new(x, z), new(2, 10));
        var place = new Vector2(x, z) / (1 + fromMiddle / 420);

        // Each dune climbs gently from the windward side and drops steeply behind its crest.
        var along = (place.X * 0.8f + place.Y * 0.6f) / 60 + 0.7f * Noise.Smooth(place.X / 75, place.Y / 75, seed: 7);
        var phase = Maths.Wrap(along, 1);
        var profile = Maths.SmoothRamp(0, 0.66f, phase) * Maths.SmoothRamp(1, 0.66f, phase);
        var size = (6 + 4 * Noise.Smooth(place.X / 60, place.Y / 60, seed: 1)) * (1 + fromMiddle / 130);
        var hollow = 0.6f * Maths.SmoothRamp(2.4f, -1.2f, ShoreDistance(x, z));
        return Maths.SmoothRamp(22, 70, fromMiddle) * (1.5f + profile * size) - hollow;
    }

    private static Color SandColor(Vector3 point)
    {
        var shore = ShoreDistance(point.X, point.Z);
        var dry = Color.Lerp(Color.Hex(0xE6BC82), Color.Hex(0xE09A56), point.Y / 9);
        var grassy = Maths.SmoothRamp(5, 1.5f, shore) * Maths.SmoothRamp(-0.3f, 0.3f, Noise.Smooth(point.X / 4, point.Z / 4));
        return Color.Lerp(
            Color.Lerp(dry, Color.Hex(0x94A048), grassy * 0.8f), Color.Hex(0x94764E), Maths.SmoothRamp(1.1f, 0.2f, shore));
    }
}
