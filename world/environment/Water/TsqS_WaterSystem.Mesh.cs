/*
 * Builds the mesh of the water's surface and gives it to the object's renderer.
 * ProceduralMeshGeneration takes the custom mesh or has a plane or circle built; both shapes share
 * BuildGrid, which lays out rows and columns and asks a function to place each point from two
 * fractions between 0 and 1. When no mesh can be built, the renderer keeps what it had.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// Building the surface's mesh.
public sealed partial class TsqS_WaterSystem
{
    public Vector3 m_Size = new(200, 30, 200);
    public Vector2 m_meshDensity = new(50, 50);
    public MeshType m_MeshType = MeshType.Plane;
    public float m_gizmoSize = 0.1f;

    /// <summary>At a density of 1, points are this many metres apart.</summary>
    public const float UnitSpacing = 40;

    public Mesh? m_customWaterMesh { get => field.OrNull(); set; }

    public void ProceduralMeshGeneration()
    {
        if (Get<MeshRenderer>() is not { } renderer)
        {
            Log.Error("Required mesh components was not found on the water object MeshRenderer or MeshFilter");
            return;
        }

        if (m_MeshType == MeshType.Custom && m_customWaterMesh is not null)
        {
            renderer.Mesh = m_customWaterMesh;
            return;
        }

        if (m_MeshType == MeshType.Custom)
            Log.Info("Custom mesh for the water was null, we have generated a Circle mesh for you.");
        if ((m_MeshType == MeshType.Plane ? BuildPlane() : BuildCircle()) is not { } mesh)
            return;

        mesh.Name = "Quenli Procedural Water Mesh";
        renderer.Mesh = mesh;
    }

    /// <summary>
    /// One more point than there are gaps: 200 metres at a density of 50 make 200 * 50 / 40 = 250
    /// gaps, so 251 points.
    /// </summary>
    private static int PointsAlong(float size, float density) => (int)MathF.Round(size * density / UnitSpacing) + 1;

    private static Mesh? BuildGrid(int columns, int rows, Func<float, float, Vector3> point)
    {
        // A single column or row has no gap to fill, and the division by the count less one below
        // would be by zero.
        if (columns < 2 || rows < 2)
        {
            Log.Warning("The selected water size is too small for the selected water mesh quality. " +
                "Please increase water size and / or water mesh quality.");
            return null;
        }

        var builder = new MeshBuilder();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                var corner = builder.AddVertex(point(column / (columns - 1f), row / (rows - 1f)), Vector3.Up, uv);
                // Joins the point to its neighbours in the previous row and column, relying on
                // vertices being numbered in the order added. With 251 columns, the point at row
                // 1, column 1 is 252 and its quad is 0, 251, 252, 1.
                if (row > 0 && column > 0)
                    builder.AddQuad(corner - columns - 1, corner - 1, corner, corner - columns);
            }
        }

        return builder.Build();
    }

    private Mesh? BuildPlane()
    {
        if (m_Size.X <= 0 || m_Size.Z <= 0)
        {
            Log.Info("Size was 0, unable to generate mesh");
            return null;
        }

        var (columns, rows) = (PointsAlong(m_Size.X, m_meshDensity.X), PointsAlong(m_Size.Z, m_meshDensity.Y));
        return BuildGrid(columns, rows, (u, v) => new Vector3((u - 0.5f) * m_Size.X, 0, (v - 0.5f) * m_Size.Z));
    }

    // The rings lie ever farther apart, so the mesh is finest round the player and still reaches the horizon.
    private Mesh? BuildCircle()
    {
        const float FineRadius = 10;
        var radius = m_Size.X / 2;
        return BuildGrid(PointsAlong(radius, m_meshDensity.X), PointsAlong(radius, m_meshDensity.Y), (u, v) =>
        {
            // The remainder takes the last column from 1 back to 0, so it falls exactly on the
            // first and closes the ring.
            var (sin, cos) = MathF.SinCos(u % 1 * MathF.Tau);
            // The distance is 0 at v = 0 and the full radius at v = 1. With a radius of 100, v =
            // 0.5 gives 10 * (√11 - 1), about 23 metres.
            return new Vector3(sin, 0, cos) * (FineRadius * (MathF.Pow(1 + radius / FineRadius, v) - 1));
        });
    }
}
