/*
 * Goes through a tile's plots and turns each into one tree instance or none. Plant throws for a
 * spot, reads the survey sample nearest to it, has Choose pick a species, then throws for size,
 * heading and tint. Choose tries forest, hedge, stone, bush and lone tree in that order, and the
 * first to succeed settles the plot. One Dice passes through these steps by reference, since a
 * copy would repeat throws already used. An extra throw shifts the later ones in its plot but
 * leaves other plots alone.
 */
namespace QuenliRoads.Content;

/// <summary>
/// Plants a tile's trees, bushes and rocks. Each plot of a fixed grid over the map holds at most one, chosen by the plot's own
/// dice, so a tile's far form shows the very trees that stand there up close.
/// </summary>
internal static class Forester
{
    private const int PlotSize = 8;
    /// <summary>
    /// The division drops any remainder, so the plots cover the whole tile only if its size is a
    /// multiple of the plot's.
    /// </summary>
    private const int PlotsAcross = Island.TileSize / PlotSize;

    // Trunks and rocks keep this far from a centre line, which leaves a verge to run wide on.
    private const float RoadClearance = Road.HalfWidth + 5;

    public static List<TreeInstance> Plant(TileSurvey survey, TerrainData ground)
    {
        var planted = new List<TreeInstance>();
        for (var plot = 0; plot < PlotsAcross * PlotsAcross; plot++)
        {
            var (column, row) = (plot % PlotsAcross, plot / PlotsAcross);
            // Plots are numbered across the whole map, not within the tile, so that tiles don't
            // repeat each other's planting.
            var dice = new Dice(survey.Tile.Column * PlotsAcross + column, survey.Tile.Row * PlotsAcross + row);
            // The margins keep a spot at least 0.96 from its plot's edge, so neighbours stand at
            // least 1.92 apart.
            var spot = new Vector2(column + dice.Between(0.12f, 0.88f), row + dice.Between(0.12f, 0.88f)) * PlotSize;
            var (x, z) = ((int)MathF.Round(spot.X / survey.Spacing), (int)MathF.Round(spot.Y / survey.Spacing));
            var point = survey.Tile.Corner.XZ + spot;
            var (site, habitat) = (survey.Ground(x, z), survey.Habitat(x, z));
            if (site.PadDistance < 5 || Choose(point, site, habitat, survey.Levelness(x, z), ref dice) is not { } species)
                continue;
            // The surveyed distance belongs to the nearest sample, so close to a road the spot's
            // own distance is measured. A species that needs more than twice RoadClearance would
            // slip past this first test.
            if (site.RoadDistance < 2 * RoadClearance && Island.Roads.DistanceTo(point.X, point.Y) < ClearanceOf(species))
                continue;

            var foot = new Vector3(spot.X, ground.HeightAt(spot.X / Island.TileSize, spot.Y / Island.TileSize), spot.Y);
            var size = SizeOf(species, site, habitat, ref dice);
            planted.Add(new(foot, (int)species, size, dice.Between(0, 360)) { Tint = Tint(ref dice) });
        }

        return planted;
    }

    private static Species? Choose(Vector2 point, GroundPoint site, Habitat habitat, float levelness, ref Dice dice)
    {
        var aboveSea = site.Height - Island.SeaLevel;
        if (aboveSea < -1.2f || habitat.Crop != Crop.None || levelness < 0.62f)
            return null;
        // Squaring thins the fringe: a forest share of 1 gives a chance of 0.66, but 0.5 gives
        // only 0.165. Success ends the choice even if ForestTree returns null, which leaves a gap.
        if (dice.Rolls(0.66f * habitat.Forest * habitat.Forest))
            return ForestTree(point, aboveSea, ref dice);
        // A hedge plot always gets a species: a poplar in 10% of cases, an oak in 4.5% and
        // otherwise a bush.
        if (aboveSea > 3 && Farmland.IsHedge(point))
            return dice.Rolls(0.1f) ? Species.Poplar : dice.Rolls(0.05f) ? Species.Oak : Species.Bush;

        // Peaks at 1 where rock has half the ground, and is 0 both on pure rock and where there is
        // none.
        var scree = 4 * habitat.Rock * (1 - habitat.Rock);
        var stony = Maths.SmoothRamp(0.3f, 0.7f, ReliefNoise.Rolling(point, 110, 1, 200));
        if (dice.Rolls(0.004f + 0.015f * habitat.Sand + 0.05f * scree + stony * (0.05f + 0.12f * habitat.Sand)))
            return dice.Rolls(0.12f + 0.3f * scree) ? Species.Crag : Species.Boulder;
        if (habitat.Grass < 0.7f || site.Height > Island.SnowLine - 90)
            return null;

        var forestEdge = 4 * habitat.Forest * (1 - habitat.Forest);
        var wayside = site.RoadDistance < 26 && site.PadDistance > 120 ? 0.045f : 0;
        var copse = Maths.SmoothRamp(0.4f, 0.7f, ReliefNoise.Rolling(point, 85, 1, 210));
        if (dice.Rolls(0.006f + wayside + 0.22f * forestEdge + 0.08f * habitat.Forest + 0.12f * copse))
            return Species.Bush;
        return dice.Rolls(0.003f + 0.16f * copse + wayside) ? LoneTree(aboveSea, ref dice) : null;
    }

    // Stands of one kind shade into each other, and conifers take over with height.
    private static Species? ForestTree(Vector2 point, float aboveSea, ref Dice dice)
    {
        var nearLake = Maths.SmoothRamp(1100, 400, Vector2.Distance(point, Island.ForestCamp.MapPosition));
        // Height counts for nothing at 55 above the sea and for a full 1 at 185. The throw blurs
        // the line between conifers and broadleaves.
        var cold = ReliefNoise.Rolling(point, 340, 2, 220) + (aboveSea - 55) / 130 + 0.55f * nearLake + dice.Between(-0.3f, 0.3f);
        var light = ReliefNoise.Rolling(point, 190, 1, 230) + dice.Between(-0.35f, 0.35f);
        if (cold > 0)
            return light > 0.3f && aboveSea < 220 ? Species.Pine : Species.Spruce;
        if (light > 0.15f)
            return Species.Birch;

        // Broad crowns close the canopy with fewer trunks.
        return dice.Rolls(0.4f) ? null : dice.Rolls(0.14f) ? Species.Maple : dice.Rolls(0.15f) ? Species.Birch : Species.Oak;
    }

    private static Species LoneTree(float aboveSea, ref Dice dice) => aboveSea switch
    {
        < 7 => Species.Pine,
        > 110 => Species.Spruce,
        _ => dice.Rolls(0.55f) ? Species.Oak : dice.Rolls(0.6f) ? Species.Birch : Species.Maple,
    };

    private static float ClearanceOf(Species species) => species == Species.Crag ? RoadClearance + 5 : RoadClearance;

    private static float SizeOf(Species species, GroundPoint site, Habitat habitat, ref Dice dice)
    {
        // For stones and bushes the square favours small sizes: a roll of 0.5 gives 0.8, in a
        // range from 0.55 to 1.55.
        var roll = dice.Between(0, 1);
        if (species is Species.Boulder or Species.Crag or Species.Bush)
            return 0.55f + roll * roll;

        var stunted = 1 - 0.35f * Maths.SmoothRamp(260, 420, site.Height);
        return (0.72f + 0.42f * roll + 0.12f * habitat.Forest) * stunted;
    }

    private static Color Tint(ref Dice dice)
    {
        var (brightness, warmth) = (dice.Between(0.84f, 1), dice.Between(0, 1));
        return new Color(0.88f + 0.12f * warmth, 0.97f, 1 - 0.14f * warmth).Shaded(brightness);
    }

    /// <summary>The chances that belong to one plot, always in the same order.</summary>
    private struct Dice(int column, int row)
    {
        private int _throws;

        /// <summary>
        /// The factor leaves each island seed its own run of numbers, as long as a plot throws no
        /// more than 1000 times.
        /// </summary>
        public float Between(float low, float high) =>
            float.Lerp(low, high, Noise.Hash(column, row, 1000 * Island.Seed + _throws++));

        public bool Rolls(float chance) => Between(0, 1) < chance;
    }
}
