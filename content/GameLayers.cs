namespace QuenliRoads.Content;

/// <summary>The game's layers.</summary>
public static class GameLayers
{
    public const int ScreenEffects = 1;
    public const int Water = 4;
    public const int Player = 6;
    public const int Terrain = 7;
    public const int Effects = 8;
    public const int SmallObjects = 9;
    public const int MediumObjects = 10;
    public const int LargeObjects = 11;
    public const int Terminal = 20;
    public const int Location = 21;
    public const int PortalScreens = 22;

    /// <summary>Far scenery, which only a pass of its own draws.</summary>
    public const int Backdrop = 23;

    public static IReadOnlyDictionary<int, string> Names { get; } = new Dictionary<int, string>
    {
        [Layers.Default] = "Default",
        [ScreenEffects] = "TransparentFX",
        [Water] = "Water",
        [Player] = "Player",
        [Terrain] = "Terrain",
        [Effects] = "Tsq_VFX",
        [SmallObjects] = "Tsq_Object_Small",
        [MediumObjects] = "Tsq_Object_Medium",
        [LargeObjects] = "Tsq_Object_Large",
        [Terminal] = "Terminal",
        [Location] = "Location",
        [PortalScreens] = "PortalScreens",
        [Backdrop] = "Backdrop",
    };
}
