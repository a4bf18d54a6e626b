/*
 * Fills a scroll view with one spawned entry per configured world when the component starts.
 * OnStart first puts the labels and the progress slider into their idle state, then checks the
 * three references that the list needs, and only then calls Fill. Each entry receives this menu
 * through Show and calls LoadWorld on it when it is clicked.
 */
namespace QuenliRoads.World;

/// <summary>A menu that lists the worlds of a configuration. Choosing one loads nothing, so no shipped scene holds it.</summary>
public sealed class WorldSelectionUI : Component
{
    private const string EntryWithoutUi =
        "Created a world selection entry, but it looks like it is missing the world selection entry UI in the prefab?";

    public WorldSelectionConfiguration? m_worldSelectionConfiguration;

    /// <summary>One entry, with a <see cref="WorldSelectionEntryUI"/> on its root.</summary>
    public Template? m_worldSelectionEntryPrefab;
    public bool m_useCachedData = true;

    public Transform? m_scrollViewContentTransform { get => field.OrNull(); set; }
    public Slider? m_progressSlider { get => field.OrNull(); set; }
    public Label? m_sceneAName { get => field.OrNull(); set; }
    public Label? m_sceneA2Name { get => field.OrNull(); set; }
    public Label? m_sceneBName { get => field.OrNull(); set; }
    public Label? m_enteringText { get => field.OrNull(); set; }
    public Label? m_statusText { get => field.OrNull(); set; }
    public Label? m_welcomeText { get => field.OrNull(); set; }
    public Label? m_downloadProgressText { get => field.OrNull(); set; }

    /// <summary>Does nothing: the game downloads no worlds.</summary>
    public void LoadWorld(string catalogueURL, string startSceneAddress, string worldName)
    {
    }

    protected override void OnStart()
    {
        Log.Info("Cache path: " + Path.Combine(Application.Folders.Data, "Cache"));
        m_progressSlider?.Object.SetActive(false);
        m_enteringText?.Text = "";
        m_statusText?.Text = "";
        m_downloadProgressText?.Text = "";
        m_welcomeText?.Enabled = true;

        // The three checks are separate, so a single run reports everything that is unassigned.
        // They do not stop the method; the combined test below does, and it leaves the list's
        // present children alone unless all three are there.
        if (m_worldSelectionConfiguration is null)
            Log.Error("No World Selection Configuration Scriptable Object assigned for the World Selection UI!");
        if (m_worldSelectionEntryPrefab is null)
            Log.Error("No UI Prefab for the World Selection entries assigned for the World Selection UI!");
        if (m_scrollViewContentTransform is null)
            Log.Error("No target scroll view content transform assigned in the World Selection UI!");

        if (m_worldSelectionConfiguration is { } configuration && m_worldSelectionEntryPrefab is { } entry
            && m_scrollViewContentTransform is { } list)
        {
            Fill(list, entry, configuration.m_worldConnectionCredentials);
        }
    }

    private void Fill(Transform list, Template template, List<WorldConnectionCredentials> worlds)
    {
        // Whatever the list already holds goes first, so that it ends up with the configured
        // worlds only.
        foreach (var child in list.Children)
            child.Object.Destroy();

        foreach (var world in worlds)
        {
            // An entry without the component is reported and the loop goes on, so one bad template
            // logs once per world. The spawned object stays in the list, without a world's
            // details.
            if (template.Spawn(list).Get<WorldSelectionEntryUI>() is { } entry)
                entry.Show(world, this);
            else
                Log.Error(EntryWithoutUi);
        }
    }
}
