namespace QuenliRoads.Engine;

/// <summary>An element that draws triangles of its own.</summary>
public abstract class MeshElement : Element
{
    protected MeshElement(string name)
        : base(name) => Rect.Object.Add(new Surface(this));

    /// <summary>Called for each frame in which it shows. Positions count from its top left corner, with y down.</summary>
    protected abstract void DrawMesh(UiPainter painter);

    private sealed class Surface(MeshElement element) : Visual
    {
        protected internal override void Draw(UiPainter painter, Rect area)
        {
            var upright = painter.Transform;
            painter.Transform = Matrix3x2.CreateScale(1, -1, area.Center) * upright;
            element.DrawMesh(painter);
            painter.Transform = upright;
        }
    }
}
