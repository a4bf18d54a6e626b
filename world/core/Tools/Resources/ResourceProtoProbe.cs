namespace QuenliRoads.World;

/// <summary>What a probe captures.</summary>
public enum ProbeType { Reflection, Light }

/// <summary>A kind of probe that a spawner can place.</summary>
public sealed class ResourceProtoProbe
{
    public string m_name = "";
    public ProbeType m_probeType;
    public ReflectionProbeData m_reflectionProbeData = new();
}
