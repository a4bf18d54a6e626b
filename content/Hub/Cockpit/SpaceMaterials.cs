namespace QuenliRoads.Content;

/// <summary>
/// The cockpit scene's materials. Windows are drawn first and mark the stencil buffer, the fighters then clear the mark
/// wherever they are, and the backdrop fills what is left.
/// </summary>
public static class SpaceMaterials
{
    public const int WindowMark = 1;

    /// <summary>For the backdrop. Copies of one mesh share a draw.</summary>
    public static Material Hull() => new("Cockpit/Hull") { Instancing = true };

    /// <summary>For what flies in front of the backdrop.</summary>
    public static Material NearHull() => new("Cockpit/Hull") { State = new RenderState { Stencil = new(StencilMode.Write, 0) } };

    /// <summary>Shows nothing itself.</summary>
    public static Material Window() => new("Unlit")
    {
        Queue = DrawQueue.Opaque - 1,
        State = RenderState.Overlay with { KeepsColor = true, Stencil = new(StencilMode.Write, WindowMark) },
    };

    public static Material DepthReset() => new("Cockpit/FarPlane")
    {
        State = RenderState.Overlay with { KeepsDepth = false, KeepsColor = true, Stencil = new(StencilMode.Equal, WindowMark) },
    };

    public static Material Outline() => HubMaterials.Veil("Cockpit/Outline");

    public static Material Nebula() => new Material("Cockpit/Nebula").With("_Noise", HubMaterials.Billows);

    public static Material Planet(Color light, Color dark, Color haze) => new Material("Cockpit/Planet")
        .With("_Light", light)
        .With("_Dark", dark)
        .With("_Haze", haze)
        .With("_Noise", HubMaterials.Billows);

    /// <summary>Adds a mesh's own colours to what is behind it.</summary>
    public static Material Hologram(float brightness) =>
        Materials.Additive().With("_Color", new Vector4(new Vector3(brightness), 1));

    /// <summary>The colour that makes a part of a hull shine by itself.</summary>
    public static Color Lamp(this Color color) => color.WithAlpha(0);
}
