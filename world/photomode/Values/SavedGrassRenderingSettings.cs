namespace QuenliRoads.World;

/// <summary>Where one kind of grass fades in and out.</summary>
public sealed class SavedGrassRenderingSettings
{
    public float m_nearFade;
    public float m_farFade;
}
