namespace QuenliRoads.World;

/// <summary>The colours in which the runtime UI marks something as poor, fair or good.</summary>
internal static class SignalColors
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Green = new(0, 1, 0);
}
