/*
 * Builds a portal's meshes in the portal's own coordinates, with the floor at y 0 and the viewer
 * on the negative z side. Frame and Lights both run Surround, which sweeps one outline round the
 * screen, so the glowing strip follows the frame when the portal's size changes. The rail
 * constants and PanelPosition are shared in the same way, so moving them shifts the solid part and
 * its light together.
 */
namespace QuenliRoads.Content;

/// <summary>The meshes of a portal. The screen stands on the origin and faces south.</summary>
internal static class PortalModel
{
    private const float Half = Portal.Width / 2;
    private const float Corner = 0.9f;
    /// <summary>
    /// The slate slab in Frame is 1.24 high about SignBottom + 0.5, so it starts at Portal.Height +
    /// 0.5, just where the surround's outer edge ends.
    /// </summary>
    private const float SignBottom = Portal.Height + 0.62f;
    private static readonly Color Shell = Color.Hex(0xF4EFE6);
    private static readonly Color Slate = Color.Hex(0x232B36);

    private const float RailHeight = 0.95f;
    private const float RailHalf = Half - 0.2f;

    public static Vector3 PanelPosition => new(2.3f, 1.5f, -2.2f);

    /// <summary>
    /// The square upper corners lie 1.27 from the centre of the rounding, beyond its radius of 0.9
    /// but within the band's outer 1.4, so the frame covers them.
    /// </summary>
    public static Mesh Screen() => new MeshBuilder()
        .Face(new(-Half, 0, -0.05f), new(-Half, Portal.Height, -0.05f), new(Half, Portal.Height, -0.05f), new(Half, 0, -0.05f))
        .Build("Screen");

    public static Mesh Frame()
    {
        var builder = new MeshBuilder().Paint(Shell);
        Surround(builder, inner: 0, outer: 0.5f, front: -0.5f, back: 0.3f);
        builder.Box(new(0, Portal.Height / 2, 0.15f), new(Portal.Width, Portal.Height, 0.2f));
        builder.Paint(Slate).Box(new(0, SignBottom + 0.5f, -0.1f), new(4.3f, 1.24f, 0.5f), 0.06f);
        builder.Box(new(0, 0.01f, -0.3f), new(Portal.Width + 1.3f, 0.06f, 0.9f));

        foreach (var x in (ReadOnlySpan<float>)[-RailHalf, RailHalf])
        {
            using var post = builder.Place(new(x, 0, -Portal.RailDistance));
            builder.Lathe([new(0.16f, 0), new(0.13f, 0.08f), new(0.06f, 0.14f), new(0.05f, RailHeight - 0.05f), new(0.08f, RailHeight)]);
        }

        builder.Beam(new(-RailHalf, RailHeight, -Portal.RailDistance), new(RailHalf, RailHeight, -Portal.RailDistance), 0.09f, 0.09f);
        using (builder.Place(PanelPosition.WithY(0)))
        {
            builder.Paint(Shell)
                .Lathe([new(0.3f, 0), new(0.28f, 0.06f), new(0.1f, 0.2f), new(0.07f, 0.7f), new(0.2f, 1.02f)], 16);
            builder.Paint(Slate).Cylinder(new(0, 1.02f, 0), new(0, 1.07f, 0), 0.21f, sides: 16);
        }

        return builder.Build("Frame");
    }

    public static Mesh Lights(Color accent)
    {
        var builder = new MeshBuilder().Paint(accent);
        Surround(builder, inner: 0.08f, outer: 0.16f, front: -0.52f, back: -0.48f);
        builder.Cylinder(PanelPosition.WithY(1.07f), PanelPosition.WithY(1.08f), 0.14f, sides: 16);
        builder.Beam(
            new(-RailHalf, RailHeight + 0.05f, -Portal.RailDistance), new(RailHalf, RailHeight + 0.05f, -Portal.RailDistance), 0.04f, 0.02f);
        return builder.Build("Lights");
    }

    public static Mesh Sign() => new MeshBuilder()
        .Face(
            new(-2, SignBottom, -0.36f),
            new(-2, SignBottom + 1, -0.36f),
            new(2, SignBottom + 1, -0.36f),
            new(2, SignBottom, -0.36f))
        .Build("Sign");

    /// <summary>
    /// The drawing's 400 by 100 and the texture's 512 by 128 both keep the 4:1 shape of the face in
    /// Sign, so the letters are not stretched.
    /// </summary>
    public static Texture Lettering(string name, string tagline, Color accent) => new Drawing(400, 100)
        .Background(Slate)
        .Text(name.ToUpperInvariant(), 200, 54, 50, Theme.Text)
        .Text(tagline, 200, 86, 22, accent, FontWeight.Medium)
        .ToTexture(512, 128);

    /// <summary>A band round the screen's sides and rounded top, between two distances from its edge.</summary>
    private static void Surround(MeshBuilder builder, float inner, float outer, float front, float back)
    {
        const int cornerSteps = 8;
        var shoulder = new Vector3(Half - Corner, Portal.Height - Corner, 0);
        // Eleven sections make half the band: one at the floor, nine through the quarter turn in
        // steps of 11.25 degrees, and one at x 0, where the mirrored half meets it.
        List<Vector3[]> sections = [Section(shoulder.WithY(0), Vector3.Right)];
        for (var step = 0; step <= cornerSteps; step++)
            sections.Add(Section(shoulder, Quaternion.Euler(0, 0, 90f * step / cornerSteps) * Vector3.Right));
        sections.Add(Section(shoulder with { X = 0 }, Vector3.Up));
        builder.BothSides(() => builder.Loft([.. sections]));

        Vector3[] Section(Vector3 center, Vector3 outward)
        {
            // On the straight side Corner cancels out: x is Half - Corner + Corner + inner, so an
            // inner of 0 lies on the screen's edge.
            var (near, far) = (center + outward * (Corner + inner), center + outward * (Corner + outer));
            return [near with { Z = front }, near with { Z = back }, far with { Z = back }, far with { Z = front }];
        }
    }
}
