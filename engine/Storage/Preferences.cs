using System.Globalization;

namespace QuenliRoads.Engine;

/// <summary>
/// Numbers that survive a restart. Whatever is wrong with the stored ones costs a single warning. A number that the file cannot
/// hold, such as NaN, is not stored, and the one before it stays.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => PerRun<PreferenceStore>.Value;

    /// <summary>The stored whole number, brought into range, or the fallback.</summary>
    public static int GetInt(string key, int fallback, int min = int.MinValue, int max = int.MaxValue) =>
        (int)(Store.Read(key, min, max, mustBeWhole: true) ?? fallback);

    /// <summary>The stored number, brought into range, or the fallback.</summary>
    public static float GetFloat(string key, float fallback, float min = float.MinValue, float max = float.MaxValue) =>
        (float)(Store.Read(key, min, max, mustBeWhole: false) ?? fallback);

    public static void Set(string key, int value) => Store.Write(key, value);

    // The shortest digits that give the same float back keep 0.3f from being saved as 0.30000001192092896. Next to the
    // largest float they may lie beyond it, and there the exact value is kept.
    public static void Set(string key, float value)
    {
        Span<char> digits = stackalloc char[32];
        _ = value.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        var shortest = double.Parse(digits[..length], CultureInfo.InvariantCulture);
        Store.Write(key, Math.Abs(shortest) <= float.MaxValue ? shortest : value);
    }
}
