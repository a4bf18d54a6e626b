/*
 * Edits four global settings of the vegetation manager: the grass density and distance, and the
 * distance and subdivision of its camera cells. CreateGrassSettingsUI copies them from the
 * manager's Globals into Values and adds the rows to the terrain panel. From then on a row runs
 * the action made by ChangeGrass, which writes one setting into Globals and calls ApplyGlobals
 * only if that made a difference.
 */
namespace QuenliRoads.World;

// The vegetation kit's global modifiers. They are not captured, so they outlast the photo mode.
public sealed partial class PhotoMode
{
    private HeaderRow m_grassSettingsHeader => field ??= new(this, "Grass Settings");

    private SliderRow m_globalGrassDensity => field ??= GrassRow(
        "Global Grass Density", () => ref Values.m_globalGrassDensity, () => Ranges.m_globalGrassDensity,
        (grass, density) => grass.Globals.Density = density);

    private SliderRow m_globalGrassDistance => field ??= GrassRow(
        "Global Grass Distance", () => ref Values.m_globalGrassDistance, () => Ranges.m_globalGrassDistance,
        (grass, distance) => grass.Globals.Distance = distance);

    private SliderRow m_globalCameraCellDistance => field ??= GrassRow(
        "Global Camera Cell Distance", () => ref Values.m_cameraCellDistance, () => Ranges.m_cameraCellDistance,
        (grass, distance) => grass.Globals.CellDistance = distance);

    /// <summary>
    /// Not made through GrassRow, which builds float sliders, because the subdivision is a whole
    /// number. It shares ChangeGrass all the same, with int as T.
    /// </summary>
    private IntSliderRow m_globalCameraCellSubdivision => field ??= new(this, "Global Camera Cell Subdivision")
    {
        Value = () => ref Values.m_cameraCellSubdivision,
        Range = () => new(Ranges.m_cameraCellSubdivision.X, Ranges.m_cameraCellSubdivision.Y),
        Apply = ChangeGrass<int>((grass, steps) => grass.Globals.CellSubdivision = steps),
        AppliesWhilePulling = true,
    };

    public void SetGlobalGrassDensity(float value) => m_globalGrassDensity.Slide(value);

    public void SetGlobalGrassDensity(string text) => m_globalGrassDensity.Type(text);

    public void SetGlobalGrassDistance(float value) => m_globalGrassDistance.Slide(value);

    public void SetGlobalGrassDistance(string text) => m_globalGrassDistance.Type(text);

    public void SetGlobalCameraCellDistance(float value) => m_globalCameraCellDistance.Slide(value);

    public void SetGlobalCameraCellDistance(string text) => m_globalCameraCellDistance.Type(text);

    public void SetGlobalCameraCellSubdivision(float value) => m_globalCameraCellSubdivision.Slide(value);

    public void SetGlobalCameraCellSubdivision(string text) => m_globalCameraCellSubdivision.Type(text);

    /// <summary>
    /// The change passed in only writes its one setting; ChangeGrass adds the lookup of the manager
    /// and the applying.
    /// </summary>
    private SliderRow GrassRow(
        string label, ValuePlace<float> value, Func<Vector2> range, Action<VegetationManager, float> change) =>
        new(this, label) { Value = value, Range = range, Apply = ChangeGrass(change), AppliesWhilePulling = true };

    /// <summary>
    /// Wraps a change into an Apply action. The manager is looked up at each call, not when the row
    /// is built, and without one the action does nothing.
    /// </summary>
    private Action<T> ChangeGrass<T>(Action<VegetationManager, T> change) => value =>
    {
        if (m_detailManager is not { } grass)
            return;

        // Applying scatters all the grass anew, which opening the photo mode is no reason to do.
        var before = grass.Globals with { };
        // The copy has to be taken before this step, because the change writes into Globals
        // itself. Setting a density of 0.8 to 0.8 leaves the two equal and applies nothing;
        // setting it to 0.5 makes them differ and applies.
        change(grass, value);
        if (grass.Globals != before)
            grass.ApplyGlobals();
    };

    private void CreateGrassSettingsUI()
    {
        // Without a terrain panel or a manager the group is left out and Values stays untouched.
        if (m_transformSettings.m_terrain is not { } panel || m_detailManager?.Globals is not { } grass)
            return;

        // Filled in before the rows are added, so that they start from the manager's settings and
        // sending those back counts as no change.
        Values.m_globalGrassDensity = grass.Density;
        Values.m_globalGrassDistance = grass.Distance;
        Values.m_cameraCellDistance = grass.CellDistance;
        Values.m_cameraCellSubdivision = grass.CellSubdivision;
        AddRows(panel, m_grassSettingsHeader, m_globalGrassDensity, m_globalGrassDistance);
        AddRows(panel, m_globalCameraCellDistance, m_globalCameraCellSubdivision);
    }
}
