/*
 * Names and numbers of the culling layers; QuenliSceneCullingProfile matches layers by the small,
 * medium and large names, and gives a layer with another name zero, meaning no limit.
 */
namespace QuenliRoads.World;

/// <summary>The object layers by which things are culled.</summary>
public static class QuenliPrefabUtility
{
    public const string DefaultLayerName = "Default";
    public const string EffectsLayerName = "Tsq_VFX";
    public const string SmallLayerName = "Tsq_Object_Small";
    public const string MediumLayerName = "Tsq_Object_Medium";
    public const string LargeLayerName = "Tsq_Object_Large";

    public const int EffectsLayer = 8;
    public const int SmallLayer = 9;
    public const int MediumLayer = 10;
    public const int LargeLayer = 11;
}
