using System.Runtime.CompilerServices;

namespace QuenliRoads.Engine;

/// <summary>
/// The flat pictures of a set of tree kinds, drawn from their meshes into one texture. Each is framed by a single triangle,
/// which for a forest is half the work of a quad: upright for a spire, upside down for a crown on a trunk.
/// </summary>
internal sealed class TreePictures
{
    private const int CellWidth = 128;
    private const int CellHeight = 256;

    // Tiles are generated side by side, and each asks for its kinds' pictures as it starts: without the lazy value each of
    // them drew the pictures, and all but one set of them were thrown away.
    private static readonly ConditionalWeakTable<IReadOnlyList<TreeKind>, Lazy<TreePictures>> _shared = [];

    private readonly Frame[] _frames;

    private TreePictures(IReadOnlyList<TreeKind> kinds)
    {
        _frames = [.. kinds.Select(kind => Frame.Around(kind.Mesh))];
        var width = CellWidth * Math.Max(kinds.Count, 1);
        var atlas = new PixelTexture(width, CellHeight, PixelFormat.Data) { Filter = TextureFilter.Mipmapped };
        for (var kind = 0; kind < kinds.Count; kind++)
            Draw(kinds[kind].Mesh, kind, atlas);

        // After the ground, which hides most of a forest.
        Material = new Material("Land/Billboard") { Queue = Terrain.GroundQueue + 1, State = new() { Cull = CullMode.None } }
            .With("_Pictures", atlas);
    }

    public Material Material { get; }

    public static TreePictures Of(IReadOnlyList<TreeKind> kinds) =>
        _shared.GetValue(kinds, static kinds => new(() => new TreePictures(kinds))).Value;

    /// <summary>
    /// One of the three corners of a kind's frame: metres across and up from the foot, and its place in the texture.
    /// </summary>
    public (Vector2 Offset, Vector2 Uv) Corner(int kind, int corner)
    {
        var frame = _frames[kind];
        var offset = corner == 2 ? new Vector2(0, frame.Apex) : new((corner * 2 - 1) * frame.HalfWidth, frame.Base);
        var place = frame.Normalise(offset);
        return (offset, new((kind + place.X) / _frames.Length, place.Y));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // The shader lights a picture as one round mass, so only the play of light on its facets is drawn in.
    private static Color Shade(in Vertex vertex, Vector3 facet) =>
        ((Color)vertex.Color).Shaded(0.9f + 0.13f * facet.Y).WithAlpha(1);

    private void Draw(Mesh mesh, int kind, PixelTexture atlas)
    {
        var depths = new float[CellHeight, CellWidth];
        var size = new Vector2(CellWidth, CellHeight);
        var (sum, drawn) = (Color.Clear, 0);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var face = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]);
            var (pa, pb, pc) = (PixelOf(a), PixelOf(b), PixelOf(c));
            var area = Cross(pb - pa, pc - pa);
            var facet = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized() * -MathF.Sign(area);
            var low = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
            var high = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), size - Vector2.One);
            for (var y = (int)low.Y; y <= high.Y && area != 0; y++)
            {
                for (var x = (int)low.X; x <= high.X; x++)
                {
                    var pixel = new Vector2(x + 0.5f, y + 0.5f);
                    var (toA, toB, toC) = (pa - pixel, pb - pixel, pc - pixel);
                    var shares = new Vector3(Cross(toB, toC), Cross(toC, toA), Cross(toA, toB)) / area;
                    var nearness = mesh.Bounds.Max.Z + 1 - Vector3.Dot(shares, new(a.Position.Z, b.Position.Z, c.Position.Z));
                    if (!Vector3.GreaterThanOrEqualAll(shares, Vector3.Zero) || nearness <= depths[y, x])
                        continue;

                    var color = Shade(a, facet) * shares.X + Shade(b, facet) * shares.Y + Shade(c, facet) * shares.Z;
                    (depths[y, x], atlas[kind * CellWidth + x, y]) = (nearness, color);
                    (sum, drawn) = (sum + color, drawn + 1);
                }
            }
        }

        // Clear pixels take the tree's own colour, or filtering would give it a dark rim.
        var clear = (sum * (1f / Math.Max(drawn, 1))).WithAlpha(0);
        for (var pixel = 0; pixel < depths.Length; pixel++)
        {
            if (depths[pixel / CellWidth, pixel % CellWidth] == 0)
                atlas[kind * CellWidth + pixel % CellWidth, pixel / CellWidth] = clear;
        }

        Vector2 PixelOf(in Vertex vertex) => _frames[kind].Normalise(vertex.Position.AsVector2()) * size;
    }

    /// <summary>A triangle with a level base, centred on the trunk.</summary>
    private readonly record struct Frame(float Base, float Apex, float HalfWidth)
    {
        public static Frame Around(Mesh mesh)
        {
            var (bottom, top) = (mesh.Bounds.Min.Y, mesh.Bounds.Max.Y);
            var overshoots = Enumerable.Range(1, 12).Select(step => step * (top - bottom) / 10);
            return overshoots
                .SelectMany(overshoot => new[] { Fit(mesh, bottom, top + overshoot), Fit(mesh, top, bottom - overshoot) })
                .MinBy(frame => frame.HalfWidth * MathF.Abs(frame.Apex - frame.Base));
        }

        public Vector2 Normalise(Vector2 offset) =>
            new(0.5f + offset.X / (2 * HalfWidth), (offset.Y - MathF.Min(Base, Apex)) / MathF.Abs(Apex - Base));

        private static Frame Fit(Mesh mesh, float level, float apex)
        {
            var halfWidth = 0.01f;
            foreach (var vertex in mesh.Vertices)
                halfWidth = MathF.Max(halfWidth, MathF.Abs(vertex.Position.X) * (apex - level) / (apex - vertex.Position.Y));
            return new(level, apex, halfWidth);
        }
    }
}
