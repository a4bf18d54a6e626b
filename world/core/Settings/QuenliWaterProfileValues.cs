/*
 * Keeps the colours, textures and numbers of a single look, which QuenliWaterProfile holds in its
 * list of looks. It calculates nothing and checks no ranges, so readers get the values just as
 * they were set. To change the built-in post-processing profile, assign the field itself, because
 * the property of the same name only reads it.
 */
namespace QuenliRoads.World;

/// <summary>One named look of water, above and below the surface.</summary>
public sealed class QuenliWaterProfileValues
{
    /// <summary>
    /// The same name that QuenliWaterProfile.m_selectedProfile starts with. Looks that are added
    /// without a new name therefore share it, and a search by name cannot tell them apart.
    /// </summary>
    public string m_typeOfWater = "Deep Blue Ocean";
    public string? m_profileRename;
    public bool m_userCustomProfile;

    // Post-processing under water.
    public VolumeProfile? m_postProcessProfileBuiltIn;
    public string m_postProcessingProfileGUIDBuiltIn = "";
    public bool m_directToCamera = true;
    public string m_postProcessingProfileGUIDMainline = "";
    public string m_postProcessingProfileGUIDPremium = "";

    // Fog and colour under water.
    public Gradient? m_underwaterFogGradient;
    public Color m_underwaterFogColor = new(0, 1, 1, 1);
    public float m_underwaterFogDepth = 100;
    public float m_underwaterFogDistance = 45;
    public float m_underwaterNearFogDistance = -4;
    public float m_underwaterFogDensity = 0.045f;
    public float m_constUnderwaterPostExposure;
    /// <summary>
    /// Both keys hold 0, the default of the constant exposure above, so the curve and the constant
    /// agree at either end until one of them is edited.
    /// </summary>
    public Curve m_gradientUnderwaterPostExposure = new(new CurveKey(0, 0), new CurveKey(1, 0));
    public Color m_constUnderwaterColorFilter = Color.White;
    /// <summary>
    /// Created afresh for each look, so two new looks do not share a gradient, and editing one
    /// leaves the other as it was.
    /// </summary>
    public Gradient m_gradientUnderwaterColorFilter = new();

    // Textures.
    public Texture? m_colorDepthRamp;
    public Texture? m_normalLayer0;
    public Texture? m_normalLayer1;
    public Texture? m_fadeNormal;
    public Texture? m_foamTexture;
    public Texture? m_foamAlphaRamp;
    public Texture? m_renderTexture;
    public Texture? m_foamBubbleTexture;
    /// <summary>
    /// Null until it is set, like the fog gradient and unlike the colour filter's, so check it
    /// before use.
    /// </summary>
    public Gradient? m_waterGradient;
    public int m_gradientTextureResolution = 128;
    public int m_foamTiling = 128;
    public int m_waterTiling = 256;

    // Waves.
    public float m_shorelineMovement = 0.1f;
    public float m_waveCount = 0.2f;
    public float m_waveSpeed = 3;
    public float m_waveSize = 0.26f;

    // The surface.
    public float m_transparentDistance = 10;
    public float m_foamDistance = 8;
    public float m_reflectionDistortion = 0.7f;
    public float m_reflectionStrength = 0.5f;
    public Color m_specularColor = Color.White;
    public float m_metallic = 0.25f;
    public float m_smoothness = 0.9f;
    public float m_normalStrength0 = 0.4f;
    public float m_normalStrength1 = 0.8f;
    public float m_fadeNormalStrength = 1;
    public float m_fadeStart = 32;
    public float m_fadeDistance = 128;

    // Foam.
    public float m_foamBubbleScale = 0.2f;
    /// <summary>
    /// Starts at eight times m_foamTiling and four times m_waterTiling, but the three are
    /// independent: changing one does not scale the others.
    /// </summary>
    public int m_foamBubbleTiling = 1024;
    public float m_foamStrength = 4;
    public float m_foamBubblesStrength = 1;
    public float m_foamEdge = 1;
    public float m_foamMoveSpeed = 0.3f;

    /// <summary>Writing does nothing: only an editor could record which asset the profile is.</summary>
    public VolumeProfile? PostProcessProfileBuiltIn { get => m_postProcessProfileBuiltIn; set { } }

    /// <summary>Does nothing: the warnings are an editor's.</summary>
    public void RemoveWarnings()
    {
    }
}
