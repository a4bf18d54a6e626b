namespace QuenliRoads.Engine;

/// <summary>A scene's fog, ambient light, sky and reflections.</summary>
public sealed class SceneLighting
{
}
