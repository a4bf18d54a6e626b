namespace QuenliRoads.Engine;

/// <summary>
/// The one <typeparamref name="T"/> of the running engine: made on first use, and dropped (disposed, if it can be) with the
/// host. All state behind a static member lives in one of these, so that a second run in one process starts clean.
/// </summary>
public static class PerRun<T>
    where T : class, new()
{
    private static readonly Lock _creation = new();
    private static T? _value;

    public static T Value => _value ?? Create();

    private static T Create()
    {
        lock (_creation)
        {
            if (_value is null)
            {
                _value = new T();
                Host.AtEndOfRun(Drop);
            }

            return _value;
        }
    }

    private static void Drop()
    {
        (_value as IDisposable)?.Dispose();
        _value = null;
    }
}
