namespace QuenliRoads.Showcase;

/// <summary>Wipes a trail whenever its object comes back, so that no streak leads from where it last was.</summary>
public sealed class TrailRendererClear : Component
{
    public Trail? _trailRenderer { get => field.OrNull(); set; }

    protected override void OnEnable()
    {
        _trailRenderer ??= Get<Trail>();
        _trailRenderer.Required().Clear();
    }
}
