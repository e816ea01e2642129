namespace Zelbrin3D;

/// <summary>Writes the catalogue of analytics records from its three JSON definitions. The game never runs it.</summary>
public static class StructGenerator
{
    public const string DefinitionFolder = "/Tracker/";
    public const string OutputFolder = "/Tracker/Output/";

    private const string Header = """
        // Written by the generate-records command. Change the definitions in the folder above, not this file.
        namespace Analytics;
        """;

    /// <summary>Writes nothing unless all three definitions are sound. Returns the number of files.</summary>
    public static int Run(string root)
    {
        var sources = Generate(root);
        string output = Within(root, OutputFolder);
        Directory.CreateDirectory(output);
        foreach (var (fileName, source) in sources)
            AtomicFile.Write(Path.Combine(output, fileName), source);
        return sources.Count;
    }

    /// <summary>
    /// Where a folder setting lies in the tool's folder. It is joined below it, not appended, so that no folder name, not
    /// even an empty one, makes it a folder at the root of the disk.
    /// </summary>
    public static string Within(string root, string setting) => Path.Combine(root, setting.TrimStart('/'));

    /// <summary>The source texts by file name.</summary>
    public static Dictionary<string, string> Generate(string root)
    {
        List<JsonField> Entries(string file) =>
            JsonField.Load(Path.Combine(Within(root, DefinitionFolder), file), Content.LargestJson)["listData"].Items();

        Dictionary<string, string> sources = [];
        void Add(string kind, string name, IEnumerable<string> lines) =>
            sources.Add($"{name}.cs", $"{Header}\n\npublic {kind} {name}\n{{\n{string.Concat(lines.Select(Indented))}}}\n");

        foreach (var definition in EventDefinition.ReadAll(Entries("events.json")))
            Add("struct", definition.TypeName, RecordLines(definition));

        Add("enum", "USER_PROPERTIES_TYPE", MemberLines(Entries("user-properties.json")));
        Add("struct", "USER_PROPERTIES", [Property("USER_PROPERTIES_TYPE", "user_properties"), Property("string?", "value")]);
        Add("enum", "ML_EVENT_TYPE", MemberLines(Entries("ml-events.json")));
        return sources;
    }

    private static IEnumerable<string> RecordLines(EventDefinition definition)
    {
        foreach (var key in definition.Keys.Where(key => key.HasValues))
        {
            yield return Enumeration(key.EnumName, key.Members.Prepend("NONE"));
            yield return "";
        }

        yield return Enumeration(EventDefinition.NameEnum, [definition.Name]);
        yield return "";
        yield return Property(EventDefinition.NameEnum, EventDefinition.NameProperty);
        foreach (var key in definition.Keys)
            yield return Property(key.HasValues ? key.EnumName : "string?", key.Name);
    }

    private static IEnumerable<string> MemberLines(List<JsonField> entries) =>
        entries.Select(entry => $"{Identifier.Read(entry["propertyName"])},").Distinct();

    private static string Enumeration(string name, IEnumerable<string> members) =>
        $"public enum {name} {{ {string.Join(", ", members)} }}";

    private static string Property(string type, string name) => $"public {type} {name} {{ get; set; }}";

    private static string Indented(string line) => line.Length == 0 ? "\n" : $"    {line}\n";
}
