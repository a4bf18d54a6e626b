namespace QuenliRoads.Engine;

/// <summary>The 32 layers that cameras, lights and physics queries select objects by. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int Everything = ~0;

    /// <summary>The empty text for a layer that has no name.</summary>
    public static string NameOf(int layer) => Host.Current.Setup.LayerNames.GetValueOrDefault(layer, "");

    /// <summary>-1 when no layer has the name.</summary>
    public static int IndexOf(string name)
    {
        for (var layer = 0; layer < Count; layer++)
        {
            if (NameOf(layer) == name)
                return layer;
        }

        return -1;
    }

    public static int MaskOf(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & MaskOf(layer)) != 0;
}
