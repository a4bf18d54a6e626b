namespace QuenliRoads.World;

/// <summary>A dropdown for off and on.</summary>
internal sealed class SwitchRow(PhotoMode mode, string label)
    : DropdownRow<bool>(mode, label, PhotoModeValues.GetDefaultToggleOptions(), [false, true])
{
    public override void Choose(int index) => Set(PhotoModeUtils.ConvertIntToBool(index));
}
