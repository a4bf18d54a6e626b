namespace QuenliRoads.World;

/// <summary>A slider with a field beside it.</summary>
internal sealed class SliderRow(PhotoMode mode, string label) : NumberRow<float>(mode, label)
{
    protected override void Build(ref PhotoModeUIHelper? slot, UiRect panel) =>
        PhotoModeUtils.CreateSlider(ref slot, panel, Label, Value(), Range().X, Range().Y, Slide, Type, useTooltip: true);
}
