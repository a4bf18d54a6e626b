namespace QuenliRoads.World;

/// <summary>What a slider with a field beside it does, for whole numbers and others alike.</summary>
internal abstract class NumberRow<T>(PhotoMode mode, string label) : ValueRow<T>(mode, label)
    where T : INumber<T>
{
    /// <summary>The minimum and the maximum. They are asked for each time, because the table of ranges can be changed.</summary>
    public required Func<Vector2> Range { get; init; }

    /// <summary>The range of typed values, where that is another than the slider's.</summary>
    public Func<Vector2>? TypedRange { get; init; }

    /// <summary>For a label that tells something about the value.</summary>
    public Func<T, string>? LabelFor { get; init; }

    public void Slide(float value) => Set(T.CreateTruncating(value));

    public void Type(string text)
    {
        if (!Mode.m_isSettingValues)
            PhotoModeUtils.GetAndSetFloatValue(text, Slide, (TypedRange ?? Range)(), View);
    }

    protected override void Show(PhotoModeUIHelper view, T value)
    {
        // A value that the world has changed is news to the field as well, unless the player is busy there.
        if (Mode.m_isUpdatingValues && !view.IsBeingTypedIn)
            view.SetIsUsingSlider();
        PhotoModeUtils.SetSliderValue(view, float.CreateTruncating(value));
        if (LabelFor is not null)
            view.SetLabel(LabelFor(value));
    }
}
