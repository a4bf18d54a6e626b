/*
 * Runs what is seen and heard under water: caustics on the main light, particles, the horizon and
 * the looping sound. PrepareScenery gathers the parts and hides them, ShowDepths starts the
 * caustics timer and shows them, and HideDepths undoes both. ShowScenery is the common switch
 * behind all three. The timer calls CausticsAnimation, which moves m_indexNumber through the
 * textures.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// Caustics, particles, the horizon and the sounds.
public sealed partial class QuenliUnderwaterEffects
{
    public readonly List<MeshRenderer> m_horizonMeshRenders = [];
    public bool m_useCaustics = true;
    public int m_framesPerSecond = 24;
    public float m_causticSize = 15;
    public List<Texture> m_causticTextures = [];
    public List<Texture> m_causticTexturesPremium = [];
    /// <summary>
    /// The frame to show next. It is not reset between dives, so the animation goes on where it
    /// stopped.
    /// </summary>
    public int m_indexNumber;
    public float m_playbackVolume = 0.5f;
    public SoundClip? m_submergeSoundFXDown;
    public SoundClip? m_submergeSoundFXUp;
    public SoundClip? m_underwaterSoundFX;
    public List<ParticleEmitter> m_surfaceVisualEffects = [];

    private Routine? _caustics;

    public SceneObject? m_underwaterParticles { get => field.OrNull(); set; }

    public ParticleEmitter? m_underwaterParticleSystem { get => field.OrNull(); set; }

    public SceneObject? m_horizonObject { get => field.OrNull(); set; }

    /// <summary>The sun, or at night the moon: it carries the caustics and tints the fog.</summary>
    public Light? m_mainLight { get => field.OrNull(); set; }

    public SoundSource? m_audioSource { get => field.OrNull(); set; }

    public SoundSource? m_audioSourceUnderwater { get => field.OrNull(); set; }

    public Material? m_underwaterMaterial { get => field.OrNull(); set; }

    public void SetPremiumVisualEffectsState(List<ParticleEmitter> effects)
    {
        foreach (var effect in effects)
        {
            // These effects belong above the surface, so they are disabled under water and, once
            // above it, enabled before they are played.
            effect.OrNull()?.Enabled = !IsUnderwater;
            if (!IsUnderwater)
                effect.OrNull()?.Play();
        }
    }

    /// <summary>Shows the next frame of the caustics. With no frames there are none.</summary>
    public void CausticsAnimation()
    {
        if (IsPremium || m_mainLight is not { } light || m_causticTextures.Count == 0)
            return;

        // The list may have become shorter since the last tick: index 7 with 4 textures becomes 3,
        // where it would otherwise be out of range.
        m_indexNumber %= m_causticTextures.Count;
        light.CookieSize = m_causticSize;
        light.Cookie = m_causticTextures[m_indexNumber];
        m_indexNumber = (m_indexNumber + 1) % m_causticTextures.Count;
    }

    public void UpdateUnderwaterMaterial() =>
        m_underwaterMaterial?.Properties.Set(QuenliShaderID.m_underwaterColor, m_mainLight?.Color ?? Color.Hex(0xCFCFCF));

    /// <summary>
    /// The looping sound changes at once, while crossing sounds take the stored volume the next
    /// time one is played.
    /// </summary>
    public void SetNewUnderwaterSoundFXVolume(float value)
    {
        m_playbackVolume = value;
        m_audioSourceUnderwater?.Volume = value;
    }

    /// <summary>
    /// Searches only for what is still missing, so a light or material set by hand is kept.
    /// </summary>
    private void FindLightAndMaterial()
    {
        m_mainLight ??= QuenliUtils.GetMainDirectionalLight(create: false, parent: true);
        m_underwaterMaterial ??= QuenliUtils.GetWaterMaterial(waterSurfaceObject, getUnderWaterMaterial: true);
    }

    private void PrepareScenery()
    {
        m_audioSource ??= Object.Add<SoundSource>();
        var loop = m_audioSourceUnderwater ??= Object.Add<SoundSource>();
        (loop.Clip, loop.Loops, loop.Volume) = (m_underwaterSoundFX, true, m_playbackVolume);
        m_underwaterParticleSystem = m_underwaterParticles?.Get<ParticleEmitter>();
        // The horizon object stays active, and its renderers are switched instead. They have to be
        // collected before ShowScenery runs, since it goes through that list and would leave the
        // horizon visible.
        m_horizonObject?.SetActive(true);
        m_horizonObject?.GetAllInTree(results: m_horizonMeshRenders);
        ShowScenery(false);
    }

    private void ShowDepths()
    {
        // Stops the timer of an earlier call first; two running at once would advance the frames
        // twice as fast.
        _caustics?.Stop();
        // The interval is 1/24 of a second, about 0.042, at 24 frames. A rate of 0 or less counts
        // as 1, which avoids a division by zero.
        if (m_useCaustics && m_causticTextures.Count > 0)
            _caustics = CallEvery(0, 1f / Math.Max(m_framesPerSecond, 1), CausticsAnimation);
        ShowScenery(true);
    }

    private void HideDepths()
    {
        _caustics?.Stop();
        // Stopping the timer leaves the last frame on the light, so it is removed here. The sun
        // and moon are cleared too, as either may have been the main light when a frame was set.
        m_mainLight?.Cookie = null;
        Weather?.m_sunLight?.Cookie = null;
        Weather?.m_moonLight?.Cookie = null;

        // Above water the scene's fog is the newer of the two.
        if (m_supportFog && IsUnderwater)
            UpdateSurfaceFog();
        ShowScenery(false);
    }

    private void ShowScenery(bool shown)
    {
        // On the premium pipeline the horizon renderers stay off, even when the rest is shown.
        foreach (var renderer in m_horizonMeshRenders)
            renderer.OrNull()?.Enabled = shown && !IsPremium;

        m_underwaterParticles?.SetActive(shown);
        if (shown)
        {
            m_underwaterParticleSystem?.Play();
            m_audioSourceUnderwater?.Play();
        }
        else
        {
            m_underwaterParticleSystem?.Stop();
            m_audioSourceUnderwater?.Stop();
        }
    }

    private void PlayCrossing(SoundClip? sound)
    {
        if (sound is not null)
            m_audioSource?.PlayOnce(sound, m_playbackVolume);
    }
}
