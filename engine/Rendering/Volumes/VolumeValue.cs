/*
 * Pairs a value with a flag that says whether it counts, and hides its type behind a base class so
 * that values of different types can be reset and blended alike.
 */
namespace QuenliRoads.Engine;

/// <summary>One setting of a volume effect.</summary>
public abstract class VolumeValue
{
    /// <summary>Whether the value takes part in the blend. Setting the value switches this on.</summary>
    public bool Overrides { get; set; }

    internal abstract void Reset();

    internal abstract void BlendTowards(VolumeValue other, float weight);
}

/// <inheritdoc/>
public sealed class VolumeValue<T> : VolumeValue
{
    private readonly T _initial;
    private readonly Func<T, T, float, T> _blend;
    private readonly Func<T, T>? _limit;
    private T _value;

    internal VolumeValue(T initial, Func<T, T, float, T> blend, Func<T, T>? limit) =>
        (_initial, _value, _blend, _limit) = (initial, initial, blend, limit);

    public T Value
    {
        get => _value;
        // Blended results pass through here too, so the limit also holds for them.
        set => (_value, Overrides) = (_limit is null ? value : _limit(value), true);
    }

    internal override void Reset() => (_value, Overrides) = (_initial, false);

    internal override void BlendTowards(VolumeValue other, float weight)
    {
        // A value of another type, or one that does not override, leaves this one and its flag
        // untouched.
        if (other is VolumeValue<T> { Overrides: true } target)
            Value = _blend(_value, target._value, weight);
    }
}
