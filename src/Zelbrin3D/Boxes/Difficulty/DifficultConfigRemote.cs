using System.Text.Json;

namespace Zelbrin3D;

/// <summary>The difficulty that the remote server has set for single levels. A new text counts from the next level.</summary>
[Service(ServiceEntry.Resource, typeof(IDifficultConfigOverride), ResourceName = CONFIG_NAME)]
public sealed class DifficultConfigRemote : ZelbrinConfig, IDifficultConfigOverride
{
    public const string CONFIG_NAME = "DifficultConfigRemote";

    private const int FirstLevel = 1;

    private readonly Dictionary<int, DifficultConfig> _configDict = [];

    public required SharedVariable<string> diffConfigRemoteData { get; init; }

    public DifficultConfig? GetDifficultConfig(int levelIndex) => _configDict.GetValueOrDefault(levelIndex);

    protected override void OnEnable()
    {
        diffConfigRemoteData.Changed += OnRemoteDataChanged;
        OnRemoteDataChanged(diffConfigRemoteData.Value);
    }

    protected override void OnDisable() => diffConfigRemoteData.Changed -= OnRemoteDataChanged;

    private static DifficultConfig ReadEntry(DifficultConfigStrData entry)
    {
        var config = new DifficultConfig { Name = $"Level{entry.levelIndex}_REMOTE" };
        try
        {
            config.LoadFromJson(entry.jsonData ?? "");
        }
        catch (ContentException)
        {
            // The level is still overridden, by the defaults.
        }

        return config;
    }

    private void OnRemoteDataChanged(string? text)
    {
        if (!string.IsNullOrWhiteSpace(text))
            LoadFromJson(text);
    }

    private void LoadFromJson(string json)
    {
        _configDict.Clear();
        DifficultConfigStrData?[] entries;
        try
        {
            entries = JsonSerializer.Deserialize<DifficultConfigRemoteData>(json)?.datas ?? [];
        }
        catch (JsonException error)
        {
            throw new FormatException($"Error in DifficultConfigRemote : {error.Message}", error);
        }

        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i] is not { } entry)
                continue;

            // Levels count from 1, so such an entry was meant for no level: it is named, for the server to be mended.
            if (entry.levelIndex < FirstLevel)
            {
                Log.Error($"Error in DifficultConfigRemote : datas[{i}] is for level {entry.levelIndex}, and levels count "
                    + $"from {FirstLevel}, so it is left out.");
                continue;
            }

            _configDict[entry.levelIndex] = ReadEntry(entry);
        }
    }

    public sealed record DifficultConfigRemoteData(DifficultConfigStrData?[]? datas);

    public sealed record DifficultConfigStrData(int levelIndex, string? jsonData);

    /// <summary>Nothing in the game makes one.</summary>
    public sealed record DifficultConfigSOData(int levelIndex, DifficultConfig config);
}
