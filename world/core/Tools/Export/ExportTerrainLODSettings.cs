namespace QuenliRoads.World;

/// <summary>The share of a terrain's samples that its mesh keeps along each edge.</summary>
public enum SaveResolution { Full, Half, Quarter, Eighth, Sixteenth }

/// <summary>Whether neighbouring faces share their normals.</summary>
public enum NormalEdgeMode { Smooth, Sharp }

/// <summary>A ready-made set of export settings.</summary>
public enum LODSettingsMode { Impostor, LowPoly, Custom }

/// <summary>Where an exported mesh takes its colour from.</summary>
public enum ExportedTerrainShader { Standard, VertexColor }

/// <summary>How the ground's colours are captured.</summary>
public enum TextureExportMethod { OrthographicBake, BaseMapExport }

/// <summary>What the captured texture's alpha holds.</summary>
public enum AddAlphaChannel { None, Heightmap }

/// <summary>The light under which the ground is captured.</summary>
public enum BakeLighting { NeutralLighting, CurrentSceneLighting }

/// <summary>The edge of the captured texture.</summary>
public enum TextureExportResolution
{
    x32 = 32,
    x64 = 64,
    x128 = 128,
    x256 = 256,
    x512 = 512,
    x1024 = 1024,
    x2048 = 2048,
    x4096 = 4096,
    x8192 = 8192,
}

/// <summary>How one level of detail of a terrain is exported as a mesh.</summary>
public sealed class ExportTerrainLODSettings
{
    public LODSettingsMode m_LODSettingsMode;
    public bool m_settingsFoldedOut;
    public string? namePrefix;
    public float m_LODGroupScreenRelativeTransitionHeight = 0.8f;

    // The mesh.
    public SaveResolution m_saveResolution = SaveResolution.Half;
    public float m_simplifyQuality = 1;
    public SimplificationOptions m_simplificationOptions = new();
    public NormalEdgeMode m_normalEdgeMode;
    public bool m_bakeVertexColors = true;
    public int m_VertexColorSmoothing = 3;

    // Its textures and materials.
    public bool m_exportTextures = true;
    public bool m_exportNormalMaps = true;
    public bool m_exportSplatmaps = true;
    public bool m_createMaterials = true;
    public bool m_captureBaseMapTextures;
    public ExportedTerrainShader m_materialShader;
    public int m_bakeLayerMask = Layers.Everything;
    public TextureExportMethod m_textureExportMethod;
    public AddAlphaChannel m_addAlphaChannel = AddAlphaChannel.Heightmap;
    public TextureExportResolution m_textureExportResolution = TextureExportResolution.x2048;
    public BakeLighting m_bakeLighting;

    /// <summary>Whether both settings would export the same thing, whatever it is called and whenever it is shown.</summary>
    public bool CompareTo(ExportTerrainLODSettings other) => Outcome().Equals(other.Outcome());

    private object Outcome() => (
        m_LODSettingsMode, m_saveResolution, m_simplifyQuality, m_simplificationOptions, m_normalEdgeMode, m_bakeVertexColors,
        m_VertexColorSmoothing, m_exportTextures, m_exportNormalMaps, m_exportSplatmaps, m_createMaterials,
        m_captureBaseMapTextures, m_materialShader, m_bakeLayerMask, m_textureExportMethod, m_addAlphaChannel,
        m_textureExportResolution, m_bakeLighting);
}
