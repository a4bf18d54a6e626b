namespace QuenliRoads.World;

/// <summary>The tooltip's theme and the parts that it colours.</summary>
public sealed class TooplipThemeSetup
{
    public TooltipTheme m_theme = TooltipTheme.Dark;

    public Image? m_background { get => field.OrNull(); set; }

    public Label? m_header { get => field.OrNull(); set; }

    public Label? m_content { get => field.OrNull(); set; }
}

/// <summary>Dark text on a light box, or light text on a dark one.</summary>
public enum TooltipTheme
{
    Light,
    Dark,
}
