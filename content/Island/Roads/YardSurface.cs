namespace QuenliRoads.Content;

/// <summary>A yard as a turning circle: a marked lane round a middle of paving slabs. See <see cref="RoadSurfaces"/>.</summary>
internal static class YardSurface
{
    private const int Sides = 28;
    private const int SlabCourses = 3;

    // Over the ends of the roads, which run on underneath.
    private const float Lift = 0.012f;

    // A whole number of the centre line's dashes, so that they meet up.
    private const float LaneLength = 72;
    private const float LaneRadius = Place.YardRadius - Road.HalfWidth;
    private const float PavingRadius = LaneRadius - Road.HalfWidth;

    // The edge line lies in the lane's outermost strip, which is left plain where a road comes in.
    private const float EdgeRadius = Place.YardRadius - 0.8f;
    private const float MouthAngle = 30;

    public static void Add(MeshBuilder mesh, Place place)
    {
        using var placed = mesh.Place(place.Position + Vector3.Up * Lift);
        for (var side = 0; side < Sides; side++)
        {
            AddPiece(mesh, side, PavingRadius, EdgeRadius, Color.White);
            AddPiece(mesh, side, EdgeRadius, Place.YardRadius, Color.White.WithAlpha(IsMouth(place, Outward(side + 0.5f)) ? 0 : 1));
            for (var course = 0; course < SlabCourses; course++)
            {
                // Slabs nearer the middle span more sides, and so stay about square.
                var asphalt = 0.1f + 0.45f * Noise.Hash(side >> course, course);
                var outer = PavingRadius * (SlabCourses - course) / SlabCourses;
                AddPiece(mesh, side, outer - PavingRadius / SlabCourses, outer, new(asphalt, 0, 0, 0));
            }
        }
    }

    private static Vector3 Outward(float side) => Quaternion.Euler(0, side * 360 / Sides, 0) * Vector3.Forward;

    private static bool IsMouth(Place place, Vector3 outward) => Island.Roads
        .Where(road => road.Joins(place))
        .Any(road => outward.AngleTo((road.PointFrom(place, 3) - place.Position).WithY(0)) < MouthAngle);

    private static void AddPiece(MeshBuilder mesh, int side, float inner, float outer, Color finish)
    {
        mesh.AddQuad(Corner(side, inner), Corner(side, outer), Corner(side + 1, outer), Corner(side + 1, inner));

        int Corner(int at, float radius) =>
            mesh.AddVertex(Outward(at) * radius, Vector3.Up, new(radius - LaneRadius, at * LaneLength / Sides), finish);
    }
}
