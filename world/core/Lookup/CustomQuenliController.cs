namespace QuenliRoads.World;

/// <summary>Marks the camera on its object as the one that the world should follow, before any other.</summary>
public sealed class CustomQuenliController : Component
{
    public bool m_isPlayer;
}
