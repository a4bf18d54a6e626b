namespace QuenliRoads.World;

/// <summary>A dropdown whose value is the index of its option. A value beyond the list shows as the last option.</summary>
internal sealed class IndexRow(PhotoMode mode, string label, List<string> options)
    : DropdownRow<int>(mode, label, options, [.. Enumerable.Range(0, options.Count)])
{
    protected override int IndexOf(int value) => value;
}
