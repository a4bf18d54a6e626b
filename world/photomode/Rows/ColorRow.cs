namespace QuenliRoads.World;

/// <summary>A swatch that opens the colour picker.</summary>
internal sealed class ColorRow(PhotoMode mode, string label) : SettingRow(mode, label)
{
    public required ValuePlace<Color> Value { get; init; }

    public required Action Clicked { get; init; }

    /// <summary>Whether the colour can be made brighter than white.</summary>
    public bool IsHdr { get; init; }

    public void ShowColor() => View?.SetColorPreviewImage(Value(), IsHdr);

    protected override void Build(ref PhotoModeUIHelper? slot, UiRect panel) =>
        PhotoModeUtils.CreateColorField(ref slot, panel, Label, Value(), IsHdr, Clicked, useTooltip: true);
}
