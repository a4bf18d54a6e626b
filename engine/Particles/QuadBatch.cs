using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>Quads in scene space, gathered anew for each view and drawn as one mesh.</summary>
internal sealed class QuadBatch
{
    private readonly Mesh _mesh = new();
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public void Add(in Edge bottom, in Edge top)
    {
        var first = _vertices.Count;
        _vertices.AddRange(bottom.Corner(-1), top.Corner(-1), top.Corner(1), bottom.Corner(1));
        _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Hands over the quads added since the last call.</summary>
    public void Submit(DrawList list, Material material, int layer)
    {
        if (_vertices.Count == 0)
            return;

        _mesh.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
        _vertices.Clear();
        _indices.Clear();
        if (list.View.Sees(_mesh.Bounds, layer))
            list.Add(_mesh, material, [Instance.Identity], _mesh.Bounds);
    }

    public void Destroy() => _mesh.DestroyNow();

    /// <summary>One side of a quad: its middle, the way from there to its right end, and its texture row.</summary>
    public readonly record struct Edge(Vector3 Center, Vector3 ToRight, float V, ByteColor Color)
    {
        public Vertex Corner(int side) => new(Center + ToRight * side, Vector3.Up, new Vector2(0.5f + 0.5f * side, V), Color);
    }
}
