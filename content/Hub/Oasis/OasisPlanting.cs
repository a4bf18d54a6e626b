/*
 * Plants the oasis in three passes: listed palms, a random scatter of grass and stones, and two
 * outcrops. Shapes go into the shared builder, and palms and outcrops also get colliders. Dunes
 * supplies ground height and distance from the water, so the planting follows the terrain. One
 * seeded generator runs through the passes in order, which makes the layout repeatable; an extra
 * draw anywhere changes what comes after it.
 */
namespace QuenliRoads.Content;

/// <summary>The palms, reeds and boulders round the pool.</summary>
internal static class OasisPlanting
{
    /// <summary>
    /// Unlike the scatter, these are not tested against the pool, the portal or the tent, so a new
    /// entry has to be placed clear of them by hand.
    /// </summary>
    private static readonly (float X, float Z, float Height)[] Palms =
    [
        (-10.5f, 6.5f, 7.5f), (-13.5f, 10, 10), (-15, 17, 8), (-16.5f, 22, 11), (-13, 28, 9), (-8, 32.5f, 11.5f), (-5.5f, 33, 7),
        (3.5f, 31, 9.5f), (7.5f, 28, 12), (9.5f, 26, 7.5f), (8.2f, 8.5f, 8.5f), (19.5f, 24, 9), (20, 13, 7), (-19, 3, 6),
    ];

    public static void Add(HubPlace place, MeshBuilder builder)
    {
        var random = new Random(12);
        foreach (var (x, z, height) in Palms)
        {
            var foot = Dunes.OnGround(x, z);
            // Leans toward the pool with some disorder. The sideways reach is a fifth of the
            // height before the random part, so about 2 for a palm of 10, and 3.6 at most.
            var lean = ((Dunes.Pool - foot).Normalized() + random.OnUnitSphere() * 0.8f).WithY(0) * height * 0.2f;
            AddPalm(builder, random, foot, lean.WithY(height));
            AddFronds(builder, random, foot + random.OnUnitSphere().WithY(0.1f), length: 1.5f, count: 7, lowest: 25);
            place.Root.CreateChild("Trunk").At(foot).Add(new CapsuleCollider { Radius = 0.35f, Height = 5 });
        }

        for (var attempt = 0; attempt < 2400; attempt++)
        {
            var spot = Dunes.OnGround(random.Between(-28f, 28f), random.Between(-14f, 44f));
            var shore = Dunes.ShoreDistance(spot.X, spot.Z);
            // Skips water and its very edge, the ground before the portal and the camp, so 2400
            // attempts yield fewer plants.
            if (shore < 0.1f || Portal.Apron.Grown(1).Contains(spot) || OasisCamp.Occupies(spot))
                continue;

            var isLush = Noise.Smooth(spot.X / 4, spot.Z / 4) > 0;
            // The order of cases matters. Lush ground near water gets grass that shrinks with
            // distance, halved at 2 from the shore. Elsewhere, every fourth attempt near the
            // shore, or every 110th anywhere, gives a stone. Every 22nd of the rest gives dry
            // grass; 110 is a multiple of 22, so stones must be tested first.
            if (isLush && shore < 3.5f)
                builder.Tuft(
                    random, spot, random.Between(0.6f, 1.7f) / (1 + shore / 2),
                    Color.Hex(0x587A30), Color.Hex(0xC4D060), blades: 12);
            else if (shore < 2 && attempt % 4 == 0 || attempt % 110 == 0)
                builder.Lump(
                    random, spot, new Vector3(1.2f, 0.7f, 1) * random.Between(0.15f, 0.65f), Color.Hex(0xB98A62), sides: 5);
            else if (attempt % 22 == 0)
                builder.Tuft(random, spot, random.Between(0.3f, 0.6f), Color.Hex(0x9A7C44), Color.Hex(0xE0CC84), blades: 12);
        }

        AddOutcrop(place, builder, random, Dunes.OnGround(-1, 38), size: 2.6f);
        AddOutcrop(place, builder, random, Dunes.OnGround(-23, 15), size: 2);
    }

    private static void AddOutcrop(HubPlace place, MeshBuilder builder, Random random, Vector3 foot, float size)
    {
        for (var rock = 0; rock < 7; rock++)
        {
            var offset = rock == 0 ? Vector3.Zero : random.OnUnitSphere().WithY(0) * size * 1.7f;
            // The first rock stands in the middle at full size and taller; the other six are
            // smaller and lie up to 1.7 sizes away, the radius of the one collider they share.
            var radii = new Vector3(1, rock == 0 ? 1.5f : 0.9f, 0.9f) * size * (rock == 0 ? 1 : random.Between(0.35f, 0.75f));
            builder.Lump(
                random,
                foot + offset + Vector3.Up * radii.Y * 0.4f,
                radii,
                Color.Hex(0xC0794C).Shaded(random.Between(0.9f, 1.1f)));
        }

        place.Root.CreateChild("Outcrop").At(foot).Add(new CapsuleCollider { Radius = size * 1.7f, Height = size * 6 });
    }

    private static void AddPalm(MeshBuilder builder, Random random, Vector3 foot, Vector3 reach)
    {
        const int rings = 14;
        for (var ring = 0; ring < rings; ring++)
        {
            // Each ring flares toward its top, which gives the trunk its stepped outline.
            var radius = 0.27f - 0.009f * ring;
            builder.Paint(Color.Hex(ring % 2 == 0 ? 0x96704Au : 0x85603Eu));
            // Turns the ring to face the next point on the trunk, so that its length reaches
            // exactly that far. The profile starts at -0.1 to overlap the ring below and hide the
            // joint at a bend.
            using var placed = builder.Place(Trunk(ring), Quaternion.Between(Vector3.Up, Trunk(ring + 1) - Trunk(ring)));
            builder.Lathe([new(radius * 0.82f, -0.1f), new(radius * 1.08f, Vector3.Distance(Trunk(ring), Trunk(ring + 1)))], 6);
        }

        var crown = Trunk(rings);
        for (var bunch = 0; bunch < 3; bunch++)
            builder.Lump(
                random, crown + random.OnUnitSphere().WithY(-1) * 0.3f, new(0.2f, 0.3f, 0.2f), Color.Hex(0xC8742A), sides: 4);
        AddFronds(builder, random, crown, length: 2.2f + reach.Y * 0.16f, count: 15, lowest: -15);

        // Height grows evenly but the lean grows with the square: halfway up, the trunk has gone
        // only a quarter of the way sideways, so it leaves the ground upright and curves.
        Vector3 Trunk(float ring) => foot + (reach * (ring * ring / (rings * rings))).WithY(reach.Y * ring / rings);
    }

    /// <summary>Arching fronds, each a row of leaflets that hang to either side of its rib.</summary>
    private static void AddFronds(MeshBuilder builder, Random random, Vector3 heart, float length, int count, float lowest)
    {
        const int leaflets = 10;
        for (var frond = 0; frond < count; frond++)
        {
            // Runs from 0 for the oldest frond to just under 1 for the youngest, and sets both
            // colour and pitch.
            var youth = (float)frond / count;
            using var placed =
                builder.Place(heart, Quaternion.Euler(0, frond * 137.5f + random.Between(0, 25f), 0), new Vector3(length));
            builder.Paint(Color.Lerp(Color.Hex(0x4F8436), Color.Hex(0x9CBE48), youth + random.Between(-0.2f, 0.2f)));

            var rib = Vector3.Zero;
            for (var leaflet = 0; leaflet < leaflets; leaflet++)
            {
                var share = (float)leaflet / leaflets;
                // A positive pitch points down. With lowest at -15, the oldest frond starts 15
                // degrees below level and ends at 87; the youngest of 15 starts 69 above and ends
                // 3 below. Ten steps of a tenth make a rib of length 1, which the frame scales.
                var step = Quaternion.Euler(share * 80 - float.Lerp(lowest, 75, youth), 0, 0) * Vector3.Forward / leaflets;
                // Leaflets are 0.03 wide at the heart and widest, at 0.23, about 40 percent of the
                // way along.
                var (from, width) = (rib, 0.03f + 0.2f * MathF.Sin(MathF.PI * MathF.Pow(share, 0.75f)));
                builder.BothSides(
                    () => builder.Face(from, from + step * 1.1f, from + step * 1.7f + new Vector3(width, -width * 0.55f, 0)));
                rib += step;
            }
        }
    }
}
