namespace QuenliRoads.Engine;

/// <summary>
/// Questions put to the solid world. A cast sees colliders where their objects stand at that moment, and passes through
/// triggers, through the colliders of the body it is told to ignore and through whatever it starts inside.
/// </summary>
public static class Physics
{
    /// <summary>The layer that casts pass through unless their mask names it.</summary>
    public const int IgnoredLayer = 2;

    public const int DefaultMask = ~(1 << IgnoredLayer);

    // An endless cast would put infinities into the arithmetic; this is longer than any scene.
    private const float LongestCast = 100_000;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static bool CastRay(
        Vector3 origin, Vector3 direction, float maxDistance, out CastHit hit, int mask = DefaultMask, Body? ignore = null) =>
        CastSphere(origin, 0, direction, maxDistance, out hit, mask, ignore);

    public static bool CastSphere(
        Vector3 origin, float radius, Vector3 direction, float maxDistance, out CastHit hit,
        int mask = DefaultMask, Body? ignore = null) =>
        CastCapsule(origin, origin, radius, direction, maxDistance, out hit, mask, ignore);

    /// <summary>
    /// The height of the terrain under or over a point, leaving out what stands on it; none where no terrain is loaded.
    /// </summary>
    public static float? GroundHeightAt(Vector3 point)
    {
        foreach (var terrain in Simulation.Current.Terrains)
        {
            if (terrain.HeightAt(point) is { } height)
                return height;
        }

        return null;
    }

    /// <summary>Casts the capsule whose two caps are centred on <paramref name="from"/> and <paramref name="to"/>.</summary>
    public static bool CastCapsule(
        Vector3 from, Vector3 to, float radius, Vector3 direction, float maxDistance, out CastHit hit,
        int mask = DefaultMask, Body? ignore = null) =>
        CastCapsule(from, to, radius, direction, maxDistance, out hit, mask, ignore, isSight: false);

    /// <summary>
    /// Casts a capsule as <see cref="CastCapsule(Vector3, Vector3, float, Vector3, float, out CastHit, int, Body?)"/> does,
    /// for a line of sight: what only hides, such as the crowns of trees, stops it too.
    /// </summary>
    public static bool CastSight(
        Vector3 from, Vector3 to, float radius, Vector3 direction, float maxDistance, out CastHit hit,
        int mask = DefaultMask, Body? ignore = null) =>
        CastCapsule(from, to, radius, direction, maxDistance, out hit, mask, ignore, isSight: true);

    private static bool CastCapsule(
        Vector3 from, Vector3 to, float radius, Vector3 direction, float maxDistance, out CastHit hit,
        int mask, Body? ignore, bool isSight)
    {
        var cast = new Cast((from + to) / 2, (to - from) / 2, radius, direction.Normalized(), Math.Min(maxDistance, LongestCast));
        hit = default;
        return cast.Direction != Vector3.Zero && cast.Length > 0
            && Simulation.Current.Cast(cast, mask, ignore, isSight, out hit);
    }
}
