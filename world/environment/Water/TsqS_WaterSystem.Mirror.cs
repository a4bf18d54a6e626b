/*
 * Draws the scene as mirrored in the water into a texture, and gives that to the surface's
 * material. UpdateBuiltInPlanarReflections does this for each refresh: it readies the mirror
 * camera, derives its view and projection from the render camera, renders once and hands the
 * texture over. It reads the plane from m_worldPosition and m_normal, which BuildReflection sets
 * beforehand, and needs the texture that CreateMirrorObjects makes. On the mainline pipeline
 * GenerateCamera only passes on to the planar reflections component.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The built-in pipeline's mirror camera and its texture.
public sealed partial class TsqS_WaterSystem
{
    public const string m_reflectionName = "__MirrorReflection";
    public const string m_reflectionIDName = "Mirror Refl Camera id";
    public const string m_forText = " for ";

    public bool m_hdr;
    public int m_oldRenderTextureSize;
    public Vector3 m_oldPosition;
    public Vector3 m_newPosition;
    public Vector3 m_euler;
    public Plane m_clipPlane;
    public Matrix4x4 m_projection;
    public Matrix4x4 m_reflection;

    // Layers 1, 2, 4 and 5: see-through effects, what casts pass through, the water itself and the UI.
    private const int NeverMirrored = 0x36;

    public RenderTexture? m_reflectionTexture { get => field.OrNull(); set; }

    public Camera? m_reflectionCamera { get => field.OrNull(); set; }

    public static Matrix4x4 CalculateReflectionMatrix(Plane plane) => Matrix4x4.CreateReflection(plane);

    /// <summary>The plane through a point in a camera's view space, facing the side given by the sign.</summary>
    public static Plane CameraSpacePlane(Camera camera, Vector3 point, Vector3 normal, float sideSign)
    {
        // The normal is turned without being moved, while the point below is also moved. The
        // plane's last term is minus their dot product, which puts the point on the plane.
        var facing = Vector3.TransformNormal(normal, camera.ViewMatrix).Normalized() * sideSign;
        return new Plane(facing, -Vector3.Dot(Vector3.Transform(point, camera.ViewMatrix), facing));
    }

    public void GenerateCamera(SceneProfile profile)
    {
        m_RenderCamera ??= QuenliUtils.GetCamera();
        if (RenderPipeline == EnvironmentRenderer.Mainline)
        {
            UpdateMainlinePlanarReflections();
            return;
        }

        if (m_RenderCamera is null)
            return;

        // Made once and then reused; pose, lens and background are taken over afresh on each call,
        // so a zoom of the render camera is followed.
        m_reflectionCamera ??= MirrorCamera.Create($"{m_reflectionIDName}{Id}{m_forText}{m_RenderCamera.Id}", Object);
        m_reflectionCamera.Transform.SetPose(Transform.Position, Transform.Rotation);
        ResyncCameraSettings(profile);
        UpdateCameraModes();
    }

    /// <summary>Takes over the render camera's lens. The profile's HDR switch acts through the texture's format.</summary>
    public void ResyncCameraSettings(SceneProfile profile)
    {
        if (m_RenderCamera is { } source && m_reflectionCamera is { } mirror)
            (mirror.FieldOfView, mirror.FarClip) = (source.FieldOfView, source.FarClip);
    }

    public void UpdateCameraModes()
    {
        if (m_RenderCamera is { } source && m_reflectionCamera is { } mirror)
            (mirror.DrawsSky, mirror.Background) = (source.DrawsSky, source.Background);
    }

    /// <summary>Renews the mirror's texture when its settings have changed. The mainline's planar reflection has its own.</summary>
    public void CreateMirrorObjects(SceneProfile profile)
    {
        if (RenderPipeline != EnvironmentRenderer.BuiltIn)
            return;

        // Compared with the settings recorded at the last renewal. While m_rebuild is set, the
        // texture is renewed even if they match.
        var isCurrent = profile.m_textureResolution == m_oldRenderTextureSize && profile.m_useHDR == m_hdr;
        if (isCurrent && !m_rebuild && m_reflectionTexture is not null)
            return;

        CreateTexture(profile);
        (m_oldRenderTextureSize, m_hdr) = (profile.m_textureResolution, profile.m_useHDR);
    }

    public void CreateTexture(SceneProfile profile)
    {
        // A resolution below 1 leaves the present texture in place, or none, and without one no
        // reflection is rendered.
        if (profile.m_textureResolution < 1)
            return;

        m_reflectionTexture?.DestroyNow();
        var size = MirrorCamera.SupportedResolution(profile.m_textureResolution);
        var format = profile.m_useHDR ? PixelFormat.Hdr : PixelFormat.Color;
        m_reflectionTexture = new RenderTexture(size, size, format, hasDepth: true) { Name = m_reflectionName + Id };
    }

    public void UpdateBuiltInPlanarReflections(SceneProfile profile, bool reflectionsEnabled)
    {
        GenerateCamera(profile);
        if (m_RenderCamera is not { } source || m_reflectionCamera is not { } mirror || m_reflectionTexture is null)
            return;

        // The offset shifts the plane along its normal, for mirroring and clipping alike. With
        // level water at height 10 and an offset of 0.05, the plane lies at 10.05, and an eye at
        // 13 is mirrored to 2 * 10.05 - 13 = 7.1.
        var point = m_worldPosition + m_normal * profile.m_clipPlaneOffset;
        m_reflection = CalculateReflectionMatrix(new Plane(m_normal, -Vector3.Dot(m_normal, point)));
        m_oldPosition = source.Transform.Position;
        m_newPosition = Vector3.Transform(m_oldPosition, m_reflection);
        m_euler = source.Transform.Euler with { X = 0 };
        // The order matters: a point is first mirrored in the world and then seen through the
        // render camera's view.
        mirror.CustomView = m_reflection * source.ViewMatrix;
        // Worked out from the mirror's own view matrix, so it has to follow the setting of the
        // custom view.
        m_clipPlane = CameraSpacePlane(mirror, point, m_normal, sideSign: 1);
        mirror.CustomProjection = m_projection = MirrorCamera.Clip(source.Projection, m_clipPlane);

        // The assignment also writes the narrowed mask back to the profile, where the excluded
        // layers stay cleared. With reflections off the mask is 0, but the camera still renders
        // and the texture is still handed over.
        mirror.LayerMask = reflectionsEnabled ? profile.m_reflectedLayers &= ~NeverMirrored : 0;
        // Null when distances by layer are off, which leaves the single custom distance. Without a
        // custom distance, the render camera's own layer distances are copied.
        var byLayer = profile.m_enableLayerDistances ? profile.m_customRenderDistances : null;
        if (profile.m_useCustomRenderDistance)
            mirror.LimitReach(profile.m_customRenderDistance, byLayer);
        else
            source.LayerDistances.CopyTo(mirror.LayerDistances, 0);

        mirror.LodBias = 0.5f;
        mirror.Target = m_reflectionTexture;
        mirror.Transform.SetPose(m_newPosition, Quaternion.Euler(m_euler));
        mirror.Render();
        mirror.Transform.Position = m_oldPosition;
        // Null does not clear the texture here: SetReflectionTexture then falls back to
        // m_reflectionTexture, the picture just drawn.
        SetReflectionTexture(null);
    }
}
