/*
 * Shows and edits the hour, the running state and the speed of the scene's clock. A row keeps its
 * value in Values, and its Apply passes a change straight on to the clock. ReadTimeOfDay and
 * WriteTimeOfDay carry the same three settings between a clock and a value set in one go. The
 * clock holds hours and minutes apart while the slider works in fractional hours, so HoursOf and
 * SetHours must stay the inverse of each other.
 */
namespace QuenliRoads.World;

// The clock rows. They write the scene profile's clock, which is the one that the hub follows.
public sealed partial class PhotoMode
{
    private const float MinutesPerHour = 60;

    private static QuenliTimeOfDay? TimeOfDay => m_sceneProfile?.m_quenliTimeOfDay;

    private HeaderRow m_lightingGeneralHeader => field ??= new(this, "Time Of Day Settings");

    private SliderRow m_quenliTime => field ??= new(this, "Current Time")
    {
        Value = () => ref Values.m_quenliTime,
        Range = () => Ranges.m_quenliTime,
        Apply = hours => SetHours(TimeOfDay, hours),
    };

    private SwitchRow m_quenliTimeOfDayEnabled => field ??= new(this, "Time of Day Enabled")
    {
        Value = () => ref Values.m_quenliTimeOfDayEnabled,
        Apply = runs => TimeOfDay?.m_todEnabled = runs,
    };

    private SliderRow m_quenliTimeScale => field ??= new(this, "Time Scale")
    {
        Value = () => ref Values.m_quenliTimeScale,
        Range = () => Ranges.m_quenliTimeScale,
        Apply = scale => TimeOfDay?.m_todDayTimeScale = scale,
        ShownWhen = () => Values.m_quenliTimeOfDayEnabled,
    };

    public void SetQuenliTime(float value) => m_quenliTime.Slide(value);

    public void SetQuenliTime(string text) => m_quenliTime.Type(text);

    public void SetQuenliTimeOfDayEnabled(int index) => m_quenliTimeOfDayEnabled.Choose(index);

    public void SetQuenliTimeScale(float value) => m_quenliTimeScale.Slide(value);

    public void SetQuenliTimeScale(string text) => m_quenliTimeScale.Type(text);

    /// <summary>
    /// MinutesPerHour is a float, so the division keeps the fraction: 13 hours and 45 minutes give
    /// 13.75.
    /// </summary>
    private static float HoursOf(QuenliTimeOfDay time) => time.m_todHour + time.m_todMinutes / MinutesPerHour;

    /// <summary>
    /// 13.75 splits into hour 13 and 0.75 * 60 = 45 minutes. Without a clock nothing is done.
    /// </summary>
    private static void SetHours(QuenliTimeOfDay? time, float hours) => time?.Set((int)hours, hours % 1 * MinutesPerHour);

    private static void ReadTimeOfDay(PhotoModeValues into)
    {
        // Without a clock the value set keeps what it held.
        if (TimeOfDay is not { } time)
            return;

        into.m_quenliTime = HoursOf(time);
        into.m_quenliTimeOfDayEnabled = time.m_todEnabled;
        into.m_quenliTimeScale = time.m_todDayTimeScale;
    }

    private static void WriteTimeOfDay(QuenliTimeOfDay? time, PhotoModeValues from)
    {
        SetHours(time, from.m_quenliTime);
        time?.m_todEnabled = from.m_quenliTimeOfDayEnabled;
        time?.m_todDayTimeScale = from.m_quenliTimeScale;
    }
}
