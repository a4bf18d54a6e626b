/*
 * Builds its button through PhotoModeUtils.CreateButton, and asks Caption and UsableWhen again at
 * each FollowValues.
 */
namespace QuenliRoads.World;

/// <summary>A button whose text, and whether it can be used, follow the values.</summary>
internal sealed class ButtonRow(PhotoMode mode, string label) : SettingRow(mode, label)
{
    public required Func<string> Caption { get; init; }

    public required Func<bool> UsableWhen { get; init; }

    public required Action Clicked { get; init; }

    public override void FollowValues()
    {
        base.FollowValues();
        // Without a View, neither Caption nor UsableWhen is called, since the null check skips the
        // arguments too.
        View?.SetButtonLabel(Caption());
        View?.SetButtonInactive(UsableWhen());
    }

    protected override void Build(ref PhotoModeUIHelper? slot, UiRect panel) =>
        PhotoModeUtils.CreateButton(ref slot, panel, Label, Caption(), Clicked, useTooltip: true);
}
