/*
 * Builds the meshes, materials and settings of all species and herbs in the constructor and then
 * hands out the finished lists. Each list follows its enum in value order, so an enum value cast
 * to int is the index of its entry; Forester and Meadows number their trees and layers by the same
 * values. KindOf and SettingsOf join shapes and pictures to materials, and all the tree kinds draw
 * on the same two materials.
 */
namespace QuenliRoads.Content;

/// <summary>The kinds of tree, rock and small plant that all the island's tiles share.</summary>
internal sealed class Flora
{
    private readonly Material _solid = new("Land/Tree");
    private readonly Material _twoSided = new("Land/Tree") { State = new() { Cull = CullMode.None } };

    public Flora()
    {
        // Field initialisers run before this body, so KindOf finds both materials ready.
        Trees = [.. Enum.GetValues<Species>().Select(KindOf)];
        Herbs = [.. Enum.GetValues<Herb>().Select(herb => new DetailKind(herb.ToString(), ShapeOf(herb)))];
        HerbSettings = [.. Enum.GetValues<Herb>().Select(SettingsOf)];
    }

    public static Flora Shared => PerRun<Flora>.Value;

    /// <summary>By <see cref="Species"/>.</summary>
    public IReadOnlyList<TreeKind> Trees { get; }

    /// <summary>By <see cref="Herb"/>.</summary>
    public IReadOnlyList<DetailKind> Herbs { get; }

    /// <summary>By <see cref="Herb"/>.</summary>
    public IReadOnlyList<DetailSettings> HerbSettings { get; }

    /// <summary>
    /// The sequence is put together anew at each enumeration, but it yields the materials that the
    /// constructor made, with the two for trees first.
    /// </summary>
    public IEnumerable<Material> Materials => HerbSettings.SelectMany(herb => herb.Materials).Prepend(_twoSided).Prepend(_solid);

    /// <summary>
    /// The last arm takes wheat and any herb without an arm of its own, so a new herb would grow as
    /// wheat until it is given one.
    /// </summary>
    private static Mesh ShapeOf(Herb herb) => herb switch
    {
        Herb.Grass => HerbShapes.Grass(),
        Herb.Daisy => HerbShapes.Daisies(),
        Herb.Lupin => HerbShapes.Lupins(),
        Herb.Fern => HerbShapes.Fern(),
        _ => HerbShapes.Wheat(),
    };

    private static DetailSettings SettingsOf(Herb herb)
    {
        // Each colour becomes a material of its own. Daisies list one colour twice, so two of
        // their four materials are alike.
        uint[] petals = herb switch
        {
            Herb.Daisy => [0xF6F3E6, 0xF5CE3E, 0xF6F3E6, 0xDE4A32],
            Herb.Lupin => [0x9B7FE0],
            _ => [0xFFFFFF],
        };
        var picture = herb switch
        {
            Herb.Grass => BladePictures.Grass,
            Herb.Wheat => BladePictures.Wheat,
            _ => BladePictures.Solid,
        };
        return new()
        {
            Name = herb.ToString(),
            Source = DetailSource.Detail,
            LeastCover = 0.62f,
            Reach = herb == Herb.Wheat ? 1.1f : 0.9f,
            Materials = [.. petals.Select(Variety)],
        };

        Material Variety(uint petal) => new Material("Land/Grass") { State = new() { Cull = CullMode.None } }
            .With("_Petal", Color.Hex(petal))
            .With("_Picture", picture);
    }

    /// <summary>
    /// Calls the shape twice, with true for the full mesh and with false for the reduced one.
    /// </summary>
    private static TreeKind Kind(
        Species species, Func<bool, Mesh> shape, Material material, float solidRadius, float solidHeight) =>
        new(species.ToString(), shape(true), shape(false), material) { SolidRadius = solidRadius, SolidHeight = solidHeight };

    /// <summary>
    /// The last arm gives marker posts, and any species not named above it, the post's shape with
    /// no solid size.
    /// </summary>
    private TreeKind KindOf(Species species) => species switch
    {
        Species.Spruce => Kind(species, TreeShapes.Spruce, _twoSided, 0.42f, 12),
        Species.Pine => Kind(species, TreeShapes.Pine, _solid, 0.38f, 11),
        Species.Oak => Kind(species, TreeShapes.Oak, _solid, 0.56f, 7),
        Species.Maple => Kind(species, TreeShapes.Maple, _solid, 0.4f, 7),
        Species.Birch => Kind(species, TreeShapes.Birch, _solid, 0.26f, 9),
        Species.Poplar => Kind(species, TreeShapes.Poplar, _solid, 0.36f, 11),
        Species.Bush => Kind(species, TreeShapes.Bush, _solid, 0, 0),
        Species.Boulder => Kind(species, RockShapes.Boulder, _solid, 1, 1) with { HasBillboard = false },
        Species.Crag => Kind(species, RockShapes.Crag, _solid, 2.9f, 4.2f),
        _ => Kind(species, _ => MarkerPosts.Shape(), _solid, 0, 0) with { HasBillboard = false },
    };
}
