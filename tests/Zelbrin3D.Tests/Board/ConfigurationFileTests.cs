/*
 * Spoils one field at a time in the configuration files that ship, and checks that the reader's
 * error names the file and that field. Each case parses the real file leniently, changes it in
 * memory, and passes the text to the reader registered under the file's name, so nothing on disk
 * changes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelbrin3D.Tests;

public class ConfigurationFileTests
{
    /// <summary>
    /// The keys must equal the file names without their extension, as the test uses one name for
    /// both the path and the reader.
    /// </summary>
    private static readonly Dictionary<string, Action<JsonField>> Readers = new()
    {
        [ColorConfig.CONFIG_NAME] = file => ColorConfig.Read(file),
        [RotateHandleConfig.Name] = file => RotateHandleConfig.Read(file),
        [ZelbrinDatabase.CONFIG_NAME] = file => ZelbrinDatabase.Read(file),
        [LevelDatabase.CONFIG_NAME] = file => LevelDatabase.Read(file, new SharedVariable<string>("")),
    };

    /// <summary>Each case spoils one field of the file that ships; without a value, it takes the field out.</summary>
    [Theory]
    [InlineData("ColorConfig", "Red", "'reddish'")]
    [InlineData("ColorConfig", "Black", null)]
    [InlineData("ColorConfig", "Teal", "'#008080'")]
    [InlineData("RotateHandleConfig", "sensitivity", "-1")]
    [InlineData("RotateHandleConfig", "maxVelocity", "'fast'")]
    [InlineData("ZelbrinDatabase", "defaultColorWeights", "[]")]
    [InlineData("ZelbrinDatabase", "defaultColorWeights", "[1, 0]")]
    [InlineData("LevelDatabase", "levels", "['no-such-level']")]
    [InlineData("LevelDatabase", "loopLevels", "[]")]
    public void AFaultNamesTheFileAndTheField(string name, string field, string? value)
    {
        using var host = new HeadlessHost();
        var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var file = JsonNode.Parse(File.ReadAllText(Content.PathOf($"config/{name}.json")), null, lenient)!.AsObject();
        // Removing a field that is not there does nothing, so the Teal case simply adds an unknown
        // colour.
        file.Remove(field);
        if (value is not null)
            file[field] = JsonNode.Parse(value.Replace('\'', '"'));

        var error = Assert.Throws<ContentException>(() => Readers[name](JsonField.Parse(file.ToJsonString(), $"{name}.json")));

        // Only the start is compared, so a message may go on after the field, with an index or a
        // reason.
        Assert.StartsWith($"{name}.json: {field}", error.Message);
    }
}
