namespace QuenliRoads.World;

/// <summary>A panel's title and its tab button.</summary>
public sealed class PhotoModePanel
{
    public string m_shownTitle = "";

    public Button? m_button { get => field.OrNull(); set; }
}
