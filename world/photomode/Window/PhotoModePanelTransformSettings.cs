namespace QuenliRoads.World;

/// <summary>The rectangles that the rows of the seven panels are built into.</summary>
public sealed class PhotoModePanelTransformSettings
{
    /// <summary>The general panel.</summary>
    public UiRect? m_photoMode { get => field.OrNull(); set; }

    public UiRect? m_camera { get => field.OrNull(); set; }

    public UiRect? m_engine { get => field.OrNull(); set; }

    public UiRect? m_terrain { get => field.OrNull(); set; }

    public UiRect? m_lighting { get => field.OrNull(); set; }

    public UiRect? m_water { get => field.OrNull(); set; }

    public UiRect? m_postFX { get => field.OrNull(); set; }

    public UiRect?[] All => [m_photoMode, m_camera, m_engine, m_terrain, m_lighting, m_water, m_postFX];
}
