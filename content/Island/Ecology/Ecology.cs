/*
 * Turns the terrain's measurements at one point into ground weights, a colour, a forest density
 * and a crop. At first shares the ground out among grass, rock, sand and gravel, then blends the
 * colour in layers: meadow, alpine turf, forest floor, field. Meadow and ForestAt serve these
 * layers, and Farmland supplies the crop. One noise value, patches, shifts many of the limits, so
 * that borders wander instead of following contours. Many ramps are given their limits in falling
 * order, which makes them rise as the value drops.
 */
namespace QuenliRoads.Content;

/// <summary>Decides what covers the ground at a point: forest, meadow, field, rock or sand, and in what colour.</summary>
internal static class Ecology
{
    private const float TreeLine = 400;
    private const float VergeEdge = Road.HalfWidth + 1.1f;

    private static readonly Color FreshGrass = Color.Hex(0x6B8F48);
    private static readonly Color DeepGrass = Color.Hex(0x4D7744);
    private static readonly Color DryGrass = Color.Hex(0x99A05A);
    private static readonly Color DuneGrass = Color.Hex(0x9CA56A);
    private static readonly Color AlpineTurf = Color.Hex(0x7F8759);
    private static readonly Color ForestFloor = Color.Hex(0x3F5535);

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

    public static Habitat At(Vector2 point, GroundPoint ground, float levelness, float hollowness)
    {
        // Under water the answer is plain sand, with no forest or crop, and the noise is never
        // computed.
        var aboveSea = ground.Height - Island.SeaLevel;
        if (aboveSea < 0)
            return new(new(0, 0, 255, 0), DuneGrass, Forest: 0, Crop.None);

        var patches = ReliefNoise.Rolling(point, 46, 2, 100);
        var altitude = Maths.SmoothRamp(260, Island.SnowLine, ground.Height + 50 * patches);
        // Ground less level than this turns to rock. On low ground without noise the limit is
        // 0.74, so rock starts at 0.81 and is complete at 0.67; at the snow line it nears 0.94.
        // Hollows lower the limit and so hold their turf on steeper slopes.
        var bareBelow = 0.74f + 0.2f * altitude * altitude + 0.05f * patches - 0.03f * Math.Clamp(hollowness, -2, 2);
        var rock = Maths.SmoothRamp(bareBelow + 0.07f, bareBelow - 0.07f, levelness);
        var sand = Maths.SmoothRamp(2.1f, 1.3f, aboveSea + 0.5f * patches) * (1 - rock);
        var yard = Maths.SmoothRamp(-3, -15, ground.PadDistance + 9 * patches);

        // A straight ramp two samples wide survives filtering, so the verge keeps an even width along the road.
        var verge = Maths.InverseLerp(VergeEdge + 4, VergeEdge - 4, ground.RoadDistance);
        var gravel = MathF.Max(yard, verge) * (1 - rock - sand);
        // Each cover takes its share only of what the earlier ones leave, so the four add up to 1.
        // With rock 0.2, half sand and half gravel, they are 0.2 grass, 0.2 rock, 0.4 sand and 0.2
        // gravel.
        var weights = new Color(1 - rock - sand - gravel, rock, sand, gravel);

        var forest = ForestAt(point, ground, aboveSea, patches) * Maths.SmoothRamp(0.62f, 0.76f, levelness);
        var cover = Color.Lerp(Meadow(point, aboveSea, patches), AlpineTurf, altitude * 1.3f);
        var crop = Farmland.At(point, out var cultivated);
        // Fields fade out towards roads, building pads and the shore, whatever the pattern of
        // fields says.
        cultivated *= Maths.SmoothRamp(10, 16, ground.RoadDistance) * Maths.SmoothRamp(2, 8, ground.PadDistance);
        cultivated *= Maths.SmoothRamp(3, 4, aboveSea);
        cover = Color.Lerp(Color.Lerp(cover, ForestFloor, forest * 0.9f), Farmland.ColorOf(crop), cultivated);

        // Gullies are dark and crests pale, which gives a mountain its form even with the sun behind the viewer.
        var strata = MathF.Sin(ground.Height * 0.085f + 2.5f * patches);
        var contrast = float.Lerp(0.1f, 0.21f, MathF.Max(rock, altitude));
        // Tanh keeps extreme hollowness in bounds: its part of the shading stays within the
        // contrast, at most 0.21 either way. Strata show only on rock.
        var relief = 1 - contrast * MathF.Tanh(hollowness * 0.55f) + 0.035f * rock * strata;
        var mottling = 1 + 0.07f * (Noise.Hash((int)point.X, (int)point.Y) - 0.5f);
        // The colour fades gradually into a field, but the crop is all or nothing, so it is
        // reported only where the field prevails.
        return new(weights, cover.Shaded(relief * mottling), forest, cultivated > 0.5f ? crop : Crop.None);
    }

    private static Color Meadow(Vector2 point, float aboveSea, float patches)
    {
        var dryness = ReliefNoise.Rolling(point, 270, 2, 110) + 0.45f * patches;
        // Both branches start from FreshGrass at a dryness of 0, so no seam appears where the sign
        // changes.
        var colour = dryness > 0
            ? Color.Lerp(FreshGrass, DryGrass, dryness * 1.2f)
            : Color.Lerp(FreshGrass, DeepGrass, -dryness * 1.3f);
        return Color.Lerp(colour, DuneGrass, Maths.SmoothRamp(4, 1.8f, aboveSea));
    }

    private static float ForestAt(Vector2 point, GroundPoint ground, float aboveSea, float patches)
    {
        var foothills = 0.3f * Maths.SmoothRamp(70, 150, aboveSea);
        var wish = ReliefNoise.Rolling(point, 560, 3, 120) + 0.12f * patches + foothills;
        // A wood counts in full within 0.3 of its radius and not at all beyond it: the camp's 0.9
        // holds to 225 and is gone at 750. Overlapping entries add up, which lets a small negative
        // one cut a clearing.
        foreach (var wood in Woods)
            wish += wood.Push * Maths.SmoothRamp(wood.Radius, wood.Radius * 0.3f, Vector2.Distance(point, wood.Centre));

        // The factors multiply, so a single 0, such as a road within 5, rules out forest however
        // strong the wish.
        return Maths.SmoothRamp(0.04f, 0.2f, wish)
            * Maths.SmoothRamp(TreeLine, TreeLine - 90, ground.Height + 40 * patches)
            * Maths.SmoothRamp(2.4f, 4, aboveSea)
            * Maths.SmoothRamp(5, 12, ground.RoadDistance)
            * Maths.SmoothRamp(-2, 8, ground.PadDistance);
    }
}
