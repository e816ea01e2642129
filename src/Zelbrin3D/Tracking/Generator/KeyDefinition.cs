namespace Zelbrin3D;

/// <summary>One property of a record: an enumeration when it has members, and a text otherwise.</summary>
internal sealed record KeyDefinition(string Name, List<string> Members, JsonField Source)
{
    public bool HasValues => Members.Count > 0;

    public string EnumName => Name.ToUpperInvariant();

    public static KeyDefinition Read(JsonField key)
    {
        var values = key.Optional("listValues")?.Items() ?? [];
        var members = values.Select(value => Identifier.Read(value, text => "_" + text.ToLowerInvariant()));
        return new KeyDefinition(Identifier.Read(key["keyName"]), [.. members.Distinct()], key["keyName"]);
    }
}
