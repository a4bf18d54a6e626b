using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>What a mask is made from.</summary>
public enum ImageMaskOperation
{
    ImageMask,
    DistanceMask,
    HeightMask,
    SlopeMask,
    NoiseMask,
    CollisionMask,
    StrengthTransform,
    HydraulicErosion,
    Smooth,
    TerrainTexture,
    ConcaveConvex,
    GrowShrink,
}

/// <summary>How a mask combines with those below it.</summary>
public enum ImageMaskBlendMode { Multiply, GreaterThan, SmallerThan, Add, Subtract }

/// <summary>Whether a mask shapes its own stamp or the whole result.</summary>
public enum ImageMaskInfluence { Local, Global }

/// <summary>The stack that a mask belongs to.</summary>
public enum ImageMaskLocation { SpawnerGlobal, SpawnRule, Stamper }

/// <summary>What a mask's offsets are measured from.</summary>
public enum ImageMaskSpace { Local, World }

/// <summary>What a height mask measures from.</summary>
public enum HeightMaskType { Absolute, RelativeToSeaLevel }

/// <summary>What a height mask measures in.</summary>
public enum HeightMaskUnit { Meter, Percent }

/// <summary>The directions in which a distance mask falls off.</summary>
public enum DistanceMaskAxes { X, Z, XZRound, XZSquare }

/// <summary>One layer in the stack of masks that says where, and how strongly, a stamper or a spawner acts.</summary>
public sealed class ImageMask
{
    private const float UnlimitedHeight = 109876.546875f;

    public bool m_active = true;
    public bool m_invert;
    public bool m_foldedOut = true;
    public float m_strength = 1;
    public Curve m_strengthTransformCurve = NewAnimCurveStraightUpwards();
    public ImageMaskOperation m_operation;
    public ImageMaskBlendMode m_blendMode;
    public ImageMaskInfluence m_influence;
    public ImageMaskLocation m_location;

    // Placement.
    public ImageMaskSpace m_space;
    public float m_xOffset;
    public float m_zOffset;
    public float m_xScale = 1;
    public float m_zScale = 1;
    public float m_rotation;
    public bool m_tiling;

    // Image.
    public Texture? m_imageMaskTexture;
    public ImageMaskFilterMode m_filterMode;
    public Color m_imageMaskColorSelectionColor = Color.White;
    public float m_imageMaskColorSelectionAccuracy = 0.5f;

    // Distance.
    public Curve m_distanceMaskCurve = new(new CurveKey(0, 1), new CurveKey(1, 0));
    public DistanceMaskAxes m_distanceMaskAxes = DistanceMaskAxes.XZSquare;
    public float m_distanceMaskSquareRoundness = 0.25f;

    // Height.
    public Curve m_heightMaskCurve = new(new CurveKey(0, 0), new CurveKey(1, 1));
    public HeightMaskType m_heightMaskType = HeightMaskType.RelativeToSeaLevel;
    public HeightMaskUnit m_heightMaskUnit = HeightMaskUnit.Percent;
    public float m_relativeHeightMin = 25;
    public float m_relativeHeightMax = 75;
    public float m_absoluteHeightMin = 50;
    public float m_absoluteHeightMax = 150;
    public float m_seaLevelRelativeHeightMin = -UnlimitedHeight;
    public float m_seaLevelRelativeHeightMax = UnlimitedHeight;
    public float m_minWorldHeight;
    public float m_maxWorldHeight;

    // Slope.
    public Curve m_slopeMaskCurve = NewAnimCurveStraightUpwards();
    public float m_slopeMin;
    public float m_slopeMax = 0.1f;

    // Noise.
    public QuenliNoiseSettings m_quenliNoiseSettings = new();
    public bool m_ShowNoisePreviewTexture = true;

    // Collisions.
    public bool m_collisionMaskExpanded = true;
    public CollisionMask[] m_collisionMasks = [];

    // Erosion.
    public ErosionMaskOutput m_erosionMaskOutput;
    public float m_erosionSimScale = 9;
    public float m_erosionHydroTimeDelta = 0.05f;
    public int m_erosionHydroIterations = 15;
    public float m_erosionThermalTimeDelta = 0.01f;
    public int m_erosionThermalIterations = 80;
    public int m_erosionThermalReposeAngle = 80;
    public float m_erosionPrecipRate = 0.5f;
    public float m_erosionEvaporationRate = 0.5f;
    public float m_erosionFlowRate = 0.5f;
    public float m_erosionSedimentCapacity = 0.5f;
    public float m_erosionSedimentDepositRate = 0.8f;
    public float m_erosionSedimentDissolveRate = 0.5f;
    public float m_erosionRiverBankDepositRate = 7;
    public float m_erosionRiverBankDissolveRate = 5;
    public float m_erosionRiverBedDepositRate = 5;
    public float m_erosionRiverBedDissolveRate = 5;

    // Smoothing, ground texture, curvature and growth.
    public float m_smoothBlurRadius = 1;
    public string m_textureMaskSpawnRuleGUID = "";
    public float m_concavity = 1;
    public float m_concavityFeatureSize = 10;
    public float m_growShrinkDistance;

    public static Curve NewAnimCurveStraightUpwards(float max = 1) => new(Rising(0, 0), Rising(1, max));

    public static Curve NewAnimCurveBaseTerrainGenerator() => new(Rising(0, 0), Rising(0.5f, 0.5f), Rising(1, 1));

    private static CurveKey Rising(float time, float value) => new(time, value, 1, 1);
}
