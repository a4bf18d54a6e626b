/*
 * Controls the ambient light and the skybox from the settings in Values. ReadSkyAndAmbient fills a
 * set of values and notes whether there is a skybox; it has to run before AddSkyboxRows, which
 * goes by that note, while AddAmbientRows goes by the scene's ambient mode. Slider and switch rows
 * apply through their callbacks, but colour rows only open a picker and are applied by the public
 * Update methods. RefreshSkyAndAmbientRows goes through both groups again.
 */
namespace QuenliRoads.World;

// Ambient light and the skybox.
public sealed partial class PhotoMode
{
    /// <summary>
    /// Set by ReadSkyAndAmbient, whichever object it reads into. While it is false, AddSkyboxRows
    /// and the skybox half of RefreshSkyAndAmbientRows do nothing.
    /// </summary>
    private bool m_engineSkyboxPresent;

    private HeaderRow m_lightingAmbientHeader => field ??= new(this, "Ambient Settings");

    private SliderRow m_quenliAmbientIntensity => field ??= new(this, "Ambient Intensity")
    {
        Value = () => ref Values.m_ambientIntensity,
        Range = () => Ranges.m_ambientIntensity,
        Apply = QuenliAPI.SetAmbientIntensity,
        AppliesWhilePulling = true,
    };

    private ColorRow m_ambientSkyColor => field ??= new(this, "Sky Ambient Color")
    {
        Value = () => ref Values.m_ambientSkyColor,
        Clicked = OpenColorPickerAmbientSkyColor,
        IsHdr = true,
    };

    private ColorRow m_ambientEquatorColor => field ??= new(this, "Equator Ambient Color")
    {
        Value = () => ref Values.m_ambientEquatorColor,
        Clicked = OpenColorPickerAmbientEquatorColor,
        IsHdr = true,
    };

    private ColorRow m_ambientGroundColor => field ??= new(this, "Ground Ambient Color")
    {
        Value = () => ref Values.m_ambientGroundColor,
        Clicked = OpenColorPickerAmbientGroundColor,
        IsHdr = true,
    };

    private HeaderRow m_lightingSkyboxHeader => field ??= new(this, "Skybox Settings");

    /// <summary>
    /// The switch chooses which set is sent, through LiveOrCaptured. The rotation, exposure and
    /// tint below send Values directly, and their rows are meant to show only while the override is
    /// on.
    /// </summary>
    private SwitchRow m_quenliSkyboxOverride => field ??= new(this, "Override Skybox")
    {
        Value = () => ref Values.m_skyboxOverride,
        Apply = overridden => ApplySkybox(LiveOrCaptured(overridden)),
    };

    private SliderRow m_quenliSkyboxRotation => field ??= new(this, "Skybox Rotation")
    {
        Value = () => ref Values.m_skyboxRotation,
        Range = () => Ranges.m_skyboxRotation,
        Apply = _ => ApplySkybox(Values),
        ShownWhen = () => Values.m_skyboxOverride,
    };

    private SliderRow m_quenliSkyboxExposure => field ??= new(this, "Skybox Exposure")
    {
        Value = () => ref Values.m_skyboxExposure,
        Range = () => Ranges.m_skyboxExposure,
        Apply = _ => ApplySkybox(Values),
        ShownWhen = () => Values.m_skyboxOverride,
    };

    private ColorRow m_quenliSkyboxTint => field ??= new(this, "Skybox Tint Color")
    {
        Value = () => ref Values.m_skyboxTint,
        Clicked = OpenColorPickerSkyboxTint,
        ShownWhen = () => Values.m_skyboxOverride,
    };

    public void SetAmbientIntensity(float value) => m_quenliAmbientIntensity.Slide(value);

    public void SetAmbientIntensity(string text) => m_quenliAmbientIntensity.Type(text);

    public void SetQuenliSkyboxOverride(int index) => m_quenliSkyboxOverride.Choose(index);

    public void SetQuenliSkyboxRotation(float value) => m_quenliSkyboxRotation.Slide(value);

    public void SetQuenliSkyboxRotation(string text) => m_quenliSkyboxRotation.Type(text);

    public void SetQuenliSkyboxExposure(float value) => m_quenliSkyboxExposure.Slide(value);

    public void SetQuenliSkyboxExposure(string text) => m_quenliSkyboxExposure.Type(text);

    public void UpdateAmbientSkyColor() => UpdateAmbientColor(m_ambientSkyColor);

    public void UpdateAmbientEquaotrColor() => UpdateAmbientColor(m_ambientEquatorColor);

    public void UpdateAmbientGroundColor() => UpdateAmbientColor(m_ambientGroundColor);

    public void UpdateSkyboxTint()
    {
        ApplySkybox(Values);
        m_quenliSkyboxTint.ShowColor();
    }

    /// <summary>
    /// Exposure, rotation and tint go out together, so changing one sends the other two again from
    /// the same set.
    /// </summary>
    private static void ApplySkybox(PhotoModeValues from) =>
        QuenliAPI.SetHDRISkybox(from.m_skyboxExposure, from.m_skyboxRotation, from.m_skyboxTint);

    /// <summary>
    /// Value returns a reference, so the assignment changes the colour inside Values.
    /// SetAmbientColor takes all three colours together, so the two that were not edited must be
    /// current as well.
    /// </summary>
    private void UpdateAmbientColor(ColorRow edited)
    {
        // The picker has worked the intensity into the channels already.
        edited.Value() = edited.Value().WithAlpha(1);
        QuenliAPI.SetAmbientColor(Values.m_ambientSkyColor, Values.m_ambientEquatorColor, Values.m_ambientGroundColor);
        edited.ShowColor();
    }

    private void ReadSkyAndAmbient(PhotoModeValues into)
    {
        m_engineSkyboxPresent = QuenliAPI.GetHDRISkybox(
            out into.m_skyboxExposure, out into.m_skyboxRotation, out into.m_skyboxTint, out into.m_skyboxOverride);
        QuenliAPI.GetAmbientColor(out into.m_ambientSkyColor, out into.m_ambientEquatorColor, out into.m_ambientGroundColor);
        into.m_ambientIntensity = QuenliAPI.GetAmbientIntensity();
    }

    private void AddAmbientRows(UiRect panel)
    {
        // AmbientMode.Sky gets the intensity slider and no colours. Another mode starts with the
        // sky colour, and Trilight adds equator and ground, so a mode that is neither ends up with
        // a single colour row.
        AddRows(
            panel, m_lightingAmbientHeader,
            Lighting.AmbientMode == AmbientMode.Sky ? m_quenliAmbientIntensity : m_ambientSkyColor);
        if (Lighting.AmbientMode == AmbientMode.Trilight)
            AddRows(panel, m_ambientEquatorColor, m_ambientGroundColor);
    }

    private void AddSkyboxRows(UiRect panel)
    {
        if (!m_engineSkyboxPresent)
            return;

        Values.m_skyboxRotation = Math.Abs(Values.m_skyboxRotation);
        AddRows(panel, m_lightingSkyboxHeader, m_quenliSkyboxOverride, m_quenliSkyboxRotation);
        AddRows(panel, m_quenliSkyboxExposure, m_quenliSkyboxTint);
    }

    private void RefreshSkyAndAmbientRows()
    {
        // Each call sets only its own colour's alpha to 1 but sends all three, so the full set has
        // gone out only after the last call. This runs in whatever ambient mode the scene has.
        UpdateAmbientSkyColor();
        UpdateAmbientEquaotrColor();
        UpdateAmbientGroundColor();
        Refresh(m_quenliAmbientIntensity);
        if (!m_engineSkyboxPresent)
            return;

        Refresh(m_quenliSkyboxRotation, m_quenliSkyboxExposure);
        UpdateSkyboxTint();
        // Keep the override row last: UpdateSkyboxTint has just sent Values whatever the switch
        // says, and of the skybox rows only this one's Apply chooses its set by the switch.
        Refresh(m_quenliSkyboxOverride);
    }
}
