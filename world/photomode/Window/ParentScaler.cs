namespace QuenliRoads.World;

/// <summary>Makes rectangles as tall as the canvas, or as tall as that up to a limit.</summary>
public sealed class ParentScaler : Component
{
    private const float LeastHeight = 0.1f;

    public bool m_scaleWithCanvas = true;
    public List<UiRect> m_rectsToScale = [];
    public ParentScaleMode m_mode;
    public float m_maxHeight = 500;

    private float m_lastScaleHeight;

    public Canvas? m_canvas { get => field.OrNull(); set; }

    public void ProcessScaleWithCanvas()
    {
        if (!m_scaleWithCanvas || m_canvas is not { } canvas || canvas.Size.Y == m_lastScaleHeight || m_rectsToScale.Count == 0)
            return;

        m_lastScaleHeight = canvas.Size.Y;
        var height = m_mode == ParentScaleMode.FullScreen ? canvas.Size.Y : Math.Clamp(canvas.Size.Y, LeastHeight, m_maxHeight);
        foreach (var rect in m_rectsToScale)
            rect.OrNull()?.Size = rect.Size with { Y = height };
    }

    protected override void OnLateUpdate() => ProcessScaleWithCanvas();
}

/// <summary>Whether the rectangles take the canvas's whole height, or only as much of it as the limit allows.</summary>
public enum ParentScaleMode
{
    FullScreen,
    PartScreen,
}
