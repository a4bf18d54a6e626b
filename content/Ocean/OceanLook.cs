/*
 * Holds the water's settings in one place and turns them into materials. DeepBlue makes the entry,
 * which Ocean stores in the scene profile and passes to Surface for the upper side of the sea and
 * to Underside for the side seen from below. Both go through Rippled, which sets the draw queue
 * and the two normal layers they have in common, so the ripples match from above and below. The
 * materials are not owned here; the caller hands them to the scene.
 */
using static QuenliRoads.World.QuenliShaderID;

namespace QuenliRoads.Content;

/// <summary>The island's water: its entry in the scene profile, and the materials made from such an entry.</summary>
public static class OceanLook
{
    // First of all that is transparent, so that spray and rain are drawn over it.
    private const int Queue = DrawQueue.LastOpaque + 50;

    /// <summary>
    /// Makes a new entry at each call. Settings left out here, among them smoothness, tiling,
    /// specular colour and reflection distortion, keep their type's defaults, and the materials
    /// still read them. The textures are painted on first use, so the first call waits for them
    /// unless WaterTextures.PaintAhead has run.
    /// </summary>
    public static QuenliWaterProfileValues DeepBlue() => new()
    {
        m_waterGradient = new Gradient(
            (0, Color.Hex(0x8FE0CC, 0)),
            (0.2f, Color.Hex(0x4CCBC8, 0.28f)),
            (0.45f, Color.Hex(0x1FA3B0, 0.62f)),
            (0.72f, Color.Hex(0x12688F, 0.92f)),
            (0.98f, Color.Hex(0x0D4470))),
        m_transparentDistance = 20,
        m_normalLayer0 = WaterTextures.Ripples,
        m_normalLayer1 = WaterTextures.Ripples,
        m_fadeNormal = WaterTextures.Ripples,
        m_normalStrength0 = 0.17f,
        m_normalStrength1 = 0.17f,
        m_fadeNormalStrength = 0.07f,
        m_fadeStart = 20,
        m_fadeDistance = 140,
        m_waveSize = 0.09f,
        m_shorelineMovement = 0.08f,
        m_foamTexture = WaterTextures.Foam,
        m_foamTiling = 192,
        m_foamDistance = 1.2f,
        m_foamStrength = 4,
        m_reflectionStrength = 0.85f,
        m_underwaterFogGradient = new Gradient((0, Color.Hex(0x2F94B4)), (0.3f, Color.Hex(0x156488)), (1, Color.Hex(0x07233F))),
        m_underwaterFogDepth = 45,
        m_underwaterFogDistance = 55,
        m_underwaterFogDensity = 0.07f,
        m_constUnderwaterColorFilter = Color.Hex(0xAEE8FF),
        m_gradientUnderwaterColorFilter = Gradient.Constant(Color.Hex(0xAEE8FF)),
        m_gradientUnderwaterPostExposure = Curve.Smooth((0.2f, -1.6f), (0.33f, 0), (0.68f, 0), (0.8f, -1.6f)),
    };

    /// <summary>
    /// Reads the look once, while the material is built; a setting changed in the look afterwards
    /// has to be set on the material as well. What is added after Rippled is for the upper side
    /// alone: the third normal layer, waves, foam and reflection.
    /// </summary>
    public static Material Surface(QuenliWaterProfileValues look) =>
        Rippled(new Material(BuiltInWaterShader) { Name = "Quenli Ocean" }, look)
            .With(_normalLayer2_ID, look.m_fadeNormal)
            .With(_normalLayer2Scale_ID, look.m_fadeNormalStrength)
            .With(_normalFadeStart_ID, look.m_fadeStart)
            .With(_normalFadeDistance_ID, look.m_fadeDistance)
            .With(_waveSteepness_ID, look.m_waveSize)
            .With(m_waterWaveShoreMove, look.m_shorelineMovement)
            .With(m_waterTransparentDepth, look.m_transparentDistance)
            .With(m_waterFoamTex, look.m_foamTexture)
            .With(m_waterFoamTexTiling, look.m_foamTiling)
            .With(m_waterFoamDepth, look.m_foamDistance)
            .With(m_foamStrength, look.m_foamStrength)
            .With(m_waterReflectionDistortion, look.m_reflectionDistortion)
            .With(m_waterReflectionStrength, look.m_reflectionStrength)
            .With(m_waterSmoothness, look.m_smoothness)
            .With(m_globalLightSpecColor, look.m_specularColor);

    /// <summary>
    /// Culls front faces, so the sheet that Surface shows from above is drawn by this material from
    /// below.
    /// </summary>
    public static Material Underside(QuenliWaterProfileValues look) => Rippled(
        new Material("Water/Underside")
        {
            Name = QuenliConstants.quenliUnderwaterMaterial,
            State = new() { Cull = CullMode.Front },
        },
        look);

    private static Material Rippled(Material material, QuenliWaterProfileValues look)
    {
        // Set for both materials here, so the two sides of the sea keep the same place in the
        // drawing order.
        material.Queue = Queue;
        return material
            .With(_normalLayer0_ID, look.m_normalLayer0)
            .With(_normalLayer1_ID, look.m_normalLayer1)
            .With(_normalLayer0Scale_ID, look.m_normalStrength0)
            .With(_normalLayer1Scale_ID, look.m_normalStrength1)
            .With(_normalTile_ID, look.m_waterTiling);
    }
}
