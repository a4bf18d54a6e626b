/*
 * Supplies starting resolutions as plain data; WorldCreationSettings.CheckSettings corrects them
 * in place, so its changes stay in this object.
 */
namespace QuenliRoads.World;

/// <summary>What a new terrain starts with.</summary>
public sealed class QuenliDefaults : DataAsset
{
    public int m_heightmapResolution = 1025;
    public int m_controlTextureResolution = 1024;
    public int m_baseMapSize = 1024;
    public int m_detailResolution = 1024;
    public int m_detailResolutionPerPatch = 8;
}
