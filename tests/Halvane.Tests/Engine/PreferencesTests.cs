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
    [InlineData("{\"coin\": \"5\", \"level\": 3}")]
    [InlineData("{\"coin\": \"\\ud800\"}")]
    public void AFileThatDoesNotParseIsKeptAsideWithOneErrorLine(string text)
    {
        File.WriteAllText(PrefsFile, text);
        Restart(_folder);

        Assert.False(Preferences.HasKey("coin"));
        Preferences.Set("coin", "7");
        Host.Step();

        TakeError(Preferences.DamagedFileName);
        Assert.Equal(text, File.ReadAllText(Path.Combine(_folder, Preferences.DamagedFileName)));
        Assert.Equal("7", JsonField.Load(PrefsFile)["coin"].AsText());
        Assert.Single(File.ReadLines(Path.Combine(_folder, "game.log")), line => line.StartsWith("ERROR"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneErrorAndTheGamePlaysOn()
    {
        File.WriteAllText(PrefsFile, "a file, so nothing can lie below it");
        Restart(Path.Combine(PrefsFile, "data"));

        foreach (string level in new[] { "2", "3" })
        {
            Preferences.Set("level", level);
            Host.Step();
        }

        TakeError("Cannot write to the data folder");
        Assert.Equal("3", Preferences.Get("level"));
    }

    [Fact]
    public void ASaveThatFailsLeavesTheOldFileWhole()
    {
        File.WriteAllText(PrefsFile, "{\"level\": \"2\"}");
        Directory.CreateDirectory(PrefsFile + ".tmp");
        Restart(_folder);

        Preferences.Set("level", "3");
        Host.Step();

        TakeError("Cannot write to the data folder");
        Assert.Equal("2", JsonField.Load(PrefsFile)["level"].AsText());
    }
}
