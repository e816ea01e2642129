using System.Text.Json;

namespace Zelbrin3D;

/// <summary>The difficulty that the remote server has set for single levels. A new text counts from the next level.</summary>
[Service(ServiceEntry.Resource, typeof(IDifficultConfigOverride), ResourceName = CONFIG_NAME)]
public sealed class DifficultConfigRemote : ZelbrinConfig, IDifficultConfigOverride
{
    public const string CONFIG_NAME = "DifficultConfigRemote";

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

        // An entry for a level below 1 is kept like any other; no level asks for it.
        foreach (var entry in entries.OfType<DifficultConfigStrData>())
            _configDict[entry.levelIndex] = ReadEntry(entry);
    }

    public sealed record DifficultConfigRemoteData(DifficultConfigStrData?[]? datas);

    public sealed record DifficultConfigStrData(int levelIndex, string? jsonData);

    /// <summary>Nothing in the game makes one.</summary>
    public sealed record DifficultConfigSOData(int levelIndex, DifficultConfig config);
}
