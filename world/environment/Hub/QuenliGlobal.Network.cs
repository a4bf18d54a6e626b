/*
 * Carries the clock and the weather between machines, and points the scene's systems at a player
 * and camera that were spawned at run time. The Get methods read the hub's clock and the global
 * weather into plain values; the Set methods write such values back and then refresh what depends
 * on them. The wider Get and Set methods only call the narrower ones, so a change to the narrow
 * ones reaches them all. No state is kept here: a call works on the current instances, and a
 * missing one yields a default on reading and is skipped on writing.
 */
namespace QuenliRoads.World;

// Hooks with which a networked game keeps time and weather the same on every machine.
public sealed partial class QuenliGlobal
{
    /// <summary>
    /// Reported by the time getter when no hub exists. The minute falls back to 0, so the caller
    /// then sees 15:00, whereas GetTimeOfDayHour alone would give 0.
    /// </summary>
    private const int HourWithoutHub = 15;

    /// <summary>
    /// A missing player ends the call before the camera is looked at. A missing camera is only
    /// logged, and the player's part is already done by then.
    /// </summary>
    public static void SetupNetworkPlayerAndCamera(SceneObject? player, Camera? camera, bool closePhotoMode)
    {
        if (player.OrNull() is not { } spawned)
        {
            Log.Error("The player gameobject was null please make sure you are passing "
                + "in the player object after it has been spawned and not before.");
            return;
        }

        FinalizePlayerObjectRuntime(spawned, true);
        if (camera.OrNull() is null)
            Log.Error("The camera object component was null please make sure you are passing in "
                + "the camera object component after it has been spawned and not before.");
        else
            FinalizeCameraObjectRuntime(camera, closePhotoMode);
    }

    /// <summary>
    /// Call this after SetupNetworkPlayerAndCamera, because the camera step there sets the
    /// weather's m_player to the camera's transform and would replace this one. A null is logged
    /// and leaves the earlier transform in place.
    /// </summary>
    public static void SetNetworkedPlayerTransform(Transform? player)
    {
        if (player.OrNull() is null)
            Log.Error("No player transform that was set is valid. You sure the value isn't null?");
        else
            TessarocGlobalWeather.Instance?.m_player = player;
    }

    public static void SetNetworkedPlayerCharacterController(SceneObject? player) =>
        QuenliAudioManager.Instance?.m_player = player;

    public static void QuenliGlobalNetworkSyncGetAll(
        out int timeHour, out float timeMinute, out bool isRaining, out bool isSnowing,
        out bool isTODEnabled, out float timeScale)
    {
        QuenliGlobalNetworkSyncGetTimeAndWeather(out timeHour, out timeMinute, out isRaining, out isSnowing);
        QuenliGlobalNetworkSyncGetTimeStatus(out isTODEnabled, out timeScale);
    }

    public static void QuenliGlobalNetworkSyncGetTimeAndWeather(
        out int timeHour, out float timeMinute, out bool isRaining, out bool isSnowing)
    {
        QuenliGlobalNetworkSyncGetTime(out timeHour, out timeMinute);
        QuenliGlobalNetworkSyncGetWeather(out isRaining, out isSnowing);
    }

    public static void QuenliGlobalNetworkSyncGetTime(out int timeHour, out float timeMinute)
    {
        timeHour = Instance is null ? HourWithoutHub : GetTimeOfDayHour();
        timeMinute = GetTimeOfDayMinute();
    }

    public static void QuenliGlobalNetworkSyncGetWeather(out bool isRaining, out bool isSnowing)
    {
        isRaining = TessarocGlobalWeather.Instance is { IsRaining: true };
        isSnowing = TessarocGlobalWeather.Instance is { IsSnowing: true };
    }

    public static void QuenliGlobalNetworkSyncGetTimeStatus(out bool isTODEnabled, out float timeScale)
    {
        isTODEnabled = Instance?.m_quenliTimeOfDay.m_todEnabled ?? false;
        timeScale = Instance?.m_quenliTimeOfDay.m_todDayTimeScale ?? 0;
    }

    public static void QuenliGlobalNetworkSyncSetAll(
        int timeHour, float timeMinute, bool isRaining, bool isSnowing, bool isTODEnabled, float timeScale)
    {
        QuenliGlobalNetworkSyncSetTimeStatus(isTODEnabled, timeScale);
        QuenliGlobalNetworkSyncSetTimeAndWeather(timeHour, timeMinute, isRaining, isSnowing);
    }

    public static void QuenliGlobalNetworkSyncSetTimeAndWeather(int timeHour, float timeMinute, bool isRaining, bool isSnowing)
    {
        QuenliGlobalNetworkSyncSetTime(timeHour, timeMinute);
        QuenliGlobalNetworkSyncSetWeather(isRaining, isSnowing);
    }

    public static void QuenliGlobalNetworkSyncSetTime(int timeHour, float timeMinute)
    {
        Instance?.m_quenliTimeOfDay.Set(timeHour, timeMinute);
        // Runs the update at once so that sun and moon suit the new time without waiting for the
        // next frame.
        Instance?.UpdateQuenliTimeOfDay();
    }

    public static void QuenliGlobalNetworkSyncSetWeather(bool isRaining, bool isSnowing)
    {
        if (TessarocGlobalWeather.Instance is not { } weather)
            return;

        // Both flags must be settled before the refresh below, which runs even when neither of
        // them changed.
        Follow(ref weather.IsRaining, isRaining, weather.PlayRain, weather.StopRain);
        Follow(ref weather.IsSnowing, isSnowing, weather.PlaySnow, weather.StopSnow);
        weather.UpdateAllSystems(false);
        weather.ForceUpdateSkyShaders();

        // Acts only on a change, so repeated syncs do not restart an effect. With isRunning false
        // and wanted true it sets the flag and calls play; the same values sent again return at
        // the first test.
        static void Follow(ref bool isRunning, bool wanted, Action play, Action stop)
        {
            if (isRunning == wanted)
                return;
            isRunning = wanted;
            (wanted ? play : stop)();
        }
    }

    /// <summary>
    /// Both values go into the record the hub holds now. They show only as the clock advances,
    /// which OnUpdate does while a global weather exists.
    /// </summary>
    public static void QuenliGlobalNetworkSyncSetTimeStatus(bool isTODEnabled, float timeScale)
    {
        Instance?.m_quenliTimeOfDay.m_todEnabled = isTODEnabled;
        Instance?.m_quenliTimeOfDay.m_todDayTimeScale = timeScale;
    }
}
