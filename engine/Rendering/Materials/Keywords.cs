/*
 * Gives each keyword name one bit of 128, on its first conversion from a string, and keeps it for
 * the life of the process. Sets are then joined and compared by plain bit operations.
 */
using System.Collections.Concurrent;

namespace QuenliRoads.Engine;

/// <summary>A set of shader keywords. Each set that a shader is drawn with is compiled as a program of its own.</summary>
public readonly record struct Keywords(UInt128 Bits)
{
    private const int Capacity = 128;

    private static readonly ConcurrentDictionary<string, int> _places = [];
    private static int _count;

    public static implicit operator Keywords(string keyword) => new(UInt128.One << _places.GetOrAdd(keyword, NextPlace));

    public static Keywords operator |(Keywords a, Keywords b) => new(a.Bits | b.Bits);

    public static Keywords operator &(Keywords a, Keywords b) => new(a.Bits & b.Bits);

    public bool Has(Keywords other) => (Bits & other.Bits) == other.Bits;

    public Keywords With(Keywords other, bool isOn = true) => new(isOn ? Bits | other.Bits : Bits & ~other.Bits);

    public IEnumerable<string> Names()
    {
        // A lambda in a struct cannot capture this, hence the copy.
        var set = this;
        return _places.Keys.Where(keyword => set.Has(keyword)).Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// Racing threads may both call this for one new keyword, which wastes a place but never shares
    /// one. The 128th call gets place 127, and later ones throw.
    /// </summary>
    private static int NextPlace(string keyword) => Interlocked.Increment(ref _count) is var count and <= Capacity
        ? count - 1
        : throw new InvalidOperationException($"There is no room for the keyword {keyword}.");
}
