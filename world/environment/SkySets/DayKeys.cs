namespace QuenliRoads.World;

/// <summary>Builds the sky sets' default curves and gradients, and tells which of their values were never set.</summary>
internal static class DayKeys
{
    /// <summary>A curve that comes to rest at each key.</summary>
    public static Curve Curve(params (float Time, float Value)[] keys) =>
        new(keys.Select(key => new CurveKey(key.Time, key.Value)));

    public static Gradient Gradient(params (float Time, string Hex)[] keys) =>
        new([.. keys.Select(key => (key.Time, QuenliUtils.GetColorFromHTML(key.Hex)))]);

    /// <summary>Absent, a curve that is 0 all day, or a gradient that is white all day.</summary>
    public static bool IsUnset(object? curveOrGradient) => curveOrGradient switch
    {
        Curve curve => QuenliUtils.CheckAnimationCurveKeys(curve.Keys, 0),
        Gradient gradient => QuenliUtils.CheckGradientColorKeys(gradient.Stops, Color.White),
        _ => true,
    };

    /// <summary>Black, whatever its alpha.</summary>
    public static bool IsUnset(Color color) => QuenliUtils.CheckColorKey(color, Color.Black);

    public static void Repair<T>(ref T? curveOrGradient, Func<T> create)
        where T : class
    {
        if (IsUnset(curveOrGradient))
            curveOrGradient = create();
    }

    public static void Repair(ref Color color, string hex)
    {
        if (IsUnset(color))
            color = QuenliUtils.GetColorFromHTML(hex);
    }
}
