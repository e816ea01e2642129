using System.Text.Json;

namespace Zelbrin3D;

/// <summary>The level catalogue: the play order, the list that takes over past its end, and the remote server's order.</summary>
[Service(ServiceEntry.Resource, ResourceName = CONFIG_NAME)]
public sealed class LevelDatabase : ZelbrinConfig
{
    public const string CONFIG_NAME = "LevelDatabase";

    private List<LevelConfig> remoteLevels = [];

    public required List<LevelConfig> levels { get; init; }
    public required List<LevelConfig> loopLevels { get; init; }
    public required SharedVariable<string> remoteLevelJson { get; init; }

    /// <summary>The levels that ship with the game, by name. The remote list can name these and nothing else.</summary>
    public IReadOnlyDictionary<string, LevelConfig> Shipped { get; init; } = new Dictionary<string, LevelConfig>();

    public List<LevelConfig> Levels => levels;

    public static LevelDatabase Load(SharedVariable<string> remoteLevelJson) =>
        Read(Content.ReadJson($"config/{CONFIG_NAME}.json"), remoteLevelJson);

    public static LevelDatabase Read(JsonField file, SharedVariable<string> remoteLevelJson)
    {
        file.AllowOnly(nameof(levels), nameof(loopLevels));
        var shipped = Content.Files("levels", ".json").Select(LevelConfig.ForFile).ToDictionary(entry => entry.Name);
        return new LevelDatabase
        {
            levels = ReadList(file[nameof(levels)]),
            loopLevels = ReadList(file[nameof(loopLevels)]),
            remoteLevelJson = remoteLevelJson,
            Shipped = shipped,
        };

        List<LevelConfig> ReadList(JsonField list) =>
            list.Items() is [_, ..] names ? names.ConvertAll(ReadEntry) : throw list.Error("must name at least one level");

        LevelConfig ReadEntry(JsonField name) => shipped.GetValueOrDefault(name.AsText())
            ?? InPlaceOf(name)
            ?? throw name.Error($"there is no level \"{name.AsText()}\"");

        // A level that the list left out, as a folder or a pipe stands in its place, is refused as that when it is played.
        static LevelConfig? InPlaceOf(JsonField name)
        {
            string file = $"{name.AsText()}.json", path = Content.PathOf(Path.Combine("levels", file));
            return Path.GetFileName(file) == file && FileKind.InPlaceOfAFile(path) is not null ? LevelConfig.ForFile(path) : null;
        }
    }

    public int GetLevelCount() => levels.Count;

    /// <summary>Always answers: a number below 1 counts as 1, and numbers past the end go round the loop list.</summary>
    public LevelConfig GetLevel(int level)
    {
        var inPlay = remoteLevels.Count > 0 ? remoteLevels : levels;
        int index = Math.Max(level, 1) - 1;
        return index < inPlay.Count ? inPlay[index] : loopLevels[index % inPlay.Count % loopLevels.Count];
    }

    public void LoadRemoteLevel(string? jsonData)
    {
        if (string.IsNullOrWhiteSpace(jsonData))
            return;

        List<string?>? names;
        try
        {
            names = JsonSerializer.Deserialize<LevelRemoteCollection>(jsonData)?.levels;
        }
        catch (JsonException error)
        {
            throw new FormatException("Error while parsing remote level json", error);
        }

        remoteLevels = names?.ConvertAll(FindShipped) ?? [];
    }

    protected override void OnEnable()
    {
        levels.RemoveAll(entry => !entry.IsAlive());
        loopLevels.RemoveAll(entry => !entry.IsAlive());
        remoteLevels = [];
        remoteLevelJson.Changed += LoadRemoteLevel;
        LoadRemoteLevel(remoteLevelJson.Value);
    }

    /// <summary>A name that no level has refuses the whole list, and is named, so that the server can be mended.</summary>
    private LevelConfig FindShipped(string? name) =>
        Shipped.GetValueOrDefault(name ?? "")
        ?? throw new FormatException($"No level {(name is null ? "null" : $"\"{name}\"")} ships with the game");

    public sealed record LevelRemoteCollection(List<string?>? levels);
}
