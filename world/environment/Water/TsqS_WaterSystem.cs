namespace QuenliRoads.World;

/// <summary>The water surface.</summary>
public sealed class TsqS_WaterSystem : Component
{
    public float m_seaLevel;
    public float directionAngle;

    public static TsqS_WaterSystem? Instance => Find.First<TsqS_WaterSystem>();
}
