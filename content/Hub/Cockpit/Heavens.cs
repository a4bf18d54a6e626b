/*
 * Places a planet with rings, and a moon, on the backdrop. The rings are one flat mesh whose
 * vertex colours hold both the bands and the planet's shadow. That shadow is worked out once, when
 * the mesh is built, so it does not follow a later change of the sun or of the planet's pose.
 */
namespace QuenliRoads.Content;

/// <summary>The ringed planet that the battle is fought over, and its moon.</summary>
internal static class Heavens
{
    public static void Add(HubPlace place, SceneObject backdrop)
    {
        const float radius = 4200;
        var clouds = SpaceMaterials.Planet(Color.Hex(0xF5DDB5), Color.Hex(0xC0693F), haze: Color.Hex(0x6FA8FF));
        var planet = place.AddModel(new MeshBuilder().Sphere(Vector3.Zero, radius, sides: 72).Build("Planet"), clouds, backdrop);
        // The pose is set before the rings are built, because they need the sun's direction in the
        // planet's tilted space.
        planet.Object.At(new(3900, 3100, 15500), Quaternion.Euler(-24, 0, 17));

        var dust = Materials.Unlit();
        // The rings are a single sheet, so culling is off to show them from both sides.
        dust.State = RenderState.Transparent with { Cull = CullMode.None };
        place.AddModel(Rings(radius, planet.Transform.ToLocalDirection(place.Sun.Transform.Forward)), dust, planet.Object);

        var ice = SpaceMaterials.Planet(Color.Hex(0xD5EEF2), Color.Hex(0x5C93B8), haze: Color.Hex(0x7FE3D4));
        var moon = place.AddModel(new MeshBuilder().Sphere(Vector3.Zero, 1900, sides: 48).Build("Moon"), ice, backdrop);
        moon.Object.At(new(3500, 900, -10000), Quaternion.Euler(10, 0, -30));
    }

    /// <summary>Bands of dust, dark where the planet's shadow falls across them.</summary>
    private static Mesh Rings(float planetRadius, Vector3 sunlight)
    {
        const int steps = 72;
        float[] opacity = [0, 0.35f, 0.2f, 0.65f, 0.75f, 0.05f, 0.55f, 0.4f, 0.5f, 0];
        // For a radius of 4200 the rings run from 5460 to 8610.
        var (inner, width) = (planetRadius * 1.3f, planetRadius * 0.75f);
        return new MeshBuilder().Surface(steps, opacity.Length - 1, PointAt, ColorAt).Build("Rings");

        Vector3 PointAt(float around, float across) =>
            Quaternion.Euler(0, around * 360, 0) * Vector3.Forward * (inner + across * width);

        Color ColorAt(Vector3 point)
        {
            // Finds the band from the distance to the centre. A point at 6510 is a third of the
            // way across, and 1/3 * 9 = 3 gives an opacity of 0.65. Rounding absorbs small errors
            // of the floats.
            var band = (int)MathF.Round((point.Length() - inner) / width * (opacity.Length - 1));
            var offAxis = point.OnPlane(sunlight).Length() / planetRadius;
            // Points on the sunward side are fully lit. Behind the planet the light depends on the
            // distance from the shadow's axis: dark within 0.9 radii, lit beyond 1.1, and half lit
            // at 1.
            var lit = Vector3.Dot(point, sunlight) < 0 ? 1 : Maths.SmoothRamp(0.9f, 1.1f, offAxis);
            return Color.Lerp(Color.Hex(0x141428), Color.Hex(0xB39C88), lit).WithAlpha(opacity[band]);
        }
    }
}
