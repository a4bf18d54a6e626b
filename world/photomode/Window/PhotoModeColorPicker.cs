/*
 * Holds the colour being mixed in m_value, whose alpha carries the intensity. A slider's change
 * goes through its Set method to Change, which stores the new colour, repaints the swatches and
 * then calls m_onChanged. SetColorValue loads a colour from outside and does not make that call.
 * RefColor copies the result out to the edited value, and ResetColorValue goes back to the colour
 * given to SetLastColorValue.
 */
namespace QuenliRoads.World;

/// <summary>The window in which a colour row's colour is mixed from red, green, blue and, if it has one, an intensity.</summary>
public sealed class PhotoModeColorPicker : Component
{
    /// <summary>The intensity swatch runs from black at minus this to white at plus this.</summary>
    private const float SwatchIntensityRange = 5;

    public Color m_value;
    public Color m_lastColorValue;
    public Action? m_onChanged;
    public bool m_hdrEnabled;

    public Image? m_currentColor { get => field.OrNull(); set; }

    public Image? m_lastColor { get => field.OrNull(); set; }

    public Slider? m_sliderR { get => field.OrNull(); set; }

    public Image? m_currentRedColor { get => field.OrNull(); set; }

    public Slider? m_sliderG { get => field.OrNull(); set; }

    public Image? m_currentGreenColor { get => field.OrNull(); set; }

    public Slider? m_sliderB { get => field.OrNull(); set; }

    public Image? m_currentBlueColor { get => field.OrNull(); set; }

    public Label? m_selectedNameText { get => field.OrNull(); set; }

    /// <summary>The intensity's slider and swatch together.</summary>
    public SceneObject? m_hdrSetting { get => field.OrNull(); set; }

    public Slider? m_sliderHDR { get => field.OrNull(); set; }

    public Image? m_currentHDRColor { get => field.OrNull(); set; }

    public void SetColorValue(Color color, bool hdr)
    {
        m_value = color;
        m_hdrEnabled = hdr;
        // The sliders only mirror m_value, which was stored in full above. Raising their events
        // here would send each channel through Change and call m_onChanged for a colour that was
        // merely loaded.
        m_sliderR?.SetSilently(color.R);
        m_sliderG?.SetSilently(color.G);
        m_sliderB?.SetSilently(color.B);
        m_sliderHDR?.SetSilently(color.A);
        m_hdrSetting?.SetActive(hdr);
        Refresh();
        Transform.SiblingIndex = int.MaxValue;
    }

    /// <summary>The colour before editing, to which <see cref="ResetColorValue"/> returns.</summary>
    public void SetLastColorValue(Color color)
    {
        m_lastColorValue = color;
        m_lastColor?.Color = color.WithAlpha(1);
    }

    public void SetCurrentFocusedName(string name) => m_selectedNameText?.Text = $"({name})";

    public void CloseColorPicker()
    {
        Object.SetActive(false);
        PhotoMode.Instance?.m_updateColorPickerRef = false;
    }

    /// <summary>Writes the picked colour into a value and onto the button that previews it.</summary>
    public void RefColor(ref Color color, Button? button, bool applyHDR)
    {
        // With a button, the intensity is worked into the channels and the alpha becomes 1: an
        // alpha of 3 shades the colour by 3 if both flags are set, and by 1 otherwise. Without a
        // button, the raw value is written, with the intensity still in its alpha.
        color = button is null ? m_value : m_value.AsShown(m_hdrEnabled && applyHDR);
        button?.ShowColor(color);
    }

    public void Refresh()
    {
        var shown = m_value.AsShown(m_hdrEnabled);
        // An intensity of 0 gives a mid grey of 0.5, minus 2.5 gives 0.25 and plus 5 gives white.
        var intensity = Maths.InverseLerp(-SwatchIntensityRange, SwatchIntensityRange, m_value.A);
        m_currentRedColor?.Color = new(shown.R, 0, 0);
        m_currentGreenColor?.Color = new(0, shown.G, 0);
        m_currentBlueColor?.Color = new(0, 0, shown.B);
        m_currentHDRColor?.Color = new(intensity, intensity, intensity);
        UpdateCurrentColors();
    }

    public void UpdateCurrentColors() => m_currentColor?.Color = m_value.AsShown(m_hdrEnabled);

    /// <summary>
    /// The other three channels are taken from m_value and not from their sliders, so a green above
    /// 1 survives a change of red.
    /// </summary>
    public void SetRedValue(float value) => Change(m_value with { R = value });

    public void SetGreenValue(float value) => Change(m_value with { G = value });

    public void SetBlueValue(float value) => Change(m_value with { B = value });

    public void SetHDRValue(float value) => Change(m_value with { A = value });

    public void UpdateOnChangedMethod(Action? changed) => m_onChanged = changed;

    public void ResetColorValue()
    {
        if (m_lastColor is null || PhotoMode.Instance is not { } mode)
            return;

        // Not through the sliders: they would clamp a channel that was above 1.
        SetColorValue(m_lastColorValue, m_hdrEnabled);
        mode.UpdateColorPicker();
        // SetColorValue does not report the change, so it is reported here.
        m_onChanged?.Invoke();
    }

    protected override void OnWake()
    {
        m_sliderR?.Changed += SetRedValue;
        m_sliderG?.Changed += SetGreenValue;
        m_sliderB?.Changed += SetBlueValue;
        m_sliderHDR?.Changed += SetHDRValue;
    }

    /// <summary>
    /// m_value is public, so a write that bypasses Change still reaches the mixed swatch on the
    /// next update. The channel swatches wait for Refresh.
    /// </summary>
    protected override void OnUpdate() => UpdateCurrentColors();

    private void Change(Color value)
    {
        m_value = value;
        Refresh();
        m_onChanged?.Invoke();
    }
}
