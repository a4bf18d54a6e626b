namespace QuenliRoads.World;

/// <summary>The names that the water's refraction buffer uses.</summary>
public static class CommandBufferManagerShaderID
{
    public const string _cbufName = QuenliShaderID._cbufName;
    public const int _grabID = 0;
    public static readonly PropertyId m_cameraOpaqueTexture = new(QuenliShaderID.m_cameraOpaqueTexture);
}
