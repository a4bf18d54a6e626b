namespace QuenliRoads.World;

/// <summary>Everything that the shaders know of the weather.</summary>
public sealed record WeatherShaderData
{
    public bool m_isUsingTerrainShader;
    public RainShaderData m_rainShaderData = new();
    public HailShaderData m_hailShaderData = new();
    public SnowShaderData m_snowShaderData = new();
    public SandShaderData m_sandShaderData = new();
    public WindShaderData m_windShaderData = new();
    public MiscShaderData m_miscShaderData = new();
}

/// <summary>Hail, which has no shader values.</summary>
public sealed record HailShaderData;

/// <summary>Wind, whose shader values are the wind manager's.</summary>
public sealed record WindShaderData;
