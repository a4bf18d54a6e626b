using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>Saves what the main camera sees, without the UI, at any size and in one of four formats.</summary>
public sealed partial class ScreenShotter : Component
{
    /// <summary>Effects that gather over several frames need that many to settle at a new size.</summary>
    private const int ProgrammablePipelineRenders = 5;

    private const int WatermarkRightMargin = 10;
    private const int WatermarkBottomMargin = 8;

    private int _firstFrame = -1;

    private static readonly (int Width, int Height)[] _presets =
        [(640, 480), (800, 600), (1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440), (3840, 2160), (7680, 4320)];

    public Key m_screenShotKey = Key.F12;
    public ImageFileType m_imageFormat = ImageFileType.Png;
    public ScreenshotResolution m_screenshotResolution = ScreenshotResolution.Resolution1920X1080;
    public int m_targetWidth = 1920;
    public int m_targetHeight = 1080;

    /// <summary>Shots take the window's size in place of the preset.</summary>
    public bool m_useScreenSize = true;

    /// <summary>A shot is due late in this frame.</summary>
    public bool m_takeShot;

    public Camera? m_mainCamera { get => field.OrNull(); set; }

    public PixelTexture? m_watermark { get => field.OrNull(); set; }

    /// <summary>Whether the latest shot reached the disk.</summary>
    public bool WasSaved { get; private set; }

    /// <summary>Why the latest shot did not reach the disk, in a few words for the player; none when it was not taken.</summary>
    public string? FailureReason { get; private set; }

    /// <summary>Blends the watermark into the bottom right corner. What does not fit is cut off.</summary>
    public static PixelTexture AddWatermark(PixelTexture background, PixelTexture watermark)
    {
        var left = background.Width - WatermarkRightMargin - watermark.Width;
        var rows = Math.Min(watermark.Height, background.Height - WatermarkBottomMargin);
        for (var y = 0; y < rows; y++)
        {
            for (var x = Math.Max(0, -left); x < watermark.Width; x++)
            {
                var (column, row, mark) = (left + x, WatermarkBottomMargin + y, watermark[x, y]);
                background[column, row] = Color.Lerp(background[column, row], mark, mark.A);
            }
        }

        return background;
    }

    /// <summary>A custom resolution keeps the size as it is.</summary>
    public void UpdateScreenshotResolution(ScreenshotResolution resolution)
    {
        if ((uint)resolution < _presets.Length)
            (m_targetWidth, m_targetHeight) = _presets[(int)resolution];
    }

    /// <summary>Asks for a shot late in this frame, and for the message that follows it.</summary>
    public void TakeHiResShot()
    {
        m_takeShot = true;
        ScreenshotSavedManager.Instance?.ShowScreenshotSavedText();
    }

    public void TakeScreenshotAndSave()
    {
        (WasSaved, FailureReason) = (false, null);
        try
        {
            m_mainCamera ??= QuenliUtils.GetCamera();
            if (m_useScreenSize)
                (m_targetWidth, m_targetHeight) = (Screen.Width, Screen.Height);
            else
                UpdateScreenshotResolution(m_screenshotResolution);

            var picture = Capture(
                m_mainCamera ?? throw new InvalidOperationException("There is no camera to take a screenshot with."));
            Save(m_watermark is null ? picture : AddWatermark(picture, m_watermark));
            WasSaved = true;
        }
        catch (Exception exception)
        {
            FailureReason ??= Describe(exception);
            Log.Error(exception.Message + exception.StackTrace);
        }
        finally
        {
            m_takeShot = false;
        }
    }

    protected override void OnEnable()
    {
        m_mainCamera ??= QuenliUtils.GetCamera();
        PrepareFolder();
    }

    protected override void OnStart()
    {
        m_mainCamera ??= QuenliUtils.GetCamera();
        _firstFrame = Time.Frame;
    }

    // A clean stop is the last chance to tidy the folder before the player looks at it.
    protected override void OnDestroy() => RemoveDrafts();

    protected override void OnLateUpdate()
    {
        if (!m_takeShot && !Input.WentDown(m_screenShotKey))
            return;

        // Until the scene has been drawn once and the loading screen is gone, the world in front of the camera is not there.
        if (Time.Frame == _firstFrame || QuenliLoadingScreen.IsShowing)
            (m_takeShot, WasSaved, FailureReason) = (false, false, null);
        else
            TakeScreenshotAndSave();
    }

    private PixelTexture Capture(Camera camera)
    {
        var limit = Graphics.Device.Info.MaxTextureSize;
        if (Math.Max(m_targetWidth, m_targetHeight) > limit)
        {
            FailureReason = "Too large for this device";
            throw new InvalidOperationException(
                $"A screenshot of {m_targetWidth} x {m_targetHeight} is too large: the device's limit is {limit} pixels a side.");
        }

        var format = m_imageFormat == ImageFileType.Exr ? PixelFormat.Hdr : PixelFormat.Color;
        var renders = QuenliUtils.GetActivePipeline() == EnvironmentRenderer.BuiltIn ? 1 : ProgrammablePipelineRenders;
        var target = new RenderTexture(m_targetWidth, m_targetHeight, format, hasDepth: true);
        try
        {
            camera.Target = target;
            for (var i = 0; i < renders; i++)
                camera.Render();
            return target.ReadPixels();
        }
        finally
        {
            camera.Target = null;
            target.DestroyNow();
        }
    }
}
