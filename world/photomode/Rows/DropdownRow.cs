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
