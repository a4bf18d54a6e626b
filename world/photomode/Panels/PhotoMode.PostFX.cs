/*
 * Edits exposure and depth of field. CreatePostFXSettingsUI reads the current effect through
 * ReadPostProcessing, which also keeps it in m_depthOfField, and then adds only the rows that have
 * something to act on. A change to a depth of field row is stored in Values, and the whole set is
 * sent with SetDepthOfFieldSettings. Automatic focus needs one step more: SyncAutoFocus first
 * copies the effect's focus distance back into Values, so that the set does not carry an outdated
 * one.
 */
namespace QuenliRoads.World;

// The post-effects panel, which has rows on the built-in pipeline only.
public sealed partial class PhotoMode
{
    /// <summary>
    /// Set by ReadPostProcessing and null as long as no effect has been found, which SyncAutoFocus
    /// and CreatePostFXSettingsUI both check.
    /// </summary>
    private DepthOfField? m_depthOfField;

    private HeaderRow m_quenliPostFXExposureHeader => field ??= new(this, "Exposure Settings");

    private SliderRow m_quenliPostFXExposure => field ??= new(this, "Exposure")
    {
        Value = () => ref Values.m_postFXExposure,
        Range = () => Ranges.m_postFXExposure,
        Apply = QuenliAPI.SetPostFXExposure,
        AppliesWhilePulling = true,
    };

    private HeaderRow m_quenliPostFXDOFHeader => field ??= new(this, "Depth Of Field Settings");

    private SwitchRow m_quenliPostFXDOFEnabled => field ??= new(this, "Enable Depth Of Field")
    {
        Value = () => ref Values.m_dofActive,
        Apply = _ => QuenliAPI.SetDepthOfFieldSettings(Values),
        AppliesWhilePulling = true,
    };

    private SwitchRow m_quenliPostFXDOFAutoFocus => field ??= new(this, "Auto Focus")
    {
        Value = () => ref Values.m_autoDOFFocus,
        Apply = automatic =>
        {
            // The sync has to come before the settings are sent. Otherwise an old slider distance
            // in Values, say 10, would overwrite the 4 that the automatic focus has reached.
            SyncAutoFocus();
            QuenliAPI.SetAutoFocusDepthOfField(automatic);
            QuenliAPI.SetDepthOfFieldSettings(Values);
        },
        AppliesWhilePulling = true,
        ShownWhen = () => Values.m_dofActive,
    };

    /// <summary>
    /// The row works with an index, and ReadPostProcessing stores the effect's enum number in the
    /// same place, so the options must stand in the order of those numbers.
    /// </summary>
    private IndexRow m_quenliPostFXDOFKernelSizeBuiltIn => field ??= new(
        this, "Blur Size", PhotoModeValues.GetKernelSizeOptions())
    {
        Value = () => ref Values.m_dofKernelSize,
        Apply = _ => QuenliAPI.SetDepthOfFieldSettings(Values),
        AppliesWhilePulling = true,
        ShownWhen = () => Values.m_dofActive,
    };

    /// <summary>
    /// Shown only while depth of field is on and automatic focus is off, when the distance is set
    /// by hand.
    /// </summary>
    private SliderRow m_quenliPostFXDOFFocusDistance => field ??= LensRow(
        "Focus Distance", () => ref Values.m_dofFocusDistance, () => Ranges.m_postFXDOFFocusDistance,
        () => !Values.m_autoDOFFocus);

    private SliderRow m_quenliPostFXDOFAperture => field ??= LensRow(
        "Aperture", () => ref Values.m_dofAperture, () => Ranges.m_cameraAperture);

    private SliderRow m_quenliPostFXDOFFocalLength => field ??= LensRow(
        "Focal Length", () => ref Values.m_dofFocalLength, () => Ranges.m_cameraFocalLength);

    public void SetAutoExposure(float value) => m_quenliPostFXExposure.Slide(value);

    public void SetAutoExposure(string text) => m_quenliPostFXExposure.Type(text);

    public void SetDOFEnabled(int index) => m_quenliPostFXDOFEnabled.Choose(index);

    public void SetDOFAutoFocusEnabled(int index) => m_quenliPostFXDOFAutoFocus.Choose(index);

    public void SetDOFKernelSize(int index) => m_quenliPostFXDOFKernelSizeBuiltIn.Choose(index);

    public void SetDOFFocusDistance(float value) => m_quenliPostFXDOFFocusDistance.Slide(value);

    public void SetDOFFocusDistance(string text) => m_quenliPostFXDOFFocusDistance.Type(text);

    public void SetDOFAperture(float value) => m_quenliPostFXDOFAperture.Slide(value);

    public void SetDOFAperture(string text) => m_quenliPostFXDOFAperture.Type(text);

    public void SetDOFFocalLength(float value) => m_quenliPostFXDOFFocalLength.Slide(value);

    public void SetDOFFocalLength(string text) => m_quenliPostFXDOFFocalLength.Type(text);

    /// <summary>Takes the focus from the effect, so that focusing by hand starts where the automatic focus left off.</summary>
    public void SyncAutoFocus()
    {
        if (m_depthOfField is null)
            return;

        Values.m_dofFocusDistance = m_depthOfField.FocusDistance.Value;
        PhotoModeUtils.SetIsUsingSliderValue(m_quenliPostFXDOFFocusDistance.View, true);
        // Values was changed without the row taking part, so the row has to be told to show the
        // new distance.
        m_quenliPostFXDOFFocusDistance.Refresh();
    }

    /// <summary>
    /// Whichever of these sliders moves, the whole lens set is sent. Each of them needs depth of
    /// field to be on; shownWhen can add a second condition, and null counts as true. With both the
    /// effect and the automatic focus on, the aperture shows and the focus distance does not.
    /// </summary>
    private SliderRow LensRow(string label, ValuePlace<float> value, Func<Vector2> range, Func<bool>? shownWhen = null) =>
        new(this, label)
        {
            Value = value,
            Range = range,
            Apply = _ => QuenliAPI.SetDepthOfFieldSettings(Values),
            AppliesWhilePulling = true,
            ShownWhen = () => Values.m_dofActive && (shownWhen?.Invoke() ?? true),
        };

    /// <summary>Tells whether there is an exposure to set.</summary>
    private bool ReadPostProcessing(PhotoModeValues into)
    {
        // The field is replaced whichever value set is being filled, so later syncs read from the
        // effect found here. Without an effect the lens values in the set stay as they were.
        m_depthOfField = QuenliAPI.GetDepthOfFieldSettings();
        if (m_depthOfField is { } lens)
        {
            into.m_dofActive = lens.IsActive;
            into.m_dofFocusDistance = lens.FocusDistance.Value;
            into.m_dofAperture = lens.Aperture.Value;
            into.m_dofFocalLength = lens.FocalLength.Value;
            into.m_dofKernelSize = (int)lens.KernelSize.Value;
        }

        return QuenliAPI.GetPostFXExposure(out into.m_postFXExposure);
    }

    private void CreatePostFXSettingsUI()
    {
        // On another pipeline, or without a panel, nothing is read either, and m_depthOfField
        // keeps its value.
        if (!IsBuiltIn || m_transformSettings.m_postFX is not { } panel)
            return;

        // This has to run before the null check further down, since it sets m_depthOfField.
        // Whether the focus is automatic is not among the values that it reads, so that is fetched
        // separately.
        var hasExposure = ReadPostProcessing(Values);
        Values.m_autoDOFFocus = QuenliAPI.GetAutoFocusDepthOfField();

        // The weather sets the exposure by the time of day.
        if (hasExposure && !m_tsqWeatherPresent)
            AddRows(panel, m_quenliPostFXExposureHeader, m_quenliPostFXExposure);
        // Exposure and depth of field are independent: exposure rows added above stay even when
        // there is no lens effect.
        if (m_depthOfField is null)
            return;

        AddRows(panel, m_quenliPostFXDOFHeader, m_quenliPostFXDOFEnabled, m_quenliPostFXDOFAutoFocus);
        AddRows(panel, m_quenliPostFXDOFKernelSizeBuiltIn, m_quenliPostFXDOFFocusDistance);
        AddRows(panel, m_quenliPostFXDOFAperture, m_quenliPostFXDOFFocalLength);
    }

    /// <summary>
    /// The list is fixed, so it also names rows that may have been left off the panel, such as the
    /// exposure while the weather is present. Naming a row creates its object if needed, but only
    /// AddRows puts it on a panel.
    /// </summary>
    private void RefreshPostFXRows() => Refresh(
        m_quenliPostFXDOFEnabled, m_quenliPostFXDOFAutoFocus, m_quenliPostFXDOFFocusDistance, m_quenliPostFXDOFAperture,
        m_quenliPostFXDOFFocalLength, m_quenliPostFXDOFKernelSizeBuiltIn, m_quenliPostFXExposure);
}
