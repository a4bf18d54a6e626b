namespace QuenliRoads.Engine;

/// <summary>A view along its object's forward axis. Live cameras draw every frame, lowest <see cref="Depth"/> first.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first live camera on an object tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Find.Live<Camera>())
            {
                if (camera.Object.Tag == MainTag)
                    return camera;
            }

            return null;
        }
    }

    public CameraKind Kind { get; set; } = CameraKind.Game;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    public float Depth { get; set; }

    /// <summary>The layers that it draws.</summary>
    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>For each layer, how far away its objects are still drawn; 0 for no limit of its own.</summary>
    public float[] LayerDistances { get; } = new float[Layers.Count];

    /// <summary>Whether the skybox fills the background; otherwise, or without one, <see cref="Background"/> does.</summary>
    public bool DrawsSky { get; set; } = true;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Lowers the quality level's shadow distance for this camera; 0 for no shadows.</summary>
    public float ShadowDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Multiplies the quality level's level-of-detail bias for this camera.</summary>
    public float LodBias { get; set; } = 1;

    /// <summary>
    /// Whether it draws in floating point, so that light brighter than white lasts until tone mapping; otherwise it draws in
    /// bytes, where such light clips to white.
    /// </summary>
    public bool Hdr { get; set; } = true;

    /// <summary>Whether the volumes' effects and anti-aliasing apply. Tone mapping follows from the target alone.</summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>Which of the run's <see cref="HostSetup.Renderers"/> draws for it. An unknown index means the first.</summary>
    public int RendererIndex { get; set; }

    /// <summary>None for the window. A camera that draws to the window covers all of it.</summary>
    public RenderTexture? Target { get => field.OrNull(); set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>Stands in for the object's pose. A mirrored one turns the culling of faces round by itself.</summary>
    public Matrix4x4? CustomView { get; set; }

    public Matrix4x4? CustomProjection { get; set; }

    /// <summary>From scene space to view space, in which x is right, y up and z forward.</summary>
    public Matrix4x4 ViewMatrix => CustomView
        ?? Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From view space to clip space, in which depth runs from -1 to 1.</summary>
    public Matrix4x4 Projection => CustomProjection ?? Projections.Perspective(FieldOfView, Aspect, NearClip, FarClip);

    public Frustum Frustum => new(ViewMatrix * Projection);

    /// <summary>The blend of the volumes around this camera.</summary>
    public VolumeStack Volumes => field ??= new VolumeStack(this);

    /// <summary>
    /// Whether shaders can read the depth of what is opaque, as <c>uOpaqueDepth</c>, in every picture. It is copied only for
    /// a picture that draws something in sight that reads it, so it costs nothing while nothing of the kind is in view.
    /// </summary>
    public bool ProvidesDepth { get; set; }

    /// <summary>These run in every picture, each at its own order.</summary>
    public List<CommandBuffer> CommandBuffers { get; } = [];

    internal RendererProfile Renderer =>
        Host.Current.Setup.Renderers is var all && (uint)RendererIndex < all.Count ? all[RendererIndex] : all[0];

    internal bool IsDepthRequested { get; set; }

    internal List<RenderPass> Passes { get; } = [];

    internal bool IsRendering { get; set; }

    /// <summary>Adds a pass to this camera's next picture, and to that one only.</summary>
    public void Enqueue(RenderPass pass)
    {
        var place = Passes.Count;
        while (place > 0 && Passes[place - 1].Order > pass.Order)
            place--;
        Passes.Insert(place, pass);
        IsDepthRequested |= (pass.Inputs & ~PassInputs.Color) != 0;
    }

    /// <summary>Draws now, with its hooks, whether or not it is enabled. Another camera's hooks may call this.</summary>
    public void Render() => PerRun<Renderer>.Value.Render(this);

    /// <summary>The direction through a point of the picture, given in 0..1 from the bottom left.</summary>
    public Vector3 DirectionThrough(Vector2 point)
    {
        var projection = Projection;
        var local = new Vector3((point.X * 2 - 1) / projection.M11, (point.Y * 2 - 1) / projection.M22, 1);
        return Transform.ToSceneDirection(Vector3.Normalize(local));
    }
}

/// <summary>What a camera is for. The values are bits, so that an effect can select several kinds.</summary>
[Flags]
public enum CameraKind
{
    Game = 1,
    Reflection = 16,
}
