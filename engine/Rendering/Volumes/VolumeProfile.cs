/*
 * Looks effects up by type in list order, so the first match wins and later ones of that type go
 * unseen.
 */
namespace QuenliRoads.Engine;

/// <summary>A set of effects that volumes share.</summary>
public sealed class VolumeProfile(params IEnumerable<VolumeEffect> effects) : DataAsset
{
    public List<VolumeEffect> Effects { get; } = [.. effects];

    public T? Get<T>()
        where T : VolumeEffect
    {
        foreach (var effect in Effects)
        {
            if (effect is T match)
                return match;
        }

        return null;
    }
}
