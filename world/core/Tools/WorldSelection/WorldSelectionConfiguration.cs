namespace QuenliRoads.World;

/// <summary>The worlds in the selection list.</summary>
public sealed class WorldSelectionConfiguration : DataAsset
{
    public List<WorldConnectionCredentials> m_worldConnectionCredentials = [];
}
