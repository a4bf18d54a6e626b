/*
 * Supplies the fixed strings for scene objects, players, terrains, tools and files, as one part of
 * the static class QuenliConstants. There is no state and no order of calls: the values are
 * compile-time constants, copied into the code that uses them. An assembly built against an old
 * value therefore keeps it until it is rebuilt, and objects or files already saved under the old
 * text don't match a new one. Nothing here checks that names differ, so compare a new one with the
 * rest.
 */
namespace QuenliRoads.World;

// The names by which objects and files are found, and under which they are created.
public static partial class QuenliConstants
{
    // The running world.
    public const string quenliRuntimeObject = "Quenli Runtime";
    public const string quenliTerrainObjects = "Quenli Terrains";
    public const string quenliTerrainLoaderManagerObjects = "Terrain Loader Manager";
    public const string quenliPlayerObject = "Quenli Player";
    public const string quenliLightingObject = "Quenli Lighting";
    public const string quenliAudioObject = "Quenli Audio";
    public const string quenliWeatherObject = "Quenli Weather";
    /// <summary>
    /// Also the stem of QuenliThunderPrefabName, so a change here renames that file as well.
    /// </summary>
    public const string QuenliThunderObjectName = "Quenli Thunder";
    public const string quenliScreenshotter = "Screen Shotter";
    public const string loadingScreenName = "Quenli Loading Screen";
    public const string verdelGlobalManagerObject = "Verdel Global Manager";
    public const string PremiumEnvironmentObject = "HD Environment Volume";

    // Players.
    public const string playerFlyCamName = "FlyCam";
    public const string playerFirstPersonName = "FPSController";
    public const string playerThirdPersonName = "ThirdPersonController";
    public const string playerXRName = "XRController";
    public const string m_carPlayerPrefabName = "Quenli Car";

    // Water.
    public const string quenliWaterObject = "Quenli Water";
    public const string waterSurfaceObject = "Water Surface";
    public const string quenliUnderwaterMaterial = "Quenli Ocean Underwater";
    /// <summary>
    /// The name of the reflections camera begins with this whole text, so a search by prefix
    /// matches both; only the full name tells them apart.
    /// </summary>
    public const string quenliPlanarReflections = "Quenli Planar Reflections";
    public const string quenliPremiumPlanarReflections = "Quenli Premium Planar Reflections";
    public const string quenliPlanarReflectionsCamera = "Quenli Planar Reflections Camera";
    public const string underwaterTransitionObjectName = "Underwater Transition Post Processing";
    public const string underwaterPostProcessingName = "Underwater Post Processing";
    public const string underwaterHorizonName = "Underwater Horizon";
    public const string underwaterEffectsName = "Underwater Effects";

    // Name prefixes of terrains and of the meshes that stand in for them.
    public const string worldMapTerrainPrefix = "World Map";
    public const string MeshTerrainLODGroupPrefix = "LODMesh";
    public const string MeshTerrainName = "Mesh Terrains";
    public const string ImpostorTerrainName = "Impostor";

    // The world-building tools.
    public const string quenliToolsObject = "Quenli Tools";
    public const string defaultGOSpawnTarget = "Quenli Game Object Spawns";
    public const string quenliStopWatchDataObject = "Quenli Stopwatch";
    public const string quenliTerrainExportObjects = "Quenli Terrain Exports";
    public const string quenliTempSessionToolsObject = "Temp Session Tools";
    public const string worldDesignerObject = "World Designer";
    public const string worldGenerator = "World Generator";
    public const string worldBiomeMasks = "World Biome Masks";
    /// <summary>
    /// Begins with worldMapTerrainPrefix, "World Map", as worldTempTools and worldMapWorldStamper
    /// do, so a bare prefix test for terrains would match these tools too. The text of
    /// worldMapLocalStamper begins with "Local Map" and would not match.
    /// </summary>
    public const string worldMapStamper = "World Map Stamper";
    public const string worldTempTools = "World Map Temp Tools";
    public const string worldMapLocalStamper = "Local Map Stamp Preview";
    public const string worldMapWorldStamper = "World Map Stamp Preview";
    public const string worldMapStampTokenSpawnTarget = "Stamp Token";
    public const string StamperObject = "Stamper";
    public const string SourceTerrainBackupObject = "Source Terrain Backup";
    public const string BakeDirectionalLight = "OrthoBakeLight";
    public const string gameObjectTreeContainer = "Converted Trees";
    public const string newSpawnRuleName = "New Spawn Rule";
    public const string quenliManagerSpawnerLabel = "QuenliManagerSpawner";

    // Files.
    public const string quenliFileFormatAsset = ".asset";
    /// <summary>
    /// A full file name that already has its extension: adding quenliFileFormatAsset would end it
    /// in ".asset.asset".
    /// </summary>
    public const string defaultSceneCullingProfile = "Quenli Default Scene Culling Profile.asset";
    public const string lightingSettingsName = "Quenli Lighting Settings.asset";
    public const string maintenanceTokenFilename = "MaintenanceToken.dat";
    /// <summary>
    /// Joined by the compiler into "Quenli Thunder.template"; it can be a constant because both
    /// halves are constants.
    /// </summary>
    public const string QuenliThunderPrefabName = QuenliThunderObjectName + ".template";
}
