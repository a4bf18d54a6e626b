/*
 * Edits the reflections of the water and, where underwater effects exist, the fog and the sound
 * volume below the surface. CreateWaterSettingsUI fills Values from the scene profile and
 * QuenliAPI and then adds the rows. The fog slider stands for a distance or a density, as
 * UnderwaterFogHasDistance decides. The fog color takes a way of its own: its row only opens the
 * picker, and UpdateUnderwaterFogColor sends the color on and shows it.
 */
namespace QuenliRoads.World;

// The water panel.
public sealed partial class PhotoMode
{
    private HeaderRow m_quenliWaterheader => field ??= new(this, "Ocean Settings");

    private SwitchRow m_quenliWaterReflectionsEnabled => field ??= new(this, "Reflections Enabled")
    {
        Value = () => ref Values.m_quenliWaterReflectionEnabled,
        Apply = QuenliAPI.SetWaterReflections,
        AppliesWhilePulling = true,
    };

    /// <summary>
    /// The index goes to SetWaterResolutionQuality as it is, and GetWaterResolutionQuality fills it
    /// when the panel is built, so the options must keep the order of those quality numbers.
    /// </summary>
    private IndexRow m_quenliWaterReflectionResolution => field ??= new(
        this, "Reflection Resolution", PhotoModeValues.GetWaterReflectionQualityOptions())
    {
        Value = () => ref Values.m_quenliWaterReflectionResolution,
        Apply = QuenliAPI.SetWaterResolutionQuality,
        AppliesWhilePulling = true,
        ShownWhen = () => Values.m_quenliWaterReflectionEnabled,
    };

    private SliderRow m_quenliWaterReflectionLODBias => field ??= new(this, "Reflection LOD Bias")
    {
        Value = () => ref Values.m_quenliReflectionsLODBias,
        Range = () => Ranges.m_lodBias,
        TypedRange = () => Ranges.m_quenliReflectionsLODBias,

        // Only the premium pipeline builds this row, and its reflections take no bias from here.
        Apply = _ => { },
        ShownWhen = () => Values.m_quenliWaterReflectionEnabled,
    };

    private SliderRow m_quenliWaterReflectionDistance => field ??= new(this, "Extra Reflection Distance")
    {
        Value = () => ref Values.m_quenliWaterReflectionDistance,
        Range = () => Ranges.m_quenliWaterReflectionDistance,
        Apply = QuenliAPI.SetWaterReflectionExtraDistance,
        AppliesWhilePulling = true,
        ShownWhen = () => Values.m_quenliWaterReflectionEnabled,
    };

    private HeaderRow m_quenliUnderwaterheader => field ??= new(this, "Underwater Settings");

    private ColorRow m_quenliUnderwaterFogColor => field ??= new(this, "Extra Underwater Fog Color")
    {
        Value = () => ref Values.m_quenliUnderwaterFogColor,
        Clicked = OpenColorPickerUnderwaterFogColor,
    };

    /// <summary>One row for two values: linear fog ends at a distance, the other kinds have a density.</summary>
    private SliderRow m_quenliUnderwaterFogDistance => field ??= new(this, "Underwater Fog Distance")
    {
        Value = () => ref UnderwaterFogHasDistance
            ? ref Values.m_quenliUnderwaterFogDistance
            : ref Values.m_quenliUnderwaterFogDensity,
        Range = () => UnderwaterFogHasDistance ? Ranges.m_quenliUnderwaterFogDistance : Ranges.m_quenliUnderwaterFogDensity,
        Apply = _ => ApplyUnderwaterFog(Values),
        AppliesWhilePulling = true,
    };

    private SliderRow m_quenliUnderwaterVolume => field ??= new(this, "Underwater FX Volume")
    {
        Value = () => ref Values.m_quenliUnderwaterVolume,
        Range = () => Ranges.m_0To1,
        Apply = QuenliAPI.SetUnderwaterVolume,
        AppliesWhilePulling = true,
    };

    /// <summary>
    /// Value and Range of the fog slider both ask this at each use, so that the number and its
    /// limits belong together. If only one of them followed it, a density would get the limits of a
    /// distance. Linear fog edits the distance and other fog the density, except on the premium
    /// pipeline, which has a distance whatever the fog mode.
    /// </summary>
    private bool UnderwaterFogHasDistance => IsPremium || IsFogLinear;

    public void SetQuenliWaterReflectionEnabled(int index) => m_quenliWaterReflectionsEnabled.Choose(index);

    public void SetQuenliWaterReflectionResolution(int index) => m_quenliWaterReflectionResolution.Choose(index);

    public void SetQuenliWaterReflectionLODBias(float value) => m_quenliWaterReflectionLODBias.Slide(value);

    public void SetQuenliWaterReflectionLODBias(string text) => m_quenliWaterReflectionLODBias.Type(text);

    public void SetQuenliWaterReflectionDistance(float value) => m_quenliWaterReflectionDistance.Slide(value);

    public void SetQuenliWaterReflectionDistance(string text) => m_quenliWaterReflectionDistance.Type(text);

    public void SetQuenliUnderwaterFogDistance(float value) => m_quenliUnderwaterFogDistance.Slide(value);

    public void SetQuenliUnderwaterFogDistance(string text) => m_quenliUnderwaterFogDistance.Type(text);

    public void SetQuenliUnderwaterVolume(float value) => m_quenliUnderwaterVolume.Slide(value);

    public void SetQuenliUnderwaterVolume(string text) => m_quenliUnderwaterVolume.Type(text);

    /// <summary>
    /// The color row has no Apply, so this is the step that carries the color from Values to the
    /// water. Call it after changing that value; otherwise neither the fog nor the row follows.
    /// </summary>
    public void UpdateUnderwaterFogColor()
    {
        QuenliAPI.SetUnderwaterFogColor(Values.m_quenliUnderwaterFogColor);
        m_quenliUnderwaterFogColor.ShowColor();
    }

    private static void ReadUnderwater(PhotoModeValues into)
    {
        into.m_quenliUnderwaterFogColor = QuenliAPI.GetUnderwaterFogColor();
        // Both numbers are read whatever the kind of fog, since the slider changes over from one
        // to the other when the fog mode does.
        QuenliAPI.GetUnderwaterFogDensity(out into.m_quenliUnderwaterFogDensity, out into.m_quenliUnderwaterFogDistance);
        into.m_quenliUnderwaterVolume = QuenliAPI.GetUnderwaterVolume();
    }

    /// <summary>
    /// Sends both numbers although the slider edits only one of them; the other goes along as it
    /// stands in the value set.
    /// </summary>
    private static void ApplyUnderwaterFog(PhotoModeValues from) =>
        QuenliAPI.SetUnderwaterFogDensity(from.m_quenliUnderwaterFogDensity, from.m_quenliUnderwaterFogDistance);

    private void CreateWaterSettingsUI()
    {
        if (m_transformSettings.m_water is not { } panel)
            return;

        // Without a scene profile the reflection values stay as they were, but the rows are still
        // added.
        if (m_sceneProfile is { } profile)
        {
            // The extra distance is not read from the scene. It starts at 0, with nothing added,
            // each time the panel is built.
            Values.m_quenliWaterReflectionDistance = 0;
            Values.m_quenliWaterReflectionEnabled = profile.m_enableReflections;
            Values.m_quenliWaterReflectionResolution = QuenliAPI.GetWaterResolutionQuality();
        }

        AddRows(panel, m_quenliWaterheader, m_quenliWaterReflectionsEnabled, m_quenliWaterReflectionResolution);
        // One row or the other is added, never both: the bias on the premium pipeline, the extra
        // distance elsewhere.
        AddRows(panel, IsPremium ? m_quenliWaterReflectionLODBias : m_quenliWaterReflectionDistance);
        // Without underwater effects the rows below would have nothing to act on, so the panel
        // ends with the reflections.
        if (QuenliUnderwaterEffects.Instance is null)
            return;

        ReadUnderwater(Values);
        AddRows(
            panel, m_quenliUnderwaterheader, m_quenliUnderwaterFogColor, m_quenliUnderwaterFogDistance,
            m_quenliUnderwaterVolume);
    }

    private void RefreshWaterRows()
    {
        Refresh(m_quenliWaterReflectionsEnabled, m_quenliWaterReflectionDistance, m_quenliWaterReflectionResolution);
        Refresh(m_quenliUnderwaterFogDistance);
        // The color is not among the rows refreshed above, so it is sent and shown here.
        UpdateUnderwaterFogColor();
    }
}
