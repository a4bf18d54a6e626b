namespace QuenliRoads.World;

/// <summary>The wind of a clear day.</summary>
public sealed class TsqSkyWind
{
    public float WindSpeed = 0.15f;

    /// <summary>The heading as a fraction of a full turn.</summary>
    public float WindDirection;

    public void Load(TessarocGlobalWeather? weather)
    {
        if (weather is null)
            return;
        weather.WindSpeed = WindSpeed;
        weather.WindDirection = WindDirection;
    }

    public void Save(TessarocGlobalWeather? weather)
    {
        if (weather is null)
            return;
        WindSpeed = weather.WindSpeed;
        WindDirection = weather.WindDirection;
    }

    public void New(TessarocGlobalWeather? weather) => Load(weather);
}
