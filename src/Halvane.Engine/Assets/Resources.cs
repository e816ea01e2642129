namespace Halvane.Engine;

/// <summary>Assets and templates by name. Each is made when it is first asked for, and kept for the run.</summary>
public static class Resources
{
    private static readonly PerRun<Dictionary<string, Lazy<object>>> Entries = new(() => []);

    /// <summary>Defines a resource, or replaces the definition of that name.</summary>
    public static void Define(string name, Func<object> create) =>
        Entries.Value[name] = new Lazy<object>(() => Enable(name, create()), LazyThreadSafetyMode.None);

    public static void DefineTemplate<T>(string name, Func<T> build) where T : Component =>
        Define(name, () => new Template<T>(build));

    /// <summary>Null when there is no such resource, or when it is of another type.</summary>
    public static T? Load<T>(string name) where T : class => Entries.Value.GetValueOrDefault(name)?.Value as T;

    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. Entries.Value.Keys.Where(name => name.StartsWith(folder, StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];

    internal static void UnloadAll()
    {
        foreach (var asset in Entries.Value.Values.Where(entry => entry.IsValueCreated).Select(e => e.Value).OfType<Asset>())
            Log.Guard(asset, static loaded => loaded.OnDisable(), asset);
    }

    private static object Enable(string name, object resource)
    {
        if (resource is Asset asset)
        {
            asset.Name = name;
            Log.Guard(asset, static loaded => loaded.OnEnable(), asset);
        }

        return resource;
    }
}
