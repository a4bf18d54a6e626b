namespace QuenliRoads.World;

/// <summary>The ambient sound of each quarter of the day.</summary>
public sealed class PremiumTimeOfDayAmbientProfile : DataAsset
{
    public SoundClip? m_morningAmbient, m_afternoonAmbient, m_eveningAmbient, m_nightAmbient;
    public float m_masterVolume = 0.55f;
    public float m_weatherVolumeMultiplier = 0.25f;

    /// <summary>When morning, afternoon, evening and night begin.</summary>
    public Vector4 m_timeOfDayIntervals = new(0, 0.25f, 0.5f, 0.75f);

    /// <summary>The clip of the period that the time falls in, and that of the period before.</summary>
    public void GetCurrentClips(float time, out SoundClip? current, out SoundClip? previous)
    {
        (current, previous) =
            IsIn(0) ? (m_morningAmbient, m_nightAmbient)
            : IsIn(1) ? (m_afternoonAmbient, m_morningAmbient)
            : IsIn(2) ? (m_eveningAmbient, m_afternoonAmbient)
            : (m_nightAmbient, m_eveningAmbient);

        bool IsIn(int period) => time >= m_timeOfDayIntervals[period] && time < m_timeOfDayIntervals[period + 1];
    }

    /// <summary>Warns of the first clip that is missing.</summary>
    public bool Validate() =>
        IsSet(m_morningAmbient, "Morning clip is null") && IsSet(m_afternoonAmbient, "Afternoon clip is null") &&
        IsSet(m_eveningAmbient, "Evening clip is null") && IsSet(m_nightAmbient, "Night clip is null");

    private static bool IsSet(SoundClip? clip, string warning)
    {
        if (clip is null)
            Log.Warning(warning);
        return clip is not null;
    }
}
