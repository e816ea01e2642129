namespace Zelbrin3D;

/// <summary>A sink for log lines.</summary>
public interface ILogger
{
    /// <summary>Nothing in the game calls it.</summary>
    void Log(object? message, object? context);

    /// <summary>Nothing in the game calls it.</summary>
    void LogWarning(object? message, object? context);

    /// <summary>Nothing in the game calls it.</summary>
    void LogError(object? message, object? context);

    /// <summary>Nothing in the game calls it.</summary>
    void LogException(Exception exception, object? context);
}
