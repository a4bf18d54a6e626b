namespace QuenliRoads.Content;

/// <summary>Cuts scenery into square tiles, so that each is culled by itself and lit by the lamps nearest to it.</summary>
public static class MeshTiles
{
    /// <summary>Whatever is farther out than <paramref name="reach"/> joins the outermost tiles.</summary>
    public static IEnumerable<Mesh> Split(Mesh mesh, float size, Vector2 center, float reach)
    {
        var tiles = new Dictionary<Vector2, (MeshBuilder Builder, Dictionary<int, int> Copies)>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var place = Vector2.Clamp(mesh.Vertices[mesh.Indices[i]].Position.XZ - center, new(-reach), new(reach));
            var key = Vector2.Round(place / size);
            if (!tiles.TryGetValue(key, out var tile))
                tiles[key] = tile = (new MeshBuilder(), []);

            tile.Builder.AddTriangle(Copy(mesh.Indices[i]), Copy(mesh.Indices[i + 1]), Copy(mesh.Indices[i + 2]));

            int Copy(int index)
            {
                var vertex = mesh.Vertices[index];
                return tile.Copies.TryGetValue(index, out var copy)
                    ? copy
                    : tile.Copies[index] = tile.Builder.AddVertex(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color);
            }
        }

        return tiles.Values.Select(tile => tile.Builder.Build(mesh.Name));
    }
}
