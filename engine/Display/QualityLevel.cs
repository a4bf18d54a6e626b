namespace QuenliRoads.Engine;

/// <summary>What one quality level spends on a frame.</summary>
public sealed class QualityLevel(
    string name, float renderScale, float lodBias, int lights, AntiAliasing edges, bool bloom,
    (float Distance, int Resolution, int Cascades) shadows)
{
    public string Name => name;

    /// <summary>The resolution of the 3D view as a share of the window's. The UI is always drawn at full resolution.</summary>
    public float RenderScale => renderScale;

    /// <summary>Multiplies the distances at which things give way to simpler forms.</summary>
    public float LodBias { get; set; } = lodBias;

    /// <summary>The finest level of a group that is shown; nearer things take this one too.</summary>
    public int FinestLod { get; set; }

    /// <summary>The most point and spot lights that reach one object.</summary>
    public int LocalLights => lights;

    public AntiAliasing AntiAliasing => edges;

    /// <summary>The levels that smooth edges soften shadows too.</summary>
    public bool SoftShadows => edges != AntiAliasing.None;

    /// <summary>Whether a volume's bloom is drawn.</summary>
    public bool Bloom => bloom;

    /// <summary>How far from the camera the sun casts shadows; 0 for none.</summary>
    public float ShadowDistance { get; set; } = shadows.Distance;

    /// <summary>Texels along the side of each cascade.</summary>
    public int ShadowResolution { get; set; } = shadows.Resolution;

    /// <summary>1 to 4.</summary>
    public int ShadowCascades { get; set; } = shadows.Cascades;
}
