/*
 * Offers fog controls in two layouts that share the colour row. AddFogRows lists the override
 * switch and the full set of fog values, while AddExtraFogRows lists only a colour and a distance
 * to add to the weather's fog. The override, mode, start, end and density rows and SetFogColor end
 * in UpdateFogSettings, which decides what is sent. The two extra distance rows call their own
 * functions directly.
 */
namespace QuenliRoads.World;

// The fog rows. With the global weather they add to its fog; without it, they are the fog.
public sealed partial class PhotoMode
{
    /// <summary>
    /// Asks the scene's live fog mode, not Values.m_fogMode, so the rows that depend on it follow a
    /// new mode only after it has been applied.
    /// </summary>
    private static bool IsFogLinear => Lighting.FogMode == FogMode.Linear;

    private HeaderRow m_lightingFogHeader => field ??= new(this, "Fog Settings");

    private SwitchRow m_quenliFogOverride => field ??= new(this, "Override Fog")
    {
        Value = () => ref Values.m_fogOverride,
        Apply = _ => UpdateFogSettings(),
    };

    /// <summary>
    /// Labels and modes are paired by position: index 1 stores FogMode.Exponential.
    /// </summary>
    private DropdownRow<FogMode> m_quenliFogMode => field ??= new(
        this, "Fog Mode", PhotoModeValues.GetFogModeOptions(), [FogMode.Linear, FogMode.Exponential, FogMode.ExponentialSquared])
    {
        Value = () => ref Values.m_fogMode,
        Apply = _ => UpdateFogSettings(),
        ShownWhen = () => Values.m_fogOverride,
    };

    /// <summary>
    /// Has no Apply of its own: the click opens the picker, and an edited colour takes effect
    /// through SetFogColor.
    /// </summary>
    private ColorRow m_quenliFogColor => field ??= new(this, "Fog Color")
    {
        Value = () => ref Values.m_fogColor,
        Clicked = OpenColorPickerFog,
        ShownWhen = () => HasWeatherLayout || Values.m_fogOverride,
    };

    private SliderRow m_quenliFogStart => field ??= FogRow(
        "Fog Start", () => ref Values.m_fogStart, () => Ranges.m_fogStart, forLinearFog: true);

    private SliderRow m_quenliFogEnd => field ??= FogRow(
        "Fog End", () => ref Values.m_fogEnd, () => Ranges.m_fogEnd, forLinearFog: true);

    private SliderRow m_quenliFogDensity => field ??= FogRow(
        "Fog Density", () => ref Values.m_fogDensity, () => Ranges.m_fogDensity, forLinearFog: false);

    /// <summary>
    /// Shares its label with the row below. Their ShownWhen conditions are opposites, so only the
    /// one that suits the live fog mode is offered.
    /// </summary>
    private SliderRow m_quenliAdditionalLinearFog => field ??= new(this, "Extra Fog Distance")
    {
        Value = () => ref Values.m_quenliAdditionalLinearFog,
        Range = () => Ranges.m_quenliAdditionalLinearFog,
        Apply = QuenliAPI.SetAdditionalFogLinear,
        AppliesWhilePulling = true,
        ShownWhen = () => IsFogLinear,
    };

    private SliderRow m_quenliAdditionalExponentialFog => field ??= new(this, "Extra Fog Distance")
    {
        Value = () => ref Values.m_quenliAdditionalExponentialFog,
        Range = () => Ranges.m_quenliAdditionalExponentialFog,
        Apply = QuenliAPI.SetAdditionalFogExponential,
        AppliesWhilePulling = true,
        ShownWhen = () => !IsFogLinear,
    };

    public void SetQuenliFogOverride(int index) => m_quenliFogOverride.Choose(index);

    public void SetQuenliFogMode(int index) => m_quenliFogMode.Choose(index);

    public void SetQuenliFogStart(float value) => m_quenliFogStart.Slide(value);

    public void SetQuenliFogStart(string text) => m_quenliFogStart.Type(text);

    public void SetQuenliFogEnd(float value) => m_quenliFogEnd.Slide(value);

    public void SetQuenliFogEnd(string text) => m_quenliFogEnd.Type(text);

    public void SetQuenliFogDensity(float value) => m_quenliFogDensity.Slide(value);

    public void SetQuenliFogDensity(string text) => m_quenliFogDensity.Type(text);

    public void SetAdditionalLinearFog(float value) => m_quenliAdditionalLinearFog.Slide(value);

    public void SetAdditionalLinearFog(string text) => m_quenliAdditionalLinearFog.Type(text);

    public void SetAdditionalExponentialFog(float value) => m_quenliAdditionalExponentialFog.Slide(value);

    public void SetAdditionalExponentialFog(string text) => m_quenliAdditionalExponentialFog.Type(text);

    public void SetFogColor() => UpdateFogSettings();

    /// <summary>The weather makes its own fog, to which the colour is added. Without it the rows are the fog.</summary>
    public void UpdateFogSettings()
    {
        // Three cases: with the weather, only the added colour is sent; without it, the full fog
        // goes out from the set that LiveOrCaptured picks by the override switch; on the premium
        // pipeline without the weather, nothing is sent. The colour row is updated in all three.
        if (HasWeatherLayout)
            QuenliAPI.SetAdditionalFogColor(Values.m_fogColor);
        else if (!IsPremium)
            ApplyFog(LiveOrCaptured(Values.m_fogOverride));
        m_quenliFogColor.ShowColor();
    }

    private static void ApplyFog(PhotoModeValues from) =>
        QuenliAPI.SetFogSettings(from.m_fogMode, from.m_fogColor, from.m_fogDensity, from.m_fogStart, from.m_fogEnd);

    /// <summary>
    /// Start and end belong to linear fog and density to the exponential kinds, which forLinearFog
    /// tells apart. With the override on and exponential fog live, the density row compares false
    /// with false and shows, while start and end compare false with true and stay hidden.
    /// </summary>
    private SliderRow FogRow(string label, ValuePlace<float> value, Func<Vector2> range, bool forLinearFog) => new(this, label)
    {
        Value = value,
        Range = range,
        Apply = _ => UpdateFogSettings(),
        ShownWhen = () => Values.m_fogOverride && IsFogLinear == forLinearFog,
    };

    private void AddFogRows(UiRect panel)
    {
        // The label is set each time, as the other layout renames this same row. The fog values
        // are not read here, so Values has to hold them before the rows are added.
        m_quenliFogColor.Label = "Fog Color";
        AddRows(panel, m_lightingFogHeader, m_quenliFogOverride, m_quenliFogMode, m_quenliFogColor);
        AddRows(panel, m_quenliFogStart, m_quenliFogEnd, m_quenliFogDensity);
    }

    private void AddExtraFogRows(UiRect panel)
    {
        // In this layout m_fogColor holds the colour added to the weather's fog, not the fog's own
        // colour. Black, the fallback without a weather object, adds nothing.
        Values.m_fogColor = m_weather?.AdditionalFogColor ?? Color.Black;
        m_quenliFogColor.Label = "Extra Fog Color";
        AddRows(panel, m_lightingFogHeader, m_quenliFogColor, m_quenliAdditionalLinearFog, m_quenliAdditionalExponentialFog);
    }
}
