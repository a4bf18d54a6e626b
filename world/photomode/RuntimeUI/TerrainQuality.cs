/*
 * Holds a fixed table of terrain settings, ordered from the cheapest level to the richest, and
 * copies a chosen row onto a terrain. FrameRateManager picks the row by level index, so the order
 * of the rows matters.
 */
namespace QuenliRoads.World;

/// <summary>What a terrain may spend at one of the <see cref="FrameRateManager"/>'s quality steps.</summary>
internal sealed record TerrainQuality(
    float TreeDistance,
    float BillboardDistance,
    float TreeFadeLength,
    int FullDetailTreeLimit,
    float DetailDistance,
    float DetailDensity,
    float PixelError,
    int CoarsestFirstLevel,
    float BaseMapDistance)
{
    /// <summary>
    /// Index 0 draws trees to 250 and index 5 to 2000, while the pixel error falls from 20 to 5.
    /// </summary>
    public static IReadOnlyList<TerrainQuality> Levels { get; } =
    [
        new(250, 30, 5, 5, 40, 0.1f, 20, 1, 100),
        new(500, 50, 10, 10, 50, 0.25f, 10, 1, 250),
        new(650, 75, 25, 20, 60, 0.4f, 8, 0, 500),
        new(800, 100, 40, 30, 80, 0.7f, 5, 0, 800),
        new(1000, 150, 50, 50, 120, 1, 5, 0, 1000),
        new(2000, 200, 50, 100, 150, 1, 5, 0, 1000),
    ];

    /// <summary>
    /// Overwrites all nine settings, so nothing of a previously applied row is left.
    /// </summary>
    public void ApplyTo(Terrain terrain)
    {
        terrain.TreeDistance = TreeDistance;
        terrain.BillboardDistance = BillboardDistance;
        terrain.TreeFadeLength = TreeFadeLength;
        terrain.FullDetailTreeLimit = FullDetailTreeLimit;
        terrain.DetailDistance = DetailDistance;
        terrain.DetailDensity = DetailDensity;
        terrain.PixelError = PixelError;
        terrain.CoarsestFirstLevel = CoarsestFirstLevel;
        terrain.BaseMapDistance = BaseMapDistance;
    }
}
