namespace QuenliRoads.World;

/// <summary>One tab: it shows whether it is selected, and puts its panel's title over the window.</summary>
public sealed class PhotoModePanelButton : Component
{
    /// <summary>Whether this is the selected tab.</summary>
    public bool m_isSet;

    public bool m_allowTooltip = true;

    /// <summary>A part of the title of this tab's panel.</summary>
    public string m_searchPanelName = "Default";

    public Color m_nonSelectedColor = Color.Grey;
    public Color m_selectedColor = SignalColors.Yellow;

    public Button? m_button { get => field.OrNull(); set; }

    public GridLayout? m_panelLayout { get => field.OrNull(); set; }

    public PhotoMode? m_photoMode { get => field.OrNull(); set; }

    public void Register()
    {
        m_photoMode ??= Find.First<PhotoMode>();
        m_button ??= Get<Button>();
        if (m_button is null)
            return;

        m_button.Colors = m_button.Colors with { Highlighted = m_selectedColor };
        SetButtonState(m_isSet);
        if (m_isSet)
            m_button.Click();
    }

    public void SetButtonState(bool enabled)
    {
        m_isSet = enabled;
        m_button?.ShowColor(enabled ? m_selectedColor : m_nonSelectedColor);
        if (enabled && m_photoMode?.GetPanelProfile(m_searchPanelName) is { } panel)
            m_photoMode.m_selectedPanelText?.Text = panel.m_shownTitle;
        m_panelLayout?.Enabled = enabled;
    }

    protected override void OnStart() => Register();
}
