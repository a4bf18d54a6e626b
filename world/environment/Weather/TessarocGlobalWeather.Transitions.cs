namespace QuenliRoads.World;

// The transition clock, and the drivers that step a blend towards an event or away from it.
public sealed partial class TessarocGlobalWeather
{
    private const float ClockRate = 0.05f;

    public float m_weatherFadeDuration = 30;
    public float TransationTime;

    /// <summary>Whether the change in progress skips the fade.</summary>
    public bool m_instantVFX;

    /// <summary>While set, blends go straight to their targets and leave the clock alone.</summary>
    private bool _holdsTarget;

    /// <summary>Whether the weather, and not the atmosphere, is the one to write sky, sun, fog and ambient light.</summary>
    public bool OwnsTheSky => IsRaining || IsSnowing || (m_weatherSystemActive && (_rain.IsEnding || _snow.IsEnding));

    /// <summary>Whether neither rain nor snow is fading in or out.</summary>
    public bool IsSettled => IsRainingFinished && IsSnowingFinished;

    /// <summary>The progress of the transition. Each call is a tick, so a blend of more values runs faster.</summary>
    public float GetFadeTime()
    {
        if (m_disableWeatherFX || m_instantVFX || _holdsTarget || m_weatherFadeDuration <= 0)
            return 1;
        TransationTime += Time.Delta * ClockRate;
        return TransationTime / m_weatherFadeDuration;
    }

    public void UpdateWeatherSystem() => Guard("Updating weather systems had a issue ", static weather =>
    {
        if (Stored.Replace(ref weather.IsCurrentSettingsSet, true))
            weather.GetCurrentSettings();
        weather.Drive(weather._snow);
        weather.Drive(weather._rain);
    });

    public bool EnableRainSystem() => Guard("Enable Rain had a issue ", static weather => weather.FadeIn(weather._rain));

    public bool DisableRainSystem() => Guard("Disable Rain had a issue ", static weather => weather.FadeOut(weather._rain));

    public bool EnableSnowSystem() => Guard("Enable Snow had a issue ", static weather => weather.FadeIn(weather._snow));

    public bool DisableSnowSystem() => Guard("Disable Snow had a issue ", static weather => weather.FadeOut(weather._snow));

    /// <summary>Whether a kind with this intensity and volume has arrived at the weather that is now asked for.</summary>
    public bool FinishedWeatherCheck(float intensity, float volume) =>
        WeatherGuard.Run("Finish weather check had a issue ", (Weather: this, intensity, volume),
            static call => call.Weather.HasArrived(call.intensity, call.volume));

    public bool FinishedVolumeCheck(float target, SoundSource source) =>
        WeatherGuard.Run("Finish volume check had a issue ", (target, source), static call => call.source.Volume == call.target);

    /// <summary>An event can outlast half a day, so its look goes on following the clock after the blend has finished.</summary>
    public void SetAllAfterFinishedLerping(WeatherSettings settings) =>
        Guard("Set all settings had a issue ", settings, static (weather, look) =>
        {
            weather._holdsTarget = true;
            weather.BlendLook(toWeather: true, look);
            weather._holdsTarget = false;
        });

    private bool HasArrived(float intensity, float volume)
    {
        if (!IsRaining && !IsSnowing)
            return intensity == 0;
        if (!IsRaining && m_snowCoverAlwaysEnabled && m_snowAudioSource is { } sound)
            return FinishedVolumeCheck(Maths.Clamp01(m_globalVolume * volume), sound);
        return intensity == 1;
    }

    /// <summary>A clock that starts again needs fresh start levels too, or a blend in progress would jump back.</summary>
    private void RestartTransition()
    {
        TransationTime = 0;
        _rain.IsRising = !_rain.IsRunning;
        _snow.IsRising = !_snow.IsRunning;
    }

    private void Drive(Precipitation kind)
    {
        if (kind.Effect is null)
            return;

        kind.PrepareSound();
        if (!kind.IsEnabled)
        {
            CutShort(kind);
            return;
        }

        if (kind == _snow || !IsSnowing)
        {
            if (kind.IsRunning)
                kind.FadeIn();
            (kind.IsRunning ? OtherThan(kind) : kind).FadeOut();
        }

        UpdateCloudSettings();
    }

    /// <summary>A kind that is switched off in mid-event ends at once, so that the sky is not left as it was.</summary>
    private void CutShort(Precipitation kind)
    {
        kind.IsFinished &= !kind.IsRunning;
        kind.IsRunning = false;
        _holdsTarget = true;
        kind.FadeOut();
        _holdsTarget = false;
        kind.Silence();
        kind.SetIntensity(0);
    }

    private bool FadeIn(Precipitation kind)
    {
        kind.IsRunning = true;
        kind.PrepareSound();
        if (kind.Sound is { IsPlaying: false })
            kind.Sound.Play();
        kind.Follow(m_player);

        if (kind.IsFinished)
        {
            SetAllAfterFinishedLerping(kind.Settings);
            kind.SustainEffects();
        }

        if (kind.IsFinished || !m_weatherSystemActive)
            return true;

        Step(kind, rising: true);

        // With the sound turned off the volume is at its target from the start, so it cannot end the blend alone.
        kind.IsFinished = kind.Intensity == 1 && FinishedWeatherCheck(kind.Intensity, kind.Volume);
        if (kind.IsFinished)
            UpdateAllSystems(false);
        return kind.IsFinished;
    }

    private bool FadeOut(Precipitation kind)
    {
        kind.PrepareSound();
        if (kind.IsFinished || !m_weatherSystemActive)
            return true;

        kind.Follow(m_player);
        Step(kind, rising: false);
        if (kind.Intensity == 0)
            Finish(kind);
        return kind.IsFinished;
    }

    private void Step(Precipitation kind, bool rising)
    {
        if (kind.IsRising != rising)
            kind.TakeStartLevels(rising);

        var volume = Blend(kind.StartVolume, rising ? kind.Volume * m_globalVolume : 0);
        kind.Sound?.Volume = volume;
        kind.SetIntensity(Blend(kind.StartIntensity, rising ? 1 : 0));
        if (kind.Effect is not null)
            kind.StepEffects(rising);

        // The event that follows owns the environment.
        if (!rising && OtherThan(kind).IsRunning)
            return;

        BlendLook(rising, kind.Settings);
        if (m_modifyWind)
            SetWindToWeather(rising, kind.Settings);
    }

    private void Finish(Precipitation kind)
    {
        kind.IsFinished = true;
        kind.IsRunning = false;
        kind.Silence();
        kind.StopEffects();
        UpdateAllSystems(false);
        if (kind == _rain)
            IsThundering = false;

        var other = OtherThan(kind);
        if (other.IsRunning || other.IsEnding)
            return;

        if (Stored.Replace(ref m_disableWeatherFX, false))
            EnableRain = EnableSnow = false;
        m_weatherSystemActive = false;
        m_instantVFX = false;
    }

    private float Blend(float from, float to) => Maths.Lerp(from, to, GetFadeTime());

    private Color Blend(Color from, Color to) => Color.Lerp(from, to, GetFadeTime());

    /// <summary>An unset target gives none, and costs no tick.</summary>
    private float? Blend(float from, float? to) => to is { } target ? Blend(from, target) : null;

    private Color? Blend(Color from, Color? to) => to is { } target ? Blend(from, target) : null;

    private float? Now(Curve? curve) => curve?.Evaluate(m_currentTime);

    private Color? Now(Gradient? gradient) => gradient?.Evaluate(m_currentTime);
}
