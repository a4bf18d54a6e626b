using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>Creates, swaps and resets the vegetation slots of resources, and keeps the terrains in step with them.</summary>
public static class VerdelUtils
{
    /// <summary>The index that stands for the end of a list.</summary>
    public const int Append = -99;

    public static void UpdateAllTerrainsWithNewSettingsSO(DetailSettings? oldSettings, DetailSettings? newSettings) =>
        TerrainHelper.ForEachTerrain(
            terrain => UpdateSingleTerrainWithNewSettingsSO(terrain, oldSettings, newSettings), "Updating Detail Settings");

    /// <summary>Swaps the settings of the first entry that grows the old ones.</summary>
    public static void UpdateSingleTerrainWithNewSettingsSO(
        Terrain terrain, DetailSettings? oldSettings, DetailSettings? newSettings)
    {
        if (oldSettings is null || newSettings is null || terrain.Get<VegetationTile>()?.Overrides is not { } entries)
            return;

        var index = entries.FindIndex(entry => entry.Settings == oldSettings);
        if (index >= 0)
            entries[index] = entries[index] with { Settings = newSettings, Source = DetailSource.Detail };
    }

    /// <summary>Changes nothing, because <see cref="RemoveSettingsSOFromSingleTerrain"/> does not.</summary>
    public static void RemoveSettingsSOFromAllTerrains(List<VerdelLOD> slots) =>
        TerrainHelper.ForEachTerrain(terrain => RemoveSettingsSOFromSingleTerrain(terrain, slots), "Removing Detail Setting");

    /// <summary>Adds a slot with new, empty settings.</summary>
    public static void AddNewDetailerSettingsObject(
        List<VerdelLOD>? slots, string name, SpawnerResourceType resourceType, int index = Append)
    {
        slots?.Insert(index == Append ? slots.Count : index, new VerdelLOD
        {
            DetailerSettingsObject = new DetailSettings(),
            m_name = name,
            m_index = slots.Count,
            m_spawnerResourceType = resourceType,
        });
        QuenliDirectories.GetVerdelDataPath();
    }

    /// <summary>
    /// Empties every slot, and gives the first ones the identifiers by which their settings can be found again.
    /// </summary>
    public static void ResetSettingsObjects(List<VerdelLOD> slots, List<VerdelLODIdOverrides>? overrides = null)
    {
        foreach (var slot in slots)
            slot.DetailerSettingsObject = null;

        foreach (var (slot, ids) in slots.Zip(overrides ?? []))
        {
            slot.m_detailerSettingsObjectAssetGUID = ids.m_assetGUIDOverride;
            slot.m_detailerSettingsObjectInstanceID = ids.m_instanceIDOverride;
        }
    }

    // The rest creates and saves assets, which is an editor's work. In the game each does nothing.

    public static void SaveSettingsFile(DetailSettings settings, string path)
    {
    }

    public static void SaveVerdelLODs(List<VerdelLOD> slots, string folder)
    {
    }

    public static void RemoveSettingsSOFromSingleTerrain(Terrain terrain, List<VerdelLOD> slots)
    {
    }

    public static void AddVerdelToTerrain(Terrain terrain, List<VerdelLOD> slots)
    {
    }

    public static void CreateConfigFromPrefab(Template template, List<VerdelLOD> slots)
    {
    }

    public static void CreateConfigFromTexture(Texture texture, List<VerdelLOD> slots)
    {
    }
}
