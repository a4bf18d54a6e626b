namespace QuenliRoads.World;

/// <summary>The sun and the hour as the water last saw them, so that it can tell when the scene has changed.</summary>
public sealed class SceneConditionsData
{
    public Color m_sunColor;
    public float m_sunIntensity;
    public Vector3 m_sunDirection;
    public int m_hour;
    public float m_minute;
}
