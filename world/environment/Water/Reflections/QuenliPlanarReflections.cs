/*
 * Draws the scene a second time from below the water plane and hands the picture to the water
 * system as its reflection texture. While the component is enabled, the render hook calls
 * ExecutePlanarReflections for each camera; it decides whether to draw, places the mirror camera,
 * picks the texture and renders. The mirror camera and the event are shared by all instances
 * through PerRun, while the settings and the texture belong to each instance.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>
/// The mainline pipeline's reflection: before each camera, draws its mirror image in the plane through this object.
/// </summary>
public sealed partial class QuenliPlanarReflections : Component
{
    public readonly PlanarReflectionSettingData m_reflectionData = new();
    public PlanarReflectionSettings m_settings = new();

    // The cut lies a little under the surface, or a line of sky would show where the shore meets its image.
    private const float ClipDepth = 0.1f;

    /// <summary>
    /// The camera and frame of the last drawing. A skipped frame leaves it alone, so after a
    /// drawing in frame 10, frame 11 may be skipped and frame 12 draws again. Only one camera is
    /// remembered: two that draw in turn replace each other here, and neither skips.
    /// </summary>
    private (Camera? Camera, int Frame) _drawn;

    /// <summary>Raised with the reflection camera once it is ready, just before it draws.</summary>
    public static event Action<Camera>? BeginPlanarReflections
    {
        add => PerRun<Shared>.Value.Beginning += value;
        remove => PerRun<Shared>.Value.Beginning -= value;
    }

    /// <summary>
    /// The first instance to draw creates this camera under its own object. Disabling an instance
    /// destroys it, and the next drawing creates another.
    /// </summary>
    public static Camera? m_reflectionCamera
    {
        get => PerRun<Shared>.Value.Camera.OrNull();
        private set => PerRun<Shared>.Value.Camera = value;
    }

    public Camera? m_gameCamera { get => field.OrNull(); set; }

    public RenderTexture? m_reflectionTexture { get => field.OrNull(); private set; }

    /// <summary>The texture's sides as a share of the resolution.</summary>
    public float Scale => m_settings.m_ResolutionMultiplier switch
    {
        ResolutionMulltiplier.Full => 1,
        ResolutionMulltiplier.Third => 0.33f,
        ResolutionMulltiplier.Quarter => 0.25f,
        _ => 0.5f,
    };

    public void SetReflectionState(bool enabled) => m_settings.m_enableReflections = enabled;

    public void ExecutePlanarReflections(Camera camera)
    {
        var water = TsqS_WaterSystem.Instance;
        // Reflection cameras are turned away, so that drawing a mirror can't start a mirror of its
        // own. With no water system the comparison with false fails, and drawing goes on.
        if (m_settings.m_disableSkyboxReflections || camera.Kind == CameraKind.Reflection
            || water?.WantsReflectionFor(camera) == false)
            return;

        // Where the sea is only a sliver of the picture, its reflection is drawn every other frame.
        if (water?.IsSliverInView == true && m_reflectionTexture is not null && _drawn == (camera, Time.Frame - 1))
            return;

        // This comes before the camera and texture are prepared, so that a change it makes to
        // m_settings already counts in this drawing.
        water?.ResyncPlanarReflectionSettings();
        var mirror = UpdateReflectionCamera(camera);
        mirror.Target = PlanarReflectionTexture();

        // Get has to come before Set, because Set works from the stored detail bias and Restore
        // puts the stored values back. A bias of 2 is 1 during the drawing and 2 again after it.
        m_reflectionData.Get();
        m_reflectionData.Set();
        PerRun<Shared>.Value.Beginning.InvokeGuarded(mirror);
        mirror.Render();
        _drawn = (camera, Time.Frame);
        water?.SetReflectionTexture(m_reflectionTexture);
        m_reflectionData.Restore();
    }

    protected override void OnEnable()
    {
        RenderHooks.CameraBeginning += ExecutePlanarReflections;
        m_gameCamera = QuenliUtils.GetCamera();
    }

    protected override void OnDisable()
    {
        RenderHooks.CameraBeginning -= ExecutePlanarReflections;
        m_reflectionCamera?.Object.Destroy();
        m_reflectionCamera = null;
        m_reflectionTexture?.DestroyNow();
    }

    private Camera UpdateReflectionCamera(Camera camera)
    {
        var mirror = m_reflectionCamera ??= MirrorCamera.Create(quenliPlanarReflectionsCamera, Object);
        UpdateCamera(camera, mirror);

        // With this object at 50 and no offset, a camera at 53 is mirrored to 47, and the clip
        // plane further down lies at 49.9.
        var height = Transform.Position.Y + m_settings.m_ClipPlaneOffset;
        var reflection = TsqS_WaterSystem.CalculateReflectionMatrix(new Plane(Vector3.Up, -height));
        mirror.Transform.SetPose(
            Vector3.Transform(camera.Transform.Position, reflection),
            Quaternion.Facing(Vector3.TransformNormal(camera.Transform.Forward, reflection)));
        // A position and a rotation can't express a reflection, which swaps left and right, so the
        // mirrored view is also given as a matrix.
        mirror.CustomView = reflection * camera.ViewMatrix;
        var cut =
            TsqS_WaterSystem.CameraSpacePlane(mirror, Transform.Position.WithY(height - ClipDepth), Vector3.Up, sideSign: 1);
        mirror.CustomProjection = MirrorCamera.Clip(camera.Projection, cut);

        // A missing water system doesn't forbid the scene, since null differs from false. With a
        // layer mask of 0 no object is drawn, and only the background colour is left.
        var showsScene = m_settings.m_enableReflections && TsqS_WaterSystem.Instance?.ReflectsScene != false;
        mirror.LayerMask = showsScene ? m_settings.m_ReflectLayers : 0;
        // The distances by layer count only if m_enableRenderDistance is on too, and the array
        // must then hold at least Layers.Count values.
        var byLayer = m_settings.m_enableRenderDistances ? m_settings.m_customRenderDistances : null;
        if (m_settings.m_enableRenderDistance)
            mirror.LimitReach(m_settings.m_customRenderDistance, byLayer);
        return mirror;
    }

    private void UpdateCamera(Camera source, Camera mirror)
    {
        (mirror.FieldOfView, mirror.NearClip, mirror.FarClip) = (source.FieldOfView, source.NearClip, source.FarClip);
        // Where nothing stands, the mirror shows the haze, which is what lies nearest the horizon.
        (mirror.DrawsSky, mirror.Background) = (false, SceneLighting.Current.FogColor);
        mirror.ShadowDistance = m_settings.m_Shadows ? source.ShadowDistance : 0;
        // Copied anew for each drawing, which also undoes the limits that LimitReach set for an
        // earlier one.
        source.LayerDistances.CopyTo(mirror.LayerDistances, 0);
    }

    private RenderTexture PlanarReflectionTexture()
    {
        var resolution = MirrorCamera.SupportedResolution(Math.Max(m_settings.m_textureResolution, 1));
        // The fraction is cut off: 512 at a third gives 168.96, so 168 pixels. The lower bound of
        // 1 keeps a tiny resolution from giving a texture without sides.
        var size = Math.Max((int)(resolution * Scale), 1);
        if (m_reflectionTexture is { } texture && texture.Width == size)
            return texture;

        m_reflectionTexture?.DestroyNow();
        return m_reflectionTexture = new RenderTexture(size, size, hasDepth: true);
    }

    private sealed class Shared
    {
        public Action<Camera>? Beginning { get; set; }

        public Camera? Camera { get; set; }
    }
}
