/*
 * Switches the global weather on and off, starts and stops rain and snow, and sets the wind. The
 * rain and snow buttons go through OnSetRain or OnSetSnow to SetPrecipitation, which stores the
 * state in Values, acts on the weather and lets the rows follow. Wind goes through QuenliAPI
 * instead: ReadWind fills a value set and ApplyWind sends speed and direction together.
 * CreateWeatherSettingsUI builds the group for the weather layout; in the other layout the
 * lighting panel adds the wind rows itself, together with the override switch.
 */
namespace QuenliRoads.World;

// Rain, snow and wind.
public sealed partial class PhotoMode
{
    /// <summary>
    /// The order carries the meaning: clockwise from north, 45 degrees from one label to the next.
    /// </summary>
    private static readonly CompassLabels _windLabels = new(
        "Wind Direction (N)", "Wind Direction (NE)", "Wind Direction (E)", "Wind Direction (SE)",
        "Wind Direction (S)", "Wind Direction (SW)", "Wind Direction (W)", "Wind Direction (NW)");

    private HeaderRow m_lightingWeatherHeader => field ??= new(this, "Weather Settings");

    private SwitchRow m_quenliWeatherEnabled => field ??= new(this, "Weather Enabled")
    {
        Value = () => ref Values.m_quenliWeatherEnabled,
        Apply = enabled => m_weather?.SetWeatherStatus(enabled),
    };

    /// <summary>
    /// Rain and snow lock each other out at the buttons: this one is unusable while Values says
    /// that snow is falling, so the snow has to be stopped first.
    /// </summary>
    private ButtonRow m_quenliWeatherToggleRain => field ??= new(this, "Rain")
    {
        Caption = () => Values.m_quenliWeatherRain ? "Stop Rain" : "Start Rain",
        Clicked = OnToggleRainClicked,
        UsableWhen = () => !Values.m_quenliWeatherSnow,
        ShownWhen = () => Values.m_quenliWeatherEnabled,
    };

    private ButtonRow m_quenliWeatherToggleSnow => field ??= new(this, "Snow")
    {
        Caption = () => Values.m_quenliWeatherSnow ? "Stop Snow" : "Start Snow",
        Clicked = OnToggleSnowClicked,
        UsableWhen = () => !Values.m_quenliWeatherRain,
        ShownWhen = () => Values.m_quenliWeatherEnabled,
    };

    private HeaderRow m_quenliWindHeader => field ??= new(this, "Wind Settings");

    /// <summary>
    /// The switch sends a whole set of wind values, picked by LiveOrCaptured, since ApplyWind
    /// passes on no flag, only speed and direction.
    /// </summary>
    private SwitchRow m_quenliWindSettingsOverride => field ??= new(this, "Override Wind")
    {
        Value = () => ref Values.m_quenliWindSettingsOverride,
        Apply = overridden => ApplyWind(LiveOrCaptured(overridden)),
    };

    /// <summary>
    /// Apply ignores its argument and sends Values, because ApplyWind sets speed and direction as a
    /// pair. The row must therefore have stored the new direction by then. The weather layout gets
    /// no override switch, so there the slider shows whatever that value is.
    /// </summary>
    private SliderRow m_quenliWindDirection => field ??= new(this, "Wind Direction")
    {
        Value = () => ref Values.m_quenliWindDirection,
        Range = () => Ranges.m_quenliWindDirection,
        Apply = _ => ApplyWind(Values),
        LabelFor = _windLabels.At,
        ShownWhen = () => HasWeatherLayout || Values.m_quenliWindSettingsOverride,
    };

    private SliderRow m_quenliWindSpeed => field ??= new(this, "Wind Speed")
    {
        Value = () => ref Values.m_quenliWindSpeed,
        Range = () => Ranges.m_quenliWindSpeed,
        Apply = _ => ApplyWind(Values),
        ShownWhen = () => HasWeatherLayout || Values.m_quenliWindSettingsOverride,
    };

    public void SetQuenliWeatherEnabled(int index) => m_quenliWeatherEnabled.Choose(index);

    public void SetWindOverride(int index) => m_quenliWindSettingsOverride.Choose(index);

    public void SetQuenliWindDirection(float value) => m_quenliWindDirection.Slide(value);

    public void SetQuenliWindDirection(string text) => m_quenliWindDirection.Type(text);

    public void SetQuenliWindSpeed(float value) => m_quenliWindSpeed.Slide(value);

    public void SetQuenliWindSpeed(string text) => m_quenliWindSpeed.Type(text);

    public void OnToggleRainClicked() => OnSetRain(!Values.m_quenliWeatherRain);

    public void OnToggleSnowClicked() => OnSetSnow(!Values.m_quenliWeatherSnow);

    /// <summary>With <paramref name="valueOnly"/> the buttons show the state, but nothing is started or stopped.</summary>
    public void OnSetRain(bool on, bool valueOnly = false) => SetPrecipitation(
        m_quenliWeatherToggleRain, ref Values.m_quenliWeatherRain, on,
        valueOnly ? null : on ? weather => weather.PlayRain() : weather => weather.StopRain());

    /// <inheritdoc cref="OnSetRain"/>
    public void OnSetSnow(bool on, bool valueOnly = false) => SetPrecipitation(
        m_quenliWeatherToggleSnow, ref Values.m_quenliWeatherSnow, on,
        valueOnly ? null : on ? weather => weather.PlaySnow() : weather => weather.StopSnow());

    // Switched off in the rain, the weather keeps its rain switch on until that has ended. The row must not spring back.
    private static bool IsSwitchedOn(TessarocGlobalWeather weather) =>
        !weather.m_disableWeatherFX && (weather.m_enableRain || weather.m_enableSnow);

    /// <summary>
    /// The out arguments write into the value set even when the result is false. The result decides
    /// whether the wind rows are built.
    /// </summary>
    private static bool ReadWind(PhotoModeValues into) => QuenliAPI.GetQuenliWindSettings(
        out into.m_quenliWindSpeed, out into.m_quenliWindDirection, out into.m_quenliWindSettingsOverride);

    private static void ApplyWind(PhotoModeValues from) =>
        QuenliAPI.SetQuenliWindSettings(from.m_quenliWindSpeed, from.m_quenliWindDirection);

    private void SetPrecipitation(ButtonRow button, ref bool isFalling, bool on, Action<TessarocGlobalWeather>? change)
    {
        // While the button has no view, neither the value nor the weather changes.
        if (button.View is null)
            return;

        // The state is stored first, since the captions and the mutual lock read it when the rows
        // follow below. A null change, which valueOnly gives, leaves the weather as it is.
        isFalling = on;
        if (m_weather is { } weather)
            change?.Invoke(weather);
        LetRowsFollowValues();
    }

    private void CreateWeatherSettingsUI(UiRect panel)
    {
        // Set before the rows are added, so that the switch opens with the actual state. Without a
        // weather object it is off.
        Values.m_quenliWeatherEnabled = m_weather is { } weather && IsSwitchedOn(weather);
        AddRows(panel, m_lightingWeatherHeader, m_quenliWeatherEnabled, m_quenliWeatherToggleRain, m_quenliWeatherToggleSnow);
        if (ReadWind(Values))
            AddRows(panel, m_quenliWindHeader, m_quenliWindDirection, m_quenliWindSpeed);
    }

    /// <summary>
    /// The override has to stay last, after the two rows that it governs.
    /// </summary>
    private void RefreshWindRows() => Refresh(m_quenliWindDirection, m_quenliWindSpeed, m_quenliWindSettingsOverride);
}
