namespace QuenliRoads.World;

/// <summary>A dropdown, each of whose options stands for one value.</summary>
internal class DropdownRow<T>(PhotoMode mode, string label, List<string> options, T[] values) : ValueRow<T>(mode, label)
{
    /// <summary>An index that no option has changes nothing.</summary>
    public virtual void Choose(int index)
    {
        if (index >= 0 && index < values.Length)
            Set(values[index]);
    }

    protected virtual int IndexOf(T value) => Array.IndexOf(values, value);

    protected override void Show(PhotoModeUIHelper view, T value) => view.SetDropdownValue(IndexOf(value));

    protected override void Build(ref PhotoModeUIHelper? slot, UiRect panel) =>
        PhotoModeUtils.CreateDropdown(ref slot, panel, Label, IndexOf(Value()), Choose, options, useTooltip: true);
}

/// <summary>A dropdown whose value is the index of its option. A value beyond the list shows as the last option.</summary>
internal sealed class IndexRow(PhotoMode mode, string label, List<string> options)
    : DropdownRow<int>(mode, label, options, [.. Enumerable.Range(0, options.Count)])
{
    protected override int IndexOf(int value) => value;
}

/// <summary>A dropdown for off and on.</summary>
internal sealed class SwitchRow(PhotoMode mode, string label)
    : DropdownRow<bool>(mode, label, PhotoModeValues.GetDefaultToggleOptions(), [false, true])
{
    public override void Choose(int index) => Set(PhotoModeUtils.ConvertIntToBool(index));
}
