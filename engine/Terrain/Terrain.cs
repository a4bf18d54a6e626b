namespace QuenliRoads.Engine;

/// <summary>
/// Puts a <see cref="TerrainData"/> into the scene, with its south-west corner at the object's position. It neither turns nor
/// scales. Distances are those of the High quality level; the level's bias stretches or shortens them.
/// </summary>
public sealed class Terrain : Drawable
{
    /// <summary>The ground is drawn after what stands on it, because its pixels are the dearer ones.</summary>
    public const int GroundQueue = DrawQueue.Opaque + 100;

    private readonly GroundDrawer _ground;
    private readonly TreeDrawer _trees;

    public Terrain() => (_ground, _trees) = (new(this), new(this));

    /// <summary>The live terrains, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Terrain> All => PerRun<Registry>.Value;

    /// <summary>The terrain that has been live for longest.</summary>
    public static Terrain? Active => All.Count > 0 ? All[0] : null;

    public TerrainData? Data { get => field.OrNull(); set; }

    /// <summary>What the ground is drawn with. Without one it is not drawn.</summary>
    public Material? Material { get => field.OrNull(); set; }

    public bool DrawGround { get; set; } = true;

    /// <summary>Whether trees, rocks and details are drawn.</summary>
    public bool DrawVegetation { get; set; } = true;

    /// <summary>Whether all the ground's patches go in one draw, rather than one each.</summary>
    public bool Instanced { get; set; } = true;

    /// <summary>How many pixels the drawn ground may stray from the true heights.</summary>
    public float PixelError { get; set; } = 5;

    /// <summary>How many of the finest levels of detail are never drawn.</summary>
    public int CoarsestFirstLevel { get; set; }

    /// <summary>Beyond this the ground shows its layers' plain colours, without their textures.</summary>
    public float BaseMapDistance { get; set; } = 1000;

    /// <summary>Beyond this no tree is drawn.</summary>
    public float TreeDistance { get; set; } = 5000;

    /// <summary>Beyond this a tree is a flat picture.</summary>
    public float BillboardDistance { get; set; } = 100;

    /// <summary>The stretch before <see cref="BillboardDistance"/> over which the picture grows in.</summary>
    public float TreeFadeLength { get; set; } = 10;

    /// <summary>How many of the nearest trees may use their full mesh; the rest use the simple one.</summary>
    public int FullDetailTreeLimit { get; set; } = 50;

    /// <summary>Beyond this no grass is drawn.</summary>
    public float DetailDistance { get; set; } = 80;

    /// <summary>The share of the details that is drawn, 0 to 1.</summary>
    public float DetailDensity { get; set; } = 1;

    /// <summary>How deep the gusts that run over the grass are, 0 to 1.</summary>
    public float GrassWaveStrength { get; set; } = 0.5f;

    /// <summary>How fast they run, 0 to 1.</summary>
    public float GrassWaveSpeed { get; set; } = 0.5f;

    /// <summary>How far the blades bend, 0 to 1.</summary>
    public float GrassWaveAmount { get; set; } = 0.5f;

    public Terrain? West { get => field.OrNull(); private set; }

    public Terrain? North { get => field.OrNull(); private set; }

    public Terrain? East { get => field.OrNull(); private set; }

    public Terrain? South { get => field.OrNull(); private set; }

    /// <summary>
    /// The ground's height above the terrain's base at a position in the scene. Beyond the edge it is the edge's.
    /// </summary>
    public float HeightAt(Vector3 position)
    {
        var data = Data.Required();
        var local = (position - Transform.Position) / data.Size;
        return data.HeightAt(local.X, local.Z);
    }

    /// <summary>
    /// Names the terrains of the same size and resolution that touch this one. A linked edge matches its neighbour's level of
    /// detail; any other edge hides its gaps behind a skirt.
    /// </summary>
    public void LinkNeighbours(Terrain? west, Terrain? north, Terrain? east, Terrain? south) =>
        (West, North, East, South) = (west, north, east, south);

    protected internal override void Submit(DrawList list)
    {
        if (Data is not { } data)
            return;

        // Shadows reach less far than a hill is wide, so the ground's own would cost much and show little.
        if (DrawGround && Material is { } material && !list.View.IsShadow)
            _ground.Submit(list, data, material);
        if (DrawVegetation)
            _trees.Submit(list, data);
    }

    protected override void OnEnable() => PerRun<Registry>.Value.Add(this);

    protected override void OnDisable() => PerRun<Registry>.Value.Remove(this);

    private sealed class Registry : List<Terrain>;
}
