using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>Draws a terrain's trees: the nearest in full, the next simplified, and the rest as billboards.</summary>
internal sealed class TreeDrawer(Terrain terrain)
{
    // Even with the limit to spare, the full mesh is wasted beyond this share of the billboard distance.
    private const float FullDetailShare = 0.52f;

    // The two meshes change places over the last part of the full one's reach, where each narrows to hide in the other.
    private const float HandoverShare = 0.16f;
    private const float HiddenWidth = 0.6f;

    // What has no billboard shrinks away over the last part of the distance.
    private const float ShrinkingShare = 0.25f;

    // A view on High finds up to about 50 trees, 20 of them of one kind, so the lists start with room to spare.
    private const int RoomForTrees = 256;
    private const int RoomForKind = 64;

    public void Submit(DrawList list, TerrainData data)
    {
        var farthest = terrain.TreeDistance * list.View.LodBias;
        var meshReach = MathF.Min(terrain.BillboardDistance * list.View.LodBias, farthest);
        foreach (var block in data.Stand.Blocks)
            block.Submit(list, terrain, meshReach, terrain.TreeFadeLength, farthest);

        var reach = MathF.Min(meshReach, list.View.ReachOf(terrain.Object.Layer));
        var found = PerRun<Found>.Value;
        FindVisible(found, list.View, data, list.View.IsShadow ? MathF.Min(reach, Quality.Current.ShadowDistance) : reach);
        if (found.Visible.Count > 0)
            SubmitMeshes(found, list, data.TreeKinds, meshReach);
    }

    private static Bounds BoundsOf(in TreeInstance tree, TreeKind kind, Vector3 corner)
    {
        var shape = kind.Mesh.Bounds;
        var radius = MathF.Max(shape.Size.X, shape.Size.Z) * 0.6f;
        var (low, high) = (new Vector3(-radius, shape.Min.Y, -radius), new Vector3(radius, shape.Max.Y, radius));
        return new Bounds(low * tree.Scale, high * tree.Scale).Moved(corner + tree.Position);
    }

    private static float WidthAt(float presence) => float.Lerp(HiddenWidth, 1, MathF.Min(2 * presence, 1));

    private static Instance InstanceOf(in TreeInstance tree, Vector3 corner, float width)
    {
        var (sin, cos) = float.SinCos(tree.Yaw * Maths.DegreesToRadians);
        var (foot, across) = (corner + tree.Position, tree.Scale * width);

        // Tints stay near white, where squaring is as good as the true curve from sRGB.
        var tint = ((Color)tree.Tint).ToVector();
        return new(
            new(cos * across, 0, sin * across, foot.X),
            new(0, tree.Scale, 0, foot.Y),
            new(-sin * across, 0, cos * across, foot.Z),
            tint * tint);
    }

    private void FindVisible(Found found, in View view, TerrainData data, float reach)
    {
        found.Visible.Clear();
        found.Distances.Clear();
        var corner = terrain.Transform.Position;
        var eye = view.Position - corner;
        if (data.Bounds.DistanceTo(eye) > reach)
            return;

        var (west, south, east, north) = data.Stand.CellsAround(eye, reach);
        for (var row = south; row <= north; row++)
        {
            foreach (ref readonly var tree in data.Stand.In(row, west, east))
            {
                var distance = Vector3.Distance(tree.Position, eye);
                if (distance > reach || !view.Frustum.Intersects(BoundsOf(tree, data.TreeKinds[tree.Kind], corner)))
                    continue;

                found.Visible.Add(tree);
                found.Distances.Add(distance);
            }
        }

        CollectionsMarshal.AsSpan(found.Distances).Sort(CollectionsMarshal.AsSpan(found.Visible));
    }

    private void SubmitMeshes(Found found, DrawList list, IReadOnlyList<TreeKind> kinds, float meshReach)
    {
        var batches = found.Batches;
        while (batches.Count < kinds.Count)
            batches.Add((new(RoomForKind), new(RoomForKind)));

        var corner = terrain.Transform.Position;
        var fullReach = FullDetailReach(found.Distances, list.View, meshReach);
        for (var i = 0; i < found.Visible.Count; i++)
        {
            var (tree, distance) = (found.Visible[i], found.Distances[i]);
            var kind = kinds[tree.Kind];
            var bounds = BoundsOf(tree, kind, corner);
            if (!kind.HasBillboard)
                tree = tree with { Scale = tree.Scale * Maths.InverseLerp(meshReach, meshReach * (1 - ShrinkingShare), distance) };

            // First the simple mesh swells from within the full one, which then sinks into it, so the outline never jumps.
            var handover = distance < fullReach ? Maths.InverseLerp(fullReach * (1 - HandoverShare), fullReach, distance) : 1;
            if (handover < 1)
                batches[tree.Kind].Full.Add(InstanceOf(tree, corner, WidthAt(1 - handover)), bounds, distance);
            if (handover > 0)
                batches[tree.Kind].Simple.Add(InstanceOf(tree, corner, WidthAt(handover)), bounds, distance);
        }

        for (var kind = 0; kind < kinds.Count; kind++)
        {
            batches[kind].Full.Submit(list, kinds[kind].Mesh, kinds[kind].Material);
            batches[kind].Simple.Submit(list, kinds[kind].SimpleMesh, kinds[kind].Material);
        }
    }

    private float FullDetailReach(List<float> distances, in View view, float meshReach)
    {
        var limit = view.IsShadow ? 0 : (int)(terrain.FullDetailTreeLimit * view.LodBias);
        var firstOverLimit = limit < distances.Count ? distances[limit] : meshReach;
        return limit > 0 ? MathF.Min(firstOverLimit, meshReach * FullDetailShare) : 0;
    }

    // The draw list copies what it is given, so every terrain finds and gathers its trees in the same lists.
    private sealed class Found
    {
        public List<TreeInstance> Visible { get; } = new(RoomForTrees);

        public List<float> Distances { get; } = new(RoomForTrees);

        public List<(InstanceBatch Full, InstanceBatch Simple)> Batches { get; } = [];
    }
}
