namespace QuenliRoads.World;

/// <summary>Describes a file that an update has moved.</summary>
public sealed class RenameTask
{
    public string m_oldPath = "";
    public string m_newPath = "";
}
