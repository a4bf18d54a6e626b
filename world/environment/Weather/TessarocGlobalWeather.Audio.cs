/*
 * Sets the volume of rain and snow, and switches their sound and effects between air and water.
 * The volume setters and GetVolume lead to ApplyVolume, which touches running events only.
 * CheckUnderwaterParticlesVFX leads to Submerge, which treats each event by its state and then
 * swaps the reverb.
 */
namespace QuenliRoads.World;

// How loud the weather is, and how it sounds and looks from under water.
public sealed partial class TessarocGlobalWeather
{
    public float m_globalVolume = 1;
    public float m_thunderVolume = 1;

    /// <summary>The reverb above water.</summary>
    public ReverbPreset AudioReverbPreset;

    public ReverbFilter? AudioReverbFilter { get => field.OrNull(); set; }
    public QuenliAudioManager? QuenliAudioManager { get => field.OrNull(); set; }

    public float RainVolume { get => m_rainVolume; set => Change(ref m_rainVolume, value, static w => w.UpdateAudioVolume()); }
    public float SnowVolume { get => m_snowVolume; set => Change(ref m_snowVolume, value, static w => w.UpdateAudioVolume()); }

    public float GlobalVolume
    {
        get => m_globalVolume;
        set => Change(ref m_globalVolume, value, static w => w.UpdateAudioVolume());
    }

    public void UpdateAudioVolume() => Guard("Updating audio volumes had a issue ", static weather =>
    {
        weather.ApplyVolume(weather._rain);
        weather.ApplyVolume(weather._snow);
    });

    /// <summary>Takes the volumes from the audio manager.</summary>
    public void GetVolume() => Guard("Get Volume had a issue ", static weather =>
    {
        weather.QuenliAudioManager ??= QuenliAudioManager.Instance;
        if (weather.QuenliAudioManager is not { } manager)
            return;
        // These three go through setters that reapply the sound on a change; the thunder volume is
        // a plain field and is only stored.
        weather.GlobalVolume = manager.m_masterVolume;
        weather.RainVolume = manager.m_rainVolume;
        weather.SnowVolume = manager.m_snowVolume;
        weather.m_thunderVolume = manager.m_thunderVolume;
    });

    public void CheckUnderwaterParticlesVFX(bool isUnderwater) =>
        Guard("Check underwater particles had a issue ", isUnderwater, static (weather, below) => weather.Submerge(below));

    // An event may end during a dive: its last flakes must not fall there, nor its sound stay muffled for the next one.
    private static void Submerge(Precipitation kind, bool isUnderwater, params ReadOnlySpan<ParticleEmitter?> effects)
    {
        kind.Sound?.Spatial = isUnderwater && (kind.IsRunning || kind.IsEnding) ? 1 : 0;
        // A dive stops the emitters in every state, but surfacing restarts them only for a running
        // event.
        if (!kind.IsRunning && !isUnderwater)
            return;

        foreach (var effect in effects)
            effect.SetPlaying(!isUnderwater);
    }

    private void ApplyVolume(Precipitation kind)
    {
        // An ending event keeps the level its fade has reached. For a running one, a global volume
        // of 0.5 and an own volume of 0.8 give 0.4.
        if (kind.IsRunning)
            kind.Sound?.Volume = m_globalVolume * kind.Volume;
    }

    private void Submerge(bool isUnderwater)
    {
        Submerge(_rain, isUnderwater, m_rainVFX);
        Submerge(_snow, isUnderwater, m_snowParticles, m_snowVFX);
        // The curtain is switched through Enabled, so it is not in the emitter lists above. A dive
        // hides it in any case; surfacing shows it again only while it rains.
        if (IsRaining || isUnderwater)
            m_rainParticles?.Enabled = !isUnderwater;
        AudioReverbFilter?.Preset = isUnderwater ? ReverbPreset.Underwater : AudioReverbPreset;
    }
}
