using System.Diagnostics.CodeAnalysis;
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>The world layer's toolbox. It keeps no state: every call looks at the scene as it is at that moment.</summary>
public static partial class QuenliUtils
{
    /// <summary>The root of the world's run-time objects. Asking to create it also gives it the environment hub.</summary>
    public static SceneObject? GetRuntimeSceneObject(bool create = true)
    {
        var root = FindOrRename(quenliRuntimeObject, "Quenli Global");
        if (create)
            (root ??= SceneObject.Create(quenliRuntimeObject)).GetOrAdd<QuenliGlobal>();
        return root;
    }

    public static SceneObject? GetTerrainLoaderManagerObject(bool create = true)
    {
        var holder = FindOrRename(quenliTerrainLoaderManagerObjects, "Terrain Loader", "Terrain Loading");
        if (holder is null && create)
            (holder = SceneObject.Create(quenliTerrainLoaderManagerObjects, GetRuntimeSceneObject())).Add<TerrainLoaderManager>();
        return holder;
    }

    /// <summary>The parent of the terrains that are not streamed, active or not.</summary>
    public static SceneObject? GetTerrainObject(bool create = true) => FindOrCreateRoot(quenliTerrainObjects, create);

    /// <summary>The parent of the meshes exported from terrains, active or not.</summary>
    public static SceneObject? GetTerrainExportObject(bool create = true) => FindOrCreateRoot(quenliTerrainExportObjects, create);

    /// <summary>The first object, active or not, whose name is or contains the text.</summary>
    public static SceneObject? FindObjectDeactivated(string searchFor, bool fullNameMatch = true)
    {
        if (fullNameMatch)
            return Find.Named(searchFor, includeInactive: true);

        return Scenes.Loaded.Append(Scenes.Persistent)
            .SelectMany(scene => scene.Roots)
            .SelectMany(Tree)
            .FirstOrDefault(candidate => candidate.Name.Contains(searchFor));
    }

    /// <summary>Whether the world streams its terrain in tiles.</summary>
    public static bool HasDynamicLoadedTerrains() =>
        TerrainLoaderManager.TerrainSceneStorageCreated && TerrainLoaderManager.TerrainScenes.Count > 0;

    public static bool CheckIfSceneProfileExists() => CheckIfSceneProfileExists(out _);

    /// <summary>True whenever there is a hub, because a hub without a profile makes an empty one.</summary>
    public static bool CheckIfSceneProfileExists([NotNullWhen(true)] out SceneProfile? sceneProfile)
    {
        sceneProfile = QuenliGlobal.Instance?.SceneProfile;
        return sceneProfile is not null;
    }

    public static EnvironmentRenderer GetActivePipeline() =>
        Graphics.Pipeline == PipelineKind.BuiltIn ? EnvironmentRenderer.BuiltIn : EnvironmentRenderer.Mainline;

    /// <summary>Milliseconds since 1970, in UTC.</summary>
    public static long GetUnixTimestamp() => Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The distance beyond which a class of object is not drawn. A larger factor culls nearer.</summary>
    public static float CalculateCameraCullingLayerValue(
        Terrain? terrain, EnvironmentTarget target, float factor, float maxCullingDistance = 2000)
    {
        if (terrain.OrNull()?.Data?.Size.X is not { } width)
            return maxCullingDistance;

        return MathF.Round(target switch
        {
            EnvironmentTarget.UltraLight => width / (factor * 8),
            EnvironmentTarget.MobileAndVR => width / (factor * 5),
            EnvironmentTarget.Desktop => width / (factor * 1.5f),
            EnvironmentTarget.PowerfulDesktop or EnvironmentTarget.Custom => width / factor,
            _ => maxCullingDistance,
        });
    }

    /// <summary>The distance beyond which small (0), medium (1) or large (2) objects cast no shadow.</summary>
    public static float CalculateShadowCullingLayerValue(
        int sizeClass, float shadowDistance, float largeDivisor, float mediumDivisor, float smallDivisor) =>
        MathF.Round(shadowDistance / sizeClass switch { 0 => smallDivisor, 1 => mediumDivisor, 2 => largeDivisor, _ => 1 });

    /// <summary>The active object with the earliest of these names.</summary>
    internal static SceneObject? FirstNamed(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (Find.Named(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>An object and everything below it, depth first.</summary>
    internal static IEnumerable<SceneObject> Tree(SceneObject root) =>
        root.Transform.Children.ToArray().SelectMany(child => Tree(child.Object)).Prepend(root);

    // Scenes made with earlier versions of the tools know some objects by other names.
    private static SceneObject? FindOrRename(string name, params ReadOnlySpan<string> legacyNames)
    {
        if (Find.Named(name) is { } current)
            return current;

        var legacy = FirstNamed(legacyNames);
        legacy?.Name = name;
        return legacy;
    }

    private static SceneObject? FindOrCreateRoot(string name, bool create) =>
        Find.Named(name) ?? FindObjectDeactivated(name) ?? (create ? SceneObject.Create(name) : null);
}
