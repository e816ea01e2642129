namespace Halvane.Tests.Engine;

/// <summary>The files that a run keeps beside the preferences, and what it does when something else stands in their place.</summary>
public sealed class DataFileTests : EngineTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("data-files").FullName;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(LocalAnalyticsSdk.FileName, OddFiles.Pipe, "analytics events")]
    [InlineData(LocalAnalyticsSdk.FileName, OddFiles.Device, "analytics events")]
    [InlineData(LocalAnalyticsSdk.FileName, OddFiles.Folder, "analytics events")]
    [InlineData(LocalAttributionSdk.FileName, OddFiles.Pipe, "attribution reports")]
    [InlineData(LocalAttributionSdk.FileName, OddFiles.Folder, "attribution reports")]
    [InlineData("game.log", OddFiles.Pipe, "log")]
    [InlineData("game.log", OddFiles.Device, "log")]
    [InlineData("game.log", OddFiles.Folder, "log")]
    public void AFileThatIsNoRegularFileIsNeverOpenedAndTheRunPlaysOnWithoutIt(string file, string kind, string kept)
    {
        // A pipe would hold the run at its first write until something read it, so a fault shows as a hang here.
        string path = OddFiles.Make(kind, Path.Combine(_folder, file));
        Restart(_folder);
        foreach (string level in new[] { "2", "3" })
        {
            new LocalAnalyticsSdk().LogEvent("level_start", [new("level", level)]);
            new LocalAttributionSdk().Start("token", AttributionEnvironment.Production);
            Log.Info($"Level {level}");
            Preferences.Set("level", level);
            Host.Step();
        }

        string what = kind == OddFiles.Folder ? "a folder" : "a device or a pipe";
        TakeError($"{file} in the data folder {_folder} is {what}, not a regular file, so this run keeps no {kept}.");
        Restart();
        Assert.Equal(kind == OddFiles.Folder, Directory.Exists(path));
        Assert.Equal("3", JsonField.Load(Path.Combine(_folder, Preferences.FileName), Content.LargestJson)["level"].AsText());
        if (file != LocalAnalyticsSdk.FileName)
            Assert.Equal(2, LinesOf(LocalAnalyticsSdk.FileName).Count(line => line.Contains("level_start")));
        if (file != LocalAttributionSdk.FileName)
            Assert.Equal(2, LinesOf(LocalAttributionSdk.FileName).Count(line => line.Contains("production")));
        if (file != "game.log")
            Assert.Contains("Level 3", LinesOf("game.log"));
    }

    private string[] LinesOf(string file) => File.ReadAllLines(Path.Combine(_folder, file));
}
