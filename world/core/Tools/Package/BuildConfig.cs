namespace QuenliRoads.World;

/// <summary>How the tiles of a world are shipped.</summary>
public enum PublicationType { Addressables, RegularBuild }

/// <summary>How a world is published, and the steps that have been taken so far.</summary>
public sealed class BuildConfig : DataAsset
{
    public PublicationType m_publicationType = PublicationType.RegularBuild;
    public List<BuildLogEntry> m_buildHistory = [];

    public void AddBuildHistoryEntry(BuildLogCategory category, string sceneName, long timestamp) =>
        m_buildHistory.Add(new BuildLogEntry { m_category = category, m_sceneName = sceneName, m_timestamp = timestamp });
}
