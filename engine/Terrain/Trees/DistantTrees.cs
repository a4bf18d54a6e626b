namespace QuenliRoads.Engine;

/// <summary>Draws the forest of ground that is only ever seen from afar, and so has no <see cref="Terrain"/>.</summary>
public sealed class DistantTrees(TreeBillboards billboards) : Drawable
{
    protected internal override void Submit(DrawList list) => billboards.Submit(list, this, 0, 0, list.View.Reach);
}
