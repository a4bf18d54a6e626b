/*
 * Checks by reflection that saving, loading, resetting and range copying in the photo mode's
 * settings reach the fields they should. Changed moves a record's fields off their defaults, the
 * copy under test runs, and Differences names the fields that still disagree. Save writes from the
 * object it is called on while Load reads from its argument, and Reset comes last because it wipes
 * the values that the earlier comparisons need.
 */
namespace QuenliRoads.PhotoModeTests;

public sealed class ValuesTests
{
    private static readonly string[] _neverCopied =
    [
        "m_lastSceneName", "m_globalLightIntensityMultiplier", "m_globalFogDensityMultiplier", "m_globalShadowDistanceMultiplier",
        "m_dofMaxRadiusBlur",
    ];

    // The copies are written out field by field, so a field that is added and forgotten there shows up here.
    [Fact]
    public void Saving_loading_and_resetting_reach_every_field_but_the_few_that_they_leave()
    {
        using var host = new TestHost();
        var (changed, saved, loaded) = (Changed(new PhotoModeValues()), new PhotoModeValues(), new PhotoModeValues());
        var (ranges, newRanges) = (new PhotoModeMinAndMaxValues(), Changed(new PhotoModeMinAndMaxValues()));

        changed.Save(saved);
        loaded.Load(changed);
        ranges.SetNewMinMaxValues(newRanges);

        string[] notSaved = ["m_isUsingQuenliLighting", "m_selectedQuenliLightingProfile", "m_postFXExposureMode"];
        Assert.Equivalent(_neverCopied.Concat(notSaved), Differences(changed, saved), strict: true);
        Assert.Equivalent(_neverCopied, Differences(changed, loaded), strict: true);
        Assert.Equal(["m_0To1"], Differences(ranges, newRanges));

        changed.Reset();
        Assert.Equivalent(_neverCopied.Append("m_postFXExposure"), Differences(changed, new PhotoModeValues()), strict: true);
    }

    /// <summary>
    /// Boxed values are compared with Equals, so numbers and strings count by content.
    /// </summary>
    private static IEnumerable<string> Differences<T>(T one, T other) =>
        typeof(T).GetFields().Where(field => !Equals(field.GetValue(one), field.GetValue(other))).Select(field => field.Name);

    private static T Changed<T>(T record)
    {
        foreach (var field in typeof(T).GetFields())
        {
            // A type without an arm falls through to the string, which SetValue rejects with an
            // exception unless the field can hold one. A field of a new type therefore needs its
            // own arm.
            field.SetValue(record, field.GetValue(record) switch
            {
                bool value => !value,
                int value => value + 1,
                float value => value + 1,
                Color value => value + Color.White,
                Vector2 value => value + Vector2.One,
                (int min, int max) => (min + 1, max),
                FogMode => FogMode.Linear,
                _ => "Elsewhere",
            });
        }

        return record;
    }
}
