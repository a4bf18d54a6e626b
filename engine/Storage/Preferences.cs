namespace QuenliRoads.Engine;

/// <summary>Numbers that survive a restart. Whatever is wrong with the stored ones costs a single warning.</summary>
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

    // Going through decimal keeps 0.3f from being saved as 0.30000001192092896.
    public static void Set(string key, float value) => Store.Write(key, (double)(decimal)value);
}
