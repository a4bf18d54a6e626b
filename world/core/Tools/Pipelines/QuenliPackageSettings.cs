namespace QuenliRoads.World;

/// <summary>Whether the tools support one release of the engine.</summary>
public sealed class QuenliPackageSettings
{
    public string m_version = "Enter the engine version, such as 1.0 or 1.2";
    public bool m_isSupported = true;
    public EngineVersion m_engineVersion;
}
