/*
 * Builds the folder paths of the tools from constants and creates most of those folders on
 * request. Nearly every getter joins a root with a constant and passes the result through Folder,
 * which calls CreatePathIfDoesNotExist unless creation is turned off, so merely asking for a path
 * can change the disk. Package folders hang below PackageRoot, the user's below UserRoot, and
 * session folders below the result of GetScenePath. Paths are returned relative to the data
 * folder, so a caller needs GetFullFileSystemPath before using one with file functions. No path is
 * cached.
 */
namespace QuenliRoads.World;

/// <summary>
/// The folders of the world-building tools. Every path here is relative to the game's own data folder, whether or not it begins
/// with a slash; <see cref="GetFullFileSystemPath"/> gives the real one.
/// </summary>
public static class QuenliDirectories
{
    // Below the package root.
    public const string SETTINGS_DIRECTORY = "/Settings";
    public const string STAMP_DIRECTORY = "/Stamps";
    public const string COLLISION_DATA_DIRECTORY = "/TerrainCollisionData";
    public const string QUENLI_PRO = "/Quenli Pro";
    public const string QUENLI_SHADER_DIRECTORY = "/Shaders/Tsq_General";
    public const string QUENLI_MESH_SIMPLIFIER_DIRECTORY = "/Scripts/Mesh Simplifier";
    public const string QUENLI_WATER_MATERIAL_DIRECTORY =
        "/Quenli Lighting and Water/Quenli Water/Ocean Water/Resources/Material";
    public const string VERDEL_SHADER_DIRECTORY = "/Content Resources/Shaders";

    // Below a session's folder.
    public const string SESSION_OPERATIONS_DIRECTORY = "/Session Operations";
    public const string SESSION_SCENE_PROFILE_DIRECTORY = "/Scene Profiles";
    public const string TERRAIN_SCENES_DIRECTORY = "/Terrain Scenes";
    public const string IMPOSTOR_SCENES_DIRECTORY = "/Impostor Scenes";
    public const string COLLIDER_SCENES_DIRECTORY = "/Collider Scenes";
    public const string BACKUP_SCENES_DIRECTORY = "/Backup Scenes";
    public const string BACKUP_HEIGHTMAPS_DIRECTORY = "/Terrain Heightmap Backup";
    /// <summary>
    /// Lies inside the heightmap backup folder, not beside it; GetStamperBackupsPath joins the two.
    /// </summary>
    public const string BACKUP_SPECIALSTAMPER_DIRECTORY = "/Stamper Backup";
    public const string TERRAIN_DATA_DIRECTORY = "/Terrain Data";
    public const string TERRAIN_LAYERS_DIRECTORY = "/Terrain Layers";
    public const string VERDEL_DATA_DIRECTORY = "/Verdel Data";
    public const string EXPORT_DIRECTORY = "/Exports";
    /// <summary>
    /// This folder and the mesh folder below it are placed inside EXPORT_DIRECTORY.
    /// </summary>
    public const string MASK_MAP_EXPORT_DIRECTORY = "/Mask Maps";
    public const string TERRAIN_MESH_EXPORT_DIRECTORY = "/Mesh Terrains";

    // The user's own stamps.
    public const string USER_STAMP_DIRECTORY = "/My Saved Stamps";
    /// <summary>
    /// This and the next three are placed inside USER_STAMP_DIRECTORY.
    /// </summary>
    public const string STAMPER_EXPORT_DIRECTORY = "/Stamper Exports";
    public const string STAMPER_TERRAIN_EXPORT_DIRECTORY = "/Stamper Terrain Exports";
    public const string WORLD_DESIGNER_EXPORT_DIRECTORY = "/World Designer Exports";
    public const string SCANNER_EXPORT_DIRECTORY = "/Scanner Exports";

    public const string TEMP_EXPORT_PATH = "Assets/Temp Export";

    /// <summary>
    /// Ends with a slash although the constants joined to it begin with one, so package paths hold
    /// a double slash, as in "Quenli//Stamps". Compare such paths only after normalising them.
    /// </summary>
    private const string PackageRoot = "Assets/Tessaroc/Quenli/";

    // The settings asset would name the user's folders, but the game has none.
    private const string UserRoot = "Assets/Quenli User Data";

    /// <summary>
    /// Trimming first and then adding the slash gives exactly one at the end, whichever way the
    /// data folder is written. The prefix tests below rely on that slash.
    /// </summary>
    private static string DataRoot => Path.TrimEndingDirectorySeparator(Application.Folders.Data) + "/";

    /// <summary>
    /// Joins by plain concatenation because Path.Combine would take a path such as "/Exports" as
    /// rooted and drop the data folder.
    /// </summary>
    public static string GetFullFileSystemPath(string path) => DataRoot + path;

    /// <summary>
    /// The reverse of <see cref="GetFullFileSystemPath"/>. A path outside the data folder comes back unchanged.
    /// </summary>
    public static string GetPathStartingAtAssetsFolder(string path) =>
        path.StartsWith(DataRoot, StringComparison.Ordinal) ? path[DataRoot.Length..] : path;

    /// <summary>Creates the folder inside the data folder, and returns the path as it was given.</summary>
    public static string CreatePathIfDoesNotExist(string path)
    {
        // The root is stripped before it is added again, so a full path and a relative one both
        // lead to the same folder. GetFullPath then resolves any ".." and doubled slashes, which
        // the next test depends on.
        var folder = Path.GetFullPath(GetFullFileSystemPath(GetPathStartingAtAssetsFolder(path)));
        // The root is compared with its closing slash, so a sibling whose name merely starts the
        // same does not match: with the root "/game/data/", the path "../data2" becomes
        // "/game/data2" and throws.
        if (!folder.StartsWith(Path.GetFullPath(DataRoot), StringComparison.Ordinal))
            throw new ArgumentException($"'{path}' leads out of the game's data folder.", nameof(path));

        // An existing folder is left as it is, so repeated calls do no harm, and missing parents
        // are created too.
        Directory.CreateDirectory(folder);
        return path;
    }

    public static string GetQuenliDirectory() => PackageRoot;

    /// <summary>
    /// Creates the folder unless told otherwise; the subfolder is expected to bring its own leading
    /// slash or none.
    /// </summary>
    public static string GetQuenliSubDirectory(string subDir, bool create = true) => Folder(PackageRoot + subDir, create);

    public static string GetSettingsDirectory() => GetQuenliSubDirectory(SETTINGS_DIRECTORY);

    public static string GetStampDirectory() => GetQuenliSubDirectory(STAMP_DIRECTORY);

    /// <summary>
    /// The enum member's name becomes the folder's name, so renaming a member makes this look in a
    /// different folder.
    /// </summary>
    public static string GetStampFeatureDirectory(QuenliConstants.FeatureType feature) =>
        Folder($"{GetStampDirectory()}/{feature}");

    /// <summary>
    /// Creates the feature's folder but not the instance's own, which the caller must create before
    /// writing into it.
    /// </summary>
    public static string GetStampInstanceDirectory(QuenliConstants.FeatureType feature, string name) =>
        $"{GetStampFeatureDirectory(feature)}/{name}";

    /// <summary>
    /// Creation is off here, so the folder may be missing when the path comes back.
    /// </summary>
    public static string GetCollisionDataDirectory() => GetQuenliSubDirectory(COLLISION_DATA_DIRECTORY, create: false);

    /// <summary>
    /// Terrains with the same name share one folder, and nothing is created.
    /// </summary>
    public static string GetTerrainCollisionDirectory(Terrain terrain) => $"{GetCollisionDataDirectory()}/{terrain.Name}";

    public static string GetQuenliShaderPath() => PackageRoot + QUENLI_SHADER_DIRECTORY;

    public static string GetTempExportPath() => TEMP_EXPORT_PATH;

    /// <summary>Whether that part of the package is installed.</summary>
    public static bool GetQuenliProDirectory() => IsInstalled(QUENLI_PRO);

    /// <inheritdoc cref="GetQuenliProDirectory"/>
    public static bool GetQuenliMeshSimplifierDirectory() => IsInstalled(QUENLI_MESH_SIMPLIFIER_DIRECTORY);

    /// <summary>Empty, because the game never saves a session: its folders lie straight in the data folder.</summary>
    public static string GetScenePath(QuenliSession? session = null)
    {
        // The manager that comes back is discarded and does not affect the path, which is empty
        // with or without a session.
        if (session is null)
            QuenliSessionManager.GetSessionManager(false, true);
        return "";
    }

    /// <summary>
    /// As the session path is empty, this is "/Terrain Scenes" for every session, so sessions share
    /// the folder. The other session getters work the same way.
    /// </summary>
    public static string GetTerrainScenePathForSession(QuenliSession? session = null) =>
        InSession(session, TERRAIN_SCENES_DIRECTORY);

    public static string GetImpostorScenePath(QuenliSession? session = null) => InSession(session, IMPOSTOR_SCENES_DIRECTORY);

    public static string GetColliderScenePath(QuenliSession? session = null) => InSession(session, COLLIDER_SCENES_DIRECTORY);

    public static string GetBackupScenePath(QuenliSession? session = null) => InSession(session, BACKUP_SCENES_DIRECTORY);

    public static string GetTerrainDataScenePath(QuenliSession? session = null) => InSession(session, TERRAIN_DATA_DIRECTORY);

    public static string GetTerrainLayerPath(QuenliSession? session = null) => InSession(session, TERRAIN_LAYERS_DIRECTORY);

    public static string GetVerdelDataPath(QuenliSession? session = null) => InSession(session, VERDEL_DATA_DIRECTORY);

    public static string GetExportDirectory(QuenliSession? session = null) => InSession(session, EXPORT_DIRECTORY);

    /// <summary>
    /// GetExportDirectory creates the outer folder first, then Folder creates the one inside it.
    /// </summary>
    public static string GetMaskMapExportDirectory(QuenliSession? session = null) =>
        Folder(GetExportDirectory(session) + MASK_MAP_EXPORT_DIRECTORY);

    public static string GetTerrainMeshExportDirectory(QuenliSession? session = null) =>
        Folder(GetExportDirectory(session) + TERRAIN_MESH_EXPORT_DIRECTORY);

    /// <summary>
    /// Pass false to learn the path without creating the folder, for instance to test whether a
    /// backup exists.
    /// </summary>
    public static string GetBackupHeightmapsPath(bool create, QuenliSession? session = null) =>
        Folder(GetScenePath(session) + BACKUP_HEIGHTMAPS_DIRECTORY, create);

    /// <summary>
    /// The flag goes to both steps, so with false neither the outer nor the inner folder is
    /// created.
    /// </summary>
    public static string GetStamperBackupsPath(bool create, QuenliSession? session = null) =>
        Folder($"{GetBackupHeightmapsPath(create, session)}/{BACKUP_SPECIALSTAMPER_DIRECTORY}", create);

    public static string GetSessionDirectory() => Folder(UserRoot + "/Sessions");

    /// <summary>
    /// Uses the same constant as GetSettingsDirectory but below UserRoot, which keeps the user's
    /// settings apart from the package's.
    /// </summary>
    public static string GetUserSettingsDirectory() => Folder(UserRoot + SETTINGS_DIRECTORY);

    /// <summary>
    /// "Alpine Biome" gives the folder "/Biomes/Alpine", while an empty name gives "/Biomes"
    /// itself. The replacement is case-sensitive and removes " Biome" wherever it occurs in the
    /// name.
    /// </summary>
    public static string GetUserBiomeDirectory(string biomeName = "") =>
        Folder(UserRoot + "/Biomes" + (biomeName.Length > 0 ? "/" + biomeName.Replace(" Biome", "") : ""));

    public static string GetUserStampDirectory() => Folder(UserRoot + USER_STAMP_DIRECTORY);

    public static string GetStamperExportsDirectory() => Folder(GetUserStampDirectory() + STAMPER_EXPORT_DIRECTORY);

    public static string GetStamperTerrainExportsDirectory() =>
        Folder(GetUserStampDirectory() + STAMPER_TERRAIN_EXPORT_DIRECTORY);

    public static string GetWorldDesignerExportsDirectory() => Folder(GetUserStampDirectory() + WORLD_DESIGNER_EXPORT_DIRECTORY);

    public static string GetScannerExportDirectory() => Folder(GetUserStampDirectory() + SCANNER_EXPORT_DIRECTORY);

    // Only an editor knows where assets are saved, so the rest are empty.

    public static string GetVerdelDirectory() => "";

    public static string GetVerdelShaderPath() => "";

    /// <summary>
    /// The create flag has no effect here or in the next two methods; no folder is made.
    /// </summary>
    public static string GetSessionOperationPath(QuenliSession session, bool create = false) => "";

    public static string GetSessionSubFolderPath(QuenliSession session, bool create = false) => "";

    public static string GetSceneProfilesFolderPath(QuenliSession session, bool create = false) => "";

    public static string GetTerrainScenePathForStorageFile(TerrainSceneStorage storage) => "";

    /// <summary>
    /// The single switch between building a path and creating it; with create off, the path comes
    /// back as built and the disk is not touched.
    /// </summary>
    private static string Folder(string path, bool create = true) => create ? CreatePathIfDoesNotExist(path) : path;

    private static string InSession(QuenliSession? session, string subDir) => Folder(GetScenePath(session) + subDir);

    /// <summary>
    /// Asks the disk on every call, so a folder added or removed while the game runs is noticed.
    /// </summary>
    private static bool IsInstalled(string subDir) => Directory.Exists(GetFullFileSystemPath(PackageRoot + subDir));
}
