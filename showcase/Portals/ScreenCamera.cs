namespace QuenliRoads.Showcase;

/// <summary>Gives the camera that looks through the portals a texture to draw into.</summary>
public sealed class ScreenCamera : Component
{
    public const string Tag = "ScreenCamera";

    private Camera? m_Camera;

    /// <summary>The texture's size, as a share of the window's.</summary>
    public float m_RenderTextureScale { get; set; } = 1;

    public void UpdateTarget()
    {
        var camera = m_Camera.Required();
        camera.Target?.DestroyNow();
        camera.Target = new RenderTexture(Scaled(camera.PixelWidth), Scaled(camera.PixelHeight), PixelFormat.Hdr, hasDepth: true);

        int Scaled(int pixels) => Math.Max((int)(pixels * m_RenderTextureScale), 1);
    }

    protected override void OnWake()
    {
        m_Camera = Get<Camera>();
        UpdateTarget();
    }

    protected override void OnDestroy() => m_Camera?.Target?.Destroy();
}
