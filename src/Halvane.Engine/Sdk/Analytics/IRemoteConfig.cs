namespace Halvane.Engine;

/// <summary>Brings values from a server. A task raises when it fails or is cancelled.</summary>
public interface IRemoteConfig
{
    /// <summary>Asks the server, unless its last answer is younger than <paramref name="cacheAge"/>.</summary>
    FrameTask Fetch(TimeSpan cacheAge);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    FrameTask Activate();

    RemoteValue GetValue(string key);
}
