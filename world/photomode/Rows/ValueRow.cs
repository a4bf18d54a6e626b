namespace QuenliRoads.World;

/// <summary>A row with a value. <see cref="Set"/> is the one handler behind every slider and dropdown.</summary>
internal abstract class ValueRow<T>(PhotoMode mode, string label) : SettingRow(mode, label)
{
    public required ValuePlace<T> Value { get; init; }

    /// <summary>Changes the world. The value has been stored by then.</summary>
    public required Action<T> Apply { get; init; }

    /// <summary>Most rows only show a value that comes from the world; these apply it all the same.</summary>
    public bool AppliesWhilePulling { get; init; }

    /// <summary>Stores a value, applies it and shows it.</summary>
    public void Set(T value)
    {
        if (Mode.m_isSettingValues || View is not { } view)
            return;

        Value() = value;
        if (AppliesWhilePulling || !Mode.m_isUpdatingValues)
            Apply(value);

        // The control reports the new value straight back to this method.
        Mode.m_isSettingValues = true;
        Show(view, value);
        Mode.m_isSettingValues = false;

        Mode.LetRowsFollowValues();
    }

    public override void Refresh() => Set(Value());

    protected abstract void Show(PhotoModeUIHelper view, T value);
}
