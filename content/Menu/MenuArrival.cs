namespace QuenliRoads.Content;

/// <summary>Clears away what a benchmark brings back with it: a locked cursor, and the showcase's player with its camera.</summary>
internal sealed class MenuArrival : Component
{
    protected override void OnStart()
    {
        foreach (var rig in Find.All<IPlayerRig>(includeInactive: true))
            rig.Object.DestroyNow();

        Cursor.IsLocked = false;
        Cursor.IsVisible = true;
    }
}
