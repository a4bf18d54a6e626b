namespace QuenliRoads.Kits;

/// <summary>
/// Room for a few plants of one cell, which takes as many as its plants fill. All fields of all tiles draw on the same stores,
/// and a cell that has gone unseen loses its stores to the next that needs them. Most cells hold a few dozen plants, so small
/// stores waste little room, and enough of them are made before the first plant is scattered that driving on allocates
/// nothing.
/// </summary>
internal sealed class PlantStore
{
    public const int Room = 32;

    private const int IdleFrames = 30;

    // What the fields around the camera keep on Ultra at five frames a second, when cells stay longest after they were seen.
    private const int FirstStores = 2048;

    private readonly DetailPlant[] _plants = new DetailPlant[Room];
    private int _count;
    private int _lastUsed;

    public DetailCell? Owner { get; private set; }

    /// <summary>The owner's next store, while <see cref="Owner"/> still holds it.</summary>
    public PlantStore? Next { get; private set; }

    public ReadOnlySpan<DetailPlant> Plants => _plants.AsSpan(0, _count);

    /// <summary>Room to scatter one cell into, before its plants go into stores.</summary>
    public static List<DetailPlant> Scratch => PerRun<Pool>.Value.Scratch;

    /// <summary>Makes the stores, so that they exist before anyone drives.</summary>
    public static void Prepare() => _ = PerRun<Pool>.Value;

    /// <summary>Whether the cell still holds this store and all that follow it.</summary>
    public static bool AreHeld(PlantStore? first, DetailCell cell)
    {
        for (var store = first; store is not null; store = store.Next)
        {
            if (store.Owner != cell)
                return false;
        }

        return true;
    }

    /// <summary>Gives up the stores that the cell holds, so that others may take them at once.</summary>
    public static void Release(PlantStore? first, DetailCell cell)
    {
        for (var store = first; store is not null && store.Owner == cell; store = store.Next)
            store.Owner = null;
    }

    /// <summary>Puts plants into as many stores as they fill, and returns the first of them; none for no plants.</summary>
    public static PlantStore? Keep(DetailCell cell, ReadOnlySpan<DetailPlant> plants)
    {
        var pool = PerRun<Pool>.Value;
        PlantStore? first = null, last = null;
        for (var start = 0; start < plants.Length; start += Room)
        {
            var store = pool.Take();
            var part = plants[start..Math.Min(start + Room, plants.Length)];
            part.CopyTo(store._plants);
            (store._count, store.Owner, store.Next, store._lastUsed) = (part.Length, cell, null, Time.Frame);
            if (last is null)
                first = store;
            else
                last.Next = store;
            last = store;
        }

        return first;
    }

    /// <summary>Keeps the stores from going to other cells for a while.</summary>
    public static void Touch(PlantStore? first)
    {
        for (var store = first; store is not null; store = store.Next)
            store._lastUsed = Time.Frame;
    }

    private bool IsFree => Owner is null || Time.Frame - _lastUsed > IdleFrames;

    private sealed class Pool
    {
        private readonly List<PlantStore> _stores = new(FirstStores);
        private int _next;

        public Pool()
        {
            while (_stores.Count < FirstStores)
                _stores.Add(new PlantStore());
        }

        public List<DetailPlant> Scratch { get; } = new(8 * Room);

        // The search goes on from where the last one ended, where the stores that have waited longest are.
        public PlantStore Take()
        {
            for (var looked = 0; looked < _stores.Count; looked++)
            {
                var store = _stores[_next];
                _next = (_next + 1) % _stores.Count;
                if (store.IsFree)
                    return store;
            }

            var added = new PlantStore();
            _stores.Add(added);
            return added;
        }
    }
}
