namespace QuenliRoads.Engine;

/// <summary>
/// Makes fixed meshes of a terrain's ground for the far distance. It halves right triangles along their long side for as long
/// as the ground strays too far from them, which spends the triangles on ridges and leaves no cracks.
/// </summary>
public sealed class GroundSimplifier
{
    private const float SkirtDepth = 16;

    private readonly TerrainData _data;
    private readonly int _cells;

    // For each sample, the error that leaving it out would cause, in it or in any sample that needs it.
    private readonly float[,] _errors;

    public GroundSimplifier(TerrainData data)
    {
        (_data, _cells) = (data, data.Resolution - 1);
        _errors = new float[data.Resolution, data.Resolution];

        // Finest first, and a whole depth at a time, because each long side is shared with a triangle of another branch.
        for (var depth = 2 * BitOperations.Log2((uint)_cells) - 1; depth >= 0; depth--)
        {
            foreach (var half in Halves())
                Measure(half, depth);
        }
    }

    /// <summary>What a renderer needs to draw these meshes with the ground's material.</summary>
    public PropertySet Overrides => _data.Maps.ForMesh;

    /// <summary>The ground to within about <paramref name="maxError"/> metres, with a skirt round its edge.</summary>
    public Mesh Build(float maxError)
    {
        var mesh = new MeshBuilder();
        var vertices = new Dictionary<Sample, int>();
        foreach (var half in Halves())
            Add(half);
        return mesh.Build("Simplified ground");

        void Add(Triangle triangle)
        {
            if (triangle.CanSplit && _errors[triangle.Middle.Z, triangle.Middle.X] > maxError)
            {
                Add(triangle.Left);
                Add(triangle.Right);
                return;
            }

            mesh.AddTriangle(VertexOf(triangle.A), VertexOf(triangle.B), VertexOf(triangle.Apex));
            HangSkirt(triangle.A, triangle.B);
            HangSkirt(triangle.B, triangle.Apex);
            HangSkirt(triangle.Apex, triangle.A);
        }

        void HangSkirt(Sample from, Sample to)
        {
            if ((from.X == to.X && from.X % _cells == 0) || (from.Z == to.Z && from.Z % _cells == 0))
                mesh.AddQuad(VertexOf(to), VertexOf(from), Hem(from), Hem(to));
        }

        int Hem(Sample sample) => mesh.AddVertex(PositionOf(sample) + Vector3.Down * (SkirtDepth + 2 * maxError), Vector3.Up);

        int VertexOf(Sample sample) => vertices.TryGetValue(sample, out var index)
            ? index
            : vertices[sample] = mesh.AddVertex(PositionOf(sample), Vector3.Up);
    }

    private Triangle[] Halves() =>
        [new(new(0, 0), new(_cells, _cells), new(_cells, 0)), new(new(_cells, _cells), new(0, 0), new(0, _cells))];

    private Vector3 PositionOf(Sample sample) => new(sample.X * _data.Spacing.X, HeightOf(sample), sample.Z * _data.Spacing.Z);

    private float HeightOf(Sample sample) => _data.SampleHeight(sample.X, sample.Z);

    private void Measure(Triangle triangle, int depth)
    {
        if (depth > 0)
        {
            Measure(triangle.Left, depth - 1);
            Measure(triangle.Right, depth - 1);
            return;
        }

        var error = MathF.Abs((HeightOf(triangle.A) + HeightOf(triangle.B)) / 2 - HeightOf(triangle.Middle));
        if (triangle.Left.CanSplit)
            error = MathF.Max(error, MathF.Max(ErrorAt(triangle.Left.Middle), ErrorAt(triangle.Right.Middle)));
        ErrorAt(triangle.Middle) = MathF.Max(ErrorAt(triangle.Middle), error);
    }

    private ref float ErrorAt(Sample sample) => ref _errors[sample.Z, sample.X];

    private readonly record struct Sample(int X, int Z);

    /// <summary>A right triangle whose long side runs from A to B.</summary>
    private readonly record struct Triangle(Sample A, Sample B, Sample Apex)
    {
        public bool CanSplit => (A.X + B.X) % 2 == 0 && (A.Z + B.Z) % 2 == 0;

        public Sample Middle => new((A.X + B.X) / 2, (A.Z + B.Z) / 2);

        public Triangle Left => new(Apex, A, Middle);

        public Triangle Right => new(B, Apex, Middle);
    }
}
