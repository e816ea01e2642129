namespace Zelbrin3D;

/// <summary>A sink for log lines.</summary>
public interface ILogger
{
    void Log(object? message, object? context);

    void LogWarning(object? message, object? context);

    void LogError(object? message, object? context);

    void LogException(Exception exception, object? context);
}
