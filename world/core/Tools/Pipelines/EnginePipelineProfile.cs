namespace QuenliRoads.World;

/// <summary>What the tools need in order to move a project from one render pipeline to another.</summary>
public sealed class EnginePipelineProfile : DataAsset
{
    /// <summary>The set-up of one pipeline, and which parts of a scene are configured for it unasked.</summary>
    public sealed class Setup
    {
        public List<EngineVersionPipelineAsset> m_pipelineAssets = [];
        public string m_scriptDefine = "";
        public string m_horizonObjectShader = "";
        public Material? m_terrainMaterial;
        public bool m_autoConfigureTerrain = true;
        public bool m_autoConfigureWater = true;
        public bool m_autoConfigureCamera = true;
        public bool m_autoConfigureProbes = true;
        public bool m_autoConfigureLighting = true;
        public bool m_autoConfigureBiomePostFX = true;
    }

    public QuenliConstants.EnvironmentRenderer m_activePipelineInstalled;
    public QuenliSettings? m_settings;
    public Setup m_builtIn = new();
    public Setup m_mainline = new();
    public Setup m_pocket = new();
    public Setup m_premium = new();
    public List<string> m_premiumVolumeObjectNames = [QuenliConstants.PremiumEnvironmentObject];
    public ShaderMappingEntry[] m_shaderMappingLibrary = [];
    public List<QuenliPackageSettings> m_packageSettings = [];
}
