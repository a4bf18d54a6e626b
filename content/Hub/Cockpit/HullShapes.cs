namespace QuenliRoads.Content;

/// <summary>The shapes that spacecraft and rocks are made of. Craft point along z.</summary>
internal static class HullShapes
{
    /// <summary>A six-sided body through sections that are listed from nose to tail.</summary>
    public static MeshBuilder Fuselage(
        this MeshBuilder mesh, params (float Z, float HalfWidth, float Bottom, float Top)[] sections) =>
        mesh.Loft([.. sections.Select(section =>
        {
            var (z, half, bottom, top) = section;
            var (flat, waist) = (half * 0.6f, (bottom + top) / 2);
            return new Vector3[]
            {
                new(-flat, top, z), new(flat, top, z), new(half, waist, z),
                new(flat, bottom, z), new(-flat, bottom, z), new(-half, waist, z),
            };
        })]);

    /// <summary>A plate under a convex outline that runs clockwise as seen from above.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, float thickness, params Vector3[] outline) =>
        mesh.Loft(Array.ConvertAll(outline, corner => corner + Vector3.Down * thickness), outline);

    /// <summary>A nozzle that opens astern, with its fire.</summary>
    public static MeshBuilder Thruster(this MeshBuilder mesh, Vector3 mouth, float radius, Color casing, Color fire) => mesh
        .Paint(casing).Cylinder(mouth + Vector3.Forward * radius * 3, mouth, radius * 1.15f, radius, sides: 8, smooth: false)
        .Paint(fire.Lamp()).Cylinder(mouth, mouth - Vector3.Forward * radius * 1.6f, radius * 0.75f, radius * 0.15f, sides: 8);

    /// <summary>A lump of about a radius, different for each draw of the generator.</summary>
    public static MeshBuilder Rock(this MeshBuilder mesh, Vector3 center, float radius, Random random)
    {
        const int sides = 6;
        var attitude = Quaternion.Facing(random.OnUnitSphere());
        using var placed = mesh.Place(center, attitude, new Vector3(1, random.Between(0.8f, 1.3f), 1) * radius);
        return mesh.Loft(Ring(0.5f, -0.85f, 0), Ring(1, -0.3f, 0.18f), Ring(0.95f, 0.35f, 0.18f), Ring(0.45f, 0.85f, 0));

        Vector3[] Ring(float width, float height, float roughness) =>
            Array.ConvertAll(MeshBuilder.Circle(width, height, sides), corner => corner + random.OnUnitSphere() * roughness);
    }
}
