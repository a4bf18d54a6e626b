/*
 * Lets the photo mode turn, brighten and tint the main sun light. The rotation and pitch rows use
 * TurnSunLight, intensity and colour use ApplySunLight, and the override switch sets both groups
 * from whichever set LiveOrCaptured picks. The rotation row first offers its angle to the time of
 * day, and turns the light itself only if that does not settle it. Without a main sun light no row
 * is added or refreshed.
 */
namespace QuenliRoads.World;

// The sun rows, which turn, brighten and tint the scene's sun by hand.
public sealed partial class PhotoMode
{
    /// <summary>
    /// The order matters, as the label is looked up by the fraction of a full turn. 90 degrees is
    /// 0.25, and a quarter of the way round these eight labels is (E).
    /// </summary>
    private static readonly CompassLabels _sunLabels = new(
        "Sun Rotation (N)", "Sun Rotation (NE)", "Sun Rotation (E)", "Sun Rotation (SE)",
        "Sun Rotation (S)", "Sun Rotation (SW)", "Sun Rotation (W)", "Sun Rotation (NW)");

    private Light? m_mainSunLight { get => field.OrNull(); set; }

    private HeaderRow m_lightingSunHeader => field ??= new(this, "Sun Settings");

    private SwitchRow m_quenliSunOverride => field ??= new(this, "Override Sun")
    {
        Value = () => ref Values.m_sunOverride,
        Apply = overridden =>
        {
            // Picked once, so that the light's settings and its rotation come from the same set.
            var values = LiveOrCaptured(overridden);
            ApplySunLight(values);
            QuenliAPI.SetSunRotation(values.m_sunPitch, values.m_sunRotation, m_mainSunLight);
        },
    };

    private SliderRow m_quenliSunAngle => field ??= new(this, "Sun Rotation")
    {
        Value = () => ref Values.m_sunRotation,
        Range = () => Ranges.m_sunRotation,
        Apply = degrees =>
        {
            // SetTimeOfDaySunRotation stands first so that it is called in any case; with the
            // operands swapped, it would be skipped when m_tsqWeatherPresent is false. The light
            // is turned directly unless the call returns true and that flag is set.
            if (!QuenliAPI.SetTimeOfDaySunRotation(degrees) || !m_tsqWeatherPresent)
                TurnSunLight();
        },
        LabelFor = degrees => _sunLabels.At(degrees / 360),
        ShownWhen = () => HasWeatherLayout || Values.m_sunOverride,
    };

    private SliderRow m_quenliSunPitch => field ??= new(this, "Sun Pitch")
    {
        Value = () => ref Values.m_sunPitch,
        Range = () => Ranges.m_sunPitch,
        Apply = _ => TurnSunLight(),
        AppliesWhilePulling = true,
        ShownWhen = () => Values.m_sunOverride,
    };

    private SliderRow m_quenliSunIntensity => field ??= new(this, "Sun Intensity")
    {
        Value = () => ref Values.m_sunIntensity,
        Range = () => Ranges.m_sunIntensity,
        Apply = _ => ApplySunLight(Values),
        ShownWhen = () => Values.m_sunOverride,
    };

    private ColorRow m_quenliSunColor => field ??= new(this, "Sun Color")
    {
        Value = () => ref Values.m_sunColor,
        Clicked = OpenColorPickerSunColor,
        ShownWhen = () => Values.m_sunOverride,
    };

    public void SetQuenliSunOverride(int index) => m_quenliSunOverride.Choose(index);

    public void SetQuenliSunAngle(float value) => m_quenliSunAngle.Slide(value);

    public void SetQuenliSunAngle(string text) => m_quenliSunAngle.Type(text);

    public void SetQuenliSunPitch(float value) => m_quenliSunPitch.Slide(value);

    public void SetQuenliSunPitch(string text) => m_quenliSunPitch.Type(text);

    public void SetQuenliSunIntensity(float value) => m_quenliSunIntensity.Slide(value);

    public void SetQuenliSunIntensity(string text) => m_quenliSunIntensity.Type(text);

    /// <summary>
    /// The colour row has no Apply, so an edited colour reaches the light here, and the intensity
    /// is sent again with it.
    /// </summary>
    public void UpdateSunColor()
    {
        ApplySunLight(Values);
        m_quenliSunColor.ShowColor();
    }

    private void AddSunRows(UiRect panel)
    {
        if (m_mainSunLight is null)
            return;

        AddRows(panel, m_lightingSunHeader, m_quenliSunOverride, m_quenliSunAngle, m_quenliSunPitch);
        AddRows(panel, m_quenliSunIntensity, m_quenliSunColor);
    }

    private void RefreshSunRows()
    {
        if (m_mainSunLight is null)
            return;

        Refresh(m_quenliSunAngle, m_quenliSunPitch, m_quenliSunIntensity);
        UpdateSunColor();
        // Comes last, because UpdateSunColor has just applied Values whatever the switch says,
        // while this row's Apply goes by the switch.
        Refresh(m_quenliSunOverride);
    }

    /// <summary>
    /// The rotation is assigned as a whole, so both angles come from Values; otherwise moving one
    /// slider would lose the other's angle. Roll is zero, and with no light nothing is written.
    /// </summary>
    private void TurnSunLight() => m_mainSunLight?.Transform.LocalEuler = new Vector3(Values.m_sunPitch, Values.m_sunRotation, 0);

    /// <summary>
    /// m_sunKelvinValue has no row here; it is passed along from the given set because the call
    /// takes it with intensity and colour.
    /// </summary>
    private void ApplySunLight(PhotoModeValues from) =>
        QuenliAPI.SetSunSettings(from.m_sunIntensity, from.m_sunColor, from.m_sunKelvinValue, m_mainSunLight);
}
