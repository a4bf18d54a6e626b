namespace QuenliRoads.World;

// The slider and the value's text.
public sealed partial class PhotoModeUIHelper
{
    /// <summary>The general number format, cut to as many digits as a field has room for.</summary>
    private const string GeneralFormat = "G5";

    public bool IsBeingDragged => m_slider is { IsPressed: true };

    public bool IsBeingTypedIn => At(m_inputs, 0) is { HasKeyboard: true };

    public string GetInput(int index = 0) => At(m_inputs, index)?.Text ?? "";

    public void SetInput(string text, int index = 0) => At(m_inputs, index)?.Text = text;

    public void SetInput(string text, Action<string> changed, int index, TextFilter filter)
    {
        if (At(m_inputs, index) is not { } input)
            return;

        input.Text = text;
        input.Filter = filter;
        input.Changed += changed;
    }

    public void SetInputVisible(params ReadOnlySpan<bool> visible) => ShowEach(m_inputs, visible);

    public float GetSlider() => m_slider?.Value ?? 0;

    public void SetSlider(float value, Action<float>? changed = null)
    {
        m_slider?.Value = value;
        m_slider?.Changed += changed;
    }

    public void SetSlider(float value, float min, float max, Action<float> changed)
    {
        m_slider?.WholeNumbers = false;
        SetSliderMinMax(min, max);
        SetSlider(value, changed);
    }

    public void SetSlider(int value, int min, int max, Action<float> changed)
    {
        m_slider?.WholeNumbers = true;
        SetSliderMinMax(min, max);
        SetSlider(value, changed);
    }

    public void SetSliderMinMax(float min, float max)
    {
        m_slider?.Min = min;
        m_slider?.Max = max;
    }

    public void SetSliderVisible(bool visible) => m_slider?.Object.SetActive(visible);

    public void SetValue(float value, bool setInput)
    {
        if (setInput)
            SetValue(value, GeneralFormat);
        else
            SetSlider(value);
    }

    public void SetValue(float value, string format)
    {
        SetSlider(value);

        // The text is rounded. Its handler must not take it for a newly typed value.
        At(m_inputs, 0)?.SetSilently(value.ToString(format));
    }

    public void SetIsUsingSlider() => m_isUsingSlider = true;

    /// <summary>Leaves the text alone for now, and makes it agree with the slider once the player is done with it.</summary>
    public void RewriteInputAfterTyping()
    {
        StopRoutines();
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => !IsBeingTypedIn);
            SetValue(GetSlider(), setInput: true);
        }
    }
}
