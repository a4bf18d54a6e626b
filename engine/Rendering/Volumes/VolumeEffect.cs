namespace QuenliRoads.Engine;

/// <summary>Settings that volumes can blend. A new one holds the values that leave the picture alone.</summary>
public abstract class VolumeEffect
{
    private readonly List<VolumeValue> _values = [];

    /// <summary>An effect that is not active takes no part in the blend.</summary>
    public bool IsActive { get; set; } = true;

    internal void Reset()
    {
        foreach (var value in _values)
            value.Reset();
    }

    internal void BlendTowards(VolumeEffect other, float weight)
    {
        for (var i = 0; i < _values.Count; i++)
            _values[i].BlendTowards(other._values[i], weight);
    }

    protected VolumeValue<float> Number(float initial, float min = float.MinValue, float max = float.MaxValue) =>
        Declare(initial, Maths.Lerp, value => Math.Clamp(value, min, max));

    protected VolumeValue<Vector2> Pair(Vector2 initial) => Declare(initial, Vector2.Lerp);

    protected VolumeValue<Color> Shade(Color initial) => Declare(initial, Color.Lerp);

    /// <summary>A value with no in-between: any weight at all selects it.</summary>
    protected VolumeValue<T> Choice<T>(T initial) => Declare(initial, static (_, to, _) => to);

    private VolumeValue<T> Declare<T>(T initial, Func<T, T, float, T> blend, Func<T, T>? limit = null)
    {
        var value = new VolumeValue<T>(initial, blend, limit);
        _values.Add(value);
        return value;
    }
}
