namespace QuenliRoads.Engine;

/// <summary>What one picture looks at: a camera's, or that of a shadow cascade drawn on the camera's behalf.</summary>
public readonly record struct View
{
    private static readonly PropertyId _viewProjection = "uViewProjection";
    private static readonly PropertyId _inverseViewProjection = "uInverseViewProjection";
    private static readonly PropertyId _view = "uView";
    private static readonly PropertyId _eye = "uEye";
    private static readonly PropertyId _clipPlanes = "uClipPlanes";

    internal View(Camera camera, int pixelHeight)
    {
        Camera = camera;
        ViewMatrix = camera.ViewMatrix;
        Projection = camera.Projection;
        Frustum = new Frustum(ViewMatrix * Projection);
        Matrix4x4.Invert(ViewMatrix, out var pose);
        Position = pose.Translation;
        Forward = pose.Z.AsVector3();
        PixelsPerMetre = Projection.M22 * pixelHeight / 2;
        LodBias = Quality.Current.LodBias * camera.LodBias;
        LayerMask = camera.LayerMask;
        LayerDistances = camera.LayerDistances;
        Reach = camera.FarClip;
    }

    public Camera Camera { get; }

    /// <summary>The camera's position, for shadows too, so that casters pick the same level of detail as they show.</summary>
    public Vector3 Position { get; }

    public Vector3 Forward { get; }

    /// <summary>How many pixels tall a metre looks from a metre away.</summary>
    public float PixelsPerMetre { get; }

    /// <summary>Multiplies the distances at which things give way to simpler forms.</summary>
    public float LodBias { get; }

    public int LayerMask { get; internal init; }

    /// <summary>Nothing farther from the camera than this is drawn.</summary>
    public float Reach { get; internal init; }

    /// <summary>Whether this is a shadow map, which takes only opaque things that cast shadows.</summary>
    public bool IsShadow { get; internal init; }

    public Matrix4x4 ViewMatrix { get; internal init; }

    public Matrix4x4 Projection { get; internal init; }

    public Frustum Frustum { get; internal init; }

    internal float[] LayerDistances { get; init; }

    internal bool IsMirrored => ViewMatrix.GetDeterminant() < 0;

    /// <summary>How far from the camera things on a layer are drawn.</summary>
    public float ReachOf(int layer)
    {
        var (own, cameras) = (LayerDistances[layer], Camera.LayerDistances[layer]);
        return Math.Min(own > 0 ? Math.Min(own, Reach) : Reach, cameras > 0 ? cameras : Reach);
    }

    public bool Sees(in Bounds bounds, int layer) => Frustum.Intersects(bounds) && bounds.DistanceTo(Position) <= ReachOf(layer);

    internal void Apply(Camera camera)
    {
        var viewProjection = ViewMatrix * Projection;
        Matrix4x4.Invert(viewProjection, out var inverse);
        Shader.Globals.Set(_viewProjection, viewProjection);
        Shader.Globals.Set(_inverseViewProjection, inverse);
        Shader.Globals.Set(_view, ViewMatrix);
        Shader.Globals.Set(_eye, Position);
        Shader.Globals.Set(_clipPlanes, new Vector2(camera.NearClip, camera.FarClip));
    }
}
