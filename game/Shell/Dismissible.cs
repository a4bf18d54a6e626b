namespace QuenliRoads.Game;

/// <summary>Hides its object on Escape, and when the scene behind it is replaced.</summary>
public sealed class Dismissible : Component
{
    private int _shownInFrame;

    /// <summary>A list on the screen that Escape shuts first, while it is open.</summary>
    public Dropdown? Choices { get => field.OrNull(); set; }

    public void Dismiss() => Object.SetActive(false);

    protected override void OnEnable()
    {
        _shownInFrame = Time.Frame;
        Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable() => Scenes.SceneLoaded -= OnSceneLoaded;

    // Late, because the same key also opens screens during the updates.
    protected override void OnLateUpdate()
    {
        if (!Input.WentDown(Key.Escape) || Time.Frame <= _shownInFrame)
            return;

        if (Choices is { IsOpen: true } choices)
            choices.Close();
        else
            Dismiss();
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
            Dismiss();
    }
}
