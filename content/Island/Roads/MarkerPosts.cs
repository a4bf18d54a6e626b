namespace QuenliRoads.Content;

/// <summary>
/// The white posts along both verges, which show a bend from afar and give a sense of speed. They bend, so are not solid.
/// </summary>
internal static class MarkerPosts
{
    private const int PointsApart = 6;
    private const int PointsClearOfPlaces = 10;
    private const float FromCentre = Road.HalfWidth + 1.5f;

    public static Mesh Shape()
    {
        var post = new MeshBuilder();
        post.Paint(Color.Hex(0xE9E7DF, alpha: 0)).Box(new(0, 0.4f, 0), new(0.14f, 1.1f, 0.09f));
        post.Paint(Color.Hex(0xD8562E, alpha: 0)).Box(new(0, 0.76f, 0), new(0.15f, 0.17f, 0.1f));

        // The tree shader would take the boxes' texture coordinates for sway.
        foreach (ref var vertex in post.Vertices)
            vertex.Uv = default;
        return post.Build("Marker post");
    }

    public static IEnumerable<TreeInstance> On(IslandTile tile)
    {
        foreach (var points in Island.Roads.Select(road => road.Points))
        {
            for (var i = PointsClearOfPlaces; i < points.Count - PointsClearOfPlaces; i += PointsApart)
            {
                var heading = Quaternion.Facing((points[i + 1] - points[i - 1]).WithY(0));
                for (var side = -1; side <= 1; side += 2)
                {
                    var foot = points[i] + heading * Vector3.Right * side * FromCentre;
                    if (IslandTile.At(foot) == tile)
                        yield return new(foot - tile.Corner, (int)Species.MarkerPost, Yaw: heading.ToEuler().Y);
                }
            }
        }
    }
}
