using Halvane.Prefs;

namespace Halvane.Tests.Engine;

public sealed class PreferencesTests : EngineTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("preferences").FullName;

    private string PrefsFile => Path.Combine(_folder, Preferences.FileName);

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ChangesAreOnDiskAtTheEndOfTheirFrameAndReadInTheNextRun()
    {
        Restart(_folder);
        Preferences.Set("name", "\"Zoë\"\n");
        Preferences.Set("gone", "1");
        Host.Step();
        Assert.Equal("1", JsonField.Load(PrefsFile)["gone"].AsText());
        Preferences.Delete("gone");

        Restart(_folder);

        Assert.Equal(("\"Zoë\"\n", false), (Preferences.Get("name"), Preferences.HasKey("gone")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coin\": \"5\", \"lev")]
    [InlineData("[\"coin\"]")]
    [InlineData("7")]
    public void AFileThatIsNotAJsonObjectIsKeptAsideWithOneErrorLine(string text)
    {
        File.WriteAllText(PrefsFile, text);
        Restart(_folder);

        Assert.False(Preferences.HasKey("coin"));
        Preferences.Set("coin", "7");
        Host.Step();

        TakeError("It is kept as prefs.damaged-");
        Assert.Equal(text, File.ReadAllText(Assert.Single(DamagedFiles())));
        Assert.Equal("7", JsonField.Load(PrefsFile)["coin"].AsText());
        Assert.Single(File.ReadLines(Path.Combine(_folder, "game.log")), line => line.StartsWith("ERROR"));
    }

    [Fact]
    public void EachDamagedFileKeepsANameOfItsOwn()
    {
        string[] texts = ["one", "two", "three"];
        foreach (string text in texts)
        {
            File.WriteAllText(PrefsFile, text);
            Restart(_folder);
            Assert.False(Preferences.HasKey("coin"));
            TakeError("It is kept as prefs.damaged-");
        }

        Assert.Equal(texts.Order(), DamagedFiles().Select(File.ReadAllText).Order());
    }

    [Fact]
    public void AValueWrittenWithoutQuotesReadsAsItsJsonTextAndCostsOnlyItself()
    {
        File.WriteAllText(PrefsFile, """
            {"level": 7, "coin": "480", "sound": false, "booster_amount_Drill": [2], "music": null,
             "rate_game_is_rated": {"yes": 1}, "CheatActive": "\ud800"}
            """);
        Restart(_folder);

        Assert.Equal(
            ["7", "480", "false", "[2]", "null", """{"yes": 1}""", "\"\\ud800\""],
            new[] { "level", "coin", "sound", "booster_amount_Drill", "music", "rate_game_is_rated", "CheatActive" }
                .Select(key => Preferences.Get(key)));
        Assert.Equal(
            (7, 480f, false, 1, true),
            (new PrefsInt("level", 1).Value, new PrefsFloat("coin", 100).Value, new PrefsBool("sound", true).Value,
                new PrefsInt("booster_amount_Drill", 1).Value, new PrefsBool("music", true).Value));
        Assert.Equal(2, Host.Infos.Count(line => line.Contains("so its default value is used")));
        Assert.Empty(DamagedFiles());

        // The next save writes each one back as the text it was read as.
        Preferences.Set("coin", "490");
        Host.Step();
        Assert.Equal("7", JsonField.Load(PrefsFile)["level"].AsText());
    }

    [Fact]
    public void AFileThatCannotBeReadIsLeftAsItIsAndTheGamePlaysFromItsDefaults()
    {
        // Reading is refused even to root: the name is taken by a folder.
        string inside = Path.Combine(PrefsFile, "progress");
        Directory.CreateDirectory(PrefsFile);
        File.WriteAllText(inside, "level 40");
        Restart(_folder);

        Assert.False(Preferences.HasKey("level"));
        TakeError("Cannot read prefs.json, so the game plays from its defaults and saves no progress");
        foreach (string level in new[] { "2", "3" })
        {
            Preferences.Set("level", level);
            Host.Step();
        }

        Restart();
        Assert.Equal("level 40", File.ReadAllText(inside));
        Assert.Empty(Directory.GetFiles(_folder, "prefs*"));
    }

    [Theory]
    [InlineData("a file where the folder should be")]
    [InlineData("a folder where the lock should be")]
    public void AFolderThatCannotBeHeldOrWrittenGivesOneErrorAndTheGamePlaysOn(string trouble)
    {
        string folder = _folder;
        if (trouble.StartsWith("a file"))
        {
            File.WriteAllText(PrefsFile, "a file, so nothing can lie below it");
            folder = Path.Combine(PrefsFile, "data");
        }
        else
        {
            Directory.CreateDirectory(Path.Combine(_folder, "running.lock"));
        }

        Restart(folder);
        foreach (string level in new[] { "2", "3" })
        {
            Preferences.Set("level", level);
            Host.Step();
        }

        TakeError("Cannot write to the data folder");
        Assert.Equal("3", Preferences.Get("level"));
        Assert.False(File.Exists(Path.Combine(folder, Preferences.FileName)), "A run that does not hold its folder saved in it.");
    }

    [Fact]
    public void ASaveThatFailsLeavesTheOldFileWhole()
    {
        File.WriteAllText(PrefsFile, "{\"level\": \"2\"}");
        Directory.CreateDirectory(AtomicFile.DraftOf(PrefsFile));
        Restart(_folder);

        Preferences.Set("level", "3");
        Host.Step();

        TakeError("Cannot write to the data folder");
        Assert.Equal("2", JsonField.Load(PrefsFile)["level"].AsText());
    }

    [Fact]
    public void ASecondRunOnAHeldFolderIsRefusedAndTheFirstPlaysOnUntouched()
    {
        Restart(_folder);
        Log.Info("The first run is playing.");
        Preferences.Set("level", "2");
        Host.Step();

        var refusal = Assert.Throws<DataFolderInUseException>(() => new HeadlessHost(_folder));

        Assert.Equal($"The game is already running with the data folder {_folder}", refusal.Message);
        Preferences.Set("level", "3");
        Host.Step();
        Assert.Equal("3", JsonField.Load(PrefsFile)["level"].AsText());
        Assert.Contains("The first run is playing.", File.ReadAllText(Path.Combine(_folder, "game.log")));

        // Once the first run has ended, the folder is free.
        Restart(_folder);
        Assert.Equal("3", Preferences.Get("level"));
    }

    private string[] DamagedFiles() => Directory.GetFiles(_folder, Preferences.DamagedFilePattern);
}
