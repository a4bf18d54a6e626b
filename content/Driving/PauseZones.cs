namespace QuenliRoads.Content;

/// <summary>Where the drive ends and only Restart is left: deep water, and the edge of the world.</summary>
internal static class PauseZones
{
    // The truck's body begins half a metre above its tyres, so it can wade until the water is at its doors.
    private const float WadingMargin = 0.7f;
    private const float EdgeWidth = 60;
    private const float EdgeHeight = 4 * Island.TileHeight;

    public static void Add(SceneObject truck, PauseMenu menu)
    {
        truck.Add(new ShowPauseMenuOnCollision { pauseMenuUI = menu.pauseMenuUI, resumeButton = menu.resumeButton });

        var zones = SceneObject.Create("Pause Zones");
        var deep = Island.SeaLevel - WadingMargin;
        AddZone(zones.CreateChild("Deep Water"), Vector3.Zero, new(Island.Size, 2 * deep, Island.Size));
        for (var side = 0; side < 4; side++)
        {
            var edge = zones.CreateChild("Edge").At(Vector3.Zero, Quaternion.Euler(0, side * 90, 0));
            AddZone(edge, Vector3.Forward * Island.Size / 2, new(Island.Size, EdgeHeight, 2 * EdgeWidth));
        }
    }

    private static void AddZone(SceneObject zone, Vector3 center, Vector3 size)
    {
        zone.Tag = ShowPauseMenuOnCollision.ZoneTag;
        zone.Add(new BoxCollider { IsTrigger = true, Center = center, Size = size });
    }
}
