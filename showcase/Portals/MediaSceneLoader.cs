namespace QuenliRoads.Showcase;

/// <summary>
/// Lets a timeline work the portals. Its object, which carries the timeline's cameras, is teleported in place of the
/// player. Switching it off puts the hub back as the timeline found it.
/// </summary>
public sealed class MediaSceneLoader : Component
{
    public SceneLoader? m_GardenSceneLoader { get => field.OrNull(); set; }
    public SceneLoader? m_CockpitSceneLoader { get => field.OrNull(); set; }
    public SceneLoader? m_OasisSceneLoader { get => field.OrNull(); set; }

    /// <summary>The portal on this object, which leads back.</summary>
    public SceneLoader? TerminalSceneLoader { get => field.OrNull(); private set; }

    private SceneLoader? Showing { get => field.OrNull(); set; }

    public void EnableGarden() => Show(m_GardenSceneLoader);

    public void EnableCockpit() => Show(m_CockpitSceneLoader);

    public void EnableOasis() => Show(m_OasisSceneLoader);

    public void EnableTerminal() => TerminalSceneLoader?.EnableScene();

    public void DisableGarden() => Hide(m_GardenSceneLoader);

    public void DisableCockpit() => Hide(m_CockpitSceneLoader);

    public void DisableOasis() => Hide(m_OasisSceneLoader);

    public void Transition() => SceneTransitionManager.StartTransition(this);

    public SceneLoader? GetTerminalSceneLoader() => TerminalSceneLoader;

    protected override void OnStart() => TerminalSceneLoader = Get<SceneLoader>();

    protected override void OnDisable()
    {
        SceneTransitionManager.EndMediaControl(this);
        Hide(Showing);
    }

    private void Show(SceneLoader? portal)
    {
        portal?.EnableScene();
        Showing = portal;
    }

    private void Hide(SceneLoader? portal)
    {
        portal?.DisableScene();
        Showing = null;
    }
}
