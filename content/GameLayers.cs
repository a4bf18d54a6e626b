/*
 * Gives each render layer a number and a name, so that code refers to constants while GameSetup
 * hands Names to the engine's host. A new layer needs both a constant and an entry in Names.
 */
namespace QuenliRoads.Content;

/// <summary>The game's layers.</summary>
public static class GameLayers
{
    /// <summary>
    /// These are layer numbers, not bit flags: a mask for Terrain would be 1 &lt;&lt; 7 = 128.
    /// </summary>
    public const int ScreenEffects = 1;
    public const int Water = 4;
    public const int Player = 6;
    public const int Terrain = 7;
    public const int Effects = QuenliPrefabUtility.EffectsLayer;
    public const int SmallObjects = QuenliPrefabUtility.SmallLayer;
    public const int MediumObjects = QuenliPrefabUtility.MediumLayer;
    public const int LargeObjects = QuenliPrefabUtility.LargeLayer;
    public const int Terminal = 20;
    public const int Location = 21;
    public const int PortalScreens = 22;

    /// <summary>Far scenery, which only a pass of its own draws.</summary>
    public const int Backdrop = 23;

    /// <summary>
    /// Index initialisers overwrite, so two layers with the same number raise no error; the later
    /// name simply replaces the earlier one.
    /// </summary>
    public static IReadOnlyDictionary<int, string> Names { get; } = new Dictionary<int, string>
    {
        [Layers.Default] = QuenliPrefabUtility.DefaultLayerName,
        [ScreenEffects] = "TransparentFX",
        [Water] = "Water",
        [Player] = "Player",
        [Terrain] = "Terrain",
        [Effects] = QuenliPrefabUtility.EffectsLayerName,
        [SmallObjects] = QuenliPrefabUtility.SmallLayerName,
        [MediumObjects] = QuenliPrefabUtility.MediumLayerName,
        [LargeObjects] = QuenliPrefabUtility.LargeLayerName,
        [Terminal] = "Terminal",
        [Location] = "Location",
        [PortalScreens] = "PortalScreens",
        [Backdrop] = "Backdrop",
    };
}
