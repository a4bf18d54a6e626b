namespace QuenliRoads.World;

/// <summary>The title of a group of rows.</summary>
internal sealed class HeaderRow(PhotoMode mode, string label) : SettingRow(mode, label)
{
    protected override void Build(ref PhotoModeUIHelper? slot, UiRect panel) =>
        PhotoModeUtils.CreateTitleHeader(ref slot, panel, Label);
}
