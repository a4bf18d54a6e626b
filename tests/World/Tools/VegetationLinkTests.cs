/*
 * Checks how vegetation slots and terrain overrides are tied to detail settings, through calls to
 * VerdelUtils and VerdelLOD. xUnit builds a new instance for each test, so each has its own
 * TestHost, disposed when that test ends. The expected values show what a replacement keeps and
 * what it changes.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World.Tests;

public sealed class VegetationLinkTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Slots_are_inserted_where_asked_and_reset_to_the_identifiers_given()
    {
        var slots = new List<VerdelLOD>();
        VerdelUtils.AddNewDetailerSettingsObject(slots, "Last", SpawnerResourceType.Probe);
        VerdelUtils.AddNewDetailerSettingsObject(slots, "First", SpawnerResourceType.TerrainDetail, index: 0);
        // The index follows creation, not position: "Last" was added first and holds 0, while
        // "First" stands in front with 1.
        Assert.Equal([("First", 1), ("Last", 0)], slots.Select(slot => (slot.m_name, slot.m_index)));

        VerdelUtils.ResetSettingsObjects(slots, [new() { m_instanceIDOverride = 7 }]);

        // Identifiers go by position: "First" takes 7, and "Last", with no second entry to read,
        // gets -1.
        Assert.Equal([7, -1], slots.Select(slot => slot.m_detailerSettingsObjectInstanceID));
        Assert.All(slots, slot => Assert.Null(slot.DetailerSettingsObject));
        Assert.Equal(1, _host.Log.Expect(LogLevel.Error, "for a Probe resource"));
    }

    [Fact]
    public void Settings_move_into_the_old_object_which_keeps_its_name()
    {
        var old = new DetailSettings { Name = "Old" };
        var slot = new VerdelLOD { DetailerSettingsObject = new() { Name = "New", Density = 9, Source = DetailSource.Tree } };

        slot.CopySettingsAndApply(old);

        // Density 9 is copied but Tree is not: the source ends as Detail.
        Assert.Equal((old, "Old", 9, DetailSource.Detail), (slot.DetailerSettingsObject, old.Name, old.Density, old.Source));
    }

    [Fact]
    public void Only_a_terrains_first_entry_with_the_old_settings_is_swapped()
    {
        var (old, fresh) = (new DetailSettings(), new DetailSettings());
        var tile = Ground.Add().Object.Add<VegetationTile>();
        tile.Overrides.AddRange(new(old, DetailSource.Splat, 2, Color.Grey), new(old, DetailSource.Splat, 3));

        VerdelUtils.UpdateAllTerrainsWithNewSettingsSO(old, fresh);

        // The swapped entry also turns from Splat to Detail, but keeps its 2 and its colour.
        Assert.Equal([new(fresh, DetailSource.Detail, 2, Color.Grey), new(old, DetailSource.Splat, 3)], tile.Overrides);
    }
}
