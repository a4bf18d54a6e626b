/*
 * Keeps a tally of each texture borrowed and each global name set, so that one call of Release can
 * undo them all and leave the object empty for reuse.
 */
namespace QuenliRoads.Engine;

/// <summary>Textures that last for one picture, and the global names under which shaders read them meanwhile.</summary>
internal sealed class PictureTextures
{
    private readonly List<RenderTexture> _borrowed = [];
    private readonly List<PropertyId> _published = [];

    public RenderTexture Borrow(int width, int height, PixelFormat format)
    {
        _borrowed.Add(Graphics.Borrow(width, height, format));
        return _borrowed[^1];
    }

    public void Publish(PropertyId global, Texture texture)
    {
        Shader.Globals.Set(global, texture);
        _published.Add(global);
    }

    public void Release()
    {
        // Names are cleared before the textures go back, so no global still points at a returned
        // one. A name's value from before Publish is not restored.
        foreach (var global in _published)
            Shader.Globals.Set(global, (Texture?)null);
        foreach (var texture in _borrowed)
            Graphics.Return(texture);
        _published.Clear();
        _borrowed.Clear();
    }
}
