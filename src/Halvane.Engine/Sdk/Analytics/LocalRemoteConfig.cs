namespace Halvane.Engine;

/// <summary>A file in the data folder stands for the server. No file is an empty server; a broken one, a failed fetch.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    /// <summary>Room for every level's own difficulty and a level list many times over.</summary>
    private const int LargestFile = 1 << 20;

    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public async FrameTask Fetch(TimeSpan cacheAge)
    {
        await Wait.Frame(null);
        _fetched = ReadFile();
    }

    public FrameTask Activate()
    {
        _active = _fetched;
        return FrameTask.Completed;
    }

    public RemoteValue GetValue(string key) => _active.TryGetValue(key, out string? text)
        ? new RemoteValue(text, RemoteValueSource.Remote)
        : new RemoteValue("", RemoteValueSource.Static);

    private static Dictionary<string, string> ReadFile()
    {
        Dictionary<string, string> values = [];
        if (Application.DataFolder is { } folder && Path.Combine(folder, FileName) is var path && File.Exists(path))
        {
            // A value written without its quotes counts as the text that it was written with.
            foreach (var (key, value) in JsonField.LoadMembers(path, LargestFile, LeaveOut))
                values[key] = value.ToString();
        }

        return values;

        // One value that no setting could hold costs only itself, as a key the server did not send.
        static void LeaveOut(ContentException tooDeep) => Log.Error($"{tooDeep.Message}, so it is left out as if not sent.");
    }
}
