namespace QuenliRoads.World;

/// <summary>The names of the terrains whose last stamp is undone or redone.</summary>
public sealed class UndoRedoOperationSettings : DataAsset
{
    public List<string> m_TerrainsList = [];
}
