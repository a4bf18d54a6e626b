namespace QuenliRoads.World;

/// <summary>The box that shows a tooltip.</summary>
public sealed class Tooltip : UiComponent
{
    /// <summary>A text with more characters than this is wrapped.</summary>
    public int m_contentWrapLimit;

    public Label? m_headerText { get => field.OrNull(); set; }

    public Label? m_contentText { get => field.OrNull(); set; }

    /// <summary>Limits the width while it is enabled.</summary>
    public LayoutSize? m_layoutElement { get => field.OrNull(); set; }

    public UiRect m_tooltipRect => Rect;

    public void SetTooltipText(string content, string header)
    {
        m_headerText?.Text = header;
        m_headerText?.Object.SetActive(header.Length > 0);
        m_contentText?.Text = content;
        m_layoutElement?.Enabled = Math.Max(header.Length, content.Length) > m_contentWrapLimit;
    }

    protected override void OnWake() => TooltipManager.HideTooltip();
}
