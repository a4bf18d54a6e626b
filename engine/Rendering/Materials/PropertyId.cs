using System.Collections.Concurrent;

namespace QuenliRoads.Engine;

/// <summary>The name of a shader property as a number. A text converts by itself; per-frame code keeps the id.</summary>
public readonly record struct PropertyId
{
    private static readonly ConcurrentDictionary<string, int> _numbers = [];
    private static int _lastNumber;

    public PropertyId(string name) => Number = _numbers.GetOrAdd(name, static _ => Interlocked.Increment(ref _lastNumber));

    public int Number { get; }

    public static implicit operator PropertyId(string name) => new(name);
}
