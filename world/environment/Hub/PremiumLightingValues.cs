using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>The premium pipeline's shadows, sky and fog. They are carried with a scene; no renderer here reads them.</summary>
public sealed record PremiumLightingValues
{
    public HDShadowResolution ShadowResolution { get; set; } = HDShadowResolution.Resolution1024;
    public ContactShadowsQuality ContactShadows { get; set; } = ContactShadowsQuality.Medium;
    public float MicroShadowOpacity { get; set; } = 1;
    public HDSkyType SkyType { get; set; } = HDSkyType.HDRI;
    public HDSkyUpdateMode SkyUpdateMode { get; set; }
    public HDIntensityMode SkyIntensityMode { get; set; }
    public HDAmbientMode AmbientMode { get; set; }
    public HDFogType FogType { get; set; } = HDFogType.Volumetric;
}
