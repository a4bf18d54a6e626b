namespace QuenliRoads.Showcase;

/// <summary>
/// Scenery that is modelled at full size around the world's origin, and seen only through the windows that mark the stencil
/// buffer. For each picture it is shrunk toward the camera, so that it reaches far beyond the camera's far plane.
/// </summary>
public sealed partial class _3DSkybox : Component
{
    private _3DSkyboxPass? pass;
    private DrawFilter filterOpaqueSettings;
    private DrawFilter filterTransparentSettings;
    private Stencil renderStateBlock;

    /// <summary>The layers of the scenery, which the camera's renderer must leave undrawn.</summary>
    public int mask { get; init; }

    /// <summary>The value that the windows write.</summary>
    public int stencilRef { get; init; }

    /// <summary>Covers the picture after the scenery, to take its shrunken depth out again.</summary>
    public Material? depthClearMat { get => field.OrNull(); set; }

    /// <summary>How many times smaller and nearer the scenery is while it is drawn.</summary>
    public float scale { get; set; } = 64;

    public void OnBeginCamera(Camera camera)
    {
        var looksAtTerminal = SceneTransitionManager.IsAvailable() && SceneTransitionManager.IsInTerminal()
            && camera.Object.Tag == Camera.MainTag;
        if (looksAtTerminal || pass is null || camera.Kind != CameraKind.Game)
            return;

        pass.filterOpaqueSettings = filterOpaqueSettings;
        pass.filterTransparentSettings = filterTransparentSettings;
        pass.renderStateBlock = renderStateBlock;
        pass.depthClearMat = depthClearMat;
        TransformSkybox(camera);
        camera.Enqueue(pass);
    }

    /// <summary>Game logic always finds the scenery at full size.</summary>
    public void EndCamera(Camera camera) => (Transform.Position, Transform.LocalScale) = (Vector3.Zero, Vector3.One);

    public void TransformSkybox(Camera camera) =>
        (Transform.Position, Transform.LocalScale) = (camera.Transform.Position * (1 - 1 / scale), new Vector3(1 / scale));

    protected override void OnEnable()
    {
        pass ??= new _3DSkyboxPass { Order = PassOrder.AfterSky };
        filterOpaqueSettings = DrawFilter.Opaque with { LayerMask = mask };
        filterTransparentSettings = DrawFilter.Transparent with { LayerMask = mask };
        renderStateBlock = new Stencil(StencilMode.Equal, stencilRef);
        RenderHooks.CameraBeginning += OnBeginCamera;
        RenderHooks.CameraEnded += EndCamera;
    }

    protected override void OnDisable()
    {
        RenderHooks.CameraBeginning -= OnBeginCamera;
        RenderHooks.CameraEnded -= EndCamera;
    }
}
