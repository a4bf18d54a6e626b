using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// What only the world-building tools ask for.
public static partial class QuenliUtils
{
    /// <summary>The root of the tools' objects, which is created when it is missing.</summary>
    public static SceneObject GetQuenliGameObject()
    {
        if (FindOrRename(quenliToolsObject, "Quenli") is { } existing)
            return existing;

        var root = SceneObject.Create(quenliToolsObject);
        root.Tag = "EditorOnly";
        return root;
    }

    /// <summary>The parent of the player's controllers, which is created under the run-time root when it is missing.</summary>
    public static SceneObject GetPlayerObject()
    {
        var player = Find.Named(quenliPlayerObject) ?? SceneObject.Create(quenliPlayerObject, GetRuntimeSceneObject());
        player.GetOrAdd<QuenliScenePlayer>();
        return player;
    }

    /// <summary>
    /// The parent of what a rule has spawned: under the terrain, or under one root for the whole world. It is created when it
    /// is missing.
    /// </summary>
    public static SceneObject GetGOSpawnTarget(SpawnRule rule, string protoName, Terrain terrain)
    {
        var spawns = rule.m_goSpawnTargetMode == SpawnerTargetMode.Terrain
            ? Child(terrain.Object, defaultGOSpawnTarget)
            : Scenes.Active.Roots.FirstOrDefault(root => root.Name == defaultGOSpawnTarget)
                ?? SceneObject.Create(defaultGOSpawnTarget);
        return Child(spawns, protoName);

        static SceneObject Child(SceneObject parent, string name) =>
            parent.Transform.FindChild(name)?.Object ?? parent.CreateChild(name);
    }

    /// <summary>
    /// Writes a field as a grey PNG with its first row at the top. The extension is added when the path lacks it.
    /// </summary>
    public static void CompressToSingleChannelFileImage(HeightMap field, string path)
    {
        const string extension = ".png";
        var image = new PixelTexture(field.m_widthX, field.m_depthZ);
        for (var z = 0; z < image.Height; z++)
        {
            for (var x = 0; x < image.Width; x++)
                image[x, image.Height - 1 - z] = Color.White.Shaded(field[x, z]);
        }

        var encoder = Graphics.ImageEncoder ?? throw new InvalidOperationException("There is no device that writes image files.");
        using var file = File.Create(path.EndsWith(extension, StringComparison.OrdinalIgnoreCase) ? path : path + extension);
        encoder.Encode(image, ImageFormat.Png, file);
    }

    /// <summary>Nobody is asked: the default answer is returned, and a no is logged as an error.</summary>
    public static bool DisplayDialogNoEditor(
        string title, string message, string ok, string cancel, bool resultIfNoDialog = false,
        string noDialogFailedConsoleText = "")
    {
        if (!resultIfNoDialog)
            Log.Error(noDialogFailedConsoleText);
        return resultIfNoDialog;
    }

    /// <summary>Always none: only an editor can search for the file "QuenliSettings.asset".</summary>
    public static QuenliSettings? GetQuenliSettings() => null;

    /// <summary>Does nothing: only an editor can open, change and save every tile in turn.</summary>
    public static void CallFunctionOnDynamicLoadedTerrains(
        Action<Terrain> terrainAction, bool dirtyScenes, List<string>? terrainNames = null, string? progressText = null)
    {
    }

    /// <summary>Always false: only an editor converts materials between pipelines.</summary>
    public static bool ProcessMaterialLibrary(List<Material> materials) => false;

    /// <summary>Does nothing: only an editor has import settings to change.</summary>
    public static void MakeTextureReadable(Texture texture)
    {
    }
}
