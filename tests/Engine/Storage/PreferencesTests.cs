namespace QuenliRoads.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quenli-preferences-");

    private string FilePath => Path.Combine(_folder.FullName, "preferences.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Values_survive_a_restart()
    {
        using (Start(_folder.FullName))
            Preferences.Set("volume", 0.3f);

        using var host = Start(_folder.FullName);
        Assert.Equal(0.3f, Preferences.GetFloat("volume", 0.5f));
        Assert.Empty(host.Log.Warnings);
    }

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

    [Theory]
    [InlineData("""{ "level": 1, "volume": 0.2""", 1, 0.5f, true)]
    [InlineData("""{ "volume": 1E-05, "level": 1, "le""", 1, 1E-05f, true)]
    [InlineData("not JSON", 3, 0.5f, true)]
    [InlineData("[1, 2]", 3, 0.5f, true)]
    [InlineData("""{ "volume": NaN, "level": 1 }""", 1, 0.5f, true)]
    [InlineData("""{ "level": "high", "volume": 0.25 }""", 3, 0.25f, false)]
    [InlineData("""{ "level": 1.5, "volume": 1e999 }""", 3, 0.5f, false)]
    [InlineData("""{ "level": 99, "volume": -2 }""", 5, 0f, false)]
    public void A_damaged_file_costs_one_warning_and_keeps_what_is_usable(string text, int level, float volume, bool isSetAside)
    {
        File.WriteAllText(FilePath, text);
        using var host = Start(_folder.FullName);

        Assert.Equal(level, Preferences.GetInt("level", 3, 0, 5));
        Assert.Equal(volume, Preferences.GetFloat("volume", 0.5f, 0, 1));
        Preferences.Set("level", 2);
        host.Step();

        Assert.Single(host.Log.Warnings);
        Assert.Equal(isSetAside, File.Exists(FilePath + ".unreadable") && File.ReadAllText(FilePath + ".unreadable") == text);
    }

    // Until the new file is whole, the damaged one is all there is of the player's values, whenever the game is stopped.
    [Fact]
    public void A_damaged_file_stays_in_place_until_its_replacement_is_written()
    {
        File.WriteAllText(FilePath, """{ "level": 1, "volume": 0.2""");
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

        Assert.Equal("earlier", File.ReadAllText(Assert.Single(_folder.GetFiles()).FullName));
    }

    private static TestHost Start(string folder) =>
        new(configure: setup => setup with { Folders = setup.Folders with { Configuration = folder } });
}
