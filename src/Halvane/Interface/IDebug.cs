using Halvane.Interface;

namespace Halvane.DebugSystem;

/// <summary>A sink for debug messages.</summary>
public interface IDebug : IGameConfig
{
    void LogInfo(string message);

    void LogError(string message);

    void LogSilly(string message);
}
