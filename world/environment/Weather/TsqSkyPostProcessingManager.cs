namespace QuenliRoads.World;

/// <summary>Lets a control decide whether rain and snow may change the post effects.</summary>
public sealed class TsqSkyPostProcessingManager : Component
{
    public void EnableWeatherPostFX() => TessarocGlobalWeather.Instance?.m_modifyPostProcessing = true;

    public void DisableWeatherPostFX() => TessarocGlobalWeather.Instance?.m_modifyPostProcessing = false;
}
