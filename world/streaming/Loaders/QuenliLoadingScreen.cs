using System.Text;

namespace QuenliRoads.World;

/// <summary>Covers the world while its first tiles load, fills a bar as they arrive, and then fades away.</summary>
public sealed class QuenliLoadingScreen : Component
{
    /// <summary>Alpha per second.</summary>
    public float m_fadeOutSpeed;

    public Slider? m_progressBar { get => field.OrNull(); set; }
    public Canvas? m_canvas { get => field.OrNull(); set; }

    /// <summary>The backdrop, which fades.</summary>
    public Image? m_image { get => field.OrNull(); set; }
    public Label? m_text { get => field.OrNull(); set; }
    public bool m_initialized => Manager is not null;
    public bool m_fadeout { get; private set; }

    /// <summary>Whether a loading screen covers any of the world, fading or not.</summary>
    public static bool IsShowing => Find.First<QuenliLoadingScreen>()?.m_canvas is { Enabled: true };

    // Kept from the start: asking for the instance while the scene is being torn down would create another.
    private TerrainLoaderManager? Manager { get => field.OrNull(); set; }

    protected override void OnStart()
    {
        var manager = Manager = TerrainLoaderManager.Instance;
        manager.OnLoadProgressStarted += OnLoadProgressStarted;
        manager.OnLoadProgressUpdated += OnLoadProgressUpdated;
        manager.OnLoadProgressEnded += OnLoadProgressEnded;
        manager.OnLoadProgressTimeOut += OnLoadProgressTimeOut;
    }

    protected override void OnUpdate()
    {
        if (!m_fadeout || m_image is not { } image)
            return;

        // In real time: a pause that began during the load would keep the screen over the pause menu for good.
        image.Color = image.Color.WithAlpha(image.Color.A - Time.UnscaledDelta * m_fadeOutSpeed);
        if (image.Color.A <= 0)
        {
            m_canvas?.Enabled = false;
            m_fadeout = false;
        }
    }

    protected override void OnDestroy()
    {
        if (Manager is not { } manager)
            return;

        manager.OnLoadProgressStarted -= OnLoadProgressStarted;
        manager.OnLoadProgressUpdated -= OnLoadProgressUpdated;
        manager.OnLoadProgressEnded -= OnLoadProgressEnded;
        manager.OnLoadProgressTimeOut -= OnLoadProgressTimeOut;
    }

    private static void AppendRequesters(StringBuilder warning, string sceneName, List<SceneObject> requesters)
    {
        warning.Append($"\r\n {sceneName}\r\n Referencing Objects:\r\n");
        foreach (var requester in requesters.Where(requester => !requester.IsDestroyed))
            warning.Append($"{requester.Name}, ");
    }

    private void OnLoadProgressStarted()
    {
        m_canvas?.Enabled = true;
        m_image?.Color = m_image.Color.WithAlpha(1);
        m_progressBar?.Value = 0;
    }

    private void OnLoadProgressUpdated(float progress)
    {
        m_canvas?.Enabled = true;
        m_progressBar?.Value = progress;
        if (progress >= 1)
            OnLoadProgressEnded();
    }

    private void OnLoadProgressEnded()
    {
        // Generating the tiles left a great deal of garbage. Collected now, while the screen still covers the world, it
        // costs one frame that nobody sees; left alone, it is collected in the first seconds of driving, a pause at a time.
        if (!m_fadeout)
            GC.Collect();

        m_fadeout = true;
        m_progressBar?.Object.SetActive(false);
        m_text?.Enabled = false;
    }

    private void OnLoadProgressTimeOut(List<TerrainScene> missingScenes)
    {
        var warning = new StringBuilder()
            .Append("Quenli Loading Screen Timeout, closing down loading screen.\r\n")
            .Append("If you feel that there is no error but the terrain loading simply needs more time, ")
            .Append("try to increase the Timeout value in the Terrain Loader Manager.\r\n")
            .Append("The following scenes are still not loaded:\r\n");

        foreach (var tile in missingScenes)
        {
            if (tile.Regular.IsWanted)
                AppendRequesters(warning, tile.GetTerrainName(), tile.RegularReferences);
            if (tile.Impostor.IsWanted)
                AppendRequesters(warning, tile.GetImpostorName(), tile.ImpostorReferences);
            warning.Append("\r\n");
        }

        Log.Warning(warning.ToString());
        OnLoadProgressEnded();
    }
}
