/*
 * Runs StructGenerator on small definition files in a temporary folder and checks the C# that
 * comes out. Define writes the definitions, Run turns them into sources, and Compile builds those
 * with the real compiler and loads the result, so that the records can be examined by reflection.
 * Other tests check that a bad name stops the run before any source is written, and that the
 * project's own catalogue matches its definitions.
 */
using System.Diagnostics;
using System.Reflection;

namespace Zelbrin3D.Tests;

public sealed class StructGeneratorTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("zelbrin-records-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void MergedDefinitionsCompileIntoRecordsThatCanBeSent()
    {
        // "gift box" and "giftbox" become one record. Its keys keep the order in which they first
        // appear: size, note, from. The values of "size" and " size" are joined, with the second
        // "2" dropped; note had no values at first, so it stays a String and "ignored" is lost.
        Define("""
            {"eventName": "gift box", "listKey": [{"keyName": "size", "listValues": ["Big One", "2"]}, {"keyName": "note"}]},
            {"eventName": "bare", "listKey": []},
            {"eventName": "giftbox", "listKey": [
              {"keyName": "from", "listValues": []},
              {"keyName": "note", "listValues": ["ignored"]},
              {"keyName": " size", "listValues": ["2", "class"]}]}
            """);

        StructGenerator.Run(_root);
        var assembly = Compile(Directory.GetFiles(_root + StructGenerator.OutputFolder));

        var record = assembly.GetType("Analytics.Feature_GIFTBOX")!;
        Assert.Equal(
            ["EVENT_NAME eventName", "SIZE size", "String note", "String from"],
            record.GetProperties().Select(property => $"{property.PropertyType.Name} {property.Name}"));
        // The leading underscore makes valid identifiers of "2" and of the keyword "class".
        Assert.Equal(["NONE", "_bigone", "_2", "_class"], record.GetNestedType("SIZE")!.GetEnumNames());
        Assert.Equal("giftbox", RecordRule.ToEvent(Activator.CreateInstance(record)!).Name);
        Assert.Equal(["timeplay"], assembly.GetType("Analytics.USER_PROPERTIES_TYPE")!.GetEnumNames());
    }

    /// <summary>
    /// Each row spoils one part and names the field that the message must point at. "GOOD" differs
    /// from the first event only in letter case. "KEY" and "event_name" are refused although each
    /// is a valid identifier: a key's enum takes its name in capitals, as SIZE does for size, and
    /// EVENT_NAME is taken already.
    /// </summary>
    [Theory]
    [InlineData("../../escape", "key", "value", "listData[1].eventName")]
    [InlineData("", "key", "value", "listData[1].eventName")]
    [InlineData("GOOD", "key", "value", "listData[1].eventName")]
    [InlineData("name", "a{get;set;}int b", "value", "listKey[0].keyName")]
    [InlineData("name", "class", "value", "listKey[0].keyName")]
    [InlineData("name", "2nd", "value", "listKey[0].keyName")]
    [InlineData("name", "event_name", "value", "listKey[0].keyName")]
    [InlineData("name", "KEY", "value", "listKey[0].keyName")]
    [InlineData("name", "key", "a=1", "listValues[0]")]
    [InlineData("name", "key", "value", "listData[0].propertyName", "a}")]
    public void ABadNameIsRefusedAndNothingIsWritten(string name, string key, string value, string field, string property = "ok")
    {
        // The good event comes first, so finding no source afterwards shows that all names are
        // checked before the first is written.
        Define($$"""
            {"eventName": "good", "listKey": []},
            {"eventName": "{{name}}", "listKey": [{"keyName": "{{key}}", "listValues": ["{{value}}"]}]}
            """, property);

        Assert.Contains(field, Assert.Throws<ContentException>(() => StructGenerator.Run(_root)).Message);
        Assert.Empty(Directory.GetFiles(_root, "*.cs", SearchOption.AllDirectories));
    }

    [Fact]
    public void TheCatalogueIsWhatItsDefinitionsGive()
    {
        string root = BuildPath("TrackingFolder");

        // Names and texts must both match, so a definition changed without generating again fails
        // here, as does a stray file in the output folder.
        Assert.Equal(
            StructGenerator.Generate(root),
            new DirectoryInfo(root + StructGenerator.OutputFolder).GetFiles()
                .ToDictionary(file => file.Name, file => File.ReadAllText(file.FullName)));
    }

    /// <summary>
    /// The paths come from metadata in the test assembly; Single throws when a key is absent or
    /// given twice.
    /// </summary>
    private static string BuildPath(string key) => typeof(StructGeneratorTests).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == key).Value!;

    private void Define(string events, string userProperty = "time play")
    {
        // The file names are appended as they are, so DefinitionFolder has to end with a
        // separator.
        string folder = Directory.CreateDirectory(_root + StructGenerator.DefinitionFolder).FullName;
        File.WriteAllText(folder + "events.json", $$"""{"listData": [{{events}}]}""");
        File.WriteAllText(folder + "user-properties.json", $$"""{"listData": [{"propertyName": "{{userProperty}}"}]}""");
        File.WriteAllText(folder + "ml-events.json", """{"listData": []}""");
    }

    private Assembly Compile(string[] sources)
    {
        string library = Path.Combine(_root, "Records.dll");
        // The core library is the sole reference, so the records may depend on nothing else, and a
        // warning fails the build like an error.
        string[] arguments =
        [
            BuildPath("Compiler"), "-nologo", "-target:library", "-nullable", "-warnaserror",
            $"-reference:{typeof(object).Assembly.Location}", $"-out:{library}", .. sources,
        ];
        using var compiler = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a compiler that filled the pipe would otherwise block,
        // with both sides waiting for each other.
        string complaints = compiler.StandardOutput.ReadToEnd();
        compiler.WaitForExit();

        Assert.True(compiler.ExitCode == 0, complaints);
        // Loaded from bytes, so that the library's file is not held open when Dispose deletes the
        // folder.
        return Assembly.Load(File.ReadAllBytes(library));
    }
}
