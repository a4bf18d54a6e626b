/*
 * Holds the rules for reading a reflection mask together with a stored copy of a profile's
 * reflection settings. ReflectionMasker asks Accepts whether a pixel counts, and calls Process
 * when the answer has changed. Process stores the profile's settings through Get and then switches
 * the profile through SetState; Set writes the stored settings back.
 */
namespace QuenliRoads.World;

/// <summary>The channel of the mask that counts; with all four, any one of them may.</summary>
public enum ReflectionMaskerChannelSelection
{
    R,
    G,
    B,
    A,
    RGBA,
}

/// <summary>
/// A painted mask over a terrain, and a copy of the profile's reflection settings from before it last took effect.
/// </summary>
public sealed class ReflectionMaskerData
{
    /// <summary>
    /// Only a PixelTexture can be read; ReflectionMasker logs an error for another kind and treats
    /// the place as unpainted.
    /// </summary>
    public Texture? m_maskingTexture;
    public ReflectionMaskerChannelSelection m_channelSelection;
    public float m_minValue = 0.35f;
    public float m_maxValue = 1;
    public bool m_enableReflections;
    public bool m_allowMSAA;
    public bool m_enableHDR;
    public bool m_enableHeightFeatures;
    public float m_disableHeightValue;
    public bool m_enableCustomDistance;
    public bool m_enableMultiLayerDistances;
    public float m_reflectionDistance;
    public float[] m_reflectionDistances = new float[Layers.Count];

    public QuenliPlanarReflections? m_planarReflections { get => field.OrNull(); set; }

    public QuenliPlanarReflectionsPremium? m_planarReflectionsPremium { get => field.OrNull(); set; }

    /// <summary>
    /// Get and Set mirror each other field by field, so a setting added to one belongs in the other
    /// too, or it would not survive the round trip.
    /// </summary>
    public void Get(SceneProfile profile)
    {
        m_enableReflections = profile.m_enableReflections;
        m_allowMSAA = profile.m_allowMSAA;
        m_enableHDR = profile.m_useHDR;
        m_enableHeightFeatures = profile.m_enableDisabeHeightFeature;
        m_disableHeightValue = profile.m_disableHeight;
        m_enableCustomDistance = profile.m_useCustomRenderDistance;
        m_enableMultiLayerDistances = profile.m_enableLayerDistances;
        m_reflectionDistance = profile.m_customRenderDistance;
        // The elements are copied into a new array, so a later change to the profile's distances
        // does not alter the stored ones. Set does the same in the other direction.
        m_reflectionDistances = [.. profile.m_customRenderDistances];
    }

    public void Set(SceneProfile profile)
    {
        profile.m_enableReflections = m_enableReflections;
        profile.m_allowMSAA = m_allowMSAA;
        profile.m_useHDR = m_enableHDR;
        profile.m_enableDisabeHeightFeature = m_enableHeightFeatures;
        profile.m_disableHeight = m_disableHeightValue;
        profile.m_useCustomRenderDistance = m_enableCustomDistance;
        profile.m_enableLayerDistances = m_enableMultiLayerDistances;
        profile.m_customRenderDistance = m_reflectionDistance;
        profile.m_customRenderDistances = [.. m_reflectionDistances];
    }

    /// <summary>
    /// The height feature follows the reflections, so both fields get the same value whatever the
    /// profile held before.
    /// </summary>
    public void SetState(SceneProfile profile, bool state) =>
        profile.m_enableReflections = profile.m_enableDisabeHeightFeature = state;

    public void Process(SceneProfile profile, bool state)
    {
        // The copy must be taken first, because SetState overwrites two of the fields it covers.
        // If reflections were on and state is false, m_enableReflections keeps true here while the
        // profile gets false.
        Get(profile);
        SetState(profile, state);
    }

    /// <summary>Whether the selected channel of a pixel, or any of them, lies within the range.</summary>
    internal bool Accepts(Color pixel) => m_channelSelection switch
    {
        ReflectionMaskerChannelSelection.R => Accepts(pixel.R),
        ReflectionMaskerChannelSelection.G => Accepts(pixel.G),
        ReflectionMaskerChannelSelection.B => Accepts(pixel.B),
        ReflectionMaskerChannelSelection.A => Accepts(pixel.A),
        _ => Accepts(pixel.R) || Accepts(pixel.G) || Accepts(pixel.B) || Accepts(pixel.A),
    };

    /// <summary>
    /// Both ends belong to the range: with 0.35 to 1, a channel of 0.35 passes and 0.34 does not.
    /// If the minimum exceeds the maximum, nothing passes.
    /// </summary>
    private bool Accepts(float channel) => channel >= m_minValue && channel <= m_maxValue;
}
