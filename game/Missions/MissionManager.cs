namespace QuenliRoads.Game;

/// <summary>The missions in order, each unlocked by the one before it. The first manager outlives its scene.</summary>
public sealed class MissionManager : Component
{
    public Mission[] missions = [];

    public static MissionManager? Instance => Latest<MissionManager>.Value;

    public void CompleteMission(Mission mission)
    {
        mission.isCompleted = true;
        var index = Array.IndexOf(missions, mission);
        if (index >= 0 && index + 1 < missions.Length)
            missions[index + 1].isAvailable = true;
        MissionUI.Instance.Required().PopulateMissionList();
    }

    protected override void OnWake()
    {
        if (Latest<MissionManager>.Claim(this))
            Object.KeepAcrossLoads();
        else
            Object.Destroy();

        if (missions is [var first, ..])
            first.isAvailable = true;
    }
}
