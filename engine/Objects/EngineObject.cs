namespace QuenliRoads.Engine;

/// <summary>Anything that the engine can destroy. Once destroyed, it counts as absent.</summary>
public abstract class EngineObject
{
    private static int _lastId;

    /// <summary>Unique in the process, and rising in order of creation.</summary>
    public int Id { get; } = Interlocked.Increment(ref _lastId);

    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys this at the end of the frame, so that the code still running in it finds it whole.</summary>
    public void Destroy() => Lifecycle.Current.DestroyAtEndOfFrame(this);

    public void DestroyNow()
    {
        if (IsDestroyed || IsBeingDestroyed)
            return;

        IsBeingDestroyed = true;
        TearDown();
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";

    internal bool IsBeingDestroyed { get; private set; }

    /// <summary>Lets go of whatever this holds. It still counts as present meanwhile.</summary>
    private protected virtual void TearDown()
    {
    }
}
