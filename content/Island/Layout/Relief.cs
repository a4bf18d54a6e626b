/*
 * Works out the natural ground at a map point from constants and seeded noise alone. HeightAt
 * first finds the signed distance to the shore; water takes its depth from that, and land adds up
 * layers that fade in with it, then takes the road lift and the view cuts. Landscaping calls it
 * without a lift to compare roads with the land, and Island.Survey calls it with one. Landscaping
 * does so during Island's static initialisation, so the two places read here must be declared
 * above it there.
 */
namespace QuenliRoads.Content;

/// <summary>The island as nature left it, before any road was cut: coast, bay, lake, hills and the mountain range.</summary>
internal static class Relief
{
    private const float SeaDepth = 42;
    private const float RangeHeight = 900;

    private static readonly Stroke Lake = new(new(-1020, 260), new(-520, 20), 215);

    /// <summary>
    /// The second line runs out past the coast, which opens the bay to the sea. DistanceInland
    /// reads the two by index, so a third would have no effect.
    /// </summary>
    private static readonly Stroke[] Bay =
    [
        new(new(-380, -1330), new(420, -1450), 370),
        new(new(480, -1600), new(560, -3600), 560),
    ];

    private static readonly Stroke[] Range =
    [
        new(new(-1600, 1650), new(-350, 1750), 1250),
        new(new(-350, 1750), new(900, 1750), 1500),
        new(new(900, 1750), new(1900, 1150), 1200),
    ];

    // Lone heights that give the lowland its skyline: where, how wide, and their share of the range's height.
    private static readonly (Vector2 Centre, float Radius, float Share)[] Fells =
    [
        (new(-2200, -450), 950, 0.52f),
        (new(2150, -650), 850, 0.45f),
        (new(-1450, -1350), 620, 0.22f),
        (new(-700, -1990), 520, 0.08f),
        (new(250, -60), 520, 0.2f),
    ];

    private static readonly Vector2 Headland = new(1450, -2450);

    /// <summary>The natural ground's height in the world, with a lift that dies away towards the shore.</summary>
    public static float HeightAt(Vector2 point, float lift = 0)
    {
        // Each octave takes the next seed, so the seeds of separate fields must lie far enough
        // apart: 83 with six octaves runs to 88, just short of 90.
        var warp = new Vector2(ReliefNoise.Rolling(point, 760, 3, 10), ReliefNoise.Rolling(point, 760, 3, 20));
        var inland = DistanceInland(point, warp);
        if (inland <= 0)
            return Island.SeaLevel - SeaFloorDepth(-inland);

        var beach = 2.6f * (1 - MathF.Exp(-inland / 42));
        var rise = 26 * Maths.SmoothRamp(20, 520, inland);
        var hills = Maths.SmoothRamp(20, 380, inland) * 46 * (0.4f + ReliefNoise.Rolling(point, 430, 4, 30));
        var hummocks = Maths.SmoothRamp(20, 90, inland) * 0.9f * ReliefNoise.Rolling(point, 38, 2, 40);
        var ground = rise + hills + SeaCliff(point, inland) + Mountains(point, warp, inland);
        ground += lift * Maths.SmoothRamp(15, 170, inland);
        ground = WithViewKept(Island.MountainStation, fall: 0.21f, point, ground);
        ground = WithViewKept(Island.Lighthouse, fall: 0.06f, point, ground + beach) - beach;
        return Island.SeaLevel + beach + hummocks + MathF.Max(ground, 0);
    }

    /// <summary>Roughly the metres to the nearest shore, negative over water.</summary>
    private static float DistanceInland(Vector2 point, Vector2 warp)
    {
        var coast = 3350 - (point + 520 * warp).Length();
        var sheltered = point + 260 * warp;
        var bay = SoftMin(Bay[0].DistanceOutside(sheltered), Bay[1].DistanceOutside(sheltered));
        var lake = Lake.DistanceOutside(sheltered);
        var mapEdge = Island.Size / 2 - 380 - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y));
        var shore = SoftMin(SoftMin(SoftMin(coast, mapEdge), bay), lake);
        // Coves shift the shore itself by up to about 70 m and fade to nothing 600 m away, so
        // leaving out the noise beyond that makes no step.
        return MathF.Abs(shore) > 600 ? shore : shore + Coves(point) * (1 - MathF.Abs(shore) / 600);
    }

    // Some places are there for their view, so whatever would rise into it is taken down to a slope that falls away.
    private static float WithViewKept(Place place, float fall, Vector2 point, float aboveSea)
    {
        var distance = Vector2.Distance(point, place.MapPosition);
        var excess = aboveSea - (place.Position.Y - Island.SeaLevel - fall * distance);
        // Close to the middle the division by the distance below would break down. Ground under
        // the slope is left alone, so a view is never filled in.
        if (distance is < 1 or > 520 || excess < 0)
            return aboveSea;

        var facing = Quaternion.Euler(0, place.Heading, 0) * Vector3.Forward;
        // This is the cosine of the angle off the heading: the cut is full within 60 degrees and
        // gone past about 102.
        var ahead = Vector2.Dot((point - place.MapPosition) / distance, facing.XZ);
        var inView = Maths.SmoothRamp(-0.2f, 0.5f, ahead) * Maths.SmoothRamp(520, 330, distance);
        // The cut leaves 4 * excess / (excess + 4) standing in full view, always under 4 m, which
        // rounds its edge: an excess of 36 m loses 32.4 m.
        return aboveSea - inView * excess * excess / (excess + 4);
    }

    private static float Coves(Vector2 point) => 70 * ReliefNoise.Rolling(point, 230, 3, 50);

    // Shallow at first, so that every beach has a band of bright water before it.
    private static float SeaFloorDepth(float offshore) =>
        3 * (1 - MathF.Exp(-offshore / 48)) + (SeaDepth - 3) * Maths.SmoothRamp(25, 480, offshore);

    private static float SeaCliff(Vector2 point, float inland)
    {
        var outerCoast = Maths.SmoothRamp(2500, 3000, point.Length());
        var exposure = outerCoast * Maths.SmoothRamp(0, 0.3f, ReliefNoise.Rolling(point, 1300, 1, 60));
        exposure = MathF.Max(exposure, Maths.SmoothRamp(800, 420, Vector2.Distance(point, Headland)));
        if (exposure <= 0)
            return 0;

        // The noise shifts the edge by about 9 m at most and the first step starts at 10, so the
        // cliff adds nothing at the waterline.
        var broken = inland + 9 * ReliefNoise.Rolling(point, 34, 2, 70);
        return exposure * (22 * Maths.SmoothRamp(10, 28, broken) + 12 * Maths.SmoothRamp(32, 50, broken));
    }

    private static float Mountains(Vector2 point, Vector2 warp, float inland)
    {
        var bent = point + 150 * warp;
        var share = 0f;
        foreach (var stroke in Range)
            share = MathF.Max(share, Flank(-stroke.DistanceOutside(bent) / stroke.Radius));
        foreach (var fell in Fells)
            share += fell.Share * Flank(1 - Vector2.Distance(bent, fell.Centre) / fell.Radius);

        share *= Maths.SmoothRamp(10, 520, inland);
        if (share <= 0)
            return 0;

        var massif = share * RangeHeight * (0.12f + 0.95f * ReliefNoise.Ridges(point + 40 * warp, 900, 6, 83));
        var spurs = 52 * Maths.SmoothRamp(150, 420, massif) * (ReliefNoise.Ridges(point, 170, 3, 90) - 0.6f);
        var weathering = 0.12f * massif * Maths.SmoothRamp(480, 900, massif);
        return massif + spurs - weathering;
    }

    // Gentle foothills that steepen towards the crest.
    private static float Flank(float nearness) => nearness <= 0 ? 0 : nearness * nearness * (1.6f - 0.6f * nearness);

    /// <summary>
    /// Takes the lesser distance and rounds the corner where two shores meet. Equal distances come
    /// out 260 / 4 = 65 m lower, and from 260 m apart the plain minimum stands.
    /// </summary>
    private static float SoftMin(float a, float b)
    {
        const float Rounding = 260;
        var overlap = MathF.Max(Rounding - MathF.Abs(a - b), 0);
        return MathF.Min(a, b) - overlap * overlap / (4 * Rounding);
    }

    /// <summary>A line on the map with a width.</summary>
    private readonly record struct Stroke(Vector2 From, Vector2 To, float Radius)
    {
        public float DistanceOutside(Vector2 point)
        {
            // From and To must differ, or this divides by zero.
            var along = Math.Clamp(Vector2.Dot(point - From, To - From) / Vector2.DistanceSquared(From, To), 0, 1);
            return Vector2.Distance(point, Vector2.Lerp(From, To, along)) - Radius;
        }
    }
}
