namespace QuenliRoads.Content;

/// <summary>Lets rain and snow reach the ordinary materials while its scene lasts, and leaves none behind for the next.</summary>
internal sealed class WeatheredSurfaces : Component
{
    private static readonly Keywords _weathered = "WEATHERED";

    protected override void OnEnable() => Shader.Globals.SetKeyword(_weathered, true);

    protected override void OnDisable()
    {
        Shader.Globals.SetKeyword(_weathered, false);
        WeatherShaderManager.ResetAllWeatherPowerValues(new WeatherShaderData());
    }
}
