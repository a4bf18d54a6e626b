/*
 * Holds the numbers, offsets and strength curve of one noise layer and computes nothing itself; a
 * new BaseTerrainSettings starts with a single layer that has these defaults.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>One layer of noise in the base terrain.</summary>
public sealed class BaseTerrainNoiseSettings
{
    public NoiseType m_shapeNoiseStyle = NoiseType.Perlin;
    public float m_shapeSize = 8;
    public float m_shapeStrength = 0.3f;
    public float m_shapeSteepness = 0.2f;
    public float m_shapeGranularity = 1.5f;
    public Vector3 m_shapeOffset;
    public Curve m_noiseStrengthTransform = ImageMask.NewAnimCurveBaseTerrainGenerator();
    public float m_warpIterations;
    public float m_warpStrength = 1;
    public Vector4 m_warpOffset;
}
