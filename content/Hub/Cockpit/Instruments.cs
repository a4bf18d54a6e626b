/*
 * Fits the cabin with three painted displays, a small hologram of a ship, and a sight with a
 * pointer. Each page is drawn once into a texture and shown on a quad at one of the poses in
 * CabinModel.Panels, so the pages themselves never change in flight. The moving parts are left to
 * components: CockpitHUD receives the hologram, and SimpleUpvector the pointer and its target.
 * Everything hangs on the ship and so moves with the cabin.
 */
namespace QuenliRoads.Content;

/// <summary>The cabin's displays and holograms.</summary>
internal static class Instruments
{
    /// <summary>
    /// Page units, at nearly the ratio of the display's quad: 170 / 96 and 0.46 / 0.26 are both
    /// about 1.77. Changing one without the other would stretch the text.
    /// </summary>
    private const int Width = 170;
    private const int Height = 96;

    private static readonly Color _glow = Color.Hex(0x7FDCFF);
    private static readonly Color _faint = Color.Hex(0x1F5673);

    public static void Add(HubPlace place, SceneObject ship, Transform target)
    {
        // The order matches the panels from left to right. Zip stops at the shorter list, so a
        // fourth page would need a fourth pose.
        Drawing[] pages = [WayBack(), Scope(), Systems()];
        var screen = new MeshBuilder()
            .Face(new(-0.23f, -0.13f, 0), new(-0.23f, 0.13f, 0), new(0.23f, 0.13f, 0), new(0.23f, -0.13f, 0))
            .Build("Display");
        foreach (var (page, (position, rotation)) in pages.Zip(CabinModel.Panels))
        {
            // The texture has twice the page's size, 340 by 192, for sharper lines.
            var material = Materials.Unlit(ship.Scene.Own(page.ToTexture(Width * 2, Height * 2)));
            material.State = SpaceMaterials.NearHull().State;
            place.AddModel(screen, material, ship).Object.At(position, rotation);
        }

        var light = SpaceMaterials.Hologram(1);
        var model = place.AddModel(FighterModels.Swarmer(-2.5f), light, ship);
        model.Tint = _glow.WithAlpha(0.5f);
        // The model is a full-sized craft about 12.75 long, flame included, which this scale
        // brings down to about 0.2.
        model.Object.At(new(0, -0.45f, 1.1f)).Transform.LocalScale = new Vector3(0.016f);
        ship.Add(new CockpitHUD { fighterShip = model.Transform });

        // The sight stays put, and its pointer rolls round toward the nearest ship.
        var sight = place.AddModel(Sight(), light, ship).Object.At(new(0, 0, 1.6f));
        // The pointer starts at 0.125 from the centre, outside the ticks that end at 0.113, so it
        // can circle without crossing them.
        var pointer = new MeshBuilder().Paint(FighterModels.Amber)
            .Face(new(-0.014f, 0.125f, 0), new(0, 0.15f, 0), new(0.014f, 0.125f, 0));
        place.AddModel(pointer.Build("Pointer"), light, sight).Object.Add(new SimpleUpvector { upVectorGoal = target });
    }

    private static Mesh Sight()
    {
        const int ticks = 48;
        var mesh = new MeshBuilder().Paint(_glow.WithAlpha(0.55f));
        for (var tick = 0; tick < ticks; tick++)
        {
            // Every twelfth tick starts further in, which gives four long marks a quarter turn
            // apart. The ticks are 360 / 48 = 7.5 degrees apart.
            var inner = tick % (ticks / 4) == 0 ? 0.08f : 0.106f;
            using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(0, 0, tick * 360f / ticks));
            mesh.Face(new(-0.002f, inner, 0), new(-0.002f, 0.113f, 0), new(0.002f, 0.113f, 0), new(0.002f, inner, 0));
        }

        return mesh.Build("Sight");
    }

    private static Drawing Page() => new Drawing(Width, Height)
        .Background(Color.Hex(0x06141F))
        .Rectangle(3, 3, Width - 6, Height - 6, _faint, radius: 4, stroke: 1.2f);

    private static Drawing WayBack() => Page()
        .Path("M30 14 L18 25 L30 36", TerminalScene.Accent, stroke: 3.5f)
        .Text(TerminalScene.Title.ToUpperInvariant(), 94, 32, 19, TerminalScene.Accent)
        .Rectangle(14, 44, 142, 1.2f, _faint);

    private static Drawing Scope()
    {
        // The cross and circles are centred on (85, 48), half the page's size, and these numbers
        // do not follow if that size changes.
        var page = Page().Path("M12 48 H158 M85 6 V90", _faint, stroke: 1);
        foreach (var radius in (float[])[14, 28, 41])
            page.Circle(85, 48, radius, _faint, stroke: 1.4f);
        return page.Text("NAV", 24, 20, 12, _glow).Text("AUTO", 142, 20, 12, FighterModels.Amber);
    }

    private static Drawing Systems()
    {
        const int cells = 8;
        (string Name, int Charge, Color Color)[] rows =
            [("HULL", 8, _glow), ("SHIELD", 7, _glow), ("DRIVE", 5, FighterModels.Amber)];
        var page = Page();
        foreach (var (row, (name, charge, color)) in rows.Index())
        {
            page.Text(name, 36, 29 + row * 24, 13, color);
            // Cells below the charge take the row's colour and the others stay faint: for DRIVE,
            // cells 0 to 4 are amber and 5 to 7 faint. The last cell ends at 68 + 7 * 11.5 + 8.5 =
            // 157, inside the border.
            for (var cell = 0; cell < cells; cell++)
                page.Rectangle(68 + cell * 11.5f, 17 + row * 24, 8.5f, 14, cell < charge ? color : _faint, radius: 1.5f);
        }

        return page;
    }
}
