namespace QuenliRoads.World;

/// <summary>The well-known names, limits and enumerations of the world layer.</summary>
public static partial class QuenliConstants
{
    // The short name of each render pipeline.
    public const string builtInKeyWord = "SP";
    public const string pocketKeyWord = "LW";
    public const string mainlineKeyWord = "UP";
    public const string premiumKeyWord = "HD";

    public const PixelLayout defaultTextureFormat = PixelLayout.Rgba8;
    public const PixelLayout fmtHmTextureFormat = PixelLayout.Rgba8;
    public const PixelLayout fmtRGBA32 = PixelLayout.Rgba8;
    public const StorageFormat defaultImageStorageFormat = StorageFormat.PNG;
    public const ImageChannel defaultImageStorageChannel = ImageChannel.R;

    /// <summary>The height below which a terrain counts as untouched.</summary>
    public const float VirginTerrainCheckThreshold = 0.01f;

    /// <summary>The reserved memory up to which tiles are cached, unless a world says otherwise: 4 GiB.</summary>
    public const long DefaultCacheBytes = 4L << 30;

    public const float minlocationIncrement = 0.01f;
    public const int maxPreviewedTextures = 5;
    public const string TerrainLoadingSettingsHighlightColor = "ffa100cc";
    public const string PremiumTsqSkyExperimental = "On the premium pipeline the Tessaroc sky is a preview.";
    public const string QuenliNewsURL = "https://tessaroc.example/news/quenli";
    public const string QuenliProNewsURL = "https://tessaroc.example/news/quenli-pro";

    public static readonly Color spawnerInitColor = new(1, 0.9849656f, 0.7688679f, 0);

    /// <summary>The stamper's menu, in the order in which it is shown.</summary>
    public static readonly IReadOnlyDictionary<string, FeatureOperation> FeatureOperationNames =
        new OrderedDictionary<string, FeatureOperation>
        {
            ["Stamping/Raise Height"] = FeatureOperation.RaiseHeight,
            ["Stamping/Lower Height"] = FeatureOperation.LowerHeight,
            ["Stamping/Blend Height"] = FeatureOperation.BlendHeight,
            ["Stamping/Mix Height"] = FeatureOperation.MixHeight,
            ["Stamping/Set Height"] = FeatureOperation.SetHeight,
            ["Stamping/Add Height"] = FeatureOperation.AddHeight,
            ["Stamping/Subtract Height"] = FeatureOperation.SubtractHeight,
            ["Effects/HeightTransform"] = FeatureOperation.HeightTransform,
            ["Effects/PowerOf"] = FeatureOperation.PowerOf,
            ["Effects/Smooth"] = FeatureOperation.Smooth,
            ["Effects/PRO Contrast"] = FeatureOperation.Contrast,
            ["Effects/PRO Sharpen Ridges"] = FeatureOperation.SharpenRidges,
            ["Effects/PRO Terraces"] = FeatureOperation.Terrace,
            ["Erosion/PRO HydraulicErosion"] = FeatureOperation.HydraulicErosion,
        };

    /// <summary>
    /// The stamping entries of that menu, in the order in which <see cref="TerrainGeneratorFeatureOperation"/> declares them.
    /// </summary>
    public static readonly IReadOnlyList<string> TerrainGeneratorFeatureOperationNames =
        [.. FeatureOperationNames.Keys.Where(text => text.StartsWith("Stamping/", StringComparison.Ordinal))];

    /// <summary>The layouts that a stamp's image may have.</summary>
    public static readonly IReadOnlyList<PixelLayout> Valid16BitFormats =
    [
        PixelLayout.PackedArgb4,
        PixelLayout.Red16,
        PixelLayout.Red32F,
        PixelLayout.PackedRgb,
        PixelLayout.PackedRgba4,
        PixelLayout.Rgba32F,
        PixelLayout.Rgba16F,
        PixelLayout.RedGreen32F,
        PixelLayout.RedGreen16F,
        PixelLayout.Red16F,
    ];
}
