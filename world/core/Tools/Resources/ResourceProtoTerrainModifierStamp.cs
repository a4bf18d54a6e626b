/*
 * Holds the settings of one stamper operation as plain fields with starting values, and has no
 * behaviour of its own. Each instance builds its own mask, so changing the mask of one stamp
 * leaves the others alone.
 */
namespace QuenliRoads.World;

/// <summary>A stamper operation that a spawner applies to the ground.</summary>
public sealed class ResourceProtoTerrainModifierStamp
{
    public float m_y = 50;
    public float m_height = 10;
    public float m_blendStrength = 0.5f;
    public float m_mixMidPoint = 0.5f;
    public float m_mixHeightStrength = 0.5f;
    public ImageMask m_stamperInputImageMask = new();

    // Effects.
    public Curve m_heightTransformCurve = ImageMask.NewAnimCurveStraightUpwards();
    public float m_smoothBlurRadius = 10;
    public float m_contrastFeatureSize = 10;
    public float m_contrastStrength = 2;
    public float m_terraceCount = 100;
    public float m_terraceJitterCount = 0.5f;
    public float m_sharpenRidgesMixStrength = 0.5f;
    public float m_sharpenRidgesIterations = 16;
}
