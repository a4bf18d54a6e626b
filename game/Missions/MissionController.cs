/*
 * Runs one mission at a time. StartMission swaps the world objects of the earlier mission for
 * those of the new one, and OnUpdate then measures their distance from the player. Reaching the
 * cargo sets hasObject; reaching the target with it set shows the banner and reports to
 * MissionManager, which unlocks the next mission.
 */
namespace QuenliRoads.Game;

/// <summary>Runs the chosen mission: places its objects, and watches for the pick-up and the delivery.</summary>
public sealed class MissionController : Component
{
    public const float PickUpReach = 2;
    public const float DeliveryReach = 6;
    private const float BannerSeconds = 2;

    public static MissionController? Instance => Latest<MissionController>.Value;

    /// <summary>It stays current after its delivery, so it can be driven again.</summary>
    public Mission? currentMission { get; private set; }

    public Transform? player { get => field.OrNull(); set; }

    /// <summary>The completion banner.</summary>
    public SceneObject? MisionCompleta { get => field.OrNull(); set; }

    /// <summary>Whether the cargo is on board.</summary>
    public bool hasObject { get; private set; }

    public SceneObject? objectInstance { get => field.OrNull(); private set; }

    public SceneObject? deliveryInstance { get => field.OrNull(); private set; }

    public SceneObject? showObjectInstance { get => field.OrNull(); private set; }

    public void StartMission(Mission mission)
    {
        currentMission = mission;
        hasObject = false;
        objectInstance = Replace(objectInstance, mission.objectToCollect, "ObjectToCollect");
        deliveryInstance = Replace(deliveryInstance, mission.deliveryTarget, "DeliveryTarget");
        showObjectInstance = Replace(showObjectInstance, mission.objectToShow, "ShowObject");
    }

    public IEnumerable<Wait> MostrarTemporalmente()
    {
        MisionCompleta.Required().SetActive(true);
        yield return Wait.Seconds(BannerSeconds);
        MisionCompleta.Required().SetActive(false);
    }

    protected override void OnWake() => Latest<MissionController>.Claim(this);

    protected override void OnUpdate()
    {
        if (currentMission is not { } mission)
            return;

        if (!hasObject && objectInstance is { } cargo && IsWithin(PickUpReach, cargo))
        {
            hasObject = true;
            // Hidden but not destroyed: its position is still measured, so after a delivery,
            // coming back within reach of it picks the load up again.
            cargo.SetActive(false);
            Log.Info($"Objeto recogido: {mission.missionTitle}");
        }

        // Tested after the pick-up in the same update, so with the cargo 1.5 away and the target 5
        // away both happen in one frame.
        if (hasObject && deliveryInstance is { } target && IsWithin(DeliveryReach, target))
        {
            // Cleared at once, or a player who stays within reach would deliver again in the next
            // frame.
            hasObject = false;
            StartRoutine(MostrarTemporalmente());
            Log.Info($"Misión completada: {mission.missionTitle}");
            MissionManager.Instance.Required().CompleteMission(mission);
        }
    }

    /// <summary>
    /// The earlier object goes even when the new mission has no template for this role. The result
    /// is then null, and OnUpdate skips the check that needs it.
    /// </summary>
    private static SceneObject? Replace(SceneObject? earlier, Template? template, string name)
    {
        earlier?.Destroy();
        var copy = template?.Spawn(template.Position, Quaternion.Identity);
        copy?.Name = name;
        copy?.SetActive(true);
        return copy;
    }

    private bool IsWithin(float reach, SceneObject target) =>
        Vector3.Distance(player.Required().Position, target.Transform.Position) <= reach;
}
