using System.Runtime.InteropServices;

namespace QuenliRoads.Kits;

/// <summary>The plants of whichever square of ground it stands for at the moment.</summary>
internal sealed class DetailCell
{
    private PlantStore? _store;
    private (int X, int Z)? _square;
    private Bounds _bounds;
    private bool _isScattered;

    public void Forget() => _square = null;

    /// <summary>Makes it stand for a square, and gives that square's bounds from the terrain's corner.</summary>
    public Bounds MoveTo(in DetailScatter scatter, int x, int z)
    {
        if (_square != (x, z))
            (_square, _bounds, _isScattered) = ((x, z), scatter.BoundsOf(x, z), false);
        return _bounds;
    }

    public ReadOnlySpan<DetailPlant> Plants(in DetailScatter scatter)
    {
        if (_store?.Owner != this)
            (_store, _isScattered) = (PlantStore.TakeFor(this), false);

        _store.LastUsed = Time.Frame;
        if (!_isScattered && _square is var (x, z))
        {
            _store.Plants.Clear();
            scatter.Fill(_store.Plants, x, z);
            _isScattered = true;
        }

        return CollectionsMarshal.AsSpan(_store.Plants);
    }
}

/// <summary>
/// One clump, placed from the terrain's corner. The alpha of its tint tells the shader how far away it is still seen.
/// </summary>
internal readonly record struct DetailPlant(Instance Instance, int Variety)
{
    public float ShareOfReach => Instance.Tint.W;
}
