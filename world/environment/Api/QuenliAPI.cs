using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>
/// The one surface through which the runtime UI reads and changes the environment. It keeps no state: every operation looks
/// its target up afresh, and does nothing or answers a default when the target is missing.
/// </summary>
public static partial class QuenliAPI
{
    private const string NullArgumentAdvice =
        " object provided was null, please make sure the object you are passing in is in the scene before calling " +
        "SetRuntimePlayerAndCamera";

    private static SceneProfile? Profile => QuenliGlobal.Instance?.SceneProfile;

    private static TessarocGlobalWeather? Weather => TessarocGlobalWeather.Instance;

    private static bool IsPremium => QuenliUtils.GetActivePipeline() == EnvironmentRenderer.Premium;

    /// <summary>Hands a new player and camera to the hub. With either one missing, nothing changes.</summary>
    public static void SetRuntimePlayerAndCamera(SceneObject? player, Camera? camera, bool closePhotoMode)
    {
        if (!IsProvided(player, "Player") || !IsProvided(camera, "Camera"))
            return;

        SetRuntimePlayer(player);
        SetRuntimeCamera(camera, closePhotoMode);
    }

    public static void SetRuntimePlayer(SceneObject? player)
    {
        if (IsProvided(player, "Player"))
            QuenliGlobal.FinalizePlayerObjectRuntime(player, checkYWithSeaLevel: false);
    }

    /// <summary>An open photo mode stays open, whatever <paramref name="closePhotoMode"/> says.</summary>
    public static void SetRuntimeCamera(Camera? camera, bool closePhotoMode)
    {
        if (IsProvided(camera, "Camera"))
            QuenliGlobal.FinalizeCameraObjectRuntime(camera, closePhotoMode: false);
    }

    private static bool IsProvided([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] EngineObject? argument, string role)
    {
        if (argument is { IsDestroyed: false })
            return true;

        Log.Error(role + NullArgumentAdvice);
        return false;
    }
}
