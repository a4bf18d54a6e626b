namespace QuenliRoads.Engine;

/// <summary>
/// Many trees as flat pictures that turn to the camera, in one mesh. With distance ever fewer of them are drawn, each a little
/// larger, so that a forest stays closed to the horizon. Every tree has a fixed rank that says how soon it drops out.
/// </summary>
public sealed class TreeBillboards
{
    /// <summary>Up to here every tree is drawn; twice as far away, half of them.</summary>
    private const float FullDistance = 420;

    private static readonly PropertyId _ranges = "_Ranges";

    private readonly Mesh _mesh;
    private readonly Material _material;
    private readonly float[] _ranks;
    private readonly PropertySet _overrides = new();

    /// <param name="kinds">The kinds that the trees' indices refer to.</param>
    /// <param name="trees">What stands there.</param>
    /// <param name="nearestView">For trees that are never seen from nearer than this, only those that show are kept.</param>
    public TreeBillboards(IReadOnlyList<TreeKind> kinds, IEnumerable<TreeInstance> trees, float nearestView = 0)
    {
        var pictures = TreePictures.Of(kinds);
        var kept = trees.Where(tree => kinds[tree.Kind].HasBillboard && RankOf(tree) * nearestView < FullDistance).ToArray();
        _ranks = Array.ConvertAll(kept, RankOf);
        Array.Sort(_ranks, kept);

        var (vertices, tallest) = (new Vertex[3 * kept.Length], 0f);
        for (var i = 0; i < vertices.Length; i++)
        {
            var tree = kept[i / 3];
            var (offset, uv) = pictures.Corner(tree.Kind, i % 3);
            var size = kinds[tree.Kind].Mesh.Bounds.Max;
            var mirror = tree.Yaw < 180 ? 1 : -1;

            // The normal holds the corner's offset and the rank; alpha holds how high up the tree the corner is, from -1 to 2.
            var tint = ((Color)tree.Tint).WithAlpha((offset.Y / size.Y + 1) / 3);
            vertices[i] = new(tree.Position, new(offset * new Vector2(mirror, 1) * tree.Scale, _ranks[i / 3]), uv, tint);
            tallest = MathF.Max(tallest, size.Y * tree.Scale);
        }

        _mesh = new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]) { Name = "Tree billboards" };
        _mesh.Bounds = _mesh.Bounds.Grown(tallest);
        _material = pictures.Material;

        // Made with the trees, so that their first draw allocates nothing.
        _overrides.Set(_ranges, Vector4.Zero);
    }

    /// <summary>Draws the trees between two distances from the camera; they grow in over the stretch before the first.</summary>
    public void Submit(DrawList list, Drawable owner, float from, float fadeLength, float to)
    {
        var corner = owner.Transform.Position;
        var bounds = _mesh.Bounds.Moved(corner);
        var distance = bounds.DistanceTo(list.View.Position);
        if (list.View.IsShadow || distance > to || !list.View.Sees(bounds, owner.Object.Layer))
            return;

        var fullDistance = FullDistance * list.View.LodBias;
        var found = Array.BinarySearch(_ranks, fullDistance / MathF.Max(distance, fullDistance));
        var count = found < 0 ? ~found : found;
        if (count == 0)
            return;

        _overrides.Set(_ranges, new Vector4(from, MathF.Max(fadeLength, 0.01f), to, fullDistance));
        list.Add(_mesh, _material, [Instance.Identity with { Position = corner }], bounds, _overrides, ..(3 * count));
    }

    private static float RankOf(TreeInstance tree) => Noise.Hash((int)(tree.Position.X * 4), (int)(tree.Position.Z * 4));
}
