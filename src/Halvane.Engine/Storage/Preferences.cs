using System.Text.Json;

namespace Halvane.Engine;

/// <summary>Texts kept under keys between launches, in prefs.json. Changes are saved at the end of their frame.</summary>
public static class Preferences
{
    public const string FileName = "prefs.json";
    public const string DamagedFileName = "prefs.damaged.json";

    private static readonly PerRun<Dictionary<string, string>> Values = new(Load);
    private static readonly PerRun<bool> Changed = new();

    public static bool HasKey(string key) => Values.Value.ContainsKey(key);

    public static string? Get(string key) => Values.Value.GetValueOrDefault(key);

    public static void Set(string key, string text)
    {
        Values.Value[key] = text;
        Changed.Value = true;
    }

    public static void Delete(string key) => Changed.Value |= Values.Value.Remove(key);

    public static void DeleteAll()
    {
        Values.Value.Clear();
        Changed.Value = true;
    }

    internal static void SaveChanges()
    {
        if (Changed.Value && Application.DataFolder is { } folder)
            Save(Path.Combine(folder, FileName));
        Changed.Value = false;
    }

    private static void Save(string path)
    {
        using var json = new MemoryStream();
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, text) in Values.Value)
                writer.WriteString(key, text);
            writer.WriteEndObject();
        }

        DataFiles.TryWrite(() => AtomicFile.Write(path, json.ToArray()));
    }

    private static Dictionary<string, string> Load()
    {
        if (Application.DataFolder is not { } folder || !File.Exists(Path.Combine(folder, FileName)))
            return [];

        string path = Path.Combine(folder, FileName);
        try
        {
            Dictionary<string, string> values = [];
            foreach (var (key, value) in JsonField.Load(path).Members())
                values[key] = value.AsText();
            return values;
        }
        catch (Exception error) when (error is ContentException or InvalidOperationException)
        {
            Log.Error($"{error.Message}. It is kept as {DamagedFileName}, and the game starts from its defaults.");
            DataFiles.TryWrite(() => File.Move(path, Path.Combine(folder, DamagedFileName), overwrite: true));
            return [];
        }
    }
}
