namespace QuenliRoads.Engine;

/// <summary>The two meshes that all ground is drawn with. Their vertices count cells; the shader looks up the heights.</summary>
internal static class PatchMeshes
{
    private const int Cells = PatchTree.PatchCells;

    public static Mesh Patch { get; } = Grid(Cells, (column, row) => new(column, 0, row));

    /// <summary>A curtain below the patch's southern edge, facing south. Its hem is at y = -1.</summary>
    public static Mesh Skirt { get; } = Grid(1, (column, row) => new(column, row - 1, 0));

    private static Mesh Grid(int rows, Func<int, int, Vector3> position)
    {
        var mesh = new MeshBuilder();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= Cells; column++)
            {
                var here = mesh.AddVertex(position(column, row), Vector3.Up);
                if (row > 0 && column > 0)
                    mesh.AddQuad(here - Cells - 2, here - 1, here, here - Cells - 1);
            }
        }

        return mesh.Build("Terrain patch");
    }
}
