namespace QuenliRoads.Engine;

/// <summary>One property as a device sees it. The shader's declaration decides which member counts.</summary>
public sealed class PropertyValue
{
    private static long _lastStamp;

    private float[] _floats = [];
    private int _floatCount;

    /// <summary>Equal stamps mean equal numbers, so a device can skip what a program holds already.</summary>
    public long Stamp { get; private set; } = NextStamp();

    public Vector4 Vector { get; private set; }

    /// <summary>A matrix, or an array of vectors.</summary>
    public ReadOnlySpan<float> Floats => _floats.AsSpan(0, _floatCount);

    public Texture? Texture { get => field.OrNull(); internal set; }

    internal Color? Color { get; private set; }

    internal void Store(Vector4 vector, Color? color)
    {
        Color = color;
        if (vector != Vector)
            (Vector, Stamp) = (vector, NextStamp());
    }

    internal void Store(ReadOnlySpan<float> floats)
    {
        if (floats.SequenceEqual(Floats))
            return;

        if (_floats.Length < floats.Length)
            _floats = new float[floats.Length];
        floats.CopyTo(_floats);
        (_floatCount, Stamp) = (floats.Length, NextStamp());
    }

    internal PropertyValue Copy()
    {
        var copy = (PropertyValue)MemberwiseClone();
        copy._floats = [.. _floats];
        return copy;
    }

    private static long NextStamp() => Interlocked.Increment(ref _lastStamp);
}
