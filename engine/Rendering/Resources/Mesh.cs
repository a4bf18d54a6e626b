namespace QuenliRoads.Engine;

/// <summary>Indexed triangles. A triangle a, b, c faces the way of cross(b - a, c - a), from where it looks clockwise.</summary>
public sealed class Mesh : GraphicsResource
{
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private int _vertexCount;
    private int _indexCount;

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    /// <summary>Follows the vertices. Set it afterwards where a shader moves them.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>Replaces the contents. The arrays only ever grow, so refilling a mesh every frame allocates nothing.</summary>
    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertexCount = Store(vertices, ref _vertices);
        _indexCount = Store(indices, ref _indices);

        var bounds = vertices.IsEmpty ? default : Bounds.Empty;
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }

    /// <summary>Makes room for contents up to these counts, so that setting them later allocates nothing.</summary>
    internal void Reserve(int vertices, int indices)
    {
        if (_vertices.Length < vertices)
            Array.Resize(ref _vertices, vertices);
        if (_indices.Length < indices)
            Array.Resize(ref _indices, indices);
    }

    private static int Store<T>(ReadOnlySpan<T> items, ref T[] store)
    {
        if (store.Length < items.Length)
            store = new T[Math.Max(items.Length, store.Length * 2)];
        items.CopyTo(store);
        return items.Length;
    }
}
