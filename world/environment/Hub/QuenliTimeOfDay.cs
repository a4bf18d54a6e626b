namespace QuenliRoads.World;

/// <summary>The world's clock. The scene profile holds it and the hub advances it.</summary>
public sealed class QuenliTimeOfDay
{
    private const float MinutesPerHour = 60;
    private const int HoursPerDay = 24;
    private const float LastMinute = 59.1f;

    public QuenliConstants.TimeOfDayStartingMode m_todStartingType;
    public bool m_todEnabled;

    /// <summary>Minutes of the day that pass in one second of play.</summary>
    public float m_todDayTimeScale;

    public int m_todHour;
    public float m_todMinutes;

    /// <summary>The time as a fraction of the day, at which every curve and gradient of the sky is read.</summary>
    public float DayFraction => (m_todHour * MinutesPerHour + m_todMinutes) / (HoursPerDay * MinutesPerHour);

    public void Set(int hour, float minutes)
    {
        m_todHour = hour;
        m_todMinutes = minutes;
    }

    internal void Advance(float seconds)
    {
        if (m_todEnabled)
            m_todMinutes += seconds * m_todDayTimeScale;
        if (m_todMinutes > LastMinute)
            Set(m_todHour + 1, 0);
        if (m_todHour >= HoursPerDay)
            m_todHour = 0;
    }
}
