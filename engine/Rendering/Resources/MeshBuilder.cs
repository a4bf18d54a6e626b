using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>Gathers coloured shapes into one mesh. Shapes take the current <see cref="Color"/> and placement.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _isMirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>What has been added so far, for bending or shading afterwards.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Places what follows, within the current placement, until the scope ends. A negative scale mirrors.</summary>
    public Placement Place(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var scope = new Placement(this, _placement);
        SetPlacement(Matrix4x4.Compose(position, rotation ?? Quaternion.Identity, scale ?? Vector3.One) * _placement);
        return scope;
    }

    /// <summary>Adds the same shapes twice: as they are, and mirrored in x.</summary>
    public MeshBuilder BothSides(Action addShapes)
    {
        addShapes();
        using (Place(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            addShapes();
        return this;
    }

    /// <summary>Returns the index of the new vertex.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        var placedNormal = Vector3.TransformNormal(normal, _normalPlacement).Normalized();
        _vertices.Add(new Vertex(Vector3.Transform(position, _placement), placedNormal, uv, color ?? Color));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(_isMirrored ? [a, c, b] : [a, b, c]);

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A flat convex face, with its corners clockwise as seen from the front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero)
            return this;

        // A quad that starts at its bottom left gets the whole texture, upright.
        var first = _vertices.Count;
        for (var i = 0; i < corners.Length; i++)
            AddVertex(corners[i], Vector3.Normalize(normal), new Vector2(i >= 2 ? 1 : 0, i is 1 or 2 ? 1 : 0));
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Another mesh, with its colours multiplied by the current one.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Uv, (Color)vertex.Color * Color);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    public Mesh Build(string name = "") => new(Vertices, Indices) { Name = name };

    private void SetPlacement(Matrix4x4 placement)
    {
        _placement = placement;
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        _isMirrored = placement.GetDeterminant() < 0;
    }

    /// <summary>Puts the earlier placement back when it ends.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.SetPlacement(earlier);
    }
}
