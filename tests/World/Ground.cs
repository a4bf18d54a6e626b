namespace QuenliRoads.World.Tests;

/// <summary>Small terrains for fixtures.</summary>
internal static class Ground
{
    /// <summary>A terrain 100 m high, whose heights from 0 to 1 are a function of the place, also from 0 to 1.</summary>
    public static Terrain Add(
        string name = "Terrain", Vector3 at = default, float width = 100, Func<float, float, float>? height = null,
        TerrainData? data = null)
    {
        data ??= new TerrainData(17, new(width, 100, width));
        var last = data.Resolution - 1;
        var heights = new float[last + 1, last + 1];
        for (var z = 0; z <= last; z++)
        {
            for (var x = 0; x <= last; x++)
                heights[z, x] = height?.Invoke((float)x / last, (float)z / last) ?? 0;
        }

        data.WriteHeights(0, 0, heights);
        return SceneObject.Create(name).At(at).Add(new Terrain { Data = data });
    }
}
