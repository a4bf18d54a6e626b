/*
 * Looks up lighting and water profiles in the current scene profile, as the selected entry, by
 * name or by index. The public methods hand their list to the generic helpers ByName and ByIndex,
 * which answer null on failure and log bad arguments. A missing scene profile gives null without a
 * list-related message.
 */
namespace QuenliRoads.World;

// The scene profile's lists of lighting and water profiles.
public static partial class QuenliAPI
{
    public static QuenliLightingProfileValues? GetCurrentLightingProfileSettings() => Profile?.SelectedLighting;

    public static QuenliLightingProfileValues? GetLightingProfileByName(string? profileName) => ByName(
        Profile?.m_lightingProfiles, profileName, entry => entry.m_typeOfLighting,
        "The name you provided does not exist in the current lighting profiles. ");

    public static QuenliLightingProfileValues? GetLightingProfileByIndex(int profileIndex) =>
        ByIndex(Profile?.m_lightingProfiles, profileIndex);

    /// <summary>
    /// ElementAtOrDefault turns a selected index outside the list into null, with no log entry,
    /// unlike ByIndex.
    /// </summary>
    public static QuenliWaterProfileValues? GetCurrentWaterProfileSettings() =>
        Profile is { } profile ? profile.m_waterProfiles.ElementAtOrDefault(profile.m_selectedWaterProfileValuesIndex) : null;

    public static QuenliWaterProfileValues? GetWaterProfileByName(string? profileName) => ByName(
        Profile?.m_waterProfiles, profileName, entry => entry.m_typeOfWater,
        "The name you provided does not exist in the current water profiles. ");

    public static QuenliWaterProfileValues? GetWaterProfileByIndex(int profileIndex) =>
        ByIndex(Profile?.m_waterProfiles, profileIndex);

    private static T? ByName<T>(List<T>? entries, string? name, Func<T, string?> nameOf, string notFound)
        where T : class
    {
        // The name is checked before the list, so an empty one is logged even when there is no
        // scene profile.
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("You did not provide a name");
            return null;
        }

        // The comparison is exact and case-sensitive, and the first of several entries with the
        // same name wins.
        var match = entries?.Find(entry => nameOf(entry) == name);
        if (entries is not null && match is null)
            Log.Warning(notFound + "Please provide a valid name that exists in the current profiles.");
        return match;
    }

    private static T? ByIndex<T>(List<T>? entries, int index)
        where T : class
    {
        // A null list enters this branch too, where the ?[] yields null. With three entries, 0 to
        // 2 return an entry, while -1 and 3 fall through to the error.
        if (entries is null || (index >= 0 && index < entries.Count))
            return entries?[index];

        Log.Error("The profile index you provided was either < 0 or > than the current profile index count. " +
            $"The profile index is ranged from 0 - {entries.Count - 1}");
        return null;
    }
}
