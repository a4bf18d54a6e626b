/*
 * Checks how preferences get to disk and back, using a temporary folder that each test case has to
 * itself because xUnit makes a new instance per case. A test usually writes preferences.json or
 * lets one host save it, steps a frame or disposes the host, then starts another on the same
 * folder to read what a restart would see. Beside that file, a rejected one is kept with .faulty
 * added, and .draft is the path where a new file is prepared before it takes the old one's place.
 */
using System.Text.Json;

namespace QuenliRoads.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quenli-preferences-");

    private string FilePath => Path.Combine(_folder.FullName, "preferences.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Values_survive_a_restart()
    {
        // No frame is stepped, so the value has to be on disk by the time this host is disposed.
        using (Start(_folder.FullName))
            Preferences.Set("volume", 0.3f);

        using var host = Start(_folder.FullName);
        Assert.Equal(0.3f, Preferences.GetFloat("volume", 0.5f));
        Assert.Empty(host.Log.Warnings);
    }

    /// <summary>
    /// JSON has no way to write NaN as a number, so that case reads back the default 0.5, still
    /// without a warning at the next start.
    /// </summary>
    [Theory]
    [InlineData(0.12345679f, 0.12345679f)]
    [InlineData(1e-30f, 1e-30f)]
    [InlineData(float.MaxValue, float.MaxValue)]
    [InlineData(float.NaN, 0.5f)]
    public void A_number_comes_back_exactly_unless_the_file_cannot_hold_it(float stored, float readBack)
    {
        using (Start(_folder.FullName))
            Preferences.Set("volume", stored);

        using var host = Start(_folder.FullName);
        Assert.Equal(readBack, Preferences.GetFloat("volume", 0.5f));
        Assert.Empty(host.Log.Warnings);
    }

    /// <summary>
    /// A number at the cut end of a file is not used, since 0.2 might have been 0.25; one followed
    /// by a comma, like 1E-05, is whole and kept. Wrong types, 1.5 for an integer and the
    /// overflowing 1e999 give the defaults 3 and 0.5, while out-of-range numbers are clamped: 99
    /// becomes 5 and -2 becomes 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "level": 1, "volume": 0.2""", 1, 0.5f)]
    [InlineData("""{ "volume": 1E-05, "level": 1, "le""", 1, 1E-05f)]
    [InlineData("not JSON", 3, 0.5f)]
    [InlineData("[1, 2]", 3, 0.5f)]
    [InlineData("""{ "volume": NaN, "level": 1 }""", 1, 0.5f)]
    [InlineData("""{ "level": "high", "volume": 0.25 }""", 3, 0.25f)]
    [InlineData("""{ "level": 1.5, "volume": 1e999 }""", 3, 0.5f)]
    [InlineData("""{ "level": 99, "volume": -2 }""", 5, 0f)]
    public void A_damaged_file_costs_one_warning_keeps_what_is_usable_and_is_kept_as_it_was(string text, int level, float volume)
    {
        File.WriteAllText(FilePath, text);
        using var host = Start(_folder.FullName);

        Assert.Equal(level, Preferences.GetInt("level", 3, 0, 5));
        Assert.Equal(volume, Preferences.GetFloat("volume", 0.5f, 0, 1));
        // A change followed by a frame makes the host write its own file, so the copy compared
        // below must have been saved from being overwritten.
        Preferences.Set("level", 2);
        host.Step();

        Assert.Single(host.Log.Warnings);
        Assert.Equal(text, File.ReadAllText(FilePath + ".faulty"));
    }

    [Fact]
    public void Entries_that_the_game_does_not_read_are_written_back_as_they_stood()
    {
        File.WriteAllText(FilePath, """{ "level": "high", "volume": 0.25, "theirs": [1, { "a": "b" }], "count": 7 }""");
        using (var host = Start(_folder.FullName))
        {
            Preferences.Set("volume", 0.5f);
            host.Step();
        }

        using var document = JsonDocument.Parse(File.ReadAllText(FilePath));
        // The raw text keeps quotes and inner spacing, so reformatting a foreign entry shows up,
        // and ToDictionary throws if a name was written twice.
        var entries = document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetRawText());
        Assert.Equal(("\"high\"", "0.5", """[1, { "a": "b" }]""", "7"),
            (entries["level"], entries["volume"], entries["theirs"], entries["count"]));
    }

    // The file holds two numbers: anything long or endless is not read, however it got there.
    [Theory]
    [InlineData("a device")]
    [InlineData("a large file")]
    [InlineData("a folder")]
    public void What_is_not_a_small_plain_file_is_set_aside_with_one_warning(string kind)
    {
        // Reading this link would never come to an end, so it has to be refused without reading to
        // the end.
        if (kind == "a device")
            File.CreateSymbolicLink(FilePath, "/dev/zero");
        // This is valid JSON padded with 1,048,576 spaces; reading it would give level 1, so the
        // expected 3 proves that size alone rules it out.
        if (kind == "a large file")
            File.WriteAllText(FilePath, """{ "level": 1""" + new string(' ', 1 << 20) + "}");
        // The inner folder keeps it from being empty, so a plain, non-recursive delete could not
        // clear the path.
        if (kind == "a folder")
            Directory.CreateDirectory(Path.Combine(FilePath, "inside"));

        using (var host = Start(_folder.FullName))
        {
            Assert.Equal(3, Preferences.GetInt("level", 3, 0, 5));
            Preferences.Set("level", 2);
            host.Step();
            Assert.Single(host.Log.Warnings);
        }

        // Path.Exists also accepts a folder, which File.Exists would not. The null link target
        // below shows that the new file is a plain one and was not written through the link.
        Assert.True(Path.Exists(FilePath + ".faulty"));
        Assert.Null(new FileInfo(FilePath).LinkTarget);
        using var next = Start(_folder.FullName);
        Assert.Equal(2, Preferences.GetInt("level", 3, 0, 5));
    }

    // A folder of the player's own settings, linked into place, goes on being the one that is used.
    [Fact]
    public void A_linked_file_is_replaced_beside_its_target_and_the_link_stays()
    {
        var dotfiles = Directory.CreateDirectory(Path.Combine(_folder.FullName, "dotfiles"));
        var target = Path.Combine(dotfiles.FullName, "quenli.json");
        File.WriteAllText(target, """{ "level": 1 }""");
        // The link is relative, so it resolves from the folder that holds it; the same relative
        // text must still be there after saving.
        File.CreateSymbolicLink(FilePath, Path.Combine("dotfiles", "quenli.json"));

        using (var host = Start(_folder.FullName))
        {
            Preferences.Set("level", 4);
            host.Step();
        }

        Assert.Equal(Path.Combine("dotfiles", "quenli.json"), new FileInfo(FilePath).LinkTarget);
        Assert.Contains("\"level\": 4", File.ReadAllText(target));
        // The target has to be alone in its folder, so no draft may remain beside it.
        Assert.Equal([target], Directory.GetFiles(dotfiles.FullName));
    }

    // Until the new file is whole, the damaged one is all there is of the player's values, whenever the game is stopped.
    [Fact]
    public void A_damaged_file_stays_in_place_until_its_replacement_is_written()
    {
        File.WriteAllText(FilePath, """{ "level": 1, "volume": 0.2""");
        // A folder at the draft's path makes the write fail, so the second start must still find
        // level 1 in the damaged file.
        var blockedDraft = Directory.CreateDirectory(FilePath + ".draft");
        using (var host = Start(_folder.FullName))
        {
            Preferences.Set("volume", 0.3f);
            host.Step();
        }

        blockedDraft.Delete();
        using var next = Start(_folder.FullName);
        Assert.Equal(1, Preferences.GetInt("level", 3, 0, 5));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_warning()
    {
        File.WriteAllText(FilePath, "");
        // The configuration folder would lie beneath a plain file, so it cannot be created. Both
        // changes fail to save, yet they share one warning and the last value stays readable in
        // memory.
        using var host = Start(Path.Combine(FilePath, "beneath-a-file"));

        Preferences.Set("level", 1);
        host.Run(1);
        Preferences.Set("level", 2);
        host.Run(1);

        Assert.Single(host.Log.Warnings);
        Assert.Equal(2, Preferences.GetInt("level", 3));
    }

    [Fact]
    public void A_write_that_fails_half_way_leaves_the_earlier_file_whole()
    {
        File.WriteAllText(FilePath, "earlier");

        Assert.Throws<IOException>(
            () => AtomicFile.Write(FilePath, _ => throw new IOException("The disk is full."), overwrite: true));

        // Assert.Single also fails if the broken write leaves a draft in the folder.
        Assert.Equal("earlier", File.ReadAllText(Assert.Single(_folder.GetFiles()).FullName));
    }

    private static TestHost Start(string folder) =>
        new(configure: setup => setup with { Folders = setup.Folders with { Configuration = folder } });
}
