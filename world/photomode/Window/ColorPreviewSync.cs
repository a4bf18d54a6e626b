namespace QuenliRoads.World;

/// <summary>Keeps a button's highlight a brighter shade of an image's colour.</summary>
public sealed class ColorPreviewSync : Component
{
    private const float Brightening = 2.5f;
    private const float SquaredTolerance = 1e-10f;

    public bool m_canSync;
    public float m_highlightedColorMultiplier = 1.5f;

    public Image? m_copyColorFrom { get => field.OrNull(); set; }

    public Button? m_copyColorTo { get => field.OrNull(); set; }

    protected override void OnUpdate()
    {
        if (!m_canSync || m_copyColorFrom is not { } image || m_copyColorTo is not { } button)
            return;

        // No factor brightens black.
        var isBlack = Vector4.DistanceSquared(image.Color.ToVector(), Color.Black.ToVector()) < SquaredTolerance;
        button.Colors = button.Colors with { Highlighted = isBlack ? Color.Grey : image.Color * Brightening };
    }
}
