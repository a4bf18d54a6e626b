namespace QuenliRoads.Game;

/// <summary>The tags of the trigger zones that load and unload the cargo display.</summary>
public static class CargoTags
{
    public const string Planks = "Madera";
    public const string Firewood = "MaderaM";
    public const string Logs = "Tronco";
    public const string Crates = "Jawa";
    public const string Barrels = "Barril";
    public const string Delivered = "MisionCompleta";
}
