namespace QuenliRoads.World;

/// <summary>The grass fade distances that were saved for one terrain.</summary>
public sealed class GrassRenderingProfileData
{
    public string? m_terrainName;
    public float m_additionalNearDistance;
    public float m_additionalFarDistance;
    public bool m_distancesSaved;
    public List<SavedGrassRenderingSettings> m_savedData = [];

    public VegetationTile? m_tileData { get => field.OrNull(); set; }
}
