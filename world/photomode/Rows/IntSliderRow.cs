namespace QuenliRoads.World;

/// <summary>A slider of whole numbers with a field beside it.</summary>
internal sealed class IntSliderRow(PhotoMode mode, string label) : NumberRow<int>(mode, label)
{
    protected override void Build(ref PhotoModeUIHelper? slot, UiRect panel) =>
        PhotoModeUtils.CreateIntSlider(
            ref slot, panel, Label, Value(), (int)Range().X, (int)Range().Y, Slide, Type, useTooltip: true);
}
