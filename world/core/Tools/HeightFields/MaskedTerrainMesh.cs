/*
 * Walks the height field in square cells and hands each whole cell to one of two mesh builders,
 * chosen by a single mask sample, so the cut follows cell edges. The builders merge corners within
 * their own mesh only, so both keep their own vertices along the cut.
 */
namespace QuenliRoads.World;

/// <summary>
/// Cuts a height field into the mesh inside a mask and the mesh outside it, for export. Exported meshes are right-handed, so x
/// is mirrored.
/// </summary>
public static partial class MaskedTerrainMesh
{
    public static void CreateMaskedTerrainMeshes(MaskedMeshParamters parameters, out MeshBuilder outside, out MeshBuilder inside)
    {
        var width = parameters.Heightmap.m_widthX;
        var step = 1 << parameters.MeshResolution;
        // There is one gap fewer than samples: at width 513 and step 4 the last cell starts at 508
        // and ends at 512, exactly the full scale.
        var spacing = parameters.MeshScale / (width - 1);
        var clockwise = parameters.Winding == WindingOrder.Clockwise;
        outside = new MeshBuilder(1f / width);
        inside = new MeshBuilder(1f / width);

        for (var row = 0; row < width - step; row += step)
        {
            for (var column = 0; column < width - step; column += step)
            {
                var mask = parameters.Maskmap.GetInterpolatedHeight((float)column / width, (float)row / width);
                // A mask equal to the threshold counts as inside.
                var mesh = mask < parameters.MaskThreshold ? outside : inside;
                var (a, b) = (Corner(column, row), Corner(column + step, row));
                var (c, d) = (Corner(column + step, row + step), Corner(column, row + step));
                // Both branches yield the same triangles, as AddQuad splits along a–c too.
                if (parameters.MeshType == 0)
                {
                    mesh.AddTriangle(clockwise, a, b, c);
                    mesh.AddTriangle(clockwise, a, c, d);
                }
                else
                {
                    mesh.AddQuad(clockwise, a, b, c, d);
                }
            }
        }

        Vector3 Corner(int column, int row)
        {
            var height = parameters.Heightmap.GetInterpolatedHeight((float)row / width, (float)column / width);
            return new Vector3(-column * spacing.X, height * parameters.MeshScale.Y, row * spacing.Z);
        }
    }
}
