namespace QuenliRoads.Engine;

/// <summary>
/// Draws a terrain's ground as patches, in three bands of distance: the nearest gets the lamps around the camera, which
/// are picked for each draw, and the farthest does without the layers' textures.
/// </summary>
/// <remarks>
/// A patch's instance is no pose. Its first row holds the first sample and the step along the patch; its second, how many of
/// its cells make one of the neighbour's to the west, north, east and south; its third, the terrain's corner and a skirt's depth.
/// </remarks>
internal sealed class GroundDrawer(Terrain terrain)
{
    private const float LampReach = 70;
    private const float SkirtDepth = 14;

    public void Submit(DrawList list, TerrainData data, Material material)
    {
        var bands = PerRun<Bands>.Value;
        var choice = new PatchChoice(terrain, data, list.View);
        var top = choice.Tree.TopLevel;
        for (var z = 0; z < choice.Tree.Across(top); z++)
        {
            for (var x = 0; x < choice.Tree.Across(top); x++)
                Visit(list.View, bands, choice, top, x, z);
        }

        var maps = data.Maps;
        var nearMaps = terrain.BaseMapDistance > 0 ? maps.Textured : maps.Plain;
        bands.Near.Submit(list, PatchMeshes.Patch, material, nearMaps, terrain.Instanced);
        bands.Textured.Submit(list, PatchMeshes.Patch, material, maps.Textured, terrain.Instanced);
        bands.Plain.Submit(list, PatchMeshes.Patch, material, maps.Plain, terrain.Instanced);
        bands.Skirts.Submit(list, PatchMeshes.Skirt, material, maps.Plain, terrain.Instanced);
    }

    private void Visit(in View view, Bands bands, in PatchChoice choice, int level, int x, int z)
    {
        var corner = terrain.Transform.Position;
        var bounds = choice.Tree.BoundsOf(level, x, z).Moved(corner);
        if (!view.Sees(bounds, terrain.Object.Layer))
            return;

        if (choice.Splits(level, x, z))
        {
            for (var child = 0; child < 4; child++)
                Visit(view, bands, choice, level - 1, 2 * x + child % 2, 2 * z + child / 2);
            return;
        }

        var (step, span) = (1 << level, PatchTree.PatchCells << level);
        var ratios = new Vector4(
            Ratio(view, choice, terrain.West, level, x - 1, z),
            Ratio(view, choice, terrain.North, level, x, z + 1),
            Ratio(view, choice, terrain.East, level, x + 1, z),
            Ratio(view, choice, terrain.South, level, x, z - 1));
        var distance = bounds.DistanceTo(view.Position);
        var band = distance < LampReach ? bands.Near
            : distance < terrain.BaseMapDistance * view.LodBias ? bands.Textured
            : bands.Plain;
        band.Add(new(new(x * span, z * span, step, 0), ratios, new(corner, 0), Vector4.One), bounds, distance);

        var last = choice.Tree.Across(level) - 1;
        if (z == 0 && !IsDrawn(terrain.South))
            AddSkirt(new(x * span, 0, step, 0));
        if (x == last && !IsDrawn(terrain.East))
            AddSkirt(new((x + 1) * span, z * span, 0, step));
        if (z == last && !IsDrawn(terrain.North))
            AddSkirt(new((x + 1) * span, (z + 1) * span, -step, 0));
        if (x == 0 && !IsDrawn(terrain.West))
            AddSkirt(new(0, (z + 1) * span, 0, -step));

        void AddSkirt(Vector4 run) =>
            bands.Skirts.Add(new(run, Vector4.One, new(corner, SkirtDepth + step), Vector4.One), bounds, distance);
    }

    private bool IsDrawn(Terrain? neighbour) =>
        neighbour is { IsLive: true, Data: { } data } && data.Resolution == terrain.Data!.Resolution;

    /// <summary>
    /// How many times coarser the node beside a patch is drawn. Past the terrain's edge it is the linked neighbour's.
    /// </summary>
    private int Ratio(in View view, in PatchChoice choice, Terrain? neighbour, int level, int x, int z)
    {
        var across = choice.Tree.Across(level);
        if (x >= 0 && z >= 0 && x < across && z < across)
            return 1 << (choice.LevelOver(level, x, z) - level);
        if (!IsDrawn(neighbour))
            return 1;

        var beyond = new PatchChoice(neighbour!, neighbour!.Data!, view);
        return 1 << (beyond.LevelOver(level, (x + across) % across, (z + across) % across) - level);
    }

    // The draw list copies what it is given, so every terrain gathers its patches in the same batches. A view on High takes up
    // to about 30 of a band, so they start with room to spare and seldom grow.
    private sealed class Bands
    {
        private const int Room = 64;

        public InstanceBatch Near { get; } = new(Room);

        public InstanceBatch Textured { get; } = new(Room);

        public InstanceBatch Plain { get; } = new(Room);

        public InstanceBatch Skirts { get; } = new(Room);
    }
}
