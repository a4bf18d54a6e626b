using System.Runtime.InteropServices;

namespace QuenliRoads.Kits;

/// <summary>The plants of whichever square of ground it stands for at the moment.</summary>
internal sealed class DetailCell
{
    private PlantStore? _stores;
    private (int X, int Z)? _square;
    private Bounds _bounds;
    private bool _isScattered;

    public void Forget() => _square = null;

    /// <summary>Gives up its plants and its square, for a field that will need it no longer.</summary>
    public void Clear()
    {
        PlantStore.Release(_stores, this);
        (_stores, _square, _isScattered) = (null, null, false);
    }

    /// <summary>Makes it stand for a square, and gives that square's bounds from the terrain's corner.</summary>
    public Bounds MoveTo(in DetailScatter scatter, int x, int z)
    {
        if (_square != (x, z))
            (_square, _bounds, _isScattered) = ((x, z), scatter.BoundsOf(x, z), false);
        return _bounds;
    }

    /// <summary>The first store of the plants; follow <see cref="PlantStore.Next"/> for the rest.</summary>
    public PlantStore? Plants(in DetailScatter scatter)
    {
        // Another cell has taken some of them, and what is left is only part of the plants.
        if (!PlantStore.AreHeld(_stores, this))
        {
            PlantStore.Release(_stores, this);
            (_stores, _isScattered) = (null, false);
        }

        if (!_isScattered && _square is var (x, z))
        {
            PlantStore.Release(_stores, this);
            var plants = PlantStore.Scratch;
            plants.Clear();
            scatter.Fill(plants, x, z);
            _stores = PlantStore.Keep(this, CollectionsMarshal.AsSpan(plants));
            _isScattered = true;
        }

        PlantStore.Touch(_stores);
        return _stores;
    }
}

/// <summary>
/// One clump, placed from the terrain's corner. The alpha of its tint tells the shader how far away it is still seen.
/// </summary>
internal readonly record struct DetailPlant(Instance Instance, int Variety)
{
    public float ShareOfReach => Instance.Tint.W;
}
