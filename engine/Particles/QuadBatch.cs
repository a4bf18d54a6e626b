using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>Quads in scene space, gathered anew for each view and drawn as one mesh.</summary>
internal sealed class QuadBatch
{
    private readonly Mesh _mesh = new();

    // The mesh keeps a copy, and batches are filled one at a time, so they all gather in the same lists.
    private static List<Vertex> Vertices => PerRun<Gathered>.Value.Vertices;

    private static List<int> Indices => PerRun<Gathered>.Value.Indices;

    /// <summary>Makes room for this many quads, so that drawing them later allocates nothing.</summary>
    public void Reserve(int quads)
    {
        _mesh.Reserve(4 * quads, 6 * quads);
        Vertices.EnsureCapacity(4 * quads);
        Indices.EnsureCapacity(6 * quads);
    }

    public void Add(in Edge bottom, in Edge top)
    {
        var first = Vertices.Count;
        Vertices.AddRange(bottom.Corner(-1), top.Corner(-1), top.Corner(1), bottom.Corner(1));
        Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Hands over the quads added since the last call.</summary>
    public void Submit(DrawList list, Material material, int layer)
    {
        var (vertices, indices) = (Vertices, Indices);
        if (vertices.Count == 0)
            return;

        _mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        vertices.Clear();
        indices.Clear();
        if (list.View.Sees(_mesh.Bounds, layer))
            list.Add(_mesh, material, [Instance.Identity], _mesh.Bounds);
    }

    public void Destroy() => _mesh.DestroyNow();

    /// <summary>One side of a quad: its middle, the way from there to its right end, and its texture row.</summary>
    public readonly record struct Edge(Vector3 Center, Vector3 ToRight, float V, ByteColor Color)
    {
        public Vertex Corner(int side) => new(Center + ToRight * side, Vector3.Up, new Vector2(0.5f + 0.5f * side, V), Color);
    }

    private sealed class Gathered
    {
        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];
    }
}
