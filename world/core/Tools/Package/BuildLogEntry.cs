namespace QuenliRoads.World;

/// <summary>A step in publishing a world.</summary>
public enum BuildLogCategory
{
    Impostors,
    ServerScene,
    CreatedAddressableConfig,
    AddressableBundles,
    ProjectBuild,
    ColliderBaking,
    UpdatedAddressableConfig,
}

/// <summary>When a publishing step was taken for a scene.</summary>
public sealed class BuildLogEntry
{
    public BuildLogCategory m_category;
    public string m_sceneName = "";
    public long m_timestamp;
}
