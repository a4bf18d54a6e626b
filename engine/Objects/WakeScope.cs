namespace QuenliRoads.Engine;

/// <summary>While one is open, new and reactivated components wait; they wake together when the outermost one ends.</summary>
public readonly struct WakeScope : IDisposable
{
    private readonly Lifecycle _lifecycle;

    internal WakeScope(Lifecycle lifecycle) => _lifecycle = lifecycle;

    public void Dispose() => _lifecycle.CloseScope();
}
