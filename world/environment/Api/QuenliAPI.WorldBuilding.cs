/*
 * Answers world-building requests in the running game by refusing them. The public methods ignore
 * their arguments and go straight to RefuseWhilePlaying, which logs the name of the operation and
 * returns normally, so a caller gets no exception to catch.
 */
using System.Runtime.CompilerServices;

namespace QuenliRoads.World;

// Building a world takes an editor. In the running game each of these logs an error and changes nothing.
public static partial class QuenliAPI
{
    public static void CreateQuenliWorld(WorldCreationSettings worldCreationSettings, bool executeNow = true) =>
        RefuseWhilePlaying();

    public static void ClearQuenliWorld(bool executeNow = true) => RefuseWhilePlaying();

    public static void ClearQuenliSpawns(
        ClearOperationSettings clearOperationSettings, SpawnerSettings? spawnerSettings = null, bool executeNow = true,
        Spawner? spawner = null) => RefuseWhilePlaying();

    public static void QuenliSpawn(
        SpawnOperationSettings spawnOperationSettings, bool executeNow = true, List<Spawner>? spawners = null) =>
        RefuseWhilePlaying();

    public static void QuenliStamp(
        StamperSettings stamperSettings, bool executeNow = true, Stamper? stamper = null, bool massStamp = false) =>
        RefuseWhilePlaying();

    public static Texture? ExportQuenliMaskMap(
        ExportMaskMapOperationSettings exportSettings, bool executeNow = true, MaskMapExport? maskMapExport = null)
    {
        // The refusal does not throw, so the method goes on to return null, and callers must
        // expect no texture.
        RefuseWhilePlaying();
        return null;
    }

    public static void QuenliFlattenTerrain(List<string> terrainNames, bool executeNow = true) => RefuseWhilePlaying();

    public static void LoadSession(QuenliSession session) => RefuseWhilePlaying();

    public static void PlaySession(QuenliSession session, bool regenerateOnly = false) => RefuseWhilePlaying();

    /// <summary>
    /// The compiler fills in the caller's name when the argument is omitted, so a call from
    /// LoadSession logs "LoadSession can only be called in the editor...". Calling through another
    /// helper would log that helper's name instead.
    /// </summary>
    private static void RefuseWhilePlaying([CallerMemberName] string operation = "") =>
        Log.Error($"{operation} can only be called in the editor when the application is not playing");
}
