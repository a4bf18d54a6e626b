namespace QuenliRoads.Content;

/// <summary>Clears away what the hub or a benchmark leaves behind: a locked cursor, the hub's managers and its player.</summary>
internal sealed class MenuArrival : Component
{
    protected override void OnStart()
    {
        SceneTransitionManager.ClearLeftovers();
        HubWarmUp.Remove();
        Cursor.IsLocked = false;
        Cursor.IsVisible = true;
    }
}
