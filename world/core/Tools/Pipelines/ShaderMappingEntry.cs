namespace QuenliRoads.World;

/// <summary>The shaders that replace a built-in one on the other pipelines.</summary>
public sealed class ShaderMappingEntry
{
    public string m_builtInShaderName = "";
    public string m_MainlineReplacementShaderName = "";
    public string m_PremiumReplacementShaderName = "";
}
