namespace QuenliRoads.World;

/// <summary>Marks the place where a stamp is applied.</summary>
public sealed class Stamper : Component
{
    public StamperSettings? m_settings;
}
