namespace QuenliRoads.Engine;

/// <summary>
/// Shows one of several forms of a thing, by its distance from each camera, and nothing beyond the last. It leaves the
/// renderers' own switches alone, so that other code can still use those.
/// </summary>
public sealed class LodGroup : Component
{
    /// <param name="levels">From the finest to the coarsest. The first one's renderers give the thing's bounds.</param>
    public LodGroup(params LodLevel[] levels)
    {
        Levels = levels;
        foreach (var renderer in levels.SelectMany(level => level.Renderers))
            renderer.Group = this;
    }

    public IReadOnlyList<LodLevel> Levels { get; }

    internal bool Shows(MeshRenderer renderer, in View view)
    {
        var distance = float.MaxValue;
        foreach (var finest in Levels[0].Renderers)
        {
            if (!finest.IsDestroyed)
                distance = MathF.Min(distance, finest.Bounds.DistanceTo(view.Position));
        }

        for (var level = Math.Min(Quality.Current.FinestLod, Levels.Count - 1); level < Levels.Count; level++)
        {
            if (distance <= Levels[level].Distance * view.LodBias)
                return Array.IndexOf(Levels[level].Renderers, renderer) >= 0;
        }

        return false;
    }
}

/// <summary>One form of a thing, and the distance up to which it is shown at a bias of 1.</summary>
public sealed record LodLevel(float Distance, params MeshRenderer[] Renderers);
