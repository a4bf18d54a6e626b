/*
 * Builds terrain whose heights come from layered noise, sampled at each point's place in the scene
 * and not within the tile. Data fills the height map, and Add puts it into the scene at the same
 * corner, which is what lets neighbouring tiles meet.
 */
namespace QuenliRoads.Harness;

/// <summary>Rough ground that runs on from one terrain into the next.</summary>
public static class Hills
{
    public const int Size = 512;

    public static TerrainData Data(Vector3 corner = default, float roughness = 1)
    {
        var data = new TerrainData(129, new(Size, 100, Size))
        {
            Layers = [TerrainKinds.Layer("Grass"), TerrainKinds.Layer("Rock")],
            TreeKinds = [TerrainKinds.Tree("Pine")],
            DetailKinds = [TerrainKinds.Detail("Grass")],
        };
        var heights = new float[data.Resolution, data.Resolution];
        for (var z = 0; z < data.Resolution; z++)
        {
            for (var x = 0; x < data.Resolution; x++)
            {
                var point = (corner.XZ + new Vector2(x, z) * data.Spacing.XZ) / 90;
                // Rows are z and columns x. A roughness of 0 leaves level ground at 0.3.
                heights[z, x] = 0.3f + 0.25f * roughness * Noise.Layered(point.X, point.Y, octaves: 4);
            }
        }

        data.WriteHeights(0, 0, heights);
        return data;
    }

    public static Terrain Add(Vector3 corner = default, float roughness = 1) => SceneObject.Create("Hills").At(corner)
        .Add(new Terrain { Data = Data(corner, roughness), Material = new("Land/Ground") });
}
