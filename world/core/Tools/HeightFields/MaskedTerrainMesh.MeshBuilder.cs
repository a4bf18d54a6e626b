namespace QuenliRoads.World;

// Where the faces of either of the two meshes are gathered.
public static partial class MaskedTerrainMesh
{
    /// <summary>
    /// Gathers the faces of a height field. Corners at the same x and z become one vertex, with the first one's height.
    /// </summary>
    public sealed class MeshBuilder(float uvScale = 1)
    {
        public readonly float m_uvScale = uvScale;
        public readonly List<Vector3> m_vertices = [];
        public readonly List<Vector2> m_uvs = [];
        public readonly List<int> m_indices = [];

        /// <summary>Always set: a quad is stored as two triangles.</summary>
        public readonly bool usingTriangles = true;

        private readonly Dictionary<Vector2, int> m_verticeToIndex = [];

        public void AddTriangle(bool clockwise, Vector3 a, Vector3 b, Vector3 c)
        {
            m_indices.Add(IndexOf(clockwise ? a : c));
            m_indices.Add(IndexOf(b));
            m_indices.Add(IndexOf(clockwise ? c : a));
        }

        public void AddQuad(bool clockwise, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            AddTriangle(clockwise, a, b, c);
            AddTriangle(clockwise, a, c, d);
        }

        private int IndexOf(Vector3 corner)
        {
            var key = new Vector2(corner.X, corner.Z);
            if (m_verticeToIndex.TryAdd(key, m_vertices.Count))
            {
                m_vertices.Add(corner);
                m_uvs.Add(new Vector2(-corner.X, corner.Z) * m_uvScale);
            }

            return m_verticeToIndex[key];
        }
    }
}
