namespace QuenliRoads.World;

/// <summary>The tidying that follows an update of the tools.</summary>
public sealed class QuenliMaintenanceProfile : DataAsset
{
    public List<DeletionTask> m_deletionTasks = [];
    public List<RenameTask> m_renameTasks = [];
    public string[] meshColliderPrefabPaths = [];
}
