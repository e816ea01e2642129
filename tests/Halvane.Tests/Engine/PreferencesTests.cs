/*
 * Exercises saved preferences against real files: what is read from prefs.json, what is written at
 * the end of a frame, and what is refused. A test usually lays its files in _folder first, calls
 * Restart to begin a run there, changes values through Preferences and calls Host.Step to have
 * them saved. It then looks at the disk, at Host.Errors and at Host.Infos. Restart without a
 * folder ends the run, so checks placed after it also cover what the run writes on its way out.
 * The last tests turn to the lock that keeps a folder to one run.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;
using Halvane.Prefs;

namespace Halvane.Tests.Engine;

public sealed class PreferencesTests : EngineTest
{
    /// <summary>
    /// A data folder this long leaves room for prefs.json within the 4095 bytes of a Linux path, but not for the longer
    /// name that a damaged file is set aside as.
    /// </summary>
    private const int DeepFolder = 4080;

    /// <summary>
    /// The two endings tell apart trouble with the folder itself from trouble with the lock file
    /// inside it, as each needs a different remedy from the player.
    /// </summary>
    private const string CannotWrite = "Let the game write to the folder, or give it another one, and start again.";
    private const string CannotLock = "When no copy of the game is running, remove running.lock and start again.";

    /// <summary>Copies of the game launched on one folder at the same moment.</summary>
    private const int LaunchesAtOnce = 8;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the files of another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("preferences").FullName;

    private string PrefsFile => Path.Combine(_folder, Preferences.FileName);

    public override void Dispose()
    {
        // The base class cleans up first, since the run's log and lock lie in the folder that is
        // deleted next.
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ChangesAreOnDiskAtTheEndOfTheirFrameAndReadInTheNextRun()
    {
        Restart(_folder);
        // Quotes, a line break and a letter outside ASCII all have to survive the trip through
        // JSON.
        Preferences.Set("name", "\"Zoë\"\n");
        Preferences.Set("gone", "1");
        Host.Step();
        // Read straight from the disk while the run is still going, so a save made only at the end
        // of the run would fail here.
        Assert.Equal("1", JsonField.Load(PrefsFile, Content.LargestJson)["gone"].AsText());
        // No Step follows, so this change has only the restart to carry it to the disk.
        Preferences.Delete("gone");

        Restart(_folder);

        Assert.Equal(("\"Zoë\"\n", false), (Preferences.Get("name"), Preferences.HasKey("gone")));
    }

    /// <summary>
    /// The first two texts are not JSON at all, being empty or cut short; the last two are valid
    /// JSON whose root is not an object. All four must be treated alike.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coin\": \"5\", \"lev")]
    [InlineData("[\"coin\"]")]
    [InlineData("7")]
    public void AFileThatIsNotAJsonObjectIsKeptAsideWithOneErrorLine(string text)
    {
        File.WriteAllText(PrefsFile, text);
        Restart(_folder);

        // The text that is cut short holds a complete coin of 5 before the break, and even that is
        // not salvaged.
        Assert.False(Preferences.HasKey("coin"));
        Preferences.Set("coin", "7");
        Host.Step();

        TakeError("It is kept as prefs.damaged-");
        // Compared with the whole text, so the player loses nothing that might be mended by hand.
        Assert.Equal(text, File.ReadAllText(Assert.Single(DamagedFiles())));
        Assert.Equal("7", JsonField.Load(PrefsFile, Content.LargestJson)["coin"].AsText());
        Assert.Single(File.ReadLines(Path.Combine(_folder, "game.log")), line => line.StartsWith("ERROR"));
    }

    [Fact]
    public void EachDamagedFileKeepsANameOfItsOwn()
    {
        string[] texts = ["one", "two", "three"];
        foreach (string text in texts)
        {
            // The file before this one has been moved out of the way by now. The runs follow each
            // other closely, so a name that came up twice would leave fewer than three files at
            // the end.
            File.WriteAllText(PrefsFile, text);
            Restart(_folder);
            Assert.False(Preferences.HasKey("coin"));
            TakeError("It is kept as prefs.damaged-");
        }

        // Both sides are sorted, as a directory listing promises no order.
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
        // Each default differs from what a successful read would give. Level, coin and sound show
        // their stored values; the list is no integer and null is no Boolean, so those two fall
        // back to 1 and true.
        Assert.Equal(
            (7, 480f, false, 1, true),
            (new PrefsInt("level", 1).Value, new PrefsFloat("coin", 100).Value, new PrefsBool("sound", true).Value,
                new PrefsInt("booster_amount_Drill", 1).Value, new PrefsBool("music", true).Value));
        // One line for the list and one for null; the three values that could be read add none.
        Assert.Equal(2, Host.Infos.Count(line => line.Contains("so its default value is used")));
        Assert.Empty(DamagedFiles());

        // The next save writes each one back as the text it was read as.
        Preferences.Set("coin", "490");
        Host.Step();
        Assert.Equal("7", JsonField.Load(PrefsFile, Content.LargestJson)["level"].AsText());
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a device")]
    [InlineData("too large")]
    public void AFileThatCannotBeReadIsLeftAsItIsAndTheGamePlaysFromItsDefaults(string kind)
    {
        // Each is refused even to root, and none is opened: a pipe would wait for a writer, a device would never end.
        Func<object?> whatStands = kind switch
        {
            "a folder" => MakeFolder(),
            "a pipe" => MakePipe(),
            "a device" => MakeDevice(),
            _ => MakeLarge(),
        };
        // The switch has already put the oddity in place and handed back a probe for it. The same
        // probe runs again after the run, and the two answers must agree.
        object? before = whatStands();
        Restart(_folder);

        Assert.False(Preferences.HasKey("level"));
        TakeError("Cannot read prefs.json, so the game plays from its defaults and saves no progress: " + PrefsFile);
        // Two changes in two frames give the run two chances to overwrite what it could not read.
        foreach (string level in new[] { "2", "3" })
        {
            Preferences.Set("level", level);
            Host.Step();
        }

        // The run is ended first, so that a write made on its way out would be caught as well.
        Restart();
        Assert.Equal(before, whatStands());
        // Neither a set-aside copy nor a draft may be left beside it.
        Assert.Equal([PrefsFile], Directory.GetFileSystemEntries(_folder, "prefs*"));

        Func<object?> MakeFolder()
        {
            string inside = Path.Combine(PrefsFile, "progress");
            Directory.CreateDirectory(PrefsFile);
            // A file within shows that the folder was not emptied or replaced, which its mere
            // existence would not.
            File.WriteAllText(inside, "level 40");
            return () => File.ReadAllText(inside);
        }

        Func<object?> MakePipe()
        {
            OddFiles.MakePipe(PrefsFile);
            // Asks only for the file's details, since opening the pipe to look at it could wait
            // for a writer.
            return () => new FileInfo(PrefsFile) is { Exists: true, Length: 0 };
        }

        Func<object?> MakeDevice()
        {
            OddFiles.MakeDevice(PrefsFile);
            return () => FileKind.IsDeviceOrPipe(PrefsFile);
        }

        Func<object?> MakeLarge()
        {
            // The limit is 1 << 20, or 1048576 bytes. The probe compares a hash of the content,
            // which keeps the message of a failed comparison short.
            OddFiles.MakeOversized(PrefsFile, """{"level": "40"}""", 1 << 20);
            return () => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(PrefsFile)));
        }
    }

    [Fact]
    public void ADamagedFileThatCannotBeSetAsideIsLeftAsItIsAndTheLineSaysSo()
    {
        string folder = _folder;
        // Each pass adds a separator and a name of at most 200 letters, as Linux allows no name
        // over 255 bytes; the last name takes up what is left. From 40 characters, twenty passes
        // reach 4060, and a name of 4080 - 4060 - 1 = 19 letters ends at 4080. With /prefs.json
        // the path is then 4091 long.
        while (folder.Length < DeepFolder)
            folder = Path.Combine(folder, new string('d', Math.Min(200, DeepFolder - folder.Length - 1)));
        Directory.CreateDirectory(folder);
        string prefs = Path.Combine(folder, Preferences.FileName), damaged = "{\"level\": \"40\", \"coin\"";
        File.WriteAllText(prefs, damaged);
        Restart(folder);

        Preferences.Set("level", "2");
        Host.Step();

        // A single line tells both the cause and the outcome, and the save that was held back in
        // the step above adds none of its own.
        Assert.EndsWith("so the game plays from its defaults and saves no progress.", Host.Errors.Single());
        TakeError("prefs.json: line 1: is not valid JSON. It cannot be set aside as prefs.damaged-");
        Restart();
        Assert.Equal(damaged, File.ReadAllText(prefs));
        Assert.Equal([prefs], Directory.GetFiles(folder, "prefs*"));
    }

    [Fact]
    public void AValueThatIsNotOfItsTypeIsToldAtEveryRead()
    {
        // 1e400 is a well-formed JSON number, though too large for a double, and "yes" is a
        // string; neither is a Boolean.
        File.WriteAllText(PrefsFile, """{"sound": 1e400, "music": "yes"}""");
        Restart(_folder);
        // This one is kept for both reads while the other is made anew each time, so the message
        // may depend neither on a new instance nor on the first read.
        var sound = new PrefsBool("sound", true);
        for (int read = 0; read < 2; read++)
        {
            // Both defaults are true, so && goes on to the second read, and sound is reported
            // before music each time.
            Assert.True(sound.Value && new PrefsBool("music", true).Value);
            Host.Step();
        }

        string[] eachRead =
        [
            "The preference \"sound\" is not a Boolean, so its default value is used.",
            "The preference \"music\" is not a Boolean, so its default value is used.",
        ];
        Assert.Equal([.. eachRead, .. eachRead], Host.Infos.Where(line => line.StartsWith("The preference")));
        // The failed typed read has not changed or dropped the stored text.
        Assert.Equal("yes", Preferences.Get("music"));
    }

    /// <summary>
    /// The two depths lie on either side of the limit. Only the value's own brackets count: 64 of
    /// them are still read, although the object around them is one level more.
    /// </summary>
    [Theory]
    [InlineData(64)]
    [InlineData(65)]
    public void AValueNestedPastAnyTheGameStoresCostsOnlyItself(int depth)
    {
        string deep = new string('[', depth) + new string(']', depth);
        File.WriteAllText(PrefsFile, $$"""{"level": "7", "booster_amount_Drill": {{deep}}, "coin": "480"}""");
        Restart(_folder);

        // The result is the same for both depths, by different ways: at 64 the value is there but
        // is no integer, at 65 it is missing. The neighbours before and after it are read either
        // way.
        Assert.Equal(
            (7, 0, 480f),
            (new PrefsInt("level", 1).Value, new PrefsInt("booster_amount_Drill", 0).Value, new PrefsFloat("coin", 100).Value));
        // A value that was read but has the wrong type is an information line at each typed read;
        // one that was left out while loading is an error, and its key is gone.
        if (depth <= 64)
        {
            Assert.Equal(deep, Preferences.Get("booster_amount_Drill"));
            Assert.Single(Host.Infos, line => line.Contains("so its default value is used"));
        }
        else
        {
            Assert.False(Preferences.HasKey("booster_amount_Drill"));
            Assert.Equal(
                $"{PrefsFile}: booster_amount_Drill: is nested more than 64 levels deep, the most that is read, "
                    + "so it is left out and reads as its default.",
                Assert.Single(Host.Errors));
            Host.Errors.Clear();
        }

        Assert.Empty(DamagedFiles());
    }

    [Fact]
    public void AFileNestedDeepLoadsInAboutTheTimeOfAFlatOneOfItsSize()
    {
        // Deep enough for a document built of the whole file to take seconds, where one pass over it takes milliseconds.
        const int Depth = 100_000;
        // Both values take 200000 characters: two quotes around 199998 letters, or 100000 opening
        // and as many closing brackets. The files are thus equally large and differ only in
        // nesting.
        string flat = $"\"{new string('x', (2 * Depth) - 2)}\"", deep = new string('[', Depth) + new string(']', Depth);
        // An untimed round first, so that the cost of compiling the code on its first use does not
        // fall on the flat file and widen the bound.
        LoadTime(flat);

        var (flatTime, deepTime) = (LoadTime(flat), LoadTime(deep));

        // The fixed half second keeps a very short flat time from making the bound too tight: 2 ms
        // for the flat file allows the deep one 520 ms.
        Assert.True(
            deepTime < (flatTime * 10) + TimeSpan.FromMilliseconds(500),
            $"The deep file took {deepTime.TotalMilliseconds} ms, the flat one {flatTime.TotalMilliseconds} ms.");
        TakeError("x: is nested more than 64 levels deep");

        TimeSpan LoadTime(string value)
        {
            File.WriteAllText(PrefsFile, $$"""{"level": "7", "coin": "555", "x": {{value}}}""");
            Restart(_folder);
            // The clock starts after the restart and covers the first reads, which have to wait
            // for the file to be loaded.
            var clock = Stopwatch.StartNew();
            Assert.Equal(("7", "555"), (Preferences.Get("level"), Preferences.Get("coin")));
            return clock.Elapsed;
        }
    }

    [Fact]
    public void WhatIsSavedReadsBackUnchangedInNoMoreBytesThanItNeeds()
    {
        // All of ASCII with its control characters, then line separators, a byte-order mark,
        // noncharacters, right-to-left text and characters that take two UTF-16 units: whatever an
        // encoder may escape, drop or split. It serves as a key as well as a value.
        string everyCharacter = string.Concat(Enumerable.Range(0, 0x80).Select(code => (char)code))
            + "\u0085\u00A0\u00AD\u0301\u200B\u2028\u2029\u202E\uFEFF\uFFFD\uFFFE\uFFFF é ß Zoë 漢字 עברית 😀 👍🏽 𝄞";
        Dictionary<string, string> values = new()
        {
            ["level"] = "7",
            [everyCharacter] = everyCharacter,
            ["long"] = string.Concat(Enumerable.Repeat(everyCharacter, 2000)),
            ["json"] = """{"coin": "1", "level": [2]}""",
            ["empty"] = "",
        };

        Restart(_folder);
        Preferences.Set("angle brackets", new string('<', 200_000));
        Host.Step();
        long angleBrackets = new FileInfo(PrefsFile).Length;
        // The deletion and the new values fall in the same frame, so one save has to carry both.
        Preferences.DeleteAll();
        foreach (var (key, text) in values)
            Preferences.Set(key, text);
        Host.Step();
        Restart(_folder);

        // One byte for each bracket and 26 for everything around them, 200026 in all. The shell
        // also fixes the layout: two spaces of indent and no line break at the end.
        Assert.Equal(200_000 + "{\n  \"angle brackets\": \"\"\n}".Length, angleBrackets);
        Assert.All(values, pair => Assert.Equal(pair.Value, Preferences.Get(pair.Key)));
        Assert.False(Preferences.HasKey("angle brackets"));
    }

    /// <summary>
    /// With 0 the values fill the limit to the byte, with 1 they pass it by one. The first must be
    /// saved and read back, the second refused.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASaveThatTheNextLaunchCouldNotReadIsNotWrittenAndItsLargestValueIsNamed(int pastTheLimit)
    {
        Restart(_folder);
        Preferences.Set("level", "2");
        // An empty value that is safely on disk, so that a refused save can be told from one that
        // lost the key: its length afterwards is 0, not null.
        Preferences.Set("notes", "");
        Host.Step();
        byte[] before = File.ReadAllBytes(PrefsFile);
        // The text around the two values takes 24 bytes without spaces, which leaves 1048552 for
        // the notes. With line breaks and indents the same values would not fit, so the full file
        // must be written without them.
        int room = (1 << 20) - """{"level":"3","notes":""}""".Length;

        Preferences.Set("notes", new string('x', room + pastTheLimit));
        // Changed in the same frame as the notes. A save is whole or not made at all, so a refusal
        // holds this back too and the next run reads 2.
        Preferences.Set("level", "3");
        Host.Step();

        if (pastTheLimit > 0)
        {
            // The size given for notes is that of the key and the value with their quotes: 7 for
            // the key, 2 for the value's quotes and room + 1 for its text make room + 10.
            Assert.Equal(
                "prefs.json is not saved, as it would take 1048577 bytes even without spaces, more than the 1048576 that it "
                    + $"may have; it holds 2 values, the largest of which is \"notes\", of {room + 10} bytes. "
                    + "The file stays as it was.",
                Assert.Single(Host.Errors));
            Host.Errors.Clear();

            // Told once: the next change is refused as quietly.
            Preferences.Set("level", "4");
            Host.Step();
            Assert.Empty(Host.Errors);
            // Compared byte by byte, after a second save that was refused as well.
            Assert.Equal(before, File.ReadAllBytes(PrefsFile));
        }

        Restart(_folder);
        Assert.Equal(
            pastTheLimit > 0 ? ("2", 0) : ("3", room),
            (Preferences.Get("level"), Preferences.Get("notes")?.Length));
    }

    [Fact]
    public void AFileOfManyValuesThatWasReadIsSavedWithinTheLimitAndASaveStillPastItCountsTheValues()
    {
        // Four letters a key and no spaces, a few bytes short of the limit; one member a line would take 40% more.
        string[] keys = [.. Enumerable.Range(0, 100_000).Select(i => string.Concat(
            Enumerable.Range(0, 4).Select(place => (char)('a' + (i / (int)Math.Pow(26, place) % 26)))))];
        // Each member such as "aaaa":"", takes 10 bytes, so the text has 1000013 with the braces
        // and level. A key is its index in base 26, lowest digit first: 27 gives bbaa. Four
        // letters allow 456976 keys, so none repeats, and level has five letters and cannot clash.
        string text = "{" + string.Concat(keys.Select(key => $"\"{key}\":\"\",")) + "\"level\":\"7\"}";
        File.WriteAllText(PrefsFile, text);
        Restart(_folder);
        Assert.Equal("7", Preferences.Get("level"));

        Preferences.Set("level", "8");
        Host.Step();
        // The order of the keys and the layout without spaces are kept too, so the whole text can
        // be compared with one digit changed.
        Assert.Equal(text.Replace("\"7\"", "\"8\""), File.ReadAllText(PrefsFile));
        Restart(_folder);
        Assert.Equal("8", Preferences.Get("level"));
        Assert.All(keys, key => Assert.Equal("", Preferences.Get(key)));

        // The largest value is no larger than the others: it is their number that passes the limit.
        Preferences.Set("notes", new string('x', 50_000));
        Host.Step();
        // The new member adds a comma, 7 bytes of key, a colon and 50002 of quoted text, 50011
        // together, which makes 1050024. The count is the 100000 keys, level and notes.
        Assert.Equal(
            $"prefs.json is not saved, as it would take {text.Length + 50_011} bytes even without spaces, more than the 1048576 "
                + "that it may have; it holds 100002 values, the largest of which is \"notes\", of 50009 bytes. "
                + "The file stays as it was.",
            Assert.Single(Host.Errors));
        Host.Errors.Clear();
    }

    [Theory]
    [InlineData("an absolute link")]
    [InlineData("a relative link")]
    [InlineData("a chain of links")]
    public void AFileThatIsALinkIsSavedThroughItAndTheLinkStays(string kind)
    {
        string synced = Directory.CreateDirectory(Path.Combine(_folder, "synced")).FullName;
        string target = Path.Combine(synced, Preferences.FileName);
        File.WriteAllText(target, """{"level": "7", "coin": "7777.0"}""");
        // The relative link has to be followed from the folder it lies in, not from the current
        // directory of the process. The chain goes through synced/next, which leads on to the
        // target.
        string link = kind switch
        {
            "an absolute link" => target,
            "a relative link" => Path.Combine("synced", Preferences.FileName),
            _ => Path.Combine("synced", "next"),
        };
        if (kind == "a chain of links")
            File.CreateSymbolicLink(Path.Combine(synced, "next"), target);
        File.CreateSymbolicLink(PrefsFile, link);
        Restart(_folder);
        Assert.Equal("7", Preferences.Get("level"));

        Preferences.Set("level", "8");
        Host.Step();
        Restart();

        // A save that moved its draft onto the link itself would have put a regular file here.
        Assert.Equal(link, new FileInfo(PrefsFile).LinkTarget);
        var saved = JsonField.Load(target, Content.LargestJson);
        Assert.Equal(("8", "7777.0"), (saved["level"].AsText(), saved["coin"].AsText()));
        // Subfolders are searched too, as a draft may have been written beside the target.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void ASaveKeepsTheModeOfTheFileThatItReplaces(bool throughALink)
    {
        // Through a link the mode is that of the file it leads to, as a link has none of its own.
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        string target = throughALink ? Path.Combine(_folder, "kept-private.json") : PrefsFile;
        File.WriteAllText(target, """{"level": "7"}""");
        // Narrower than the mode that a new file commonly gets, so a draft moved into place
        // without copying the mode would show.
        File.SetUnixFileMode(target, OwnerOnly);
        if (throughALink)
            File.CreateSymbolicLink(PrefsFile, Path.GetFileName(target));
        Restart(_folder);

        Preferences.Set("level", "8");
        Host.Step();

        Assert.Equal(("8", OwnerOnly), (JsonField.Load(target, Content.LargestJson)["level"].AsText(), File.GetUnixFileMode(target)));
    }

    [Theory]
    [InlineData(OddFiles.Device)]
    [InlineData(OddFiles.Pipe)]
    public void ASaveThroughALinkToADeviceOrAPipeWritesNothingAndLeavesItAsItWas(string kind)
    {
        // Put in place while the game runs, so that only the save itself can tell. The device is of /dev/zero's kind.
        Restart(_folder);
        // A save that works comes first, so the refusal below is due to the link and not to the
        // folder.
        Preferences.Set("level", "2");
        Host.Step();
        File.Delete(PrefsFile);
        string odd = OddFiles.Make(kind, Path.Combine(_folder, "odd"));
        File.CreateSymbolicLink(PrefsFile, odd);

        Preferences.Set("level", "3");
        Host.Step();

        // A draft moved over the target would have left a regular file in its place.
        Assert.True(FileKind.IsDeviceOrPipe(odd), $"{odd} is no longer {kind}: the save replaced it.");
        Assert.Equal(
            $"Cannot write to the data folder {_folder}, so progress is not saved: {PrefsFile} is a link to "
                + $"{AtomicFile.TargetOf(odd)}, which is {kind}, not a regular file, so it is left as it is.",
            Assert.Single(Host.Errors));
        Host.Errors.Clear();
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("link")]
    public void AFolderNamedThroughDotDotIsTheOneThatItsWordsNameAndIsSavedTo(string through)
    {
        // Through the link the system alone would reach elsewhere/data, which does not exist; every file call tidies
        // link/.. away first, so the folder is data.
        Directory.CreateDirectory(Path.Combine(_folder, "elsewhere", "deep"));
        Directory.CreateSymbolicLink(Path.Combine(_folder, "link"), Path.Combine(_folder, "elsewhere", "deep"));
        // With "missing" the path goes through a folder that is never made, which the system would
        // refuse to walk; tidied as text it is simply data inside _folder.
        string named = Path.Combine(_folder, through, "..", "data");
        Restart(named);
        Preferences.Set("level", "2");
        Host.Step();
        Restart(named);

        Assert.Equal("2", Preferences.Get("level"));
        // Read by the plain path, to show that the save did not merely end up somewhere the odd
        // name leads back to.
        Assert.Equal("2", JsonField.Load(Path.Combine(_folder, "data", Preferences.FileName), Content.LargestJson)["level"].AsText());
    }

    [Theory]
    [InlineData("a link to nothing", "synced/prefs.json, which does not exist")]
    [InlineData("a loop of links", "the file cannot be read (Too many levels of symbolic links")]
    [InlineData("a link to " + OddFiles.Folder, "synced/prefs.json, which is a folder, not a regular file")]
    [InlineData("an absolute link to " + OddFiles.Folder, "synced/prefs.json, which is a folder, not a regular file")]
    [InlineData("a link to " + OddFiles.Pipe, "synced/prefs.json, which is a pipe, not a regular file")]
    [InlineData("a link to " + OddFiles.Device, "synced/prefs.json, which is a device, not a regular file")]
    public void ALinkThatLeadsToNoFileIsLeftAsItIsAndTheGamePlaysFromItsDefaults(string kind, string line)
    {
        // The progress behind a link to nothing may be on a drive or in a synced folder that is not at hand yet. What
        // stands at the other end is named by its own kind, whether the link names it from its own folder or in full.
        string link = Path.Combine("synced", Preferences.FileName);
        if (kind != "a link to nothing")
            Directory.CreateDirectory(Path.Combine(_folder, "synced"));
        // In the loop prefs.json leads to synced/prefs.json and that back to prefs.json. Otherwise
        // the words after "link to" name what OddFiles.Make puts at the far end; for "nothing"
        // neither branch applies, and the far end stays empty.
        if (kind == "a loop of links")
            File.CreateSymbolicLink(Path.Combine(_folder, link), Path.Combine("..", Preferences.FileName));
        else if (kind.Split(" link to ") is [_, var odd and not "nothing"])
            OddFiles.Make(odd, Path.Combine(_folder, link));
        // Changed only now, as the steps above join the relative form to _folder. The line
        // expected in the error is the same for both forms.
        if (kind.StartsWith("an absolute"))
            link = Path.Combine(_folder, link);

        File.CreateSymbolicLink(PrefsFile, link);
        Restart(_folder);
        foreach (string level in new[] { "2", "3" })
        {
            Preferences.Set("level", level);
            Host.Step();
        }

        // Single also shows that the two changes held back above added no lines of their own.
        Assert.Contains(line, Host.Errors.Single());
        TakeError("Cannot read prefs.json, so the game plays from its defaults and saves no progress: " + PrefsFile);
        Restart();
        Assert.Equal(link, new FileInfo(PrefsFile).LinkTarget);
        // Nothing may have been created where the link led to nothing. The loop counts as
        // existing, since the links themselves are there.
        Assert.Equal(kind != "a link to nothing", Path.Exists(Path.Combine(_folder, link)));
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void ADamagedFileBehindALinkIsSetAsideBesideItsTargetAndTheLinkStays()
    {
        string synced = Directory.CreateDirectory(Path.Combine(_folder, "synced")).FullName;
        string target = Path.Combine(synced, Preferences.FileName);
        File.WriteAllText(target, "level 40");
        File.CreateSymbolicLink(PrefsFile, target);
        Restart(_folder);

        Preferences.Set("level", "2");
        Host.Step();

        // The full path is told here, not the bare name, because the file is kept in another
        // folder than the one where the link stands.
        TakeError($"It is kept as {synced}/prefs.damaged-");
        Assert.Equal(target, new FileInfo(PrefsFile).LinkTarget);
        Assert.Equal("level 40", File.ReadAllText(Assert.Single(Directory.GetFiles(synced, Preferences.DamagedFilePattern))));
        // The new save goes through the link as well, to the place where the damaged file was.
        Assert.Equal("2", JsonField.Load(target, Content.LargestJson)["level"].AsText());
    }

    [Theory]
    [InlineData("UTF-16LE")]
    [InlineData("UTF-16BE")]
    public void AFileInUtf16WithItsByteOrderMarkIsReadAndSavedBackInUtf8(string encoding)
    {
        string text = """{"level": "7", "coin": "7777.0", "name": "Zoë 漢字 😀"}""";
        var utf16 = Encoding.GetEncoding(encoding);
        // GetBytes writes no byte-order mark, so the preamble is put in front by hand: FF FE for
        // little-endian, FE FF for big-endian.
        File.WriteAllBytes(PrefsFile, [.. utf16.GetPreamble(), .. utf16.GetBytes(text)]);
        Restart(_folder);
        Assert.Equal(("7", "Zoë 漢字 😀"), (Preferences.Get("level"), Preferences.Get("name")));

        Preferences.Set("level", "8");
        Host.Step();

        // This decoder throws on bytes that are not UTF-8 and does not strip a byte-order mark, so
        // a mark at the start of the saved file would fail the comparison too. The keys keep the
        // order in which they were read.
        Assert.Equal(
            "{\n  \"level\": \"8\",\n  \"coin\": \"7777.0\",\n  \"name\": \"Zoë 漢字 😀\"\n}",
            new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(File.ReadAllBytes(PrefsFile)));
        Assert.Empty(DamagedFiles());
    }

    [Theory]
    [InlineData("UTF-16LE")]
    [InlineData("UTF-16BE")]
    public void AFileInUtf16WithoutAByteOrderMarkIsSetAsideAndTheLineNamesTheEncoding(string encoding)
    {
        // Without its mark the opening brace is 7B 00 or 00 7B, depending on the byte order.
        byte[] bytes = Encoding.GetEncoding(encoding).GetBytes("""{"level": "7"}""");
        File.WriteAllBytes(PrefsFile, bytes);
        Restart(_folder);
        Assert.False(Preferences.HasKey("level"));

        TakeError($"{PrefsFile}: looks like UTF-16 text without a byte-order mark; it must be UTF-8. "
            + "It is kept as prefs.damaged-");
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(DamagedFiles())));
    }

    [Theory]
    [InlineData("another folder")]
    [InlineData("a link to another folder")]
    [InlineData("a copy of it made with hard links")]
    public void AFolderPutInThePlaceOfTheRunningOneIsLeftAsItWasFound(string swap)
    {
        string data = Path.Combine(_folder, "data"), moved = Path.Combine(_folder, "moved");
        string other = Path.Combine(_folder, "other");
        // The run starts and saves here, so it holds this folder before anything is swapped.
        Restart(data);
        Preferences.Set("level", "7");
        Host.Step();

        if (swap == "a copy of it made with hard links")
        {
            // It shares the lock file with the running folder. Its log is the run's own log under a second name, which
            // the run writes on.
            OddFiles.CopyWithHardLinks(data, other);
            File.Delete(Path.Combine(other, "game.log"));
        }
        else
        {
            // Another player's folder, as a run of its own left it.
            Directory.CreateDirectory(other);
            // It has a save, a lock and an analytics file, as a real data folder does, so the run
            // cannot tell from the names within that it is a different one.
            File.WriteAllText(Path.Combine(other, Preferences.FileName), """{"level": "3", "coin": "55.0"}""");
            File.WriteAllText(Path.Combine(other, DataFolderLock.FileName), "");
            File.WriteAllText(Path.Combine(other, LocalAnalyticsSdk.FileName), "{\"event\": \"level_start\", \"params\": {}}\n");
        }

        var before = Snapshot(other);
        // The running folder is renamed, not deleted, so its files live on under moved and can be
        // examined at the end.
        Directory.Move(data, moved);
        if (swap == "a link to another folder")
            Directory.CreateSymbolicLink(data, other);
        else
            Directory.Move(other, data);

        // Analytics, preferences and the log each get a chance to write to the path that now leads
        // elsewhere.
        new LocalAnalyticsSdk().LogEvent("level_start", [new("level", "8")]);
        Preferences.Set("level", "8");
        Host.Step();
        Log.Info("Level 8");

        // Behind a link the folder still lies at its own path; otherwise it has been moved to
        // data.
        string there = swap == "a link to another folder" ? other : data;
        Assert.Equal(before, Snapshot(there));
        string line = $"The data folder {data} is no longer the one that the game started with, so progress is no longer saved.";
        Assert.Equal(line, Host.Errors.Single());
        Host.Errors.Clear();
        Restart();
        Assert.Equal(before, Snapshot(there));
        // The change to 8 is not saved in the folder that was moved away either, which keeps the
        // last save made before the swap.
        Assert.Equal("7", JsonField.Load(Path.Combine(moved, Preferences.FileName), Content.LargestJson)["level"].AsText());
        // The log, unlike the progress, still reaches the run's own folder, so the reason can be
        // found there.
        Assert.Contains("ERROR " + line, File.ReadAllLines(Path.Combine(moved, "game.log")));

        // Maps each relative path to its text, so a file that was added, removed or changed makes
        // two snapshots differ.
        static Dictionary<string, string> Snapshot(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllText);
    }

    [Theory]
    [InlineData("a file where the folder should be", "Cannot write to the data folder", CannotWrite)]
    [InlineData("a folder that takes no new file", "Cannot write to the data folder /sys", CannotWrite)]
    [InlineData("a file as the folder", "is a file, not a folder. ", CannotWrite)]
    [InlineData("a device as the folder", "saved: '/dev/null' is a device, not a folder. ", CannotWrite)]
    [InlineData("a folder where the lock should be", "running.lock' is a folder, not a regular file. ", CannotLock)]
    [InlineData("a link to nowhere as the lock", "Cannot open running.lock in the data folder", CannotLock)]
    [InlineData("a pipe as the lock", "Cannot open running.lock in the data folder", CannotLock)]
    public void AFolderThatCannotBeHeldOrWrittenGivesOneErrorAndTheGamePlaysOn(string trouble, string line, string ending)
    {
        string folder = _folder, theLock = Path.Combine(_folder, DataFolderLock.FileName);
        switch (trouble)
        {
            case "a file where the folder should be":
                File.WriteAllText(PrefsFile, "a file, so nothing can lie below it");
                // No folder can be made below a regular file.
                folder = Path.Combine(PrefsFile, "data");
                break;
            case "a file as the folder":
                File.WriteAllText(PrefsFile, "a file, where the folder should be");
                folder = PrefsFile;
                break;
            case "a device as the folder":
                folder = "/dev/null";
                break;
            case "a folder that takes no new file":
                // Even root may make no file there, as it may in a folder that is merely read-only.
                folder = "/sys";
                break;
            case "a folder where the lock should be":
                Directory.CreateDirectory(theLock);
                break;
            case "a link to nowhere as the lock":
                // The folder in the link's target does not exist, so opening the lock cannot
                // create the file there.
                File.CreateSymbolicLink(theLock, Path.Combine(_folder, "nowhere", DataFolderLock.FileName));
                break;
            default:
                OddFiles.MakePipe(theLock);
                break;
        }

        Restart(folder);
        // Two changes in two frames must still leave only the one error.
        foreach (string level in new[] { "2", "3" })
        {
            Preferences.Set("level", level);
            Host.Step();
        }

        Assert.EndsWith(ending, Host.Errors.Single());
        TakeError(line);
        // The values live on in memory for the rest of the run, though none is saved.
        Assert.Equal("3", Preferences.Get("level"));
        Assert.False(File.Exists(Path.Combine(folder, Preferences.FileName)), "A run that does not hold its folder saved in it.");
    }

    [Fact]
    public void ASaveThatFailsLeavesTheOldFileWhole()
    {
        File.WriteAllText(PrefsFile, "{\"level\": \"2\"}");
        // A folder stands where the draft is to be written, so the save fails before it has
        // touched the old file.
        Directory.CreateDirectory(AtomicFile.DraftOf(PrefsFile));
        Restart(_folder);

        Preferences.Set("level", "3");
        Host.Step();

        TakeError("Cannot write to the data folder");
        Assert.Equal("2", JsonField.Load(PrefsFile, Content.LargestJson)["level"].AsText());
    }

    [Fact]
    public void ASecondRunOnAHeldFolderIsRefusedAndTheFirstPlaysOnUntouched()
    {
        Restart(_folder);
        // Written before the second launch, so that a refused run which had already emptied or
        // replaced the log would be found out below.
        Log.Info("The first run is playing.");
        Preferences.Set("level", "2");
        Host.Step();

        // Both hosts are in one process, so the lock must hold within a process too, not just
        // between two.
        var refusal = Assert.Throws<DataFolderInUseException>(() => new HeadlessHost(_folder));

        Assert.Equal($"The game is already running with the data folder {_folder}", refusal.Message);
        Preferences.Set("level", "3");
        Host.Step();
        Assert.Equal("3", JsonField.Load(PrefsFile, Content.LargestJson)["level"].AsText());
        Assert.Contains("The first run is playing.", File.ReadAllText(Path.Combine(_folder, "game.log")));

        // Once the first run has ended, the folder is free.
        Restart(_folder);
        Assert.Equal("3", Preferences.Get("level"));
    }

    [Theory]
    [InlineData("before the first run")]
    [InlineData("while the first run plays")]
    public void ACopyMadeWithHardLinksIsAFolderOfItsOwnAndStillTakesOneRunAtATime(string made)
    {
        string data = Path.Combine(_folder, "data"), copy = Path.Combine(_folder, "copy");
        Restart(data);
        Preferences.Set("level", "2");
        Host.Step();
        // Either the run has ended when the copy is made and starts again afterwards, or the copy
        // is made while its lock is held.
        if (made == "before the first run")
        {
            Restart();
            OddFiles.CopyWithHardLinks(data, copy);
            Restart(data);
        }
        else
            OddFiles.CopyWithHardLinks(data, copy);

        string theLock = Path.Combine(data, DataFolderLock.FileName), itsCopy = Path.Combine(copy, DataFolderLock.FileName);
        // The ground for the rest of the test: both names lead to one and the same file, so its
        // identity alone cannot tell the two folders apart.
        Assert.Equal(FileIdentity.Of(theLock), FileIdentity.Of(itsCopy));
        var (taken, refused) = TakeAtOnce(copy);
        // Exactly one of the eight launches wins. Its lock is held until the end of the method,
        // which the last check depends on.
        using var copyRun = Assert.Single(taken);
        Assert.Null(copyRun.Failure);
        // The other seven are refused by the name of the copy, not that of the folder it was made
        // from.
        Assert.Equal(Enumerable.Repeat($"The game is already running with the data folder {copy}", LaunchesAtOnce - 1), refused);
        // Taking the copy has not loosened the hold on the first folder.
        var refusal = Assert.Throws<DataFolderInUseException>(() => new HeadlessHost(data));
        Assert.Equal($"The game is already running with the data folder {data}", refusal.Message);

        Preferences.Set("level", "3");
        Host.Step();
        Assert.Equal("3", JsonField.Load(Path.Combine(data, Preferences.FileName), Content.LargestJson)["level"].AsText());

        // The first run ends and the folder is played again, while the copy is still held.
        Restart(data);
        Assert.Equal("3", Preferences.Get("level"));
        Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(copy));
    }

    /// <summary>Takes the folder's lock from that many threads at the same moment: what each was given, or refused.</summary>
    private static (List<DataFolderLock> Taken, List<string> Refused) TakeAtOnce(string folder)
    {
        List<DataFolderLock> taken = [];
        List<string> refused = [];
        using var ready = new Barrier(LaunchesAtOnce);
        var launches = Enumerable.Range(0, LaunchesAtOnce).Select(_ => new Thread(() =>
        {
            // No thread goes on before all eight have arrived, so that they reach for the lock as
            // close together as possible.
            ready.SignalAndWait();
            try
            {
                var held = DataFolderLock.Take(folder);
                lock (taken)
                    taken.Add(held);
            }
            catch (Exception error)
            {
                // An exception that left the thread would end the whole process. Any kind is
                // caught, and an unexpected one shows up when the messages are compared. The lists
                // are locked, as List is not made for several writers.
                lock (refused)
                    refused.Add(error.Message);
            }
        })).ToList();
        // All are started before any is joined, or the first would wait at the barrier for ever.
        // Once all are joined, the lists are complete and can be read without a lock.
        launches.ForEach(launch => launch.Start());
        launches.ForEach(launch => launch.Join());
        return (taken, refused);
    }

    /// <summary>
    /// Looks in the folder itself and not below it, so a file set aside beside a link's target
    /// elsewhere is not among these.
    /// </summary>
    private string[] DamagedFiles() => Directory.GetFiles(_folder, Preferences.DamagedFilePattern);
}
