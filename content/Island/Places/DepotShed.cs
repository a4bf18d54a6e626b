/*
 * Puts the depot's shed into the scene: one mesh for frame and roof, box colliders for the roof
 * and posts, and an interior zone for the weather under the roof. Add is the way in; it calls
 * Build for the mesh, and both place the posts by TrussAt, so that colliders and drawn timber
 * agree. Everything is in the shed's own coordinates, with the floor's middle at the origin and
 * the ridge along z. Rotation has to stay declared above Position, which reads it, because static
 * initialisers run from top to bottom.
 */
namespace QuenliRoads.Content;

/// <summary>The open-sided shed on the east side of the depot's yard: somewhere to sit out the rain.</summary>
public static class DepotShed
{
    /// <summary>The ground that it covers, from eave to eave and from gable to gable.</summary>
    public const float Width = 13, Length = 15;

    private const float Eaves = 5.2f;
    private const float Ridge = 7.6f;
    private const float PostLine = Width / 2 - 0.9f;
    private const float PostSize = 0.36f;
    private const int Bays = 3;

    private static readonly Color _timber = Color.Hex(0x7A5638);
    private static readonly Color _boards = Color.Hex(0x9A7248);
    private static readonly Color _roof = Color.Hex(0xA8483A);
    private static readonly Color _concrete = Color.Hex(0x9C988E);

    /// <summary>One gable faces the yard.</summary>
    public static Quaternion Rotation { get; } = Quaternion.Euler(0, Island.Depot.Heading + 90, 0);

    /// <summary>The middle of its floor, in world coordinates.</summary>
    public static Vector3 Position { get; } =
        Island.Depot.Position + Rotation * Vector3.Forward * (Place.YardRadius + Length / 2);

    public static void Add(Transform player)
    {
        var shed = SceneObject.Create("Depot Shed").At(Position, Rotation);
        shed.CreateChild("Frame").AddMesh(Build(), Materials.Matte).Object.Layer = GameLayers.LargeObjects;
        // A flat slab from y = 5.2 to 6.2 over the whole footprint stands in for the sloping roof.
        shed.Add(new BoxCollider { Center = Vector3.Up * (Eaves + 0.5f), Size = new(Width, 1, Length) });
        for (var bay = 0; bay <= Bays; bay++)
        {
            foreach (var x in (ReadOnlySpan<float>)[-PostLine, PostLine])
                shed.Add(new BoxCollider { Center = new(x, Eaves / 2, TrussAt(bay)), Size = new(PostSize, Eaves, PostSize) });
        }

        // The zone reaches a little below the floor, and ends just under the eaves, so the roof itself gets wet.
        var room = new Vector3(Width, Eaves + 0.8f, Length);
        var interior = shed.CreateChild("Interior").At(Vector3.Up * (room.Y / 2 - 1));
        // The trigger is cut to a square of 13 by 13, so it ends 1 m inside each gable, while
        // Shelter gets the room's full 15 m.
        var zone = interior.Add(new InteriorWeatherController
        {
            m_controllerMode = InteriorWeatherControllerMode.Collision,
            m_colliderQuality = ParticleCollisionQuality.Medium,
            m_playerTransform = player,
            TriggerSize = room with { Z = Width },
        });
        interior.Add(new Shelter(zone, room));
    }

    /// <summary>
    /// Spreads Bays + 1 trusses evenly about the middle, 0.8 m in from each end: z = -6.7, -2.23,
    /// 2.23 and 6.7. The cast matters, since whole-number division would give 0 for every bay but
    /// the last.
    /// </summary>
    private static float TrussAt(int bay) => (bay / (float)Bays - 0.5f) * (Length - 1.6f);

    /// <summary>
    /// Height of the roof line at x, the same on both slopes: 7.6 at the ridge, 6.4 at x = 3.25 and
    /// 5.2 at the eaves.
    /// </summary>
    private static float RoofAt(float x) => float.Lerp(Ridge, Eaves, Math.Abs(x) / (Width / 2));

    private static Mesh Build()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(_concrete).Box(new(0, -0.16f, 0), new(Width - 0.6f, 0.4f, Length - 0.4f));
        // The callback draws only the half at positive x, and BothSides supplies the other. The
        // floor and the ridge cap straddle x = 0, so they stay outside it, or they would be drawn
        // twice.
        mesh.BothSides(() =>
        {
            AddRoof(mesh);
            for (var bay = 0; bay <= Bays; bay++)
                AddHalfTruss(mesh, TrussAt(bay), isGable: bay is 0 or Bays);
            var plate = TrussAt(Bays) + 0.5f;
            mesh.Paint(_timber).Beam(new(PostLine, Eaves, -plate), new(PostLine, Eaves, plate), 0.26f, 0.34f);
        });
        mesh.Paint(_roof.Shaded(0.8f)).Beam(new(0, Ridge + 0.1f, -Length / 2), new(0, Ridge + 0.1f, Length / 2), 0.5f, 0.16f);
        return mesh.Build("Depot shed");
    }

    private static void AddRoof(MeshBuilder mesh)
    {
        const int Sheets = 12;
        const float SheetWidth = Length / Sheets;
        for (var sheet = 0; sheet < Sheets; sheet++)
        {
            var z = (sheet + 0.5f) * SheetWidth - Length / 2;
            var (top, foot) = (new Vector3(0, Ridge, z), new Vector3(Width / 2, Eaves, z));
            var seam = new Vector3(0, 0.07f, SheetWidth / 2 - 0.05f);
            mesh.Paint(_roof.Shaded(0.94f + 0.12f * Noise.Hash(sheet, 0))).Beam(top, foot, SheetWidth, 0.1f);
            mesh.Paint(_roof.Shaded(0.84f)).Beam(top + seam, foot + seam, 0.08f, 0.08f);
        }
    }

    private static void AddHalfTruss(MeshBuilder mesh, float z, bool isGable)
    {
        const float Tie = Eaves - 0.1f;
        mesh.Paint(_concrete.Shaded(0.9f)).Box(new(PostLine, 0.25f, z), new(0.6f, 0.5f, 0.6f), bevel: 0.05f);
        mesh.Paint(_timber)
            .Box(new(PostLine, Eaves / 2, z), new(PostSize, Eaves, PostSize), bevel: 0.03f)
            .Beam(new(0, Tie, z), new(PostLine + 0.2f, Tie, z), 0.24f, 0.3f)
            .Beam(new(0, Ridge - 0.22f, z), new(PostLine + 0.6f, RoofAt(PostLine + 0.6f) - 0.22f, z), 0.22f, 0.28f)
            .Beam(new(PostLine, Tie - 1.3f, z), new(PostLine - 1.3f, Tie, z), 0.16f, 0.18f)
            .Beam(new(0.1f, Tie, z), new(PostLine / 2, RoofAt(PostLine / 2) - 0.25f, z), 0.14f, 0.16f);
        if (!isGable)
            return;

        const float Board = 0.45f;
        // Stops short of the post: 12 boards reach x = 5.4, and the post's inner face is at 5.42.
        for (var board = 0; (board + 1) * Board < PostLine; board++)
        {
            var x = (board + 0.5f) * Board;
            var height = RoofAt(x) - 0.15f - Tie;
            // CopySign pushes the boards outward on both gables, to z = -6.85 and 6.85.
            mesh.Paint(_boards.Shaded(0.9f + 0.2f * Noise.Hash(board, 1)))
                .Box(new(x, Tie + height / 2, z + MathF.CopySign(0.15f, z)), new(Board - 0.03f, height, 0.05f));
        }
    }
}
