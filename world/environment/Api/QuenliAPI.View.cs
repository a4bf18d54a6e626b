/*
 * Adjusts how far and how finely the world is drawn, and reads, turns or copies cameras. The
 * additional culling distance is stored in the scene profile and then pushed out through
 * QuenliScenePlayer, whereas far clip and roll go straight to a camera that CameraOr picks.
 * Terrain settings are written to all the terrains in Terrain.All at the time of the call.
 */
namespace QuenliRoads.World;

// Culling, terrain quality and the camera. Where a camera is optional, none stands for the main one.
public static partial class QuenliAPI
{
    /// <summary>
    /// Reported when no camera can be found; it is not written to a camera.
    /// </summary>
    private const float DefaultFarClip = 2000;
    private const float ThinnestView = 0.1f;

    public static void GetCullingSettings(out float quenliAdditionalCullingDistance) =>
        quenliAdditionalCullingDistance = Profile?.m_cullingProfile?.m_additionalCullingDistance ?? 0;

    public static void GetCullingSettings(
        out float quenliAdditionalCullingDistance, out float cameraFarClipPlane, Camera? camera = null)
    {
        GetCullingSettings(out quenliAdditionalCullingDistance);
        cameraFarClipPlane = CameraOr(camera)?.FarClip ?? DefaultFarClip;
    }

    public static void SetCullingSettings(float quenliAdditionalCullingDistance, float cameraFarClipPlane, Camera? camera = null)
    {
        // The new distance must be stored before the refresh is called. Without a culling profile
        // both are skipped, yet the far clip below is still set.
        if (Profile?.m_cullingProfile is { } culling)
        {
            culling.m_additionalCullingDistance = quenliAdditionalCullingDistance;
            RefreshCameraCulling();
        }

        if (CameraOr(camera) is { } target)
            target.FarClip = Math.Max(cameraFarClipPlane, target.NearClip + ThinnestView);
    }

    public static void RefreshCameraCulling() => QuenliScenePlayer.UpdateCullingDistances();

    public static void SetTerrainDrawInstanced(bool drawInstanced)
    {
        foreach (var terrain in Terrain.All)
            terrain.Instanced = drawInstanced;
    }

    public static void SetTerrainDetails(float detailDensity, float detailDistance)
    {
        foreach (var terrain in Terrain.All)
            (terrain.DetailDensity, terrain.DetailDistance) = (detailDensity, detailDistance);
    }

    public static void SetTerrainPixelErrorAndBaseMapTexture(float heightResolution, float textureDistance)
    {
        foreach (var terrain in Terrain.All)
            (terrain.PixelError, terrain.BaseMapDistance) = (heightResolution, textureDistance);
    }

    /// <summary>Degrees, from 0 to 360.</summary>
    public static float GetCameraRoll(Camera? camera = null) => CameraOr(camera)?.Transform.Euler.Z ?? 0;

    public static void SetCameraRoll(float value, Camera? camera = null)
    {
        // Euler is read, altered in Z alone and assigned back whole, so pitch and yaw survive.
        if (CameraOr(camera)?.Transform is { } transform)
            transform.Euler = transform.Euler with { Z = value };

        // A free camera sets its own roll whenever it turns.
        Find.First<FreeCamera>()?.RefreshCameraRoll(value);
    }

    public static void CopyCameraSettings(Camera? source, Camera? dest)
    {
        // Both cameras must exist, and there is no fallback to the main camera here.
        if (source.OrNull() is not { } from || dest.OrNull() is not { } to)
            return;

        to.FieldOfView = from.FieldOfView;
        to.FarClip = from.FarClip;
        to.Hdr = from.Hdr;
        // A source without a post-processing layer ends the copy here, so a layer already on the
        // destination keeps its settings.
        if (from.Get<PostProcessLayer>() is not { } original)
            return;

        var layer = to.Object.GetOrAdd<PostProcessLayer>();
        // The trigger is the destination's own transform, not the source's, so volumes are judged
        // from where the destination camera stands.
        layer.VolumeTrigger = to.Transform;
        layer.VolumeMask = original.VolumeMask;
        layer.AntiAliasing = original.AntiAliasing;
    }

    /// <summary>On a programmable pipeline a camera keeps the settings of its template.</summary>
    public static void CopyCameraSettingsForPipeline(Camera? source, Camera? dest)
    {
    }

    private static Camera? CameraOr(Camera? given) => given.OrNull() ?? QuenliUtils.GetCamera();
}
