/*
 * Builds one strike's lightning and drives it frame by frame from the state of a ThunderStrike.
 * Add hangs a hidden ribbon renderer and a weightless flash volume on a child of the strike, then
 * hands both to the component. OnLateUpdate reads the flicker curve at the age of the strike and
 * gives that one brightness to the ribbon, the volume and the shader global. The ribbons come from
 * Shape, which lets Fork call itself for the branches.
 */
namespace QuenliRoads.Content;

/// <summary>
/// Shows a thunder strike: a forked bolt, a glow in the clouds and a flash over the land, all in the same flicker.
/// </summary>
internal sealed class LightningBolt(ThunderStrike strike, MeshRenderer bolt, Volume flash) : Component
{
    private const int Shapes = 4;
    private const float Top = 330;
    private const float Bottom = -300;

    private static readonly PropertyId _lightning = "_Lightning";

    /// <summary>The first stroke and two return strokes, over seconds.</summary>
    private static readonly Curve _flicker = Curve.Linear(
        (0, 1), (0.07f, 0.9f), (0.12f, 0.2f), (0.18f, 1), (0.3f, 0.3f), (0.38f, 0.7f), (0.55f, 0.2f), (0.85f, 0));

    private readonly Mesh[] _shapes = [.. Enumerable.Range(0, Shapes).Select(Shape)];
    private float _age;

    public static Material Glow() => Materials.Additive().WithKeyword("FOGLESS").With("_Color", new Vector4(3.2f, 3.6f, 5, 1));

    /// <summary>
    /// The strike must already be attached and hold its ThunderMaterial, since both are read here.
    /// </summary>
    public static void Add(ThunderStrike strike)
    {
        var exposure = new ColorGrading { Filter = { Value = new Color(1.25f, 1.35f, 1.65f) } };
        var holder = strike.Object.CreateChild("Lightning");
        holder.Add(new LightningBolt(
            strike,
            holder.Add(new MeshRenderer(material: strike.ThunderMaterial) { CastsShadows = false, Enabled = false }),
            holder.Add(new Volume { Profile = new VolumeProfile(exposure), Priority = 1, Weight = 0 })));
    }

    protected override void OnLateUpdate()
    {
        var toStrike = Transform.Position - (strike.m_player?.Position ?? Vector3.Zero);
        // An age of zero marks a new strike, so the shape and heading are picked here and then
        // held. The ribbon is flat, so it is turned about the vertical to stand broadside to the
        // player.
        if (strike.IsPlaying && _age == 0)
        {
            bolt.Mesh = _shapes[Chance.Between(0, Shapes)];
            Transform.Rotation = Quaternion.Facing(toStrike.WithY(0));
        }

        // Read before the age advances, so that a strike opens at the full brightness of time 0.
        var brightness = strike.IsPlaying ? _flicker.Evaluate(_age) : 0;
        _age = strike.IsPlaying ? _age + Time.Delta : 0;

        bolt.Enabled = brightness > 0;
        // Squaring makes the ribbon dim faster than the flash: at brightness 0.2 its alpha is only
        // 0.04.
        bolt.Tint = Color.White.WithAlpha(brightness * brightness);
        flash.Weight = brightness;
        // The direction runs from the player to a point 165 above this object. With no strike
        // playing the fourth component is 0.
        Shader.Globals.Set(_lightning, new Vector4((toStrike + Vector3.Up * Top / 2).Normalized(), brightness * 0.6f));
    }

    private static Mesh Shape(int seed)
    {
        var mesh = new MeshBuilder();
        Fork(mesh, new Random(seed), new Vector3(0, Top, 0), lean: 0, length: Top - Bottom, width: 2.2f);
        return mesh.Build("Lightning");
    }

    /// <summary>A ribbon that staggers downwards, bright along its middle, and now and then throws off a thinner one.</summary>
    private static void Fork(MeshBuilder mesh, Random chance, Vector3 point, float lean, float length, float width)
    {
        const float Thinnest = 0.7f;
        var (top, last) = (point.Y, -1);
        for (; top - point.Y < length; point += new Vector3(chance.Between(-9f, 9) + lean, -chance.Between(5f, 15), 0))
        {
            // It comes out of the cloud, and dwindles towards its tip.
            var core =
                Color.White.WithAlpha(Maths.SmoothRamp(Top, Top - 70, point.Y) * (1 - MathF.Pow((top - point.Y) / length, 2)));
            var row = mesh.AddVertex(point - Vector3.Right * width, Vector3.Up, color: core.WithAlpha(0));
            mesh.AddVertex(point, Vector3.Up, color: core);
            mesh.AddVertex(point + Vector3.Right * width, Vector3.Up, color: core.WithAlpha(0));
            // Joins this row of three vertices to the one before with two quads. The earlier index
            // is kept in last because a branch adds vertices of its own in between, so it is not
            // simply row - 3.
            for (var side = 0; last >= 0 && side < 2; side++)
                mesh.AddQuad(last + side, last + side + 1, row + side + 1, row + side);
            last = row;

            // Halving the width ends the recursion: the trunk at 2.2 throws branches of 1.1, those
            // throw twigs of 0.55, and twigs are below Thinnest.
            if (width > Thinnest && chance.NextSingle() < 0.13f)
                Fork(mesh, chance, point, chance.Between(4f, 9) * (chance.Next(2) * 2 - 1), length * 0.26f, width * 0.5f);
        }
    }
}
