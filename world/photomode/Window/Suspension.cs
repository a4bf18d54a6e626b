namespace QuenliRoads.World;

/// <summary>Keeps other components switched off for as long as it is live itself. Those that were off already stay off.</summary>
public sealed class Suspension : Component
{
    private List<Component> _suspended = [];

    public IEnumerable<Component> Targets { get; init; } = [];

    protected override void OnEnable()
    {
        _suspended = [.. Targets.Where(target => target.Enabled)];
        _suspended.ForEach(target => target.Enabled = false);
    }

    protected override void OnDisable() => _suspended.ForEach(target => target.OrNull()?.Enabled = true);
}
