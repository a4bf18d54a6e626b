namespace QuenliRoads.Showcase;

/// <summary>What one recorded fullscreen pass carries to its drawing.</summary>
public class FullscreenPassDataBase
{
    public Camera? cameraData { get; set; }

    /// <summary>The picture that is drawn on.</summary>
    public RenderTexture? textureHandle { get; set; }

    public bool hasYFlipKeyword { get; set; }
}
