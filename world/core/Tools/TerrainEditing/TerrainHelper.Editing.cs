namespace QuenliRoads.World;

// Changing the heights and the resolutions of terrains.
public sealed partial class TerrainHelper
{
    public static void Flatten() => FlattenTerrain([.. Terrain.All]);

    public static void FlattenTerrain(Terrain[] terrains) => Array.ForEach(terrains, FlattenTerrain);

    public static void FlattenTerrain(Terrain terrain)
    {
        var data = terrain.Data.Required();
        data.WriteHeights(0, 0, new float[data.Resolution, data.Resolution]);
    }

    public void Smooth() => Smooth(m_smoothIterations);

    /// <summary>Smooths the active terrain.</summary>
    public static void Smooth(int iterations)
    {
        if (GetActiveTerrain() is not { } terrain)
            return;

        var heights = new EngineHeightMap(terrain);
        heights.Smooth(iterations);
        heights.SaveToTerrain(terrain);
    }

    /// <summary>Replaces a region of two terrains by its weighted mean, unless they are too far apart at every sample.</summary>
    public static bool AverageHeightPixels(
        Terrain terrain1, Terrain terrain2, int x1, int y1, int x2, int y2, int seamWidth, int seamHeight, float weight1,
        float weight2, float maxDifference, bool applyTo1, bool applyTo2)
    {
        var (data1, data2) = (terrain1.Data.Required(), terrain2.Data.Required());
        var first = data1.ReadHeights(x1, y1, seamWidth, seamHeight);
        var second = data2.ReadHeights(x2, y2, seamWidth, seamHeight);
        var mean = new float[seamHeight, seamWidth];
        var isClose = false;
        for (var z = 0; z < seamHeight; z++)
        {
            for (var x = 0; x < seamWidth; x++)
            {
                mean[z, x] = (first[z, x] * weight1 + second[z, x] * weight2) / (weight1 + weight2);
                isClose |= MathF.Abs(first[z, x] - second[z, x]) < maxDifference;
            }
        }

        if (isClose && applyTo1)
            data1.WriteHeights(x1, y1, mean);
        if (isClose && applyTo2)
            data2.WriteHeights(x2, y2, mean);
        return isClose;
    }

    public static void Stitch() => StitchTerrains([.. Terrain.All]);

    /// <summary>Tells each terrain its neighbours, so that their levels of detail meet.</summary>
    public static void StitchTerrains(Terrain[] terrains)
    {
        foreach (var terrain in terrains)
        {
            var box = terrain.Box;
            terrain.LinkNeighbours(
                west: terrains.LastOrDefault(other => other.Box.Min.Z == box.Min.Z && other.Box.Max.X == box.Min.X),
                north: terrains.LastOrDefault(other => other.Box.Min.X == box.Min.X && other.Box.Min.Z == box.Max.Z),
                east: terrains.LastOrDefault(other => other.Box.Min.Z == box.Min.Z && other.Box.Min.X == box.Max.X),
                south: terrains.LastOrDefault(other => other.Box.Min.X == box.Min.X && other.Box.Max.Z == box.Min.Z));
        }
    }

    /// <summary>Gives the same ground, of the same size, another number of samples.</summary>
    public static void ResizeHeightmap(Terrain terrain, int targetResolution) =>
        terrain.Data.Required().ResampleHeights(targetResolution);

    public static void ResizeSplatmaps(Terrain terrain, int targetResolution) =>
        terrain.Data.Required().ResampleSplat(targetResolution);

    /// <summary>A new patch size keeps the details. A new resolution loses them.</summary>
    public static void ResizeTerrainDetails(Terrain terrain, int targetDetailRes, int resolutionPerPatch)
    {
        var data = terrain.Data.Required();
        var keptLayers = targetDetailRes == data.DetailResolution ? data.DetailKinds.Count : 0;
        var kept = Enumerable.Range(0, keptLayers).Select(data.ReadDetails).ToList();
        data.SetDetailResolution(targetDetailRes, resolutionPerPatch);
        for (var layer = 0; layer < kept.Count; layer++)
            data.WriteDetails(layer, kept[layer]);
    }

    /// <summary>Gives every terrain a material. With a title the user is asked first, which in the game means no.</summary>
    public static void SetTerrainMaterial(
        Material material, string title = "", string message = "", string ok = "", string cancel = "")
    {
        if (title.Length == 0 || QuenliUtils.DisplayDialogNoEditor("Set up Terrain Material?", message, "Continue", "Cancel"))
            ForEachTerrain(terrain => terrain.Material = material);
    }

    /// <summary>Changes every live terrain, or in a streamed world hands the change over for every tile.</summary>
    internal static void ForEachTerrain(Action<Terrain> change, string? progressText = null)
    {
        if (QuenliUtils.HasDynamicLoadedTerrains())
            QuenliUtils.CallFunctionOnDynamicLoadedTerrains(change, dirtyScenes: true, progressText: progressText);
        else
            Terrain.All.ToList().ForEach(change);
    }
}
