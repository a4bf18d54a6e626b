using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>The slot in which a detail or tree resource keeps one of the vegetation kit's settings objects.</summary>
public sealed class VerdelLOD
{
    /// <summary>How many slots its resource had when this one was created.</summary>
    public int m_index;
    public bool m_foldedOut;
    public SpawnerResourceType m_spawnerResourceType;
    public string m_name = "New Verdel Settings Object";

    // What an editor finds the settings object by.
    public string? m_detailerSettingsObjectAssetGUID;
    public int m_detailerSettingsObjectInstanceID;

    /// <summary>Clearing it clears its identifiers too.</summary>
    public DetailSettings? DetailerSettingsObject
    {
        get
        {
            var isVegetation = m_spawnerResourceType is SpawnerResourceType.TerrainDetail or SpawnerResourceType.TerrainTree;
            if (m_tsqDetailerSettingsObject is null && !isVegetation)
            {
                Log.Error($"Trying to create a Verdel Scriptable object for a {m_spawnerResourceType} resource, "
                    + "this is not supported (yet)");
            }

            return m_tsqDetailerSettingsObject;
        }
        set
        {
            if (value is null && m_tsqDetailerSettingsObject is not null)
                (m_detailerSettingsObjectAssetGUID, m_detailerSettingsObjectInstanceID) = ("", -1);
            m_tsqDetailerSettingsObject = value;
        }
    }

    private DetailSettings? m_tsqDetailerSettingsObject { get => field.OrNull(); set; }

    /// <summary>Moves the slot's settings into an older object, so that whatever refers to that object gets them too.</summary>
    public void CopySettingsAndApply(DetailSettings oldSettings)
    {
        var name = oldSettings.Name;
        QuenliUtils.CopyFields(DetailerSettingsObject, oldSettings, copyProperties: true);
        DetailerSettingsObject = oldSettings;
        oldSettings.Name = name;
        oldSettings.Source = DetailSource.Detail;
        QuenliUtils.ProcessMaterialLibrary([.. oldSettings.Materials]);
    }

    /// <summary>Does nothing: only an editor saves a copy of the settings.</summary>
    public void InstantiateDetailerSettingsGO(Dictionary<int, Material> materialMap)
    {
    }
}
