namespace QuenliRoads.World;

/// <summary>The post effects of the premium pipeline's day, as an asset that scenes share.</summary>
public sealed class PremiumTimeOfDayPostFXProfile : DataAsset
{
    public TimeOfDayPostFXProfileData m_timeOfDayPostFXData = new();

    public TimeOfDayPostFXProfileData TimeOfDayPostFXData { get => m_timeOfDayPostFXData; set => m_timeOfDayPostFXData = value; }
}
