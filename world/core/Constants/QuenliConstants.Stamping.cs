namespace QuenliRoads.World;

// Enumerations for stamps, filters and masks.
public static partial class QuenliConstants
{
    /// <summary>What a stamper does to the heights.</summary>
    public enum FeatureOperation
    {
        RaiseHeight = 0,
        LowerHeight = 1,
        BlendHeight = 2,
        SetHeight = 3,
        AddHeight = 4,
        SubtractHeight = 5,
        HeightTransform = 10,
        PowerOf = 11,
        Smooth = 12,
        Contrast = 6,
        SharpenRidges = 7,
        Terrace = 8,
        HydraulicErosion = 9,
        MixHeight = 13,
    }

    /// <summary>The stamper operations that the world generator offers.</summary>
    public enum TerrainGeneratorFeatureOperation
    {
        RaiseHeight = 0,
        LowerHeight = 1,
        BlendHeight = 2,
        MixHeight = 13,
        SetHeight = 3,
        AddHeight = 4,
        SubtractHeight = 5,
    }

    /// <summary>A filter or an export that runs on a whole terrain.</summary>
    public enum TerrainOperationType
    {
        AddToTerrain,
        ApplyMaskToSplatmap,
        ContrastFilter,
        GrowFeaturesFilter,
        DeNoiseFilter,
        HydraulicFilter,
        MultiplyTerrain,
        PowerOfFilter,
        QuantizeFilter,
        QuantizeCurvesFilter,
        SetTerrainToHeight,
        ShrinkFeaturesFilter,
        SubtractFromTerrain,
        ThermalFilter,
        ExportAspectMap,
        ExportBaseMap,
        ExportCurvatureMap,
        ExportFlowMap,
        ExportHeightMap,
        ExportNoiseMap,
        ExportNormalMap,
        ExportMasks,
        ExportSlopeMap,
    }

    /// <summary>How two masks are combined.</summary>
    public enum MaskMergeType { AssignMask2IfGreaterThan, AssignMask2IfLessThan, AddMask2, MultiplyByMask2, SubtractMask2 }

    /// <summary>What a stamp's mask applies to.</summary>
    public enum MaskInfluence { OnlyStampItself, TotalSpawnResult }

    /// <summary>What a mask reads from its image.</summary>
    public enum ImageMaskFilterMode
    {
        Brightness,
        PROColorSelection,
        RedColorChannel,
        GreenColorChannel,
        BlueColorChannel,
        AlphaChannel,
    }

    /// <summary>Where a fitness mask comes from.</summary>
    public enum ImageFitnessFilterMode
    {
        None,
        ImageGreyScale,
        ImageRedChannel,
        ImageGreenChannel,
        ImageBlueChannel,
        ImageAlphaChannel,
        TerrainTexture0,
        TerrainTexture1,
        TerrainTexture2,
        TerrainTexture3,
        TerrainTexture4,
        TerrainTexture5,
        TerrainTexture6,
        TerrainTexture7,
        PerlinNoise,
        BillowNoise,
        RidgedNoise,
    }

    /// <summary>Where eroding rain falls.</summary>
    public enum ErosionRainType { Constant, ErodePeaks, ErodeValleys, ErodeSlopes }

    /// <summary>The result of erosion that becomes a mask.</summary>
    public enum ErosionMaskOutput { Sediment, WaterVelocity, WaterFlux }

    /// <summary>The direction in which curvature is measured.</summary>
    public enum CurvatureType { Average, Horizontal, Vertical }

    /// <summary>How the direction of a slope is expressed.</summary>
    public enum AspectType { Aspect, Northerness, Easterness }

    /// <summary>A kind of noise.</summary>
    public enum NoiseType { None, Perlin, Billow, Ridged }
}
