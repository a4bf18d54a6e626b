namespace QuenliRoads.World;

/// <summary>A release of the engine.</summary>
public enum EngineVersion { Release1 }

/// <summary>The assets that set a pipeline up on one release of the engine.</summary>
public sealed class EngineVersionPipelineAsset
{
    public EngineVersion m_engineVersion;
    public string m_pipelineAssetName = "";
    public string m_globalSettingsAssetName = "";
    public string m_verifiedPipelineVersion = "5.13.0";
}
