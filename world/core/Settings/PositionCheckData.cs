namespace QuenliRoads.World;

/// <summary>Where the camera stood when a reflection was last rendered.</summary>
public sealed class PositionCheckData
{
    public bool m_usePositionCheck = true;
    public Vector3 m_lastPosition;
    public Vector3 m_lastRotation;
}
