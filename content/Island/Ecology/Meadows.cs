/*
 * Fills one array of counts per herb, cell by cell, and hands them to the terrain at the end.
 * IsOpenGround decides whether a cell is sown at all, and SowCell how thickly; cells passed over
 * keep their zeros. The arrays are indexed by z first, and a layer's number is its Herb value.
 */
namespace QuenliRoads.Content;

/// <summary>
/// Sows a tile's detail layers: grass wherever it is green, drifts of flowers, ferns under trees and the farm's crops.
/// </summary>
internal static class Meadows
{
    private const int PatchSize = 4;

    public static void Sow(TileSurvey survey, TerrainData data)
    {
        // Cells lie between samples, so there is one fewer each way, and the corner at x + 1 still
        // falls within the survey.
        var cells = survey.Resolution - 1;
        var layers = Array.ConvertAll(Enum.GetValues<Herb>(), _ => new byte[cells, cells]);
        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                if (IsOpenGround(survey, x, z))
                    SowCell(survey, x, z, layers);
            }
        }

        data.SetDetailResolution(cells, PatchSize);
        for (var layer = 0; layer < layers.Length; layer++)
            data.WriteDetails(layer, layers[layer]);
    }

    private static bool IsOpenGround(TileSurvey survey, int x, int z)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            var ground = survey.Ground(x + corner % 2, z + corner / 2);
            if (ground.PadDistance < 0 || ground.Height > Island.SnowLine - 70)
                return false;
        }

        // One bad corner rules a cell out above, but only the first corner has to clear the sea.
        return survey.Ground(x, z).Height > Island.SeaLevel;
    }

    private static void SowCell(TileSurvey survey, int x, int z, byte[][,] layers)
    {
        var habitat = survey.Habitat(x, z);
        if (habitat.Crop is Crop.Wheat or Crop.Lavender)
        {
            Set(habitat.Crop == Crop.Wheat ? Herb.Wheat : Herb.Lupin, habitat.Crop == Crop.Wheat ? 12 : 7);
            return;
        }

        var open = 1 - habitat.Forest;
        // Daisies need a drift above -0.15 and wild lupins one below -0.35, so the two never share
        // a cell.
        var drift = ReliefNoise.Rolling(survey.MapPoint(x, z), 42, 1, 300);
        Set(Herb.Grass, 11 * open + 3 * habitat.Forest);
        Set(Herb.Fern, 3.2f * habitat.Forest * Maths.SmoothRamp(-0.4f, 0.3f, drift));
        Set(Herb.Daisy, 3.4f * open * Maths.SmoothRamp(-0.15f, 0.5f, drift));
        Set(Herb.Lupin, 2.2f * open * Maths.SmoothRamp(-0.35f, -0.7f, drift));

        void Set(Herb herb, float count) => layers[(int)herb][z, x] = (byte)(count + 0.5f);
    }
}
