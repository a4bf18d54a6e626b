namespace QuenliRoads.Kits;

/// <summary>
/// Room for the plants of one cell. All fields of all tiles draw on the same stores, and a cell that has gone unseen loses its
/// store to the next that needs one, so driving on allocates nothing.
/// </summary>
internal sealed class PlantStore
{
    private const int IdleFrames = 30;
    private const int UsualPlants = 256;

    public List<DetailPlant> Plants { get; } = new(UsualPlants);

    public DetailCell? Owner { get; private set; }

    public int LastUsed { get; set; }

    public static PlantStore TakeFor(DetailCell cell)
    {
        var stores = PerRun<List<PlantStore>>.Value;
        var store = stores.Find(static store => Time.Frame - store.LastUsed > IdleFrames);
        if (store is null)
            stores.Add(store = new PlantStore());

        store.Owner = cell;
        return store;
    }
}
