namespace QuenliRoads.World;

/// <summary>A field of noise: its placement, its kind, its fractal and its warp.</summary>
public sealed class QuenliNoiseSettings
{
    public Vector3 m_translation;
    public Vector3 m_rotation;
    public Vector3 m_scale = new(10, 1, 10);
    public string m_noiseTypeName = "Perlin";
    public string m_noiseTypeParams = "";
    public string m_fractalTypeName = "Fbm";
    public string m_fractalTypeParams = "";
    public bool m_warpEnabled;
    public float m_warpIterations;
    public float m_warpStrength;
    public Vector4 m_warpOffset;
}
