namespace QuenliRoads.Content;

/// <summary>What the island's tiles need of the scene that streams them.</summary>
public static class Landscape
{
    public static void Add(Scene scene)
    {
        scene.Create(QuenliConstants.verdelGlobalManagerObject).Add<VegetationManager>();

        // The menu has workers make these for the tiles that it generates ahead. Made there, or left to the first tile, their
        // shaders would be compiled only once in view.
        foreach (var material in Flora.Shared.Materials.Concat(GroundLook.Shared.Materials))
            material.WarmUp();
    }
}
