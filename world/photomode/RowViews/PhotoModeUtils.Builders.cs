/*
 * Builds the photo mode's rows, one kind of setting per builder. Each builder works between Begin
 * and Finish, directly or through another overload: Begin puts a fresh copy of the template in the
 * slot and shows the chosen parts, the builder writes values and attaches handlers, and Finish
 * applies the initial value, sets the tooltip and registers the row with PhotoMode. Begin raises
 * m_isSettingValues and Finish lowers it. That flag is shared by all rows, so one row must be
 * finished before the next is begun.
 */
namespace QuenliRoads.World;

// Each builder replaces the row in the caller's slot, fills the new one, and hands the initial value to its handler.
// The slot is written before that call, because the handler writes the value back into its row.
public static partial class PhotoModeUtils
{
    /// <summary>
    /// Each part has its own bit, so that a builder can ask for several at once: Name, Slider and
    /// Input make 1 + 4 + 8 = 13. Begin hides whatever is not asked for.
    /// </summary>
    [Flags]
    private enum Parts
    {
        None = 0,
        Name = 1 << 0,
        Display = 1 << 1,
        Slider = 1 << 2,
        Input = 1 << 3,
        Toggle = 1 << 4,
        Dropdown = 1 << 5,
        Button = 1 << 6,
        Image = 1 << 7,
        Color = 1 << 8,
        Header = 1 << 9,
        Vector2 = 1 << 10,
        Vector3 = 1 << 11,
    }

    public static void CreateField(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, string value, Action<string> typed,
        bool useTooltip = false, string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, name, Parts.Name | Parts.Input);
        row.SetInput(value, typed, 0, TextFilter.Decimal);
        Finish(row, useTooltip, tooltipID, () => typed(value));
    }

    /// <summary>
    /// The initial value goes through slid and not typed, so the setting receives the exact number
    /// and not the field's rounded text: 0.26 arrives as 0.26 although the field is filled with
    /// 0.3.
    /// </summary>
    public static void CreateSlider(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, float value, float min, float max,
        Action<float> slid, Action<string> typed, bool useTooltip = false, string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, name, Parts.Name | Parts.Slider | Parts.Input);
        row.SetSlider(value, min, max, slid);
        row.SetInput(value.ToString(m_floatFormat), typed, 0, TextFilter.Decimal);
        Finish(row, useTooltip, tooltipID, () => slid(value));
    }

    public static void CreateIntSlider(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, int value, int min, int max,
        Action<float> slid, Action<string> typed, bool useTooltip = false, string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, name, Parts.Name | Parts.Slider | Parts.Input);
        // The integer arguments select the SetSlider overload that turns whole numbers on. Passing
        // floats here would select the one that turns them off.
        row.SetSlider(value, min, max, slid);
        row.SetInput(value.ToString(), typed, 0, TextFilter.Integer);
        Finish(row, useTooltip, tooltipID, () => slid(value));
    }

    /// <summary>A slider with a display text in place of the input field.</summary>
    public static void CreateSlider(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, float value, string display, float min, float max,
        Action<float> slid, bool useTooltip = false, string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, name, Parts.Name | Parts.Display | Parts.Slider);
        // Label 0 is the name, which Begin has written, and label 1 is the display text. SetValue
        // writes to input field 0 and not to this label, so whoever changes the value must also
        // call SetLabel with index 1.
        row.SetLabel(display, 1);
        row.SetSlider(value, min, max, slid);
        Finish(row, useTooltip, tooltipID, () => slid(value));
    }

    /// <summary>A whole-number slider with a display text in place of the input field.</summary>
    public static void CreateIntSlider(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, int value, string display, int min, int max,
        Action<float> slid, bool useTooltip = false, string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, name, Parts.Name | Parts.Display | Parts.Slider);
        row.SetLabel(display, 1);
        row.SetSlider(value, min, max, slid);
        Finish(row, useTooltip, tooltipID, () => slid(value));
    }

    public static void CreateToggle(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, bool value, Action<bool> toggled,
        bool useTooltip = false, string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, name, Parts.Name | Parts.Toggle);
        row.SetToggle(value, toggled);
        Finish(row, useTooltip, tooltipID, () => toggled(value));
    }

    public static void CreateTitleHeader(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string headerText, bool useTooltip = false, string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, headerText, Parts.Header);
        row.SetHeaderText(headerText);
        Finish(row, useTooltip, tooltipID);
    }

    public static void CreateDropdown(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, int value, Action<int> chosen, List<string> options,
        bool useTooltip = false, string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, name, Parts.Name | Parts.Dropdown);
        // The options go in before the value, because the value is an index into them.
        row.SetDropdownOptions(options);
        row.SetDropdown(value, chosen);
        // The index is handed on as it came. It can be -1 when DropdownRow finds no option for its
        // value, and DropdownRow.Choose then ignores it.
        Finish(row, useTooltip, tooltipID, () => chosen(value));
    }

    /// <summary>A dropdown whose first option stands for off and whose second for on.</summary>
    public static void CreateDropdown(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, bool value, Action<int> chosen, List<string> options,
        bool useTooltip = false, string tooltipID = "") =>
        CreateDropdown(ref runtimeUI, parent, name, ConvertBoolToInt(value), chosen, options, useTooltip, tooltipID);

    public static void CreateLabel(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, string value, bool useTooltip = false,
        string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, name, Parts.Name | Parts.Display);
        row.SetLabel(value, 1);
        Finish(row, useTooltip, tooltipID);
    }

    public static void CreateButton(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, string buttonLabel, Action clicked,
        bool useTooltip = false, string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, name, Parts.Name | Parts.Button);
        row.SetButton(buttonLabel, clicked);
        // A button has no value to apply, so no action is passed and clicked runs only on a real
        // click.
        Finish(row, useTooltip, tooltipID);
    }

    public static void CreateColorField(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, Color currentColor, bool hdr, Action clicked,
        bool useTooltip = false, string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, name, Parts.Name | Parts.Color);
        row.SetColorPreviewImage(currentColor, hdr);
        row.SetColorPreviewOnClicked(clicked);
        Finish(row, useTooltip, tooltipID);
    }

    public static void CreateBannerImage(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, string searchForImageName, List<PhotoModeImages> profiles,
        bool useTooltip = false, string tooltipID = "")
    {
        // The search comes before Begin because its result decides what is shown. Without a match
        // the row still fills the slot and is registered, but with all its parts hidden.
        var image = GetImageData(searchForImageName, profiles);
        var row = Begin(ref runtimeUI, parent, name, image is null ? Parts.None : Parts.Image);
        row.SetImage(image);
        Finish(row, useTooltip, tooltipID);
    }

    public static void CreateVector(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, Vector3 value,
        Action<string> xTyped, Action<string> yTyped, Action<string> zTyped, bool useTooltip = false, string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, name, Parts.Name | Parts.Vector3);
        row.SetVector(value, xTyped, yTyped, zTyped);
        // These handlers take text, so each part arrives as its field shows it, with one decimal:
        // 1.26 is passed on as 1.3.
        Finish(row, useTooltip, tooltipID, () =>
        {
            xTyped(value.X.ToString(m_floatFormat));
            yTyped(value.Y.ToString(m_floatFormat));
            zTyped(value.Z.ToString(m_floatFormat));
        });
    }

    public static void CreateVector(
        ref PhotoModeUIHelper? runtimeUI, UiRect parent, string name, Vector2 value,
        Action<string> xTyped, Action<string> yTyped, bool useTooltip = false, string tooltipID = "")
    {
        var row = Begin(ref runtimeUI, parent, name, Parts.Name | Parts.Vector2);
        row.SetVector(value, xTyped, yTyped);
        Finish(row, useTooltip, tooltipID, () =>
        {
            xTyped(value.X.ToString(m_floatFormat));
            yTyped(value.Y.ToString(m_floatFormat));
        });
    }

    private static PhotoModeUIHelper Begin(ref PhotoModeUIHelper? slot, UiRect parent, string name, Parts shown)
    {
        m_isSettingValues = true;
        Discard(slot.OrNull()?.Object);
        var row = slot = CreateChild<PhotoModeUIHelper>(m_runtimeUIPrefab, name, parent).Required(nameof(m_runtimeUIPrefab));
        // With this raised, the first SetSliderValue on the new row writes the text as well as the
        // slider, and then lowers it.
        row.SetIsUsingSlider();
        if (shown.HasFlag(Parts.Name))
            row.SetLabel(name);

        row.SetHeaderVisible(shown.HasFlag(Parts.Header));
        // ShowEach hides any part beyond the flags it is given, so labels after the second go off
        // here, as do inputs and buttons after the first below.
        row.SetLabelVisible(shown.HasFlag(Parts.Name), shown.HasFlag(Parts.Display));
        row.SetSliderVisible(shown.HasFlag(Parts.Slider));
        row.SetInputVisible(shown.HasFlag(Parts.Input));
        row.SetToggleVisible(shown.HasFlag(Parts.Toggle));
        row.SetDropdownVisability(shown.HasFlag(Parts.Dropdown));
        row.SetButtonVisible(shown.HasFlag(Parts.Button));
        row.SetImageVisability(shown.HasFlag(Parts.Image));
        row.SetColorPreviewImageVisable(shown.HasFlag(Parts.Color));
        // SetVectorVisable sets both groups at once, so it is called only once: a second call for
        // the other mode would undo the first. A row without a vector takes the else branch with
        // false, which hides both.
        if (shown.HasFlag(Parts.Vector2))
            row.SetVectorVisable(true, RuntimeUIVectorMode.Vector2);
        else
            row.SetVectorVisable(shown.HasFlag(Parts.Vector3), RuntimeUIVectorMode.Vector3);
        return row;
    }

    /// <summary>
    /// The flag is lowered before the initial value is applied, so a handler that checks
    /// m_isSettingValues sees an ordinary change. With a tooltip wanted but tooltipID empty, the
    /// tooltip is looked up by the row's name, which CreateChild took from the builder's name
    /// argument.
    /// </summary>
    private static void Finish(PhotoModeUIHelper row, bool useTooltip, string tooltipID, Action? applyInitialValue = null)
    {
        m_isSettingValues = false;
        applyInitialValue?.Invoke();
        AddTooptipToObject(row.Object, useTooltip, tooltipID, alternativeTooltipID: row.Name);
        PhotoMode.CurrentRuntimeUIElements.Add(row);
    }
}
