namespace QuenliRoads.World;

/// <summary>The season and the wind's heading, as the scene profile keeps them.</summary>
public sealed class QuenliWeather
{
    public float m_season;
    public float m_windDirection;
}
