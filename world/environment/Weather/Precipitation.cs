namespace QuenliRoads.World;

/// <summary>
/// The state of one kind of weather event, and the few steps in which rain and snow differ. An event is idle (finished),
/// running, or ending (neither running nor finished).
/// </summary>
internal abstract class Precipitation
{
    public WeatherSettings Settings = new();
    public bool IsEnabled = true;
    public bool IsRunning;

    /// <summary>Whether the last blend, in either direction, has reached its target.</summary>
    public bool IsFinished;

    /// <summary>Whether the start levels were taken for a blend towards the event, and not for one away from it.</summary>
    public bool IsRising;

    public float Intensity, NewIntensity, StartIntensity;
    public float Volume = 1, StartVolume;
    public float StepSize = 0.05f;
    public float Wait, Duration, SampleStrength, ActualChance, RandomValue;

    public SoundSource? Sound { get => field.OrNull(); set; }

    /// <summary>The object that shows the event and carries its sound. Without one the event is never blended.</summary>
    public abstract SceneObject? Effect { get; }

    public bool IsEnding => !IsRunning && !IsFinished && Effect is not null;

    protected abstract float HeightAbovePlayer { get; }

    /// <summary>One step of the blend towards the event.</summary>
    public abstract void FadeIn();

    /// <summary>One step of the blend away from it.</summary>
    public abstract void FadeOut();

    public abstract void SetIntensity(float intensity);

    public abstract void StepEffects(bool enabling);

    /// <summary>Keeps the effects in tune with the time of day and the wind once the event is in full swing.</summary>
    public abstract void SustainEffects();

    public abstract void StopEffects();

    public virtual void TakeStartLevels(bool rising)
    {
        IsRising = rising;
        StartIntensity = Intensity;
        StartVolume = Sound?.Volume ?? 0;
    }

    public void PrepareSound()
    {
        Sound ??= Effect?.Get<SoundSource>() ?? Effect?.Add(new SoundSource { Volume = 0, Loops = true });
        Sound?.Clip = Settings.m_ambientAudio;
    }

    public void Silence()
    {
        Sound?.Stop();
        Sound?.Volume = 0;
    }

    public void Follow(Transform? player)
    {
        if (player is not null)
            Effect?.Transform.Position = player.Position + Vector3.Up * HeightAbovePlayer;
    }

    /// <summary>Counts the wait down and, once it has run out, rolls for an event. A failed roll begins a new wait.</summary>
    public bool WaitAndRoll()
    {
        Wait -= Time.Delta;
        if (Wait >= 0)
            return false;

        ActualChance = SampleStrength * Settings.m_chance;
        RandomValue = Chance.Next();
        Duration = Settings.RollDuration();
        if (RandomValue < ActualChance)
            return true;

        Wait = Settings.RollWait();
        return false;
    }
}
