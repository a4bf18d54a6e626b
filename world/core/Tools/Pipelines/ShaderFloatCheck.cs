namespace QuenliRoads.World;

/// <summary>Pairs a material's number with the keyword that it switches.</summary>
public sealed class ShaderFloatCheck
{
    public string m_floatValue = "";
    public string m_shaderKeyWord = "";
}
