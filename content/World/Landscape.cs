namespace QuenliRoads.Content;

/// <summary>What the island's tiles need of the scene that streams them.</summary>
public static class Landscape
{
    public static void Add(Scene scene)
    {
        scene.Create(QuenliConstants.verdelGlobalManagerObject).Add<VegetationManager>();

        // Left to the first tile, these would be made on a worker, and their shaders compiled only once in view.
        _ = (Flora.Shared, GroundLook.Shared);
    }
}
