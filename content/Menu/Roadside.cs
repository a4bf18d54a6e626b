/*
 * Builds the road, its verges, the fence and the plants as eight pieces under one belt, which a
 * Treadmill then moves. For each piece the ground's shapes are gathered in one mesh builder and
 * lit by painting its vertex colours, while shadows gather in a second builder that plants and
 * fence share. The scene's sun and ambient colours must be set before Add is called, because the
 * light is worked out there once and later changes to it don't reach the ground.
 */
namespace QuenliRoads.Content;

/// <summary>The near part of the menu's backdrop: a road between a meadow and the shore, in pieces that slide past.</summary>
internal static class Roadside
{
    /// <summary>Metres a second.</summary>
    public const float Speed = 6;

    private const int Pieces = 8;
    /// <summary>
    /// Keep this a multiple of 6 and of 3, the steps of the centre line's dashes and of the fence
    /// posts, or their rhythm breaks where pieces meet.
    /// </summary>
    private const float PieceLength = 24;
    private const int Strips = 8;

    // Across the road, with the truck's lane at 0 and the lake on its right.
    private const float MeadowEdge = -4.6f;
    private const float ShoreEdge = 2.1f;
    private const float CentreLine = -1.5f;

    private static readonly Color Asphalt = Color.Hex(0x58555C);
    private static readonly Color Gravel = Color.Hex(0xA08C6E);
    private static readonly Color Grass = Color.Hex(0x62803A);
    private static readonly Color DryGrass = Color.Hex(0x8C9440);

    /// <summary>
    /// Points are distance across the road and height, and must run from left to right: AddSlope
    /// takes its facets' winding from that order. The last point lies 0.1 under the gravel verge,
    /// which hides the join.
    /// </summary>
    private static readonly Vector2[] Meadow = [new(-16, 1), new(-11, 0.4f), new(-8, 0.1f), new(MeadowEdge - 0.5f, 0)];

    private static readonly Vector2[] Bank =
        [new(ShoreEdge + 0.5f, 0), new(4.5f, 0), new(7, -0.3f), new(10, -1.1f), new(13, -2.2f), new(16, -3)];

    public static void Add(SceneObject road)
    {
        var painted = Materials.Unlit().WithKeyword("FOGLESS");
        var plants = new Plants(road.Scene);
        var belt = road.CreateChild("Roadside");
        for (var index = 0; index < Pieces; index++)
        {
            var piece = belt.CreateChild($"Piece {index}");
            var (ground, shadows) = (new MeshBuilder(), new PaintedShadows());
            AddRoad(ground);
            AddSlope(ground, Meadow, index);
            AddSlope(ground, Bank, index);
            AddFence(ground, shadows);
            // This multiplies the colours already in the mesh, so it must run once, after the last
            // shape is added and before Build.
            PaintLight(ground, road);
            piece.AddMesh(road.Scene.Own(ground.Build("Ground")), painted);
            AddPlants(piece, index, plants, shadows);
            shadows.AddTo(piece);
        }

        belt.Add(new Treadmill { Speed = Speed, PieceLength = PieceLength, Front = 24 });
    }

    /// <summary>The ground fills a third of the picture and never turns, so it is lit once and not in every frame.</summary>
    private static void PaintLight(MeshBuilder mesh, SceneObject road)
    {
        var lighting = road.Scene.Lighting;
        var sun = lighting.Sun.Required();
        // Normals are in the piece's space, which is turned like the road's, so the sun's
        // direction is brought there too.
        var toSun = road.Transform.ToLocalDirection(-sun.Transform.Forward);
        foreach (ref var vertex in mesh.Vertices)
        {
            // Level ground gets the full sky colour and, with the sun 17 degrees up, about 0.29 *
            // 1.7 = 0.5 of the sun's. Sums and products are made in linear colour and converted
            // back at the end.
            var light = Color.Lerp(lighting.AmbientEquator, lighting.AmbientSky, vertex.Normal.Y).ToLinear()
                + sun.Color.ToLinear() * sun.Intensity * MathF.Max(0, Vector3.Dot(vertex.Normal, toSun));
            vertex.Color = Color.FromLinear(((Color)vertex.Color).ToLinear() * light).WithAlpha(1);
        }
    }

    private static void AddRoad(MeshBuilder mesh)
    {
        // Gravel and lines lie 0.01 above the asphalt they overlap, or the surfaces would flicker
        // through each other. Painted shadows lie higher still, at 0.03.
        Band(Gravel, MeadowEdge - 0.6f, MeadowEdge, lift: 0.01f);
        Band(Asphalt, MeadowEdge - 0.1f, ShoreEdge + 0.1f);
        Band(Gravel, ShoreEdge, ShoreEdge + 0.6f, lift: 0.01f);
        Band(Color.Hex(0xE6E0D2), MeadowEdge + 0.2f, MeadowEdge + 0.33f, lift: 0.01f);
        Band(Color.Hex(0xE6E0D2), ShoreEdge - 0.33f, ShoreEdge - 0.2f, lift: 0.01f);
        for (var z = 0f; z < PieceLength; z += 6)
            Band(Theme.Accent, CentreLine - 0.07f, CentreLine + 0.07f, lift: 0.01f, z, length: 2.8f);

        void Band(Color color, float left, float right, float lift = 0, float z = 0, float length = PieceLength) =>
            mesh.Paint(color).Face(
                new(left, lift, z), new(left, lift, z + length), new(right, lift, z + length), new(right, lift, z));
    }

    private static void AddSlope(MeshBuilder mesh, Vector2[] profile, int piece)
    {
        for (var strip = 0; strip < Strips; strip++)
        {
            for (var step = 0; step + 1 < profile.Length; step++)
            {
                var (near, far) = (Corner(step, strip), Corner(step + 1, strip + 1));
                Facet(near, Corner(step, strip + 1), far);
                Facet(near, far, Corner(step + 1, strip));
            }
        }

        // Numbered along the whole belt, so that neighbouring pieces, and the last and the first, meet without a seam.
        Vector3 Corner(int step, int strip)
        {
            // Piece 0 ends at 72 % 64 = 8, which is also where piece 7 starts, so a higher index
            // belongs further back along z.
            var along = (strip + (Pieces - piece) * Strips) % (Pieces * Strips);
            // Bumps grow from nothing 4 m from the centre line to full at 12 m, which keeps the
            // verges flat against the road. At x = 7 the roughness is 0.56, so a corner strays up
            // to 0.56 sideways and 0.14 in height.
            var roughness = Maths.InverseLerp(4, 12, MathF.Abs(profile[step].X - CentreLine));
            var bump = (Noise.Hash(step, along) - 0.5f) * roughness;
            return new(profile[step].X + bump * 2, profile[step].Y + bump * 0.5f, strip * PieceLength / Strips);
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var green = Color.Lerp(Grass, DryGrass, Noise.Hash((int)(b.X * 9), (int)c.Z, piece) * 0.6f);
            mesh.Paint((a.Y + b.Y + c.Y) / 3 < Vista.LakeLevel + 0.6f ? Gravel : green).Face(a, b, c);
        }
    }

    private static void AddFence(MeshBuilder mesh, PaintedShadows shadows)
    {
        const float x = ShoreEdge + 0.9f;
        // No post is set at the far end, because the next piece's first post stands there.
        for (var z = 0f; z < PieceLength; z += 3)
        {
            mesh.Paint(Color.Hex(0x8A6544)).Box(new(x, 0.42f, z), new(0.15f, 0.95f, 0.15f));
            shadows.Cast(new(x, 0, z), width: 0.4f, length: 3.2f, darkness: 0.45f);
        }

        foreach (var height in (float[])[0.38f, 0.72f])
            mesh.Paint(Color.Hex(0xA67C54)).Beam(new(x - 0.09f, height, 0), new(x - 0.09f, height, PieceLength), 0.05f, 0.13f);
    }

    private static void AddPlants(SceneObject piece, int index, Plants plants, PaintedShadows shadows)
    {
        // A fixed seed for each piece gives the same roadside at every start. Plant draws from it
        // too, so adding or reordering plants changes those that follow.
        var chance = new Random(index + 11);

        // Trees stand in pairs on every other piece, which leaves the view open most of the time.
        for (var i = 0; i < (index % 2 == 0 ? 2 : 0); i++)
        {
            var (x, z, size) = (chance.Between(8f, 12f), 4 + i * 5, chance.Between(0.38f, 0.52f));
            // Pieces 0 and 4 get the birch, 2 and 6 the maple.
            Plant(i == 0 ? plants.Spruce : plants.Broadleaves[index / 2 % plants.Broadleaves.Length], x, z, size);
            shadows.Cast(new(x, 0, z), width: size * 8, length: size * 44, darkness: 0.45f);
        }

        Plant(plants.Bush, chance.Between(4.5f, 7f), chance.Between(0, PieceLength), chance.Between(0.4f, 0.7f));
        Plant(plants.Boulder, chance.Between(4.5f, 7f), chance.Between(0, PieceLength), chance.Between(0.4f, 0.8f));

        void Plant(Mesh mesh, float x, float z, float size)
        {
            // Here x must be at least 2.6 and below 16, or an index falls outside the bank. At
            // 8.5, halfway between the points at 7 and 10, the height is -0.7. AddSlope's bumps
            // are not counted, so the plant is sunk by 0.2.
            var step = Array.FindLastIndex(Bank, point => point.X <= x);
            var height = Maths.Lerp(Bank[step].Y, Bank[step + 1].Y, Maths.InverseLerp(Bank[step].X, Bank[step + 1].X, x));
            var plant = piece.CreateChild("Plant").At(new(x, height - 0.2f, z), Quaternion.Euler(0, chance.Between(0, 360), 0));
            plant.Transform.LocalScale = new(size);
            plant.AddMesh(mesh, plants.Material);
        }
    }

    /// <summary>Only the few of the island's plants that stand here: making them all would delay the first frame.</summary>
    private sealed class Plants(Scene scene)
    {
        public Material Material { get; } = new("Land/Tree") { State = new() { Cull = CullMode.None } };

        public Mesh Spruce { get; } = scene.Own(TreeShapes.Spruce(true));

        public Mesh[] Broadleaves { get; } = [scene.Own(TreeShapes.Birch(true)), scene.Own(TreeShapes.Maple(true))];

        public Mesh Bush { get; } = scene.Own(TreeShapes.Bush(true));

        public Mesh Boulder { get; } = scene.Own(RockShapes.Boulder(true));
    }
}
