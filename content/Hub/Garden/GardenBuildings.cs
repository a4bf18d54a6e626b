/*
 * Adds the arched bridge and a three-storey pavilion to a shared mesh builder, with separate box
 * solids for walking on and bumping into. Lanterns and paper walls go to the lantern builder
 * instead. Deck gives the bridge's curve to whatever is built on it, and the pavilion is stacked
 * by carrying a floor height up from storey to storey. Occupies lets the garden's planting keep
 * clear of both, so it has to follow any change to their place or size.
 */
namespace QuenliRoads.Content;

/// <summary>The garden's bridge, and the tiered pavilion beyond the pond.</summary>
internal static class GardenBuildings
{
    /// <summary>
    /// The pond's strait and centre in GardenGrounds use 15 as a number of their own, so moving the
    /// bridge means changing them too.
    /// </summary>
    private const float BridgeZ = 15;
    private const float BridgeHalfSpan = 7;
    private const float BridgeHalfWidth = 1.1f;

    private static readonly Vector3 Pavilion = new(2, 0, 33.5f);
    private static readonly (float Above, float Thickness)[] Rails = [(-0.12f, 0.32f), (0.45f, 0.07f), (0.92f, 0.11f)];
    private static readonly Color Lacquer = Color.Hex(0xD8432E);
    private static readonly Color Boards = Color.Hex(0x8C6448);
    private static readonly Color Tiles = Color.Hex(0x48506A);
    private static readonly Color Gold = Color.Hex(0xE8B84E);

    /// <summary>
    /// Height is ignored. The first test covers just the two ends of the bridge, so a spot under
    /// the arch, such as (0, 0, 15), is free and may hold water lilies.
    /// </summary>
    public static bool Occupies(Vector3 spot) =>
        (Math.Abs(spot.Z - BridgeZ) < 1.6f && Math.Abs(spot.X) is > 5 and < 9.5f)
            || Vector2.Distance(spot.XZ, Pavilion.XZ) < 5.5f;

    public static void Add(HubPlace place, MeshBuilder builder, GardenLanterns lanterns)
    {
        AddBridge(place, builder, lanterns);
        AddPavilion(place, builder, lanterns);
    }

    /// <summary>
    /// A parabola over the span: 1.45 high at x = 0, 1.075 at x = 3.5, and -0.05 at the ends, so
    /// that they sink slightly into level ground.
    /// </summary>
    private static Vector3 Deck(float x, float across = 0, float above = 0) =>
        new(x, 1.5f * (1 - x * x / (BridgeHalfSpan * BridgeHalfSpan)) - 0.05f + above, BridgeZ + across);

    private static void AddBridge(HubPlace place, MeshBuilder builder, GardenLanterns lanterns)
    {
        const float stride = 0.875f;
        // The stride cuts the span of 14 into 16 parts, with posts numbered 0 to 16. The margin of
        // 0.1 lets in the last post, at x = 7, which has no boards or rails after it.
        for (var (x, post) = (-BridgeHalfSpan, 0); x < BridgeHalfSpan + 0.1f; x += stride, post++)
        {
            var next = x + stride;
            var isLast = next > BridgeHalfSpan + 0.1f;
            if (!isLast)
            {
                builder.Paint(Boards.Shaded(post % 2 == 0 ? 1 : 0.9f)).Beam(Deck(x), Deck(next), 2 * BridgeHalfWidth, 0.1f);
                AddSolid(Deck(x), Deck(next), 2 * BridgeHalfWidth, 0.1f);
            }

            foreach (var side in (float[])[-BridgeHalfWidth, BridgeHalfWidth])
            {
                var isTall = post % 4 == 0;
                var (top, girth) = isTall ? (1.2f, 0.18f) : (0.9f, 0.08f);
                builder.Paint(Lacquer).Beam(Deck(x, side, -0.2f), Deck(x, side, top), girth, girth);
                if (isTall)
                    lanterns.AddPostLantern(Deck(x, side, 1.2f), isLit: side < 0);
                // Posts 4 and 12 stand at x = -3.5 and 3.5. Their piers go down to -0.4, just
                // below the water's surface at -0.35.
                if (post is 4 or 12)
                    builder.Paint(Lacquer.Shaded(0.8f)).Cylinder(Deck(x, side).WithY(-0.4f), Deck(x, side), 0.14f, sides: 6);
                if (isLast)
                    continue;

                foreach (var (above, thickness) in Rails)
                    builder.Paint(Lacquer).Beam(Deck(x, side, above), Deck(next + 0.02f, side, above), 0.12f, thickness);
                // One solid stands in for the three rails. It is centred 0.6 above the deck and
                // 1.2 high, so it leaves no gap to slip through underneath.
                AddSolid(Deck(x, side, 0.6f), Deck(next, side, 0.6f), 0.15f, 1.2f);
            }
        }

        // The box is centred between the two points and turned along them; the extra 0.05 of
        // length makes neighbours overlap, so that there is no seam to catch on.
        void AddSolid(Vector3 from, Vector3 to, float width, float height) =>
            place.AddSolid((from + to) / 2, new(width, height, Vector3.Distance(from, to) + 0.05f), Quaternion.Facing(to - from));
    }

    private static void AddPavilion(HubPlace place, MeshBuilder builder, GardenLanterns lanterns)
    {
        builder.Paint(Color.Hex(0x8A8890))
            .Box(Pavilion, new(8.4f, 0.6f, 7.4f), 0.05f)
            .Box(Pavilion + Vector3.Up * 0.3f, new(7.4f, 0.6f, 6.6f), 0.05f);
        place.AddSolid(Pavilion, new(8.4f, 0.6f, 7.4f));
        // One block from the ground to a height of 4 fills the whole lower storey, so the pavilion
        // can't be entered.
        place.AddSolid(Pavilion + Vector3.Up * 2, new(7.4f, 4, 6.6f));

        var floor = Pavilion + Vector3.Up * 0.6f;
        for (var storey = 0; storey < 3; storey++)
        {
            // The half widths are 2.8, 2.15 and 1.5. A roof's inner edge is half - 0.65, the next
            // storey's half width, so the slopes end at its walls.
            var (half, height) = (2.8f - 0.65f * storey, storey == 0 ? 2.9f : 1.7f);
            lanterns.AddPaperWalls(floor + Vector3.Up * height / 2, new(2 * half - 0.1f, height, 2 * half - 0.1f));
            using (builder.Place(floor))
            {
                AddFraming(builder, half, height);
                AddRoof(builder, height, half + 1.5f, storey == 2 ? 0.05f : half - 0.65f, storey == 2 ? 1.7f : 1.15f);
            }

            foreach (var side in (float[])[-1, 1])
                lanterns.AddPaperLantern(
                    floor + new Vector3(side * (half + 1.05f), height - 0.55f, -half - 1.05f),
                    cord: 0.7f,
                    intensity: 2.2f,
                    range: 5);
            // A lower roof starts 0.1 below the wall's top and rises 1.15, so 1.05 above the wall
            // is where the next storey stands. The three numbers must change together.
            floor += Vector3.Up * (height + 1.05f);
        }

        // The top roof rises to 1.6 above its wall and floor is only 1.05 above it, so the pole
        // starts inside the roof and shows no gap.
        builder.Paint(Gold).Cylinder(floor, floor + Vector3.Up * 2.6f, 0.09f, 0.02f, sides: 6);
        for (var ring = 0; ring < 4; ring++)
            builder.Cylinder(
                floor + Vector3.Up * (0.9f + 0.3f * ring),
                floor + Vector3.Up * (1 + 0.3f * ring),
                0.28f - 0.04f * ring,
                sides: 8);
    }

    private static void AddFraming(MeshBuilder builder, float half, float height)
    {
        for (var wall = 0; wall < 4; wall++)
        {
            using var placed = builder.Place(Vector3.Zero, Quaternion.Euler(0, 90 * wall, 0));
            // Posts stand at -1, -1/3 and 1/3 of the half width. The corner at +1 is left to the
            // neighbouring wall, which puts its own first post there.
            for (var post = 0; post < 3; post++)
                builder.Paint(Lacquer).Box(new(half * (post * 2 / 3f - 1), height / 2, -half), new(0.24f, height, 0.24f));

            builder.Box(new(0, height - 0.2f, -half), new(2 * half, 0.4f, 0.2f));
            builder.Paint(Boards.Shaded(0.6f)).Box(new(0, 0.25f, -half), new(2 * half, 0.5f, 0.14f));
        }
    }

    /// <summary>Four hollow slopes whose corners sweep upward.</summary>
    private static void AddRoof(MeshBuilder builder, float eaves, float outer, float inner, float rise)
    {
        for (var slope = 0; slope < 4; slope++)
        {
            using var placed = builder.Place(Vector3.Up * (eaves - 0.1f), Quaternion.Euler(0, 90 * slope, 0));
            builder.Paint(Tiles).Surface(8, 4, Point);
            // Running u backwards turns the faces downward, so this is the boarded underside, set
            // 0.1 below the tiles and stopping at 80% of the slope.
            builder.Paint(Boards).Surface(8, 2, (u, v) => Point(1 - u, v * 0.8f) + Vector3.Down * 0.1f);
            for (var step = 0f; step < 1; step += 0.125f)
                builder.Paint(Lacquer.Shaded(0.8f)).Beam(Point(step, 0), Point(step + 0.125f, 0), 0.1f, 0.14f);
            // Only the edge at u = 0 gets a ridge, since the next slope covers the other one. Its
            // four steps match the four rows of the tiles, so the beams lie on the surface.
            for (var step = 0f; step < 1; step += 0.25f)
                builder.Paint(Tiles.Shaded(1.3f)).Beam(Point(0, step), Point(0, step + 0.25f), 0.16f, 0.16f);
        }

        // u runs along the eaves and v up the slope. Point(0.5f, 0) is the middle of the eaves at
        // height 0, while Point(0, 0) is a corner lifted by 0.5; the lift fades to nothing at v =
        // 1, where the height is exactly rise.
        Vector3 Point(float u, float v)
        {
            var (across, half) = (2 * u - 1, float.Lerp(outer, inner, v));
            return new Vector3(
                across * half, rise * (0.45f * v + 0.55f * v * v) + 0.5f * MathF.Pow(across, 4) * (1 - v) * (1 - v), -half);
        }
    }
}
