namespace QuenliRoads.Content;

/// <summary>Decides what covers the ground at a point: forest, meadow, field, rock or sand, and in what colour.</summary>
internal static class Ecology
{
    private const float TreeLine = 400;
    private const float VergeEdge = Road.HalfWidth + 1.1f;

    private static readonly Color FreshGrass = Color.Hex(0x6C9640);
    private static readonly Color DeepGrass = Color.Hex(0x4C7D3A);
    private static readonly Color DryGrass = Color.Hex(0x9FA650);
    private static readonly Color DuneGrass = Color.Hex(0xA3AC64);
    private static readonly Color AlpineTurf = Color.Hex(0x8B8C55);
    private static readonly Color ForestFloor = Color.Hex(0x3C5C30);

    // Where forest is wanted (above 0) or would spoil a view (below 0), whatever the noise says.
    private static readonly (Vector2 Centre, float Radius, float Push)[] Woods =
    [
        (Island.ForestCamp.MapPosition, 750, 0.9f),
        (Island.Sawmill.MapPosition + new Vector2(40, -190), 480, 0.8f),
        (Island.ForestCamp.MapPosition + new Vector2(90, -70), 120, -1.3f),
        (Island.Depot.MapPosition + new Vector2(90, 170), 380, -1.2f),
        (Island.Depot.MapPosition + new Vector2(-260, 120), 260, 0.8f),
        (Island.Farm.MapPosition, 750, -1.3f),
        (Island.Lighthouse.MapPosition, 520, -1.1f),
        (Island.MountainStation.MapPosition + new Vector2(-20, -70), 190, -1.2f),
    ];

    public static Habitat At(Vector2 point, GroundPoint ground, float levelness)
    {
        var aboveSea = ground.Height - Island.SeaLevel;
        if (aboveSea < 0)
            return new(new(0, 0, 1, 0), DuneGrass, Forest: 0, Crop.None);

        var patches = ReliefNoise.Rolling(point, 46, 2, 100);
        var altitude = Maths.SmoothRamp(260, Island.SnowLine, ground.Height + 50 * patches);
        var bareBelow = 0.79f + 0.17f * altitude + 0.04f * patches;
        var rock = Maths.SmoothRamp(bareBelow + 0.07f, bareBelow - 0.07f, levelness);
        var sand = Maths.SmoothRamp(2.35f, 1.55f, aboveSea + 0.5f * patches) * (1 - rock);
        var yard = Maths.SmoothRamp(-3, -15, ground.PadDistance + 9 * patches);
        
        // A straight ramp two samples wide survives filtering, so the verge keeps an even width along the road.
        var verge = Maths.InverseLerp(VergeEdge + 4, VergeEdge - 4, ground.RoadDistance);
        var gravel = MathF.Max(yard, verge) * (1 - rock - sand);
        var weights = new Vector4(1 - rock - sand - gravel, rock, sand, gravel);

        var forest = ForestAt(point, ground, aboveSea, patches) * Maths.SmoothRamp(0.68f, 0.8f, levelness);
        var cover = Color.Lerp(Meadow(point, aboveSea, patches), AlpineTurf, altitude * 1.6f);
        var crop = Farmland.At(point, out var cultivated);
        cultivated *= Maths.SmoothRamp(10, 16, ground.RoadDistance) * Maths.SmoothRamp(2, 8, ground.PadDistance);
        cultivated *= Maths.SmoothRamp(3, 4, aboveSea);
        cover = Color.Lerp(Color.Lerp(cover, ForestFloor, forest * 0.9f), Farmland.ColorOf(crop), cultivated);
        return new(weights, cover, forest, cultivated > 0.5f ? crop : Crop.None);
    }

    private static Color Meadow(Vector2 point, float aboveSea, float patches)
    {
        var dryness = ReliefNoise.Rolling(point, 270, 2, 110) + 0.45f * patches;
        var colour = dryness > 0 ? Color.Lerp(FreshGrass, DryGrass, dryness * 1.2f) : Color.Lerp(FreshGrass, DeepGrass, -dryness * 1.3f);
        return Color.Lerp(colour, DuneGrass, Maths.SmoothRamp(4, 1.8f, aboveSea));
    }

    private static float ForestAt(Vector2 point, GroundPoint ground, float aboveSea, float patches)
    {
        var foothills = 0.3f * Maths.SmoothRamp(70, 150, aboveSea);
        var wish = ReliefNoise.Rolling(point, 560, 3, 120) + 0.12f * patches + foothills;
        foreach (var wood in Woods)
            wish += wood.Push * Maths.SmoothRamp(wood.Radius, wood.Radius * 0.3f, Vector2.Distance(point, wood.Centre));

        return Maths.SmoothRamp(0.04f, 0.2f, wish)
            * Maths.SmoothRamp(TreeLine, TreeLine - 90, ground.Height + 40 * patches)
            * Maths.SmoothRamp(2.4f, 4, aboveSea)
            * Maths.SmoothRamp(5, 12, ground.RoadDistance)
            * Maths.SmoothRamp(-2, 8, ground.PadDistance);
    }
}

/// <summary>What covers one point.</summary>
/// <param name="Weights">The shares of grass, rock, sand and gravel, which are the terrain's layers in order.</param>
/// <param name="Cover">The colour of the grass.</param>
/// <param name="Forest">0 in the open to 1 in deep forest.</param>
/// <param name="Crop">What is grown there.</param>
internal readonly record struct Habitat(Vector4 Weights, ByteColor Cover, float Forest, Crop Crop)
{
    public float Grass => Weights.X;

    public float Rock => Weights.Y;

    public float Sand => Weights.Z;
}
