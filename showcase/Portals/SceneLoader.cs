namespace QuenliRoads.Showcase;

/// <summary>One portal: loads its location, and shows it on the screen while the player stands in the portal's trigger.</summary>
public sealed class SceneLoader : Component
{
    public const string PlayerTag = "Player";

    public required string SceneName { get; init; }

    /// <summary>The look of the world that the player is in.</summary>
    public Volume? m_CurrentVolume { get => field.OrNull(); set; }

    /// <summary>The look of the world behind the portal, which a transition blends in.</summary>
    public Volume? m_DestinationVolume { get => field.OrNull(); set; }

    public bool m_SkipLoading { get; set; }
    public SceneObject? ControllPanel { get => field.OrNull(); set; }
    public ScreenController? screen { get => field.OrNull(); set; }

    /// <summary>The point that matches the location's spawn point.</summary>
    public Transform? ReferencePoint { get => field.OrNull(); set; }

    public void EnableScene() => SceneTransitionManager.EnableScene(this);

    public void DisableScene() => SceneTransitionManager.DisableScene(this);

    public void LoadScene()
    {
        if (SceneTransitionManager.IsLoaded(SceneName))
            return;

        Scenes.LoadAsync(SceneName, SceneLoadMode.Additive);
        SceneTransitionManager.NotifySceneLoading();
    }

    /// <summary>1 gives the current world's look, 0 the destination's.</summary>
    public void SetVolumeWeights(float weight)
    {
        m_CurrentVolume?.Weight = weight;
        m_DestinationVolume?.Weight = 1 - weight;
    }

    public void SetCurrentVolume(Volume? volume) => m_CurrentVolume = volume;

    public Volume? GetDestinationVolume() => m_DestinationVolume;

    protected override void OnStart()
    {
        if (!SceneTransitionManager.IsAvailable())
            Destroy();
        else if (!m_SkipLoading)
            LoadScene();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == PlayerTag)
            EnableScene();
    }

    protected override void OnTriggerExit(Collider other) => DisableScene();
}
