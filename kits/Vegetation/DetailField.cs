/*
 * Draws one entry as batches of instanced clumps, one batch per material, whenever a game camera
 * submits. Submit derives the reach and a DetailScatter, has MakeCells provide a large enough
 * grid, and refreshes it if the scatter differs from the last; Gather then walks the squares near
 * the eye, and GatherPlants fills the batches. The grid wraps around, so a cell stands for
 * different squares as the camera moves. Spare grids, batches and plant stores are shared between
 * fields through PerRun. Distances are measured from the terrain's corner, while frustum tests and
 * submitted instances use world positions.
 */
namespace QuenliRoads.Kits;

/// <summary>
/// Draws one entry of a <see cref="VegetationTile"/>. Plants exist only in the cells around the camera; each cell is scattered
/// when it first comes into view, and its storage goes to another once the camera has moved on.
/// </summary>
public sealed class DetailField : Drawable
{
    private const float SmallestCell = 4;
    private const int MostCellsAcross = 96;

    // The busiest variety shows about 760 plants in a view on High.
    private const int BatchRoom = 1024;

    private static readonly PropertyId _wave = "_Wave";
    private static readonly PropertyId _corner = "_Corner";
    private static readonly PropertyId _reach = "_Reach";
    private static readonly VegetationGlobals _unmodified = new();
    private static readonly DetailCell[,] _noCells = new DetailCell[0, 0];

    private readonly VegetationTile _tile;
    private readonly PropertySet _overrides = new();
    private DetailCell[,] _cells = _noCells;
    /// <summary>
    /// What the present cells were scattered from. Gather reads the terrain data and entry out of
    /// it, so it must be set before Gather runs.
    /// </summary>
    private DetailScatter _scatter;
    private float _wavePhase;

    internal DetailField(VegetationTile tile)
    {
        _tile = tile;

        // Made with the field, so that its first draw allocates nothing.
        _overrides.Set(_wave, Vector3.Zero);
        _overrides.Set(_corner, Vector3.Zero);
        _overrides.Set(_reach, Vector4.Zero);
    }

    public DetailOverride? Entry
    {
        get;
        internal set
        {
            // The tile assigns this every late update, so an equal entry has to return here or the
            // grid would be sized anew each frame.
            if (value == field)
                return;

            field = value;
            MakeCells();
        }
    }

    /// <summary>Forgets what has been scattered, for when the ground or the settings have changed.</summary>
    public void Refresh()
    {
        // Forgetting clears only the square. The next MoveTo then marks the cell as unscattered,
        // and Plants releases the old stores and fills new ones once the cell is in view.
        foreach (var cell in _cells)
            cell.Forget();
    }

    protected override void OnWake() => PlantStore.Prepare();

    protected override void OnEnable() => MakeCells();

    // A tile that has gone hands its cells on to the next one that comes, so that loading tiles while driving makes none.
    protected override void OnDisable() => GiveBackCells();

    /// <summary>
    /// Adding up the phase, instead of multiplying total time by speed, keeps the waves from
    /// jumping when the speed changes. A wave speed of 0.5 advances it by 3 radians a second, and
    /// wrapping at a full turn keeps the number small.
    /// </summary>
    protected override void OnUpdate() =>
        _wavePhase = (_wavePhase + Time.Delta * (1 + 4 * (_tile.Get<Terrain>()?.GrassWaveSpeed ?? 0))) % MathF.Tau;

    protected override void Submit(DrawList list)
    {
        if (list.View.Camera.Kind != CameraKind.Game || !_tile.IsLive
            || _tile.Get<Terrain>() is not { IsLive: true, DrawVegetation: true, Data: { } data } terrain
            || Entry is not { Settings: { Materials.Count: > 0 } settings } entry
            || MeshOf(entry, data) is not { } mesh)
        {
            return;
        }

        var manager = Find.First<VegetationManager>();
        var globals = manager?.Applied ?? _unmodified;
        var corner = terrain.Transform.Position;
        var eye = (_tile.Camera?.Transform.Position ?? list.View.Position) - corner;
        var reach = ReachOf(terrain, settings, globals, list.View.LodBias);
        var cellReach = reach * MathF.Min(globals.CellDistance, 1);
        if (reach <= 0 || data.Bounds.DistanceTo(eye) > cellReach)
            return;

        // The quality's bias stops adding plants at 1.4, though the reach goes on growing with the
        // square root of the view's bias.
        var density = Maths.Clamp01(terrain.DetailDensity) * globals.Density * MathF.Min(Quality.Current.LodBias, 1.4f);
        var tint = manager is { ShowsDebugColors: true } ? entry.DebugColor : (Color?)null;
        // Unlike cellReach, this is not capped at the reach. With a reach of 80 and a CellDistance
        // of 1.5, cells are drawn within 80 but the grid has room for 120, so squares just left
        // behind keep their plants longer.
        var kept = reach * globals.CellDistance;
        var scatter = new DetailScatter(_tile, data, data.DetailRevision, entry, CellSize(data, globals, kept), density, tint);
        // This must come before the comparison: changing grids resets _scatter to its default, and
        // the comparison then sets it again for Gather.
        MakeCells(scatter.CellSize, kept);
        if (scatter != _scatter)
        {
            _scatter = scatter;
            Refresh();
        }

        var batches = PerRun<Batches>.Value;
        while (batches.Count < settings.Materials.Count)
            batches.Add(new(BatchRoom));

        Gather(list.View, batches, corner, eye, reach, cellReach, mesh.Bounds.Size.Length() * settings.MaxScale / 2);
        _overrides.Set(_wave, new Vector3(terrain.GrassWaveStrength, _wavePhase, terrain.GrassWaveAmount));
        _overrides.Set(_corner, corner);
        _overrides.Set(_reach, new Vector4(eye + corner, reach));
        for (var variety = 0; variety < settings.Materials.Count; variety++)
            batches[variety].Submit(list, mesh, settings.Materials[variety], _overrides);
    }

    /// <summary>
    /// The settings' own mesh wins. The cast to uint turns a negative index into a huge one, so a
    /// single comparison rejects both ends of the range.
    /// </summary>
    private static Mesh? MeshOf(DetailOverride entry, TerrainData data) =>
        entry.Settings?.Mesh
        ?? (entry.Source == DetailSource.Detail && (uint)entry.SourceIndex < data.DetailKinds.Count
            ? data.DetailKinds[entry.SourceIndex].Mesh
            : null);

    private static float CellSize(TerrainData data, VegetationGlobals globals, float kept)
    {
        const float SizeWithoutLayers = 16;
        var patch = data.DetailResolution > 0 ? data.Size.X / data.DetailResolution * data.DetailPatchSize : SizeWithoutLayers;
        // Keeps the grid near 96 cells a side however far the view goes: keeping 240 makes cells
        // at least 480 / 96 = 5 wide. Below, four steps of subdivision halve the patch.
        var smallest = MathF.Max(SmallestCell, MathF.Ceiling(2 * kept / MostCellsAcross));
        return MathF.Max(patch * MathF.Pow(2, -globals.CellSubdivision / 4f), smallest);
    }

    private static float ReachOf(Terrain terrain, DetailSettings settings, VegetationGlobals globals, float lodBias) =>
        terrain.DetailDistance * settings.Reach * globals.Distance * MathF.Sqrt(lodBias);

    // The cells are found with the field, as many as the quality's view keeps, so that the camera coming near a tile that has
    // been loaded allocates nothing. A camera that sees farther gets more on its first sight.
    private void MakeCells()
    {
        if (_tile.Get<Terrain>() is not { Data: { } data } terrain || Entry?.Settings is not { } settings)
            return;

        var globals = Find.First<VegetationManager>()?.Applied ?? _unmodified;
        var kept = ReachOf(terrain, settings, globals, Quality.Current.LodBias) * globals.CellDistance;
        if (kept > 0)
            MakeCells(CellSize(data, globals, kept), kept);
    }

    private void MakeCells(float cellSize, float kept)
    {
        // A span of 2 * kept can touch its whole number of cells plus two, as both ends may cut a
        // cell. Keeping 80 with cells of 16 gives 12. Fewer would let two squares in range share
        // one cell and scatter it over and over within a frame.
        var across = (int)(2 * kept / cellSize) + 2;
        if (across <= _cells.GetLength(0))
            return;

        GiveBackCells();
        _scatter = default;
        var spares = PerRun<SpareCells>.Value;
        for (var i = 0; i < spares.Count; i++)
        {
            if (spares[i].GetLength(0) >= across)
            {
                _cells = spares[i];
                spares.RemoveAt(i);
                return;
            }
        }

        _cells = NewCells(across);
    }

    private void GiveBackCells()
    {
        // Also keeps the shared empty grid out of the spares.
        if (_cells.Length == 0)
            return;

        // Clearing frees the plant stores at once and leaves no square behind that the next field
        // could mistake for its own.
        foreach (var cell in _cells)
            cell.Clear();
        PerRun<SpareCells>.Value.Add(_cells);
        _cells = _noCells;
    }

    private static DetailCell[,] NewCells(int across)
    {
        var cells = new DetailCell[across, across];
        for (var z = 0; z < across; z++)
        {
            for (var x = 0; x < across; x++)
                cells[z, x] = new();
        }

        return cells;
    }

    private void Gather(
        in View view, Batches batches, Vector3 corner, Vector3 eye, float reach, float cellReach, float plantRadius)
    {
        // The centimetre taken off keeps the far edge inside the last square: 512 over cells of 16
        // gives 31, not 32.
        var last = Vector2.Truncate((_scatter.Data.Size.XZ - new Vector2(0.01f)) / _scatter.CellSize);
        var low = Vector2.Clamp((eye.XZ - new Vector2(cellReach)) / _scatter.CellSize, Vector2.Zero, last);
        var high = Vector2.Clamp((eye.XZ + new Vector2(cellReach)) / _scatter.CellSize, Vector2.Zero, last);
        var across = _cells.GetLength(0);
        for (var z = (int)low.Y; z <= (int)high.Y; z++)
        {
            for (var x = (int)low.X; x <= (int)high.X; x++)
            {
                // With 12 cells across, square 13 uses cell 1, which square 1 had before. MoveTo
                // notices the change and must run before Plants, which scatters the square it was
                // last given.
                var cell = _cells[z % across, x % across];
                var bounds = cell.MoveTo(_scatter, x, z);
                var distance = bounds.DistanceTo(eye);
                // Culled cells are skipped before Plants is called, so they are neither scattered
                // nor touched, and their stores may go to other cells.
                if (distance > cellReach || !view.Frustum.Intersects(bounds.Moved(corner).Grown(plantRadius)))
                    continue;

                for (var store = cell.Plants(_scatter); store is not null; store = store.Next)
                    GatherPlants(view, batches, store.Plants, corner, eye, reach, plantRadius);
            }
        }
    }

    private void GatherPlants(
        in View view, Batches batches, ReadOnlySpan<DetailPlant> plants, Vector3 corner, Vector3 eye, float reach, float radius)
    {
        // Submit has made sure that there is at least one material, so the remainder below never
        // divides by zero.
        var varieties = _scatter.Entry.Settings!.Materials.Count;
        foreach (ref readonly var plant in plants)
        {
            var distance = Vector3.Distance(plant.Instance.Position, eye);
            // A plant with a share of 0.28 and a reach of 80 is dropped beyond 22.4, which thins
            // the field with distance.
            if (distance > plant.ShareOfReach * reach)
                continue;

            var foot = plant.Instance.Position + corner;
            var bounds = new Bounds(foot, foot).Grown(radius);
            if (view.Frustum.Intersects(bounds))
                batches[plant.Variety % varieties].Add(plant.Instance with { Position = foot }, bounds, distance);
        }
    }

    // The draw list copies what it is given, so one set of batches serves every field in turn, and grows only once.
    private sealed class Batches : List<InstanceBatch>;

    private sealed class SpareCells : List<DetailCell[,]>;
}
