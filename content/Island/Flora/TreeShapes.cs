/*
 * Turns a few measures into a plant's mesh: each public method fills a fresh TreeBuilder and
 * returns what it builds, so the calls share only constants and may come in any order. Spruce and
 * Bush lay out their own parts, while the five other trees hand a Habit and a list of lobes to
 * Crowned, which grows the trunk, then clothes each lobe and joins the outlying ones to the trunk.
 * Both forms draw on the same measures, so a changed height or lobe alters them together.
 */
namespace QuenliRoads.Content;

/// <summary>The island's trees and bushes, each in full and in a simple form with the same outline.</summary>
internal static class TreeShapes
{
    // Trunks start below the ground, so that they still reach it on a slope.
    private const float Root = -0.9f;

    private static readonly Color Bark = Color.Hex(0x625444);

    public static Mesh Spruce(bool isFull)
    {
        const float Height = 17;
        var needles = new Foliage(0x1C3A2A, 0x4C7C48);
        var tree = new TreeBuilder(Height, seasonal: 0.15f, seed: 1);
        var trunkEnd = isFull ? new Vector4(0, 14, 0, 0.05f) : new(0, 6, 0, 0.22f);
        tree.Limb(isFull ? 6 : 4, _ => Bark.Shaded(0.85f), new(0, Root, 0, 0.46f), trunkEnd);
        var tiers = isFull ? 11 : 6;
        for (var tier = 0; tier < tiers; tier++)
        {
            var up = tier / (tiers - 1f);
            // The power crowds the tiers towards the top: of eleven, the lowest two are 1.3 m
            // apart and the highest two 0.8 m.
            var level = float.Lerp(3.6f, 15.2f, 1 - MathF.Pow(1 - up, 1.15f));
            var (radius, lightness) = (float.Lerp(3.7f, 0.8f, up), 0.42f + 0.26f * up);
            if (!isFull)
            {
                // For the highest tier the sum is 15.2 + 1.6 + 0.44 = 17.24, so without the cap
                // the simple form would pass the tree's height.
                var top = MathF.Min(level + 1.6f + 0.55f * radius, Height);
                tree.Whorl(top, level - 0.36f * radius, radius, 6, needles, lightness);
                continue;
            }

            var boughs = (int)float.Lerp(8.9f, 5, up);
            for (var bough = 0; bough < boughs; bough++)
            {
                // Half a gap more on each tier sets boughs over the gaps of the tier below.
                var heading = (bough + 0.5f * tier + tree.Between(-0.2f, 0.2f)) * 360 / boughs;
                var root = new Vector3(0, level + tree.Between(-0.25f, 0.25f), 0);
                var length = radius * tree.Between(0.85f, 1.12f);
                tree.Bough(root, heading, length, droop: 0.42f, needles, lightness + tree.Between(-0.1f, 0.1f));
            }
        }

        if (isFull)
            tree.Whorl(Height, 15.4f, 0.5f, 3, needles, 0.8f);
        return tree.Build("Spruce");
    }

    public static Mesh Pine(bool isFull) => Crowned(
        new("Pine", 15.5f, new(0x2C4D35, 0x668C50), Color.Hex(0x876348),
            Girth: 0.36f, Lean: new(0.7f, 13, 0.2f), Seasonal: 0.15f),
        isFull,
        new(0.7f, 14.2f, 0.2f, 2.4f, 0.55f), new(-1.9f, 12.4f, 0.9f, 2.2f, 0.48f), new(2.9f, 11.9f, -0.7f, 2.1f, 0.48f),
        new(0.1f, 11.4f, -2.4f, 1.9f, 0.48f), new(1.1f, 10.5f, 2.6f, 1.8f, 0.48f), new(-2.1f, 8.9f, -0.9f, 1.5f, 0.46f));

    public static Mesh Oak(bool isFull) => Crowned(
        new("Oak", 12, new(0x2C4E2E, 0x769B4A), Bark, Girth: 0.55f, Lean: new(0.3f, 7.5f, 0)),
        isFull,
        new(0.2f, 9.2f, 0, 3.2f), new(-3.1f, 6.9f, 0.8f, 2.7f), new(3.2f, 7.1f, -0.6f, 2.8f), new(0.7f, 6.4f, 3.1f, 2.6f),
        new(-0.8f, 6.6f, -3.1f, 2.6f), new(-1.9f, 9.2f, -1.5f, 1.9f));

    public static Mesh Maple(bool isFull) => Crowned(
        new("Maple", 11, new(0x6E5428, 0xCFA647), Bark.Shaded(0.9f),
            Girth: 0.38f, Lean: new(-0.2f, 7, 0.1f), Seasonal: 0.5f),
        isFull,
        new(-0.2f, 8.6f, 0.1f, 2.5f, 0.95f), new(-2, 6.2f, 0.9f, 2.3f), new(2.1f, 6.5f, 0.5f, 2.2f), new(0, 5.9f, -2.1f, 2.3f),
        new(0.5f, 5.2f, 2.1f, 1.7f));

    public static Mesh Birch(bool isFull) => Crowned(
        new("Birch", 13, new(0x486C38, 0x9DB85C), Color.Hex(0xDEDACB),
            Girth: 0.24f, Lean: new(-0.5f, 10.5f, 0.2f), IsBanded: true),
        isFull,
        new(-0.5f, 11.1f, 0.2f, 1.6f, 1.25f), new(1, 8.7f, 0.5f, 1.7f, 1.15f), new(-1.6f, 8.2f, -0.7f, 1.6f, 1.15f),
        new(0.5f, 6.4f, -1.4f, 1.4f, 1.1f), new(-0.7f, 6.2f, 1.5f, 1.35f, 1.1f));

    public static Mesh Poplar(bool isFull) => Crowned(
        new("Poplar", 17, new(0x31582B, 0x86AB45), Bark.Shaded(1.15f), Girth: 0.34f, Lean: new(0, 9, 0)),
        isFull,
        new(0.2f, 5.6f, 0, 1.9f, 1.8f), new(-0.2f, 9.4f, 0.2f, 1.8f, 2.1f), new(0.1f, 13.4f, -0.1f, 1.2f, 2.8f));

    public static Mesh Bush(bool isFull)
    {
        var leaves = new Foliage(0x3A5F35, 0x7C9F50);
        var bush = new TreeBuilder(2.4f, seasonal: 1, seed: 3);
        Lobe[] crown = [new(0, 0.9f, 0, 1.4f), new(1.3f, 0.45f, 0.4f, 1.05f), new(-1, 0.4f, -0.7f, 1)];
        foreach (var lobe in crown)
        {
            // Only the first and largest lobe is made fine, even in the full form.
            bush.Foliage(lobe, crown, leaves, isFine: isFull && lobe == crown[0]);
            bush.Sprays(lobe, crown, leaves, isFull ? 12 : 0, size: 0.34f);
        }

        return bush.Build("Bush");
    }

    private static Mesh Crowned(Habit habit, bool isFull, params Lobe[] crown)
    {
        var tree = new TreeBuilder(habit.Height, habit.Seasonal, seed: (int)(habit.Height * 10));
        // The simple trunk keeps just its two ends and so runs straight.
        var joints = new Vector4[!isFull ? 2 : habit.IsBanded ? 9 : 5];
        // The power gathers joints near the ground, where the trunk flares: five of them fall at
        // 0, 0.13, 0.35, 0.65 and 1.
        for (var joint = 0; joint < joints.Length; joint++)
            joints[joint] = habit.TrunkAt(MathF.Pow(joint / (joints.Length - 1f), 1.5f));
        tree.Limb(isFull ? 6 : 4, habit.BarkAt, joints);

        foreach (var lobe in crown)
        {
            tree.Foliage(lobe, crown, habit.Leaves, isFull);
            if (!isFull)
                continue;

            tree.Sprays(lobe, crown, habit.Leaves, count: 16, size: 0.24f * lobe.Radii.X);
            // A branch leaves the trunk lower the further out its lobe lies, by 1.15 m for each
            // metre. The oak's lobe at (-3.1, 6.9, 0.8) is 3.2 m out, which gives (6.9 - 3.7) /
            // 7.5, or 0.43 of the way up. Lean.Y must be above zero.
            var fork = habit.TrunkAt(Maths.Clamp01((lobe.Centre.Y - 1.15f * lobe.Centre.XZ.Length()) / habit.Lean.Y));
            if (Vector2.Distance(lobe.Centre.XZ, fork.AsVector3().XZ) > 1)
                tree.Limb(4, _ => habit.Bark.Shaded(0.85f), fork with { W = fork.W * 0.65f }, new(lobe.Centre, fork.W * 0.25f));
        }

        return tree.Build(habit.Name);
    }

    /// <summary>How a tree with a crown grows. The girth is the trunk's radius, and it ends at <paramref name="Lean"/>.</summary>
    private sealed record Habit(
        string Name, float Height, Foliage Leaves, Color Bark, float Girth, Vector3 Lean,
        float Seasonal = 1, bool IsBanded = false)
    {
        /// <summary>
        /// With nine joints, 2, 5 and 8 are dark; the simple trunk has only 0 and 1, so it shows no
        /// bands.
        /// </summary>
        public Color BarkAt(int joint) => Bark.Shaded(IsBanded && joint % 3 == 2 ? 0.5f : joint == 0 ? 0.75f : 1);

        public Vector4 TrunkAt(float up)
        {
            var flare = 1 + 0.6f * Maths.SmoothRamp(0.22f, 0, up);
            // The sine is zero at both ends, so the trunk still starts at the middle and ends at
            // Lean, but bows the other way first: a quarter of the way up the factor is 0.06 -
            // 0.25 = -0.19.
            var bend = Lean * (up * up - 0.25f * MathF.Sin(up * MathF.Tau));
            return new(bend.WithY(float.Lerp(Root, Lean.Y, up)), Girth * flare * (1 - 0.65f * up));
        }
    }
}
