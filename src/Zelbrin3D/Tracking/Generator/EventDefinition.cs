namespace Zelbrin3D;

/// <summary>One event of the catalogue, with every entry of its name merged into it.</summary>
internal sealed class EventDefinition(string name)
{
    public const string NameEnum = "EVENT_NAME";
    public const string NameProperty = "eventName";

    public string Name => name;

    public string TypeName => "Feature_" + name.ToUpperInvariant();

    public List<KeyDefinition> Keys { get; } = [];

    public static List<EventDefinition> ReadAll(List<JsonField> entries)
    {
        List<EventDefinition> events = [];
        foreach (var entry in entries)
        {
            var read = new EventDefinition(Identifier.Read(entry["eventName"]));
            var merged = events.Find(other => other.TypeName == read.TypeName) ?? read;
            if (merged.Name != read.Name)
                throw entry["eventName"].Error($"gives the record {read.TypeName}, as \"{merged.Name}\" does");

            foreach (var key in entry["listKey"].Items())
                merged.Merge(KeyDefinition.Read(key));
            events.Remove(merged);
            events.Add(merged);
        }

        events.ForEach(definition => definition.RefuseClashes());
        return events;
    }

    /// <summary>A key that was first given without values stays a text.</summary>
    private void Merge(KeyDefinition key)
    {
        if (Keys.Find(other => other.Name == key.Name) is not { } known)
            Keys.Add(key);
        else if (known.HasValues)
            known.Members.AddRange([.. key.Members.Except(known.Members)]);
    }

    private void RefuseClashes()
    {
        HashSet<string> taken = [TypeName, NameEnum, NameProperty, .. typeof(object).GetMethods().Select(method => method.Name)];
        foreach (var key in Keys)
        {
            if (!taken.Add(key.Name) || (key.HasValues && !taken.Add(key.EnumName)))
                throw key.Source.Error($"\"{key.Name}\" gives a name that {TypeName} already has");
        }
    }
}
