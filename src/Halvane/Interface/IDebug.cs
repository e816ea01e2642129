using Halvane.Interface;

namespace Halvane.DebugSystem;

/// <summary>A sink for debug messages.</summary>
public interface IDebug : IGameConfig
{
    /// <summary>Nothing in the game calls it.</summary>
    void LogInfo(string message);

    /// <summary>Nothing in the game calls it.</summary>
    void LogError(string message);

    /// <summary>Nothing in the game calls it.</summary>
    void LogSilly(string message);
}
