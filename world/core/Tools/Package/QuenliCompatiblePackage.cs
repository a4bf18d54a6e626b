/*
 * Describes one extension package as plain data: its texts, whether it is compatible and
 * installed, its reflected methods, and which parts of its listing are folded out.
 */
namespace QuenliRoads.World;

/// <summary>An extension package that the tools know of.</summary>
public sealed class QuenliCompatiblePackage
{
    public string m_packageName = "";
    public string m_packageDescription = "";
    public string m_packageImageName = "";
    public string m_packageURL = "";
    public bool m_isCompatible;
    public bool m_isInstalled;
    public bool m_installedFoldedOut;
    public bool m_compatibleFoldedOut;
    public List<System.Reflection.MethodInfo> m_methods = [];
    public Dictionary<string, bool> m_methodGroupFoldouts = [];
}
