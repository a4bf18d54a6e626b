namespace QuenliRoads.Content;

/// <summary>
/// The asphalt: a ribbon along each road and a circle on each yard, lying just above ground that has been graded for them.
/// For the road shader, u is the metres right of the centre line, v the metres along it, alpha how strong the markings are,
/// and red how much of the surface is asphalt and not paving.
/// </summary>
internal sealed class RoadSurfaces : ITileFurnisher
{
    private const float Lift = 0.025f;

    // A road widens into its yard over this stretch.
    private const float MouthLength = 20;
    private const float MouthWidening = 6;

    public Action<SceneObject>? Prepare(IslandTile tile, TileForm form)
    {
        if (form == TileForm.ColliderOnly)
            return null;

        var builder = new MeshBuilder();
        using (builder.Place(-tile.Corner + Vector3.Up * Lift))
        {
            foreach (var road in Island.Roads)
                AddRibbon(builder, road, tile, stride: form == TileForm.Impostor ? 3 : 1);
            foreach (var place in Island.Places.Where(place => IslandTile.At(place.Position) == tile))
                YardSurface.Add(builder, place);
        }

        if (builder.Indices.IsEmpty)
            return null;

        var (mesh, material) = (builder.Build("Roads"), GroundLook.Shared.Road);
        return root =>
        {
            var roads = root.CreateChild("Roads");
            roads.Layer = root.Layer;
            roads.AddMesh(mesh, material).CastsShadows = false;
        };
    }

    // A stretch belongs to the tile in which it starts.
    private static void AddRibbon(MeshBuilder mesh, Road road, IslandTile tile, int stride)
    {
        int? open = null;
        for (var i = 1; i < road.Points.Count - 2; i++)
        {
            if (IslandTile.At(road.Points[i]) != tile)
            {
                open = null;
                continue;
            }

            var behind = open ??= AddCrossSection(mesh, road, i);
            var isLast = i == road.Points.Count - 3 || IslandTile.At(road.Points[i + 1]) != tile;
            if (i % stride != 0 && !isLast)
                continue;

            var ahead = AddCrossSection(mesh, road, i + 1);
            mesh.AddQuad(behind, ahead, ahead + 1, behind + 1);
            open = ahead;
        }
    }

    private static int AddCrossSection(MeshBuilder mesh, Road road, int index)
    {
        var forward = road.DirectionAt(index);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.Up, forward));
        var normal = Vector3.Cross(forward, right);
        var pastYard = Math.Min(index, road.Points.Count - 1 - index) * Road.Spacing - Place.YardRadius;
        var mouth = Maths.InverseLerp(MouthLength, -Road.Spacing, pastYard);
        var halfWidth = Road.HalfWidth + MouthWidening * mouth * mouth * mouth;
        var markings = Color.White.WithAlpha(pastYard > MouthLength / 2 ? 1 : 0);
        var along = index * Road.Spacing;
        var left = mesh.AddVertex(road.Points[index] - right * halfWidth, normal, new(-halfWidth, along), markings);
        mesh.AddVertex(road.Points[index] + right * halfWidth, normal, new(halfWidth, along), markings);
        return left;
    }
}
