namespace QuenliRoads.World;

/// <summary>Keeps a button's highlight a brighter shade of an image's colour.</summary>
public sealed class ColorPreviewSync : Component
{
    private const float SquaredTolerance = 1e-10f;

    public bool m_canSync;

    /// <summary>How many times over the colour is added to itself.</summary>
    public float m_highlightedColorMultiplier = 1.5f;

    public Image? m_copyColorFrom { get => field.OrNull(); set; }

    public Button? m_copyColorTo { get => field.OrNull(); set; }

    protected override void OnUpdate()
    {
        if (!m_canSync || m_copyColorFrom is not { } image || m_copyColorTo is not { } button)
            return;

        // No factor brightens black.
        var isBlack = Vector4.DistanceSquared(image.Color.ToVector(), Color.Black.ToVector()) < SquaredTolerance;
        var highlight = isBlack ? Color.Grey : image.Color * (1 + m_highlightedColorMultiplier);
        button.Colors = button.Colors with { Highlighted = highlight };
    }
}
