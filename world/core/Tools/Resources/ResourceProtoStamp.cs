using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>How a stamp fades out at its edge.</summary>
public enum BorderMaskStyle { ImageMask, DistanceMask, None }

/// <summary>A family of stamps that the world generator scatters, and the ranges within which they vary.</summary>
public sealed class ResourceProtoStamp
{
    public string m_borderMaskType = "Masks";
    public BorderMaskStyle m_borderMaskStyle = BorderMaskStyle.DistanceMask;
    public ImageMaskInfluence m_stampInfluence = ImageMaskInfluence.Global;
    public TerrainGeneratorFeatureOperation m_operation = TerrainGeneratorFeatureOperation.MixHeight;

    // Size.
    public float m_minWidth = 50;
    public float m_maxWidth = 200;
    public float m_minHeight = 1;
    public float m_maxHeight = 5;
    public bool m_tieWidthToStrength = true;
    public bool m_tieHeightToStrength = true;

    // How it meets the ground.
    public float m_minMixStrength = 0.1f;
    public float m_maxMixStrength = 0.25f;
    public float m_minMixMidPoint = 0.25f;
    public float m_maxMixMidPoint = 0.75f;
    public float m_minYOffset = -1;
    public float m_maxYOffset = 1;
    public Curve m_inputHeightToStampHeightCurve = ImageMask.NewAnimCurveStraightUpwards();
    public Curve m_inputHeightToProbabilityCurve = ImageMask.NewAnimCurveStraightUpwards();
}
