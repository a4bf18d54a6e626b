using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>Where the base terrain's shape comes from.</summary>
public enum BaseTerrainInputType { Generator, Image, ExistingTerrain }

/// <summary>The ground that the world generator starts from, before any stamp.</summary>
public sealed class BaseTerrainSettings : DataAsset
{
    public bool m_drawPreview = true;
    public bool m_alwaysFullPreview;
    public BaseTerrainInputType m_inputType;
    public float m_heightScale = 7;
    public float m_baseLevel;
    public float m_heightVariance = 0.5f;
    public GeneratorBorderStyle m_borderStyle = GeneratorBorderStyle.Water;
    public ImageMask m_inputImageMask = new();
    public List<BaseTerrainNoiseSettings> m_baseNoiseSettings = [new()];
    public Terrain? m_inputTerrain { get => field.OrNull(); set; }
}
