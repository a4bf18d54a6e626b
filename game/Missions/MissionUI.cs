/*
 * Builds one button for each of MissionManager's missions, and swaps the list for the detail panel
 * when an unlocked one is clicked. That click also hands the mission to MissionController. The
 * buttons are a snapshot of the missions' flags, so MissionManager has the list rebuilt after each
 * completion.
 */
namespace QuenliRoads.Game;

/// <summary>The mission list and the detail panel. Opening a mission's details starts it.</summary>
public sealed class MissionUI : Component
{
    /// <summary>A button with a label somewhere below it.</summary>
    public Template? missionButtonPrefab;

    public static MissionUI? Instance => Latest<MissionUI>.Value;

    public Transform? missionListPanel { get => field.OrNull(); set; }

    public SceneObject? missionDetailPanel { get => field.OrNull(); set; }

    public Label? missionTitleText { get => field.OrNull(); set; }

    public Label? missionDescriptionText { get => field.OrNull(); set; }

    public Image? missionImage { get => field.OrNull(); set; }

    public void PopulateMissionList()
    {
        foreach (var button in missionListPanel.Required().Children)
        {
            // It lasts until the end of the frame, and would be drawn once beside its successor.
            button.Object.SetActive(false);
            button.Object.Destroy();
        }

        foreach (var mission in MissionManager.Instance.Required().missions)
            AddButton(mission);
    }

    public void ShowMissionDetails(Mission mission)
    {
        ShowPanels(details: true);
        missionTitleText.Required().Text = mission.missionTitle;
        missionDescriptionText.Required().Text = mission.description;
        missionImage.Required().Sprite = mission.missionImage;
        // Opening the details of the running mission starts it over: cargo on board is lost and
        // its objects are placed anew.
        MissionController.Instance.Required().StartMission(mission);
    }

    /// <summary>
    /// Changes only the panels; the mission that the details started goes on running.
    /// </summary>
    public void BackToMissionList() => ShowPanels(details: false);

    public void RefreshMissionList() => PopulateMissionList();

    protected override void OnWake() => Latest<MissionUI>.Claim(this);

    protected override void OnStart()
    {
        PopulateMissionList();
        missionDetailPanel.Required().SetActive(false);
    }

    /// <summary>
    /// Availability is read once, here. With three missions, completing the first unlocks the
    /// second, but its button stays grey and without a click handler until the list is built again;
    /// the third stays locked.
    /// </summary>
    private void AddButton(Mission mission)
    {
        var button = missionButtonPrefab.Required().Spawn(missionListPanel).Get<Button>().Required();
        button.Name = mission.missionTitle;
        button.Label.Required().Text = mission.missionTitle;
        button.Interactable = mission.isAvailable;
        if (mission.isAvailable)
            button.Clicked += () => ShowMissionDetails(mission);
        else
            button.Colors = button.Colors with { Normal = Color.Grey };
    }

    /// <summary>
    /// The two panels are switched together, so that one shows while the other is hidden.
    /// </summary>
    private void ShowPanels(bool details)
    {
        missionDetailPanel.Required().SetActive(details);
        missionListPanel.Required().Object.SetActive(!details);
    }
}
