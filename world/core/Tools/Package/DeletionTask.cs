namespace QuenliRoads.World;

/// <summary>What a deletion task looks for.</summary>
public enum DeletionTaskType { File, Directory }

/// <summary>How a maintenance task compares names.</summary>
public enum MaintenanceCheckType { Contains, Equals }

/// <summary>Describes files or folders that an update has made obsolete.</summary>
public sealed class DeletionTask
{
    public string m_pathContains = "";
    public DeletionTaskType m_taskType;
    public bool m_includeSubDirectories = true;
    public MaintenanceCheckType m_checkType;
    public string m_Name = "";
    public string m_fileExtension = "";
}
