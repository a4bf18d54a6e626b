namespace QuenliRoads.Content;

/// <summary>
/// Soft patches on level ground that stand in for the sun's shadows. The menu's light never moves, and a shadow map would cost
/// a software rasteriser a third of the frame.
/// </summary>
internal sealed class PaintedShadows
{
    private const int Sides = 14;
    private const float Lift = 0.03f;

    // The part of a patch's radius that is fully dark.
    private const float Core = 0.62f;

    private static readonly Color Tone = Color.Hex(0x1C1830);

    private readonly MeshBuilder _mesh = new();

    /// <summary>The way that shadows fall, in the road's own space.</summary>
    private static Quaternion Fall => Quaternion.Euler(0, Backdrop.LightHeading - Backdrop.RoadHeading, 0);

    /// <summary>A long shadow from the foot of something that stands at a point.</summary>
    public PaintedShadows Cast(Vector3 foot, float width, float length, float darkness) =>
        Patch(foot + Fall * Vector3.Forward * length * 0.45f, Fall, width, length, darkness);

    public PaintedShadows Patch(Vector3 centre, Quaternion turn, float width, float length, float darkness)
    {
        using var placed = _mesh.Place(centre.WithY(Lift), turn, new(width / 2, 1, length / 2));
        var middle = _mesh.AddVertex(Vector3.Zero, Vector3.Up, color: Tone.WithAlpha(darkness));
        foreach (var rim in MeshBuilder.Circle(1, 0, Sides))
        {
            _mesh.AddVertex(rim * Core, Vector3.Up, color: Tone.WithAlpha(darkness));
            _mesh.AddVertex(rim, Vector3.Up, color: Tone.WithAlpha(0));
        }

        for (var side = 0; side < Sides; side++)
        {
            var (inner, next) = (middle + 1 + 2 * side, middle + 1 + 2 * ((side + 1) % Sides));
            _mesh.AddTriangle(middle, inner, next);
            _mesh.AddQuad(inner, inner + 1, next + 1, next);
        }

        return this;
    }

    public void AddTo(SceneObject owner)
    {
        var material = Materials.Unlit().WithKeyword("FOGLESS");
        material.State = RenderState.Transparent;
        owner.AddMesh(owner.Scene.Own(_mesh.Build("Shadows")), material);
    }
}
