namespace QuenliRoads.World;

/// <summary>For settings that have work to do only when they change.</summary>
internal static class Stored
{
    /// <summary>Stores the value, and answers whether it differed from the one stored.</summary>
    public static bool Replace<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        return true;
    }
}
