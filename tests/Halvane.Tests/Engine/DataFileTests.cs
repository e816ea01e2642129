using System.Text.Json;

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

    [Theory]
    [InlineData(LocalAnalyticsSdk.FileName, "a link to nowhere", "analytics events")]
    [InlineData(LocalAnalyticsSdk.FileName, "a link in a loop", "analytics events")]
    [InlineData(LocalAttributionSdk.FileName, "a link to nowhere", "attribution reports")]
    [InlineData("game.log", "a link to nowhere", "log")]
    [InlineData("game.log", "a link in a loop", "log")]
    public void AFileThatCannotBeOpenedIsNamedOnceAndProgressIsStillSaved(string file, string kind, string kept)
    {
        string path = Path.Combine(_folder, file);
        if (kind == "a link to nowhere")
        {
            File.CreateSymbolicLink(path, Path.Combine(_folder, "gone", file));
        }
        else
        {
            File.CreateSymbolicLink(path, path + ".other");
            File.CreateSymbolicLink(path + ".other", path);
        }

        Restart(_folder);
        foreach (string level in new[] { "2", "3" })
        {
            new LocalAnalyticsSdk().LogEvent("level_start", [new("level", level)]);
            new LocalAttributionSdk().Start("token", AttributionEnvironment.Production);
            Preferences.Set("level", level);
            Host.Step();
        }

        string line = Assert.Single(Host.Errors);
        Assert.StartsWith($"{file} in the data folder {_folder} cannot be written (", line);
        Assert.EndsWith($"), so this run keeps no {kept}.", line);
        Assert.DoesNotContain("progress", line);
        Host.Errors.Clear();
        Restart();
        Assert.Equal("3", JsonField.Load(Path.Combine(_folder, Preferences.FileName), Content.LargestJson)["level"].AsText());
    }

    [Theory]
    [InlineData(LocalAnalyticsSdk.FileName)]
    [InlineData(LocalAttributionSdk.FileName)]
    public void ALineCutShortByAnEarlierRunIsLeftAsItIsAndTheNextEventStartsALineOfItsOwn(string file)
    {
        const string cut = "{\"event\": \"ad_track\", \"params\": {\"action_name\": \"load\", \"ad_platform\"";
        File.WriteAllText(Path.Combine(_folder, file), $"{{\"event\": \"start\", \"params\": {{}}}}\n{cut}");

        Restart(_folder);
        new LocalAnalyticsSdk().LogEvent("level_start", [new("level", "2")]);
        new LocalAttributionSdk().Start("token", AttributionEnvironment.Production);
        new LocalAnalyticsSdk().LogEvent("level_start", [new("level", "3")]);

        string[] lines = LinesOf(file);
        Assert.Equal(cut, lines[1]);
        Assert.All(lines[2..], line => Assert.Equal(JsonValueKind.Object, JsonDocument.Parse(line).RootElement.ValueKind));
        Assert.Equal(file == LocalAnalyticsSdk.FileName ? 4 : 3, lines.Length);
    }

    [Fact]
    public void ALineThatCannotBeWrittenWholeLeavesTheFileAsItWas()
    {
        string path = Path.Combine(_folder, LocalAnalyticsSdk.FileName);
        const string before = "{\"event\": \"start\", \"params\": {}}\n";
        File.WriteAllText(path, before);

        using (var file = new DiskThatFillsUp(path, roomLeft: 10))
            Assert.Throws<IOException>(() => WholeLine.Append(file, "{\"event\": \"level_start\", \"params\": {}}\n"u8));

        Assert.Equal(before, File.ReadAllText(path));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachRunKeepsTheLogOfTheRunBefore(bool isLink)
    {
        // A log that is a link is written through, and stays a link.
        string log = Path.Combine(_folder, "game.log"), target = Path.Combine(_folder, "logs", "zelbrin.log");
        if (isLink)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.CreateSymbolicLink(log, target);
        }

        foreach (string run in new[] { "first", "second", "third" })
        {
            Restart(_folder);
            Log.Info($"The {run} run.");
        }

        Restart();
        Assert.Equal(["The third run."], LinesOf("game.log"));
        Assert.Equal(["The second run."], LinesOf("game-prev.log"));
        Assert.Equal(isLink, new FileInfo(log).LinkTarget is not null);
        Assert.Equal(isLink, File.Exists(target) && File.ReadAllText(target) == File.ReadAllText(log));
    }

    [Theory]
    [InlineData(OddFiles.Folder, false)]
    [InlineData(OddFiles.Pipe, false)]
    [InlineData(OddFiles.Folder, true)]
    [InlineData(OddFiles.Pipe, true)]
    [InlineData(OddFiles.Device, true)]
    public void ALastLogThatCannotBeKeptIsNamedAndLeftAsItIsAndTheRunKeepsItsOwn(string kind, bool isLink)
    {
        // The last log is moved into place, or copied when game.log is a link; either way it would replace or fill what
        // stands there, and a pipe would hold the copy once the system's buffer of it was full.
        string log = Path.Combine(_folder, "game.log"), previous = Path.Combine(_folder, "game-prev.log");
        if (isLink)
            File.CreateSymbolicLink(log, Path.Combine(_folder, "zelbrin.log"));
        Restart(_folder);
        Log.Info("The first run.");
        string odd = OddFiles.Make(kind, Path.Combine(_folder, isLink ? "odd" : "game-prev.log"));
        if (isLink)
            File.CreateSymbolicLink(previous, odd);

        Restart(_folder);
        Log.Info("The second run.");

        string behind = isLink ? $"a link to {AtomicFile.TargetOf(odd)}, which is {kind}" : kind;
        string line = $"game-prev.log in the data folder {_folder} cannot be written ({previous} is {behind}, not a regular "
            + "file, so it is left as it is), so the last run's log is not kept.";
        Assert.Equal(line, Assert.Single(Host.Errors));
        Host.Errors.Clear();
        Restart();
        Assert.Equal(["ERROR " + line, "The second run."], LinesOf("game.log"));
        Assert.Equal(kind == OddFiles.Folder, Directory.Exists(odd));
        Assert.Equal(kind != OddFiles.Folder, FileKind.IsDeviceOrPipe(odd));
    }

    private string[] LinesOf(string file) => File.ReadAllLines(Path.Combine(_folder, file));

    /// <summary>A file on a disk with room for only so many more bytes, which a write finds when it has written them.</summary>
    private sealed class DiskThatFillsUp(string path, int roomLeft)
        : FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0)
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            base.Write(buffer[..Math.Min(roomLeft, buffer.Length)]);
            if (buffer.Length > roomLeft)
                throw new IOException("No space left on device");
        }
    }
}
