namespace QuenliRoads.World;

/// <summary>A group of spawn extensions that a spawner runs together.</summary>
public sealed class ResourceProtoSpawnExtension
{
    public string m_name = "";
    public List<ResourceProtoSpawnExtensionInstance> m_instances = [];
}
