using System.Globalization;
using System.Text.Json;

namespace Halvane.Engine;

/// <summary>Texts kept under keys between launches, in prefs.json. Changes are saved at the end of their frame.</summary>
public static class Preferences
{
    public const string FileName = "prefs.json";

    /// <summary>Where a file that is not a JSON object is kept: its own name for each, with the time it was found.</summary>
    public const string DamagedFilePattern = "prefs.damaged-*.json";

    /// <summary>Far more than the few dozen short values that the game keeps; a save past it could not be read back.</summary>
    private const int LargestFile = 1 << 20;

    private static readonly PerRun<Dictionary<string, string>> Values = new(Load);
    private static readonly PerRun<bool> Changed = new();
    private static readonly PerRun<bool> Unreadable = new();
    private static readonly PerRun<bool> ToldTooLarge = new();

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
        // A file that could not be read still holds the player's progress: this run's defaults must not replace it.
        if (Changed.Value && !Unreadable.Value && Application.DataFolder is { } folder)
            Save(Path.Combine(folder, FileName));
        Changed.Value = false;
    }

    private static void Save(string path)
    {
        // The spaced layout is for a player who opens the file; a file that was read within the limit must still be
        // saved within it, and without the spaces it takes no more bytes than it was read in.
        byte[] json = PreferencesText.Write(Values.Value);
        if (json.Length > LargestFile)
            json = PreferencesText.WriteCompact(Values.Value);

        if (json.Length <= LargestFile)
        {
            ToldTooLarge.Value = false;
            DataFiles.TryWrite(() => AtomicFile.Write(path, json));
            return;
        }

        // A file that the next launch would refuse to read must not replace one that it reads. Every change tries the
        // save again, so the player hears of it once until a save fits again.
        if (ToldTooLarge.Value)
            return;

        ToldTooLarge.Value = true;
        var (key, bytes) = PreferencesText.Largest(Values.Value);
        Log.Error($"{FileName} is not saved, as it would take {json.Length} bytes even without spaces, more than the "
            + $"{LargestFile} that it may have; it holds {Values.Value.Count} values, the largest of which is "
            + $"{PreferencesText.Named(key)}, of {bytes} bytes. The file stays as it was.");
    }

    private static Dictionary<string, string> Load()
    {
        if (Application.DataFolder is not { } folder || !Path.Exists(Path.Combine(folder, FileName)))
            return [];

        string path = Path.Combine(folder, FileName);
        byte[] bytes;
        try
        {
            bytes = Content.ReadFile(path, LargestFile);
        }
        catch (ContentException error)
        {
            // A link to no file is not made into one: the progress may be on a drive or in a synced folder that is not
            // at hand yet, and a save would go over it once it is.
            string cause = AtomicFile.WhereLinkLeads(path) ?? error.Message;
            return PlayFromDefaults($"Cannot read {FileName}, so the game plays from its defaults and saves no progress: "
                + cause);
        }

        try
        {
            return Parse(PreferencesText.Read(bytes, path), path);
        }
        catch (ContentException error)
        {
            return SetAside(path, folder, error);
        }
    }

    /// <summary>
    /// Keeps a file that is no object of texts, beside the file itself: through a link, that is its target, so that the
    /// link stays and the next save reaches the same place.
    /// </summary>
    private static Dictionary<string, string> SetAside(string path, string folder, ContentException error)
    {
        string target = AtomicFile.TargetOf(path);
        string damaged = NameForDamaged(Path.GetDirectoryName(target) ?? folder);
        string named = target == path ? Path.GetFileName(damaged) : damaged;
        if (MoveAside(target, damaged) is { } failure)
        {
            return PlayFromDefaults($"{error.Message}. It cannot be set aside as {named} ({failure}), "
                + "so the game plays from its defaults and saves no progress.");
        }

        Log.Error($"{error.Message}. It is kept as {named}, and the game starts from its defaults.");
        return [];
    }

    /// <summary>The file still holds the player's progress, so nothing is saved over it in this run.</summary>
    private static Dictionary<string, string> PlayFromDefaults(string line)
    {
        Unreadable.Value = true;
        Log.Error(line);
        return [];
    }

    /// <summary>Why the file could not be moved, or null once it has been.</summary>
    private static string? MoveAside(string path, string damaged)
    {
        if (!DataFiles.MayWrite)
            return "this run writes nothing to the data folder";

        try
        {
            File.Move(path, damaged);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    /// <exception cref="ContentException">The text is not a JSON object.</exception>
    private static Dictionary<string, string> Parse(string text, string path)
    {
        Dictionary<string, string> values = [];
        foreach (var (key, value) in JsonField.ParseMembers(text, path, LeaveOut))
            values[key] = StoredText(value);
        return values;

        // Nothing that the game stores nests at all, so such a member was never its value.
        static void LeaveOut(ContentException tooDeep) => Log.Error($"{tooDeep.Message}, so it is left out and reads as its default.");
    }

    // One odd value costs only itself: written by hand without its quotes, such as 7 or false, it reads as the text
    // that it was written with, and a value that is no text of its type reads as its default.
    private static string StoredText(JsonField value)
    {
        if (value.Kind != JsonValueKind.String)
            return value.AsJson();

        try
        {
            return value.AsText();
        }
        catch (InvalidOperationException)
        {
            // Half a character, which no text can hold: the JSON stands in, and reads as no value of any type.
            return value.AsJson();
        }
    }

    private static string NameForDamaged(string folder)
    {
#pragma warning disable RS0030 // The name tells the player when the file was set aside; nothing in play depends on it.
        string stamp = DateTime.Now.ToString("yyyy-MM-dd'T'HH-mm-ss", CultureInfo.InvariantCulture);
#pragma warning restore RS0030
        string name = DamagedFilePattern.Replace("*", stamp);
        for (int copy = 2; Path.Exists(Path.Combine(folder, name)); copy++)
            name = DamagedFilePattern.Replace("*", $"{stamp}-{copy}");
        return Path.Combine(folder, name);
    }
}
