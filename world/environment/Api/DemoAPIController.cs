namespace QuenliRoads.World;

/// <summary>Holds values with which a scene can demonstrate <see cref="QuenliAPI"/>.</summary>
public sealed class DemoAPIController : Component
{
    public QuenliTimeOfDay? m_timeOfDayData;
    public bool m_weatherEnabled;
    public bool m_instantWeatherTransition;
    public TsqSkySeason? m_seasonData;
    public TsqSkyWind? m_windData;
}
