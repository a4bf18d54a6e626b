/*
 * Builds the hall from a few merged meshes and lays a translucent floor over a mirrored copy of
 * them, which is how the polish is made. Add gathers the shell, furniture and lamps, shows them,
 * and hands the same meshes to a MirrorImage together with simple copies of the portals. Arch
 * gives the vault's curve, and the ribs, roof, side posts and pendant cords all follow it.
 * AddFloor draws the floor's pattern as a plan in metres, and AddView sets mountains and their
 * reflection round the building.
 */
namespace QuenliRoads.Content;

/// <summary>The terminal's building: a timber vault over a polished floor, glazed on every side but the portals'.</summary>
internal static partial class Hall
{
    private const float HalfWidth = 18;
    private const float South = -12;
    /// <summary>
    /// The wall's face stands 0.3 behind the portals' screens.
    /// </summary>
    private const float North = TerminalScene.PortalZ + 0.3f;
    private const float Eaves = 6.4f;
    private const float Rise = 3.6f;
    private const float Bay = 3;
    /// <summary>
    /// Keep this even: AddGlazing sets a side post at every second step, and the steps must end at
    /// the north wall.
    /// </summary>
    private const int ArchSteps = 14;

    private static readonly Color Plaster = Color.Hex(0xF1ECE2);
    private static readonly Color Timber = Color.Hex(0xC9965C);
    private static readonly Color Steel = Color.Hex(0x3A434F);

    public static void Add(HubPlace place)
    {
        var building = new MeshBuilder();
        AddVault(building);
        AddNorthWall(building);
        AddGlazing(building);
        var lamps = new MeshBuilder();
        var furniture = Furnish(place, lamps);

        var (shell, lights) = (building.Build("Hall"), lamps.Build("Lamps"));
        place.AddModel(shell, Materials.Matte);
        place.AddModel(furniture, Materials.Matte);
        place.AddModel(lights, HubMaterials.Lamp(2.5f)).CastsShadows = false;
        new MirrorImage(0, place, sunShare: 0.35f)
            .Add(shell)
            .Add(furniture)
            .Add(PortalStandIns())
            .Add(lights, glows: true)
            .AddTo(place);

        AddFloor(place);
        AddView(place);
        AddSculpture(place);
        // The box is 1 thick about y -0.5, so its top is the floor at 0.
        place.AddSolid(new(0, -0.5f, 0), new(2 * HalfWidth + 4, 1, 40));
        // The fence keeps 0.4 clear of the south and side walls, but reaches z 10 in the north,
        // the plane of the portals' screens, so they can be walked up to.
        place.AddFence(new(0.4f - HalfWidth, South + 0.4f), new(HalfWidth - 0.4f, North - 0.3f));
    }

    /// <summary>A point of the vault, from its south eaves at 0 to its north eaves at 1.</summary>
    private static Vector3 Arch(float x, float share) =>
        new(x, Eaves + Rise * MathF.Sin(share * MathF.PI), float.Lerp(South, North, share));

    private static void AddVault(MeshBuilder builder)
    {
        for (var step = 0; step < ArchSteps; step++)
        {
            var (from, to) = ((float)step / ArchSteps, (step + 1f) / ArchSteps);
            // Each rib piece runs 0.003 of the span, about 7 cm, past its end, which closes the
            // wedge between pieces that meet at an angle.
            for (var x = -HalfWidth; x <= HalfWidth; x += Bay)
                builder.Paint(Timber).Beam(Arch(x, from), Arch(x, to + 0.003f), 0.26f, 0.6f);

            // Roofed over the portals; elsewhere open to the sky between purlins.
            var lift = Vector3.Up * 0.35f;
            // With 14 steps, step 0 and steps 10 to 13 get a full plate, the latter from z 3.9 to
            // the north wall. Steps 1 to 9 get a single purlin at their far end. The lift of 0.35
            // sets either on top of the ribs, which are 0.6 deep.
            if (step >= ArchSteps - 4 || step == 0)
                builder.Paint(Plaster).Beam(Arch(0, from) + lift, Arch(0, to + 0.003f) + lift, 2 * HalfWidth + 1, 0.12f);
            else
                builder.Paint(Plaster).Beam(Arch(-HalfWidth, to) + lift, Arch(HalfWidth, to) + lift, 0.3f, 0.14f);
        }
    }

    private static void AddNorthWall(MeshBuilder builder)
    {
        builder.Paint(Plaster).Box(new(0, Eaves / 2 + 0.2f, North + 0.3f), new(2 * HalfWidth + 1, Eaves + 0.4f, 0.6f));
        builder.Paint(Steel).Box(new(0, 0.1f, North), new(2 * HalfWidth, 0.2f, 0.3f));
        for (var x = 0.3f - HalfWidth; x < HalfWidth; x += 0.3f)
        {
            // Slats within 3.9 of a portal's centre are left out, and the coloured panels below,
            // 7.8 wide, fill just that gap. The hash depends on x alone, so a slat keeps its shade
            // from run to run.
            if (Destination.All.All(each => Math.Abs(each.PortalX - x) > 3.9f))
                builder.Paint(Timber.Shaded(0.92f + 0.12f * Noise.Hash((int)(x * 10), 0)))
                    .Box(new(x, Eaves / 2, North - 0.05f), new(0.17f, Eaves, 0.14f));
        }

        foreach (var destination in Destination.All)
            builder.Paint(Color.Lerp(destination.Accent, Steel, 0.3f))
                .Box(new(destination.PortalX, Eaves / 2, North), new(7.8f, Eaves, 0.06f));
    }

    private static void AddGlazing(MeshBuilder builder)
    {
        for (var x = -HalfWidth; x <= HalfWidth; x += Bay)
            builder.Paint(Timber).Box(new(x, Eaves / 2, South), new(0.26f, Eaves, 0.6f));
        AddRails(new(-HalfWidth, 0, South), new(HalfWidth, 0, South));

        builder.BothSides(() =>
        {
            // The posts stand at steps 2 to 12; the south front and the north wall close the two
            // ends. The vault's height at that step is the post's length, and half of it the
            // post's centre.
            for (var step = 2; step < ArchSteps; step += 2)
            {
                var top = Arch(HalfWidth, (float)step / ArchSteps);
                builder.Paint(Timber).Box(top.WithY(top.Y / 2), new(0.4f, top.Y, 0.22f));
            }

            AddRails(new(HalfWidth, 0, South), new(HalfWidth, 0, North));
        });

        void AddRails(Vector3 from, Vector3 to)
        {
            builder.Paint(Plaster)
                .Beam(from.WithY(0.25f), to.WithY(0.25f), 0.7f, 0.5f)
                .Beam(from.WithY(Eaves), to.WithY(Eaves), 0.66f, 0.4f);
            builder.Paint(Steel)
                .Beam(from.WithY(1.15f), to.WithY(1.15f), 0.07f, 0.07f)
                .Beam(from.WithY(4.2f), to.WithY(4.2f), 0.07f, 0.09f);
        }
    }

    /// <summary>
    /// The mirror needs meshes, and the real portals are added to the place only after the hall.
    /// White goes before the parts that bring their own colours; the screen brings none, so it
    /// takes a dimmed accent.
    /// </summary>
    private static Mesh PortalStandIns()
    {
        var builder = new MeshBuilder();
        var frame = PortalModel.Frame();
        foreach (var destination in Destination.All)
        {
            using var placed = builder.Place(destination.Portal);
            builder.Paint(Color.White).Append(frame).Append(PortalModel.Lights(destination.Accent));
            builder.Paint(destination.Accent.Shaded(0.4f)).Append(PortalModel.Screen());
        }

        return builder.Build();
    }

    private static void AddFloor(HubPlace place)
    {
        const float perMetre = 40;
        var (width, depth) = (2 * HalfWidth, North - South);
        var plan = new Drawing(width, depth).Background(Color.Hex(0xC9C2B6));
        // Tiles of 1.47 set 0.015 into cells of 1.5 leave joints 0.03 wide, where the background
        // shows.
        for (var x = 0f; x < width; x += 1.5f)
        {
            for (var y = 0f; y < depth; y += 1.5f)
                plan.Rectangle(
                    x + 0.015f, y + 0.015f, 1.47f,
                    1.47f, Color.Hex(0xE6E0D4).Shaded(0.97f + 0.04f * Noise.Hash((int)x, (int)y)));
        }

        // A line in each portal's colour leads to it from the ring round the sculpture.
        var ring = new Vector2(HalfWidth + Centrepiece.X, North - Centrepiece.Z);
        foreach (var destination in Destination.All)
        {
            var x = HalfWidth + destination.PortalX;
            // The mat starts 1 beyond the plan's north edge, which cuts off its rounded far
            // corners, and ends at 4.4, where the line arrives.
            plan.Rectangle(x - 3.6f, -1, 7.2f, 5.4f, Color.Lerp(destination.Accent, Color.Hex(0xE6E0D4), 0.6f), radius: 0.9f);
            // Plan coordinates start at the north wall, with y growing southward. The first
            // stretch runs at 45 degrees for a portal up to 5 off centre and flatter for those
            // further out; the second goes straight north.
            plan.Line(
                [ring, new(x, ring.Y - Math.Min(Math.Abs(destination.PortalX), 5)), new(x, 4.4f)],
                destination.Accent.Shaded(0.85f),
                0.22f);
        }

        // Drawn after the lines, so that the disc covers the point where they meet.
        plan.Circle(ring.X, ring.Y, 3.3f, Color.Hex(0x56626F)).Circle(ring.X, ring.Y, 3.05f, Timber, stroke: 0.08f);

        var material = Materials.Lit(place.Root.Scene.Own(plan.ToTexture((int)(width * perMetre), (int)(depth * perMetre))));
        // At an alpha of 0.8, a fifth of what lies beneath shows through. The later queue matters:
        // the mirrored hall must already be drawn when the floor is blended over it.
        material.With("_Color", new Vector4(0.9f, 0.9f, 0.9f, 0.8f)).State = new RenderState { Blend = BlendMode.Alpha };
        material.Queue = DrawQueue.LastOpaque + 1;
        var floor = new MeshBuilder()
            .Surface(12, 8, (u, v) => new(float.Lerp(-HalfWidth, HalfWidth, u), 0, float.Lerp(South, North, v)));
        place.AddModel(floor.Build("Floor"), material).CastsShadows = false;
    }

    private static void AddView(HubPlace place)
    {
        var view = new MeshBuilder();
        view.Range(700, -2, 120, Color.Hex(0xC9DFF0), Color.Hex(0xA9C4E4), seed: 4);
        view.Range(520, -2, 52, Color.Hex(0xA9CBDF), Color.Hex(0x6F9BBE), seed: 9);
        var peaks = view.Build("Peaks");
        place.AddModel(peaks, Materials.Unlit()).CastsShadows = false;
        // The ranges rise from -2, so mirroring them at that level joins each peak to its
        // reflection at the waterline.
        new MirrorImage(level: -2, light: _ => new Vector3(0.75f, 0.85f, 0.9f)).Add(peaks).AddTo(place);
    }
}
