namespace QuenliRoads.World;

/// <summary>Shows a line of text while the open panel has no rows, as some have none on some pipelines.</summary>
public sealed class EmptyPanelNotice : Component
{
    public ScrollView? Panels { get => field.OrNull(); set; }

    public Label? Notice { get => field.OrNull(); set; }

    protected override void OnLateUpdate() => Notice?.Object.SetActive(Panels?.Content?.Transform.Children.IsEmpty ?? false);
}
