/*
 * Makes each rock from a few overlapping lobes, every one a geosphere whose points Split flattens
 * before Pile colours, scales and places them. The reduced form uses the coarse sphere throughout,
 * and the full form uses it only for stones with a radius of 1 or less. Chance comes from hashes
 * of fixed seeds, so a rock takes the same shape each time.
 */
namespace QuenliRoads.Content;

/// <summary>Boulders and crags: spheres with slices split off them, half sunk in the ground and mossy on top.</summary>
internal static class RockShapes
{
    private const int Splits = 14;

    private static readonly Color Stone = Color.Hex(0x938D84);
    private static readonly Color Moss = Color.Hex(0x8C9468);

    public static Mesh Boulder(bool isFull) => Pile("Boulder", isFull, new(0, 0.2f, 0, 1.25f, 0.8f), new(1.15f, 0, 0.5f, 0.55f));

    public static Mesh Crag(bool isFull) =>
        Pile("Crag", isFull, new(0, 1, 0, 3.1f, 1.3f), new(1.9f, 0, 0.9f, 2.3f, 1.05f), new(-1.6f, -0.2f, -1.3f, 2, 0.9f));

    private static Mesh Pile(string name, bool isFull, params Lobe[] stones)
    {
        var mesh = new MeshBuilder();
        for (var seed = 0; seed < stones.Length; seed++)
        {
            var (stone, first) = (stones[seed], mesh.Vertices.Length);
            var sphere = isFull && stone.Radii.X > 1 ? Geosphere.Fine : Geosphere.Coarse;
            foreach (var direction in sphere.Points)
            {
                // The coarse sphere's flat faces cut well inside the round, which the factor of
                // 1.25 makes up for. The seed includes the name's length, so renaming a rock can
                // reshape it.
                var point = Split(direction * (sphere == Geosphere.Fine ? 1 : 1.25f), seed + name.Length);
                var moss = Maths.SmoothRamp(0.3f, 0.9f, direction.Y + 0.5f * Noise.Smooth(2 * point.X, 2 * point.Z, seed));
                var color = Color.Lerp(Stone, Moss, 0.7f * moss).Shaded(0.84f + 0.22f * point.Y);
                mesh.AddVertex(stone.Centre + point * stone.Radii, direction, color: color.WithAlpha(0));
            }

            foreach (var face in sphere.Indices.Chunk(3))
                mesh.AddTriangle(first + face[0], first + face[1], first + face[2]);
        }

        return mesh.Build(name);
    }

    private static Vector3 Split(Vector3 point, int seed)
    {
        for (var split = 0; split < Splits; split++)
        {
            var normal = Quaternion.Euler(-90 + 115 * Noise.Hash(split, 0, seed), split * 137.5f, 0) * Vector3.Forward;
            // Only a point beyond the cutting plane moves, straight back onto it: one at 1 along
            // the normal, with the plane at 0.78, moves by 0.22.
            point -= normal * MathF.Max(Vector3.Dot(point, normal) - 0.68f - 0.2f * Noise.Hash(split, 1, seed), 0);
        }

        return point;
    }
}
