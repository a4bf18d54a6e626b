namespace QuenliRoads.World;

/// <summary>Remembers where camera and player were, and lets the player add bookmarks and step through them.</summary>
public sealed class LocationSystem : Component
{
    /// <summary>Stores the pose every frame, and returns to it when enabled again.</summary>
    public bool m_trackPlayer;

    public LocationBookmarkSettings? m_bookmarkSettings;
    public int m_selectedBookmark;
    public string m_bookmarkName = "My New Location Name";
    public bool m_rename;
    public string? m_savedName;

    /// <summary>Raised after a key has taken the player to a bookmark, which may lie on terrain that is not loaded yet.</summary>
    public event Action? BookmarkLoaded;

    public LocationSystemScriptableObject? m_locationProfile { get => field.OrNull(); set; }

    public Transform? m_camera { get => field.OrNull(); set; }

    public Transform? m_player { get => field.OrNull(); set; }

    protected override void OnEnable()
    {
        if (m_trackPlayer && m_locationProfile is { m_hasBeenSaved: true } profile)
            profile.LoadLocation(m_camera, m_player);
    }

    protected override void OnUpdate()
    {
        if (m_camera is null || m_locationProfile is not { } profile)
            return;

        if (m_trackPlayer)
            profile.SaveLocation(m_camera, m_player);
        if (!Input.IsHeld(profile.m_mainKey))
            return;

        var last = profile.m_bookmarkedLocationNames.Count - 1;
        if (Input.WentDown(profile.m_prevBookmark))
            GoTo(profile, m_selectedBookmark > 0 ? m_selectedBookmark - 1 : last);
        if (Input.WentDown(profile.m_nextBookmark))
            GoTo(profile, m_selectedBookmark < last ? m_selectedBookmark + 1 : 0);
        if (Input.WentDown(profile.m_addBookmarkKey))
            AddBookmark(profile);
    }

    private void GoTo(LocationSystemScriptableObject profile, int index)
    {
        m_selectedBookmark = index;
        if (profile.LoadBookmark(this))
            BookmarkLoaded?.Invoke();
    }

    private void AddBookmark(LocationSystemScriptableObject profile)
    {
        var position = LocationSystemScriptableObject.GetCurrentLocation(this).m_savedCameraPosition;
        var name = $"Bookmark  Position({position.X}, {position.Y}, {position.Z})";
        profile.AddNewBookmark(this, name);
        m_selectedBookmark = profile.m_bookmarkedLocationNames.Count - 1;
        Log.Info("New Bookmark: " + name);
    }
}
