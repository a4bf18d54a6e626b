/*
 * Composes one picture per delivery in painter's order: sky and sun, destination, meadow and road,
 * cargo, and last the map panel. Of sets that order and passes one Drawing to each helper, so a
 * later step covers an earlier one. The destination decides the scenery and the cargo tag the
 * load, while the map comes from the island's roads and places and the delivery's route.
 * Coordinates are picture units with y growing downwards.
 */
using static QuenliRoads.Content.CargoPalette;

namespace QuenliRoads.Content;

/// <summary>A picture for each mission: its cargo in front of its destination, beside a map of the way there.</summary>
internal static class MissionPictures
{
    public const float Width = 328;
    public const float Height = 150;

    /// <summary>
    /// The scenery may run a little past this, as several paths do to x = 210, because the map
    /// panel starts here and covers the excess.
    /// </summary>
    private const float SceneWidth = 206;
    /// <summary>
    /// Taken off the panel's width as a whole: 328 - 206 = 122 leaves 104 for the roads, so 9 on
    /// the left and 9 on the right.
    /// </summary>
    private const float MapMargin = 18;

    private static readonly Color _wall = Color.Hex(0xF1E6CC);
    private static readonly Color _roof = Color.Hex(0xA8483A);
    private static readonly Color _pine = Color.Hex(0x2F5D46);

    public static Sprite Of(Delivery delivery)
    {
        var picture = new Drawing(Width, Height)
            .Background(Brush.Linear(default, Color.Hex(0x6FA9D8), new(0, 95), Color.Hex(0xFBE0B0)))
            .Circle(38, 34, 13, Color.Hex(0xFFF4D6));
        DrawDestination(picture, delivery.To);
        // The meadow comes after the destination so that it hides the feet of the house and the
        // pines, which end lower than its upper edge.
        picture.Path("M0 112 Q90 98 210 110 V150 H0 Z", Color.Hex(0x79A052));
        // The road narrows to 8 units at x = 158 to 166, in front of the house door at 156 to 169.
        // Move one and the other has to follow.
        picture.Path("M0 134 Q120 134 158 106 H166 Q150 140 96 150 H0 Z", Color.Hex(0x5A5A60));
        // Puts the cargo's origin near the lower left corner. The reset after DrawCargo matters,
        // since the map is laid out in coordinates of the whole picture.
        picture.Transform = Matrix3x2.CreateTranslation(16, 140);
        DrawCargo(picture, delivery.CargoTag);
        picture.Transform = Matrix3x2.Identity;
        DrawMap(picture, delivery);
        return picture;
    }

    private static void DrawDestination(Drawing picture, Place place)
    {
        var hills = Color.Hex(0x7E9FA0);
        if (place == Island.Harbour)
        {
            picture.Rectangle(0, 80, SceneWidth, 40, Color.Hex(0x3F8FB0))
                .Path("M78 90 H128 L120 100 H84 Z", _roof)
                .Path("M104 46 V87 H126 Z M101 54 V87 H84 Z", _wall);
        }
        else if (place == Island.MountainStation)
        {
            picture.Path("M0 100 L52 52 L76 70 L124 18 L210 96 V120 H0 Z", Color.Hex(0x77839A))
                .Path("M124 18 L152 43 L136 40 L126 52 L116 40 L100 44 Z", Color.White)
                .Path("M196 106 V58 M190 66 H202 M192 74 H200", _roof, stroke: 2);
        }
        else
        {
            picture.Path("M0 86 Q50 54 104 80 Q160 50 210 72 V120 H0 Z", hills);
        }

        if (place == Island.Farm)
            picture.Path("M0 102 Q70 82 210 100 V120 H0 Z", Color.Hex(0xE0B94E)).Rectangle(186, 64, 15, 50, _wall, radius: 7);
        // Each x is the tip of a pine 48 high and 30 wide at the foot. The cast on the empty list
        // gives the whole conditional its type, as the other lists have none of their own.
        foreach (var x in place == Island.Sawmill ? [92, 110, 127, 196] : place == Island.Depot ? [118] : (int[])[])
            picture.Path($"M{x} 62 l9 18 h-4 l8 16 h-5 l7 14 h-30 l7 -14 h-5 l8 -16 h-4 Z", _pine);

        var (walls, roof) = place == Island.Farm ? (_roof, Bark) : place == Island.Sawmill ? (Sawn, Bark) : (_wall, _roof);
        picture.Rectangle(142, 86, 42, 26, walls).Path("M137 88 L163 68 L189 88 Z", roof).Rectangle(156, 93, 13, 16, Bark);
    }

    // The cargo stands on the origin and reaches up and to the right.
    private static void DrawCargo(Drawing picture, string tag)
    {
        switch (tag)
        {
            case CargoTags.Barrels:
                // Each pair is the lower left corner of a barrel 24 wide and 36 high. The third
                // stands at -36, on top of the others, and its 20 is midway between 4 and 36.
                foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(4, 0), (36, 0), (20, -36)])
                {
                    picture.Path($"M{x} {y} q-7 -18 0 -36 h24 q7 18 0 36 Z", Oak)
                        .Path($"M{x - 2} {y - 9} h28 M{x - 2} {y - 27} h28", Hoop, stroke: 2.5f);
                }

                break;
            case CargoTags.Crates:
                (int, int, Color)[] crates = [(0, 0, PaintedCrate), (37, 0, Crate), (16, -35, PaleCrate)];
                foreach (var (x, y, color) in crates)
                {
                    // Closing the frame with Z returns the pen to the lower left corner, so the
                    // last stroke is the diagonal brace. The frame is inset by 2, half its stroke,
                    // to keep it inside the crate.
                    picture.Rectangle(x, y - 34, 34, 34, color)
                        .Path($"M{x + 2} {y - 2} v-30 h30 v30 Z l30 -30", color.Shaded(0.72f), stroke: 4);
                }

                break;
            case CargoTags.Planks:
                // The remainder staggers the left ends by 0, 2, 4, 1, 3 and 0. Layers are 7.5
                // apart for planks 7 high, which leaves a thin gap, and odd planks are darkened to
                // 0.88.
                for (var plank = 0; plank < 6; plank++)
                    picture.Rectangle(plank * 7 % 5, -7 - plank * 7.5f, 84, 7, Sawn.Shaded(1 - plank % 2 * 0.12f), radius: 1);
                picture.Path("M20 -1 v-43 M68 -1 v-43", Strap, stroke: 3);
                break;
            case CargoTags.Firewood:
                DrawPile(picture, across: 6, layers: 4, radius: 7, BirchBark);
                break;
            // Logs end up here, and so does any tag without a case of its own.
            default:
                DrawPile(picture, across: 3, layers: 3, radius: 13, Bark);
                break;
        }
    }

    /// <summary>
    /// Stacks logs in a triangle, one fewer in each layer. Keep across at least as large as layers,
    /// or the upper layers come out empty.
    /// </summary>
    private static void DrawPile(Drawing picture, int across, int layers, float radius, Color bark)
    {
        for (var layer = 0; layer < layers; layer++)
        {
            for (var log = 0; log < across - layer; log++)
            {
                // Logs touch in the hollows of the layer below, since 1.73 is about the square
                // root of 3. With radius 7, the first log of layer 1 is at (14, -19.1) and those
                // under it at (7, -7) and (21, -7), a distance of 14, or two radii.
                var (x, y) = ((2 * log + layer + 1) * radius, -(1 + layer * 1.73f) * radius);
                picture.Circle(x, y, radius, bark).Circle(x, y, radius * 0.78f, Sawn)
                    .Circle(x, y, radius * 0.4f, Sawn.Shaded(0.8f), stroke: 1);
            }
        }
    }

    private static void DrawMap(Drawing picture, Delivery delivery)
    {
        var panel = new Rect(SceneWidth, 0, Width - SceneWidth, Height);
        var extent = Island.Roads.SelectMany(road => road.Points).Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        // Only the east-west extent sets the scale, and both axes use it so that the roads keep
        // their shape.
        var scale = (panel.Width - MapMargin) / extent.Size.X;

        picture.Rectangle(panel.X, panel.Y, panel.Width, panel.Height, Theme.Popup);
        foreach (var road in Island.Roads)
            picture.Line(road.Points.Select(OnMap), Color.Hex(0x4A5262), stroke: 1.5f);
        picture.Line(delivery.Route.Select(OnMap), Theme.Text, stroke: 2);
        foreach (var place in Island.Places)
        {
            var spot = OnMap(place.Position);
            // Anything but the start gets the destination colour here, but it is used only for the
            // two ends. Other places are drawn small and muted.
            var color = place == delivery.From ? MarkerShapes.CargoColor : MarkerShapes.DestinationColor;
            var isEnd = place == delivery.From || place == delivery.To;
            picture.Circle(spot.X, spot.Y, isEnd ? 4.5f : 2.2f, isEnd ? color : Theme.MutedText);
        }

        picture.Text("N", Width - 12, 17, 10, Theme.MutedText);

        // Measures from the middle of the road network to the middle of the panel. Z is negated
        // because y grows downwards in the picture, which puts north at the top, as the N says.
        Vector2 OnMap(Vector3 point) => panel.Center + (point - extent.Center).XZ * new Vector2(scale, -scale);
    }
}
