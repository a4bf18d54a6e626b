namespace QuenliRoads.Harness;

public sealed partial class TestHost
{
    /// <summary>Draws one frame, and counts what the shaders whose names begin with a text were given.</summary>
    public (int Draws, long Triangles) CountDrawn(string shaderPrefix)
    {
        Graphics.Draws.Clear();
        Graphics.Triangles.Clear();
        Graphics.DrawsScenes = true;
        Step();
        Graphics.DrawsScenes = false;
        var shaders = Graphics.Draws.Keys.Where(name => name.StartsWith(shaderPrefix, StringComparison.Ordinal)).ToList();
        return (shaders.Sum(name => Graphics.Draws[name]), shaders.Sum(name => Graphics.Triangles[name]));
    }
}
