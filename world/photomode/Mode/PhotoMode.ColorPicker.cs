namespace QuenliRoads.World;

// The one colour picker serves all the colour rows, one at a time.
public sealed partial class PhotoMode
{
    /// <summary>While it is on, the picker's colour is written to its row's value in every frame.</summary>
    public bool m_updateColorPickerRef;

    private ColorPickerReferenceMode m_colorPickerRefMode;

    public PhotoModeColorPicker? m_colorPicker { get => field.OrNull(); set; }

    /// <summary>Density volumes belong to the premium pipeline, which this game does not have.</summary>
    public static void OpenColorPickerDensityAlbedo()
    {
    }

    public void OpenColorPickerFog() => OpenColorPicker(ColorPickerReferenceMode.FogColor, UpdateFogSettings);

    public void OpenColorPickerSunColor() => OpenColorPicker(ColorPickerReferenceMode.SunColor, UpdateSunColor);

    public void OpenColorPickerSkyboxTint() => OpenColorPicker(ColorPickerReferenceMode.SkyboxTintColor, UpdateSkyboxTint);

    public void OpenColorPickerUnderwaterFogColor() =>
        OpenColorPicker(ColorPickerReferenceMode.UnderwaterFogColor, UpdateUnderwaterFogColor);

    public void OpenColorPickerAmbientSkyColor() =>
        OpenColorPicker(ColorPickerReferenceMode.AmbientSkyColor, UpdateAmbientSkyColor);

    public void OpenColorPickerAmbientEquatorColor() =>
        OpenColorPicker(ColorPickerReferenceMode.AmbientEquatorColor, UpdateAmbientEquaotrColor);

    public void OpenColorPickerAmbientGroundColor() =>
        OpenColorPicker(ColorPickerReferenceMode.AmbientGroundColor, UpdateAmbientGroundColor);

    public void SetColorPickerVisable(bool visible) => m_colorPicker?.Object.SetActive(visible);

    /// <summary>Paints a button in the picker's colour, and starts or ends the writing of that colour in every frame.</summary>
    public void SetNewColorPickerRefs(Color color, Button? button, bool keepUpdated, bool applyHDR)
    {
        m_colorPicker?.RefColor(ref color, button, applyHDR);
        m_updateColorPickerRef = keepUpdated;
    }

    public void UpdateColorPicker()
    {
        if (m_updateColorPickerRef && ColorRowOf(m_colorPickerRefMode) is { } row)
            m_colorPicker?.RefColor(ref row.Value(), row.View?.m_colorPreviewButton, applyHDR: true);
    }

    private void OpenColorPicker(ColorPickerReferenceMode mode, Action apply)
    {
        if (ColorRowOf(mode) is not { View: { } view } row || m_colorPicker is not { } picker)
            return;

        var color = row.Value();
        SetColorPickerVisable(true);
        picker.SetColorValue(color, row.IsHdr);
        SetNewColorPickerRefs(color, view.m_colorPreviewButton, keepUpdated: true, applyHDR: false);
        picker.SetLastColorValue(color);
        picker.SetCurrentFocusedName(view.Name);
        m_colorPickerRefMode = mode;

        // The picker reports before this frame's write, which would leave the world one change behind.
        picker.UpdateOnChangedMethod(UpdateColorPicker + apply);
    }

    private ColorRow? ColorRowOf(ColorPickerReferenceMode mode) => mode switch
    {
        ColorPickerReferenceMode.FogColor => m_quenliFogColor,
        ColorPickerReferenceMode.SunColor => m_quenliSunColor,
        ColorPickerReferenceMode.SkyboxTintColor => m_quenliSkyboxTint,
        ColorPickerReferenceMode.UnderwaterFogColor => m_quenliUnderwaterFogColor,
        ColorPickerReferenceMode.AmbientSkyColor => m_ambientSkyColor,
        ColorPickerReferenceMode.AmbientEquatorColor => m_ambientEquatorColor,
        ColorPickerReferenceMode.AmbientGroundColor => m_ambientGroundColor,
        _ => null,
    };
}

/// <summary>Which colour the open picker edits.</summary>
public enum ColorPickerReferenceMode
{
    FogColor,
    SunColor,
    SkyboxTintColor,
    DensityAlbedoColor,
    UnderwaterFogColor,
    AmbientSkyColor,
    AmbientEquatorColor,
    AmbientGroundColor,
}
