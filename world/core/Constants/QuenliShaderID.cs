/*
 * Gathers the strings and property ids through which code and shaders refer to the same things, so
 * that callers need not spell the names themselves. The strings are compile-time constants; the
 * ids are static values, each built once from its name when the runtime initializes the class, no
 * later than the first read of one. If building one of them throws, the class fails to initialize
 * and the ids can't be read, while the constants still can. The compiler ties no name to a shader,
 * so a rename has to be made on both sides.
 */
namespace QuenliRoads.World;

/// <summary>The shader names, keywords and property ids that the sky, the weather and the water share.</summary>
public static class QuenliShaderID
{
    // Shaders, passes and keywords.
    public const string m_cloudShaderName = "TsqS/VFX/Tsq_SkydomeCloudsHight";
    /// <summary>
    /// Holds the same text as m_engineSkyboxShader, so a comparison of shader names can't tell the
    /// two apart, and a rename has to change both.
    /// </summary>
    public const string m_tsqSkySkyboxShader = "TsqS/Skybox/Tsq_Procedural";
    public const string m_waterGrabPass = "GrabPass";
    /// <summary>
    /// CommandBufferManagerShaderID republishes this string under the same name. Its _grabID,
    /// though, is the integer 0, not the PropertyId that bears that name here.
    /// </summary>
    public const string _cbufName = "Echo_Refaction";
    /// <summary>
    /// Kept as a string, not an id: CommandBufferManagerShaderID builds its own PropertyId from it,
    /// and because a constant is copied at compile time, doing so doesn't initialize this class.
    /// </summary>
    public const string m_cameraOpaqueTexture = "_CameraOpaqueTexture";
    /// <summary>
    /// On and off are two keywords, not one that is set or cleared, so code that switches
    /// refraction has both names to deal with.
    /// </summary>
    public const string m_refractionOn = "_Tsq_MC_REFRACTION_ON";
    public const string m_refractionOff = "_Tsq_MC_REFRACTION_OFF";
    public const string m_engineSkyboxShader = "TsqS/Skybox/Tsq_Procedural";
    public const string m_engineSkyboxShaderHDRI = "TsqS/Skybox/Tsq_HDRI";
    public const string m_engineSkyboxShaderHDRIDefault = "Skybox/Cubemap";
    public const string m_engineSunQualityKeyword = "_SUNDISK_HIGH_QUALITY";
    public const string m_checkNameSpace = "Space";
    /// <summary>
    /// A fragment, not a full name: m_cloudShaderName ends in it. A text search matches letter for
    /// letter, so keep the spelling of the two in step.
    /// </summary>
    public const string m_checkCloudHeight = "CloudsHight";
    public const string BuiltInWaterShader = "TsqS/Tsq_Water";
    public const string PremiumWaterShader = "Shader Graphs/Tsq_Water_RP";
    /// <summary>
    /// The last segment of PremiumWaterShader, without "Shader Graphs/". The two are separate
    /// literals, so change them together.
    /// </summary>
    public const string PremiumWaterShaderFile = "Tsq_Water_RP";

    // Sky and clouds.
    public static readonly PropertyId m_cloudFade = new("Tsq_Clouds_Fade");
    public static readonly PropertyId m_cloudBrightness = new("Tsq_Cloud_Brightness");
    public static readonly PropertyId m_cloudAmbientColor = new("Tsq_AmbientColor");
    /// <summary>
    /// One of three sun directions: m_cloudSunDirection and m_skySunDirection have property names
    /// of their own, so a value written under this name doesn't reach them.
    /// </summary>
    public static readonly PropertyId m_SunDirection = new("Tsq_SunDirection");
    public static readonly PropertyId m_SunColor = new("Tsq_SunColor");
    public static readonly PropertyId m_cloudDomeBrightness = new("Tsq_SkyDome_Brightness");
    public static readonly PropertyId m_cloudSunDirection = new("Tsq_SunDirection_Clouds_HA");
    public static readonly PropertyId m_skySunDirection = new("Tsq_SunDirection_Sky");
    public static readonly PropertyId m_cloudOpacity = new("Tsq_Clouds_Opacity");
    public static readonly PropertyId m_cloudDomeFogColor = new("Tsq_SkyDome_Fog_Color");
    public static readonly PropertyId m_cloudDomeSunColor = new("Tsq_SkyDome_Sun_Color");
    public static readonly PropertyId m_cloudDomeFinalCloudColor = new("Tsq_SkyDome_FinalClouds_Color");
    public static readonly PropertyId m_cloudDomeFinalSkyColor = new("Tsq_SkyDome_FinalSky_Color");
    public static readonly PropertyId m_cloudHeightDensity = new("Tsq_Clouds_Hight_Density");
    public static readonly PropertyId m_cloudHeightThickness = new("Tsq_Clouds_Hight_Thickness");
    public static readonly PropertyId m_cloudSpeed = new("Tsq_Clouds_Speed_HA");
    /// <summary>
    /// The two fog names start with an underscore, while the other names in this group start with
    /// "Tsq_". The prefix is part of the name and can't be inferred from the group.
    /// </summary>
    public static readonly PropertyId m_tsqSkyFogHeight = new("_FogHeight");
    public static readonly PropertyId m_tsqSkyFogGradient = new("_FogGradient");

    // Rain and snow.
    public static readonly PropertyId m_rainIntensity = new("_Tsq_VFX_Weather_Intensity");
    public static readonly PropertyId m_weatherMainColor = new("_MainColor");
    public static readonly PropertyId m_weatherColor = new("_Color");

    // The water's surface.
    public static readonly PropertyId m_waterDepthRamp = new("_WaterDepthRamp");
    public static readonly PropertyId m_waterSmoothness = new("_Smoothness");
    public static readonly PropertyId m_waterFoamTex = new("_FoamTex");
    public static readonly PropertyId m_waterFoamTexTiling = new("_FoamTexTile");
    public static readonly PropertyId m_waterFoamRampAlpha = new("_FoamRampAlpha");
    public static readonly PropertyId m_waterFoamDepth = new("_FoamDepth");
    public static readonly PropertyId m_waterTransparentDepth = new("_TransparentDepth");
    public static readonly PropertyId m_waterReflectionDistortion = new("_ReflectionDistortion");
    public static readonly PropertyId m_waterReflectionStrength = new("_ReflectionStrength");
    public static readonly PropertyId m_waterWaveShoreMove = new("_WaveShoreMove");
    public static readonly PropertyId m_waterMetallic = new("_Metallic");
    public static readonly PropertyId m_underwaterColor = new("_UnderWaterColor");
    public static readonly PropertyId InvViewProjection = new("_InvViewProjection");
    public static readonly PropertyId CameraRoll = new("_CameraRoll");

    // Ripples and waves.
    public static readonly PropertyId _normalLayer0_ID = new("_NormalLayer0");
    public static readonly PropertyId _normalLayer1_ID = new("_NormalLayer1");
    public static readonly PropertyId _normalLayer2_ID = new("_NormalLayer2");
    /// <summary>
    /// The digit pairs a scale with its layer: this one goes with _normalLayer0_ID. A further layer
    /// needs both ids.
    /// </summary>
    public static readonly PropertyId _normalLayer0Scale_ID = new("_NormalLayer0Scale");
    public static readonly PropertyId _normalLayer1Scale_ID = new("_NormalLayer1Scale");
    public static readonly PropertyId _normalLayer2Scale_ID = new("_NormalLayer2Scale");
    public static readonly PropertyId _normalSpeed_ID = new("_NormalSpeed");
    public static readonly PropertyId _normalFadeStart_ID = new("_NormalFadeStart");
    public static readonly PropertyId _normalFadeDistance_ID = new("_NormalFadeDistance");
    public static readonly PropertyId _normalTile_ID = new("_NormalTile");
    public static readonly PropertyId _waveShoreClamp_ID = new("_WaveShoreClamp");
    public static readonly PropertyId _waveLength_ID = new("_WaveLength");
    public static readonly PropertyId _waveSteepness_ID = new("_WaveSteepness");
    public static readonly PropertyId _waveSpeed_ID = new("_WaveSpeed");
    /// <summary>
    /// Built from "_WaveDirection", as m_globalWind is, so both ids address one property name, and
    /// changing the text of just one parts them.
    /// </summary>
    public static readonly PropertyId _waveDirection_ID = new("_WaveDirection");
    public static readonly PropertyId _edgeWaterColor_ID = new("_EdgeWaterColor");
    public static readonly PropertyId _edgeWaterDist_ID = new("_EdgeWaterDist");

    // Refraction and foam.
    public static readonly PropertyId _grabID = new("_EchoTemp");
    public static readonly PropertyId m_foamBubblesTexture = new("_FoamBubbles");
    public static readonly PropertyId m_foamBubblesScale = new("_FoamBubblesScale");
    public static readonly PropertyId m_foamBubblesTiling = new("_FoamBubblesTile");
    public static readonly PropertyId m_foamStrength = new("_FoamStrength");
    public static readonly PropertyId m_foamBubblesStrength = new("_FoamBubblesStrength");
    public static readonly PropertyId m_foamEdge = new("_FoamEdge");
    public static readonly PropertyId m_foamMoveSpeed = new("_FoamMoveSpeed");
    /// <summary>
    /// Source and destination factors belong to one blend equation, so choose this value together
    /// with that of m_blendDST.
    /// </summary>
    public static readonly PropertyId m_blendSRC = new("_Tsq_SrcBlend");
    public static readonly PropertyId m_blendDST = new("_Tsq_DstBlend");

    // Shared by every shader.
    public static readonly PropertyId m_globalLightDirection = new("_Tsq_MainLightDir");
    public static readonly PropertyId m_globalLightColor = new("_Tsq_MainLightColor");
    public static readonly PropertyId m_globalLightIntensity = new("_Tsq_MainLightIntensity");
    public static readonly PropertyId m_globalLightSpecColor = new("_Tsq_MainLightSpecular");
    public static readonly PropertyId m_globalWind = new("_WaveDirection");
    public static readonly PropertyId m_globalReflectionTexture = new("_ReflectionTex");
    /// <summary>
    /// Not the clouds' ambient colour, whose name is "Tsq_AmbientColor": writing one leaves the
    /// other as it was.
    /// </summary>
    public static readonly PropertyId m_globalAmbientColor = new("_AmbientColor");
    public static readonly PropertyId m_premiumZTest = new("_ZTestTransparent");

    // Skyboxes.
    public static readonly PropertyId m_engineSkyboxGroundColor = new("_GroundColor");
    public static readonly PropertyId m_engineSkyboxAtmosphereThickness = new("_AtmosphereThickness");
    public static readonly PropertyId m_engineSkyboxSunDisk = new("_SunDisk");
    public static readonly PropertyId m_engineSkyboxSunSize = new("_SunSize");
    public static readonly PropertyId m_engineSkyboxSunSizeConvergence = new("_SunSizeConvergence");
    public static readonly PropertyId m_engineSkyboxTint = new("_SkyTint");
    /// <summary>
    /// The skybox tint has two names, "_Tint" here and "_SkyTint" in m_engineSkyboxTint, so the id
    /// has to be chosen by the shader in use.
    /// </summary>
    public static readonly PropertyId m_engineSkyboxTintHDRI = new("_Tint");
    public static readonly PropertyId m_engineSkyboxCubemap = new("_Tex");
    public static readonly PropertyId m_engineSkyboxExposure = new("_Exposure");
    public static readonly PropertyId m_engineSkyboxRotation = new("_Rotation");
}
