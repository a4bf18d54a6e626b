namespace QuenliRoads.World;

/// <summary>
/// One row of the photo mode. Its template carries every kind of control at once, and a builder shows and fills the ones
/// that the row needs. An operation on a part that the template lacks does nothing.
/// </summary>
public sealed partial class PhotoModeUIHelper : UiComponent
{
    /// <summary>The value's text follows the next value that is set from code. It is lowered while the player types.</summary>
    public bool m_isUsingSlider = true;

    /// <summary>The row's name, then a value or display text.</summary>
    public Label[] m_labels = [];

    public TextField[] m_inputs = [];
    public Button[] m_buttons = [];

    public Slider? m_slider { get => field.OrNull(); set; }

    public Toggle? m_toggle { get => field.OrNull(); set; }

    public Dropdown? m_dropdown { get => field.OrNull(); set; }

    public Image? m_image { get => field.OrNull(); set; }

    public Button? m_colorPreviewButton { get => field.OrNull(); set; }

    public SceneObject? m_headerObject { get => field.OrNull(); set; }

    public SceneObject? m_labelPanelObject { get => field.OrNull(); set; }

    public SceneObject? m_propertyPanelObject { get => field.OrNull(); set; }

    public Label? m_headerText { get => field.OrNull(); set; }

    /// <summary>The premium pipeline's time of day is not part of this game.</summary>
    public static void SyncPremiumTimeOfDay()
    {
    }

    public void SetImage(PhotoModeImages? data)
    {
        if (m_image is null || data is null)
            return;

        m_image.Sprite = data.m_image;
        m_image.Get<LayoutSize>()?.Size = data.m_imageWidthAndHeight;
    }

    public void SetImageVisability(bool visible) => m_image?.Object.SetActive(visible);

    public string GetLabel(int index = 0) => At(m_labels, index)?.Text ?? "";

    public void SetLabel(string text, int index = 0) => At(m_labels, index)?.Text = text;

    public void SetLabelColor(Color color, int index = 0) => At(m_labels, index)?.Color = color;

    public void SetLabelVisible(params ReadOnlySpan<bool> visible) => ShowEach(m_labels, visible);

    public void SetButtonLabel(string text, int index = 0) => At(m_buttons, index)?.Label?.Text = text;

    public void SetButton(string text, Action clicked, int index = 0)
    {
        At(m_buttons, index)?.Clicked += clicked;
        SetButtonLabel(text, index);
    }

    public void SetButtonVisible(params ReadOnlySpan<bool> visible) => ShowEach(m_buttons, visible);

    /// <summary>Despite the name, true lets the buttons be used.</summary>
    public void SetButtonInactive(bool interactable)
    {
        foreach (var button in m_buttons)
            button.Interactable = interactable;
    }

    public bool GetToggle() => m_toggle?.IsOn ?? false;

    public void SetToggle(bool value, Action<bool>? changed = null)
    {
        m_toggle?.IsOn = value;
        m_toggle?.Changed += changed;
    }

    public void SetToggleVisible(bool visible) => m_toggle?.Object.SetActive(visible);

    public void SetDropdownOptions(List<Sprite> options) =>
        m_dropdown?.AddOptions(options.Select(sprite => new DropdownOption("", sprite)));

    public void SetDropdownOptions(List<string> options) => m_dropdown?.SetOptions(options);

    public void SetDropdown(int value, Action<int> changed)
    {
        SetDropdownValue(value);
        m_dropdown?.Changed += changed;
    }

    public void SetDropdownValue(int value) => m_dropdown?.Value = value;

    public void SetDropdownVisability(bool visible) => m_dropdown?.Object.SetActive(visible);

    /// <summary>A header takes the place of the label and property halves.</summary>
    public void SetHeaderVisible(bool visible)
    {
        if (m_headerObject is null)
            return;

        m_headerObject.SetActive(visible);
        m_labelPanelObject?.SetActive(!visible);
        m_propertyPanelObject?.SetActive(!visible);
    }

    public void SetHeaderText(string text) => m_headerText?.Text = text;

    public void SetColorPreviewImage(Color color, bool hdr) => m_colorPreviewButton?.ShowColor(color.AsShown(hdr));

    public void SetColorPreviewOnClicked(Action clicked) => m_colorPreviewButton?.Clicked += clicked;

    public void SetColorPreviewImageVisable(bool visible) => m_colorPreviewButton?.Object.SetActive(visible);

    private static T? At<T>(T[] parts, int index)
        where T : Component => index >= 0 && index < parts.Length ? parts[index].OrNull() : null;

    private static void ShowEach(ReadOnlySpan<Component> parts, ReadOnlySpan<bool> visible)
    {
        for (var i = 0; i < parts.Length; i++)
            parts[i].Object.SetActive(i < visible.Length && visible[i]);
    }
}
