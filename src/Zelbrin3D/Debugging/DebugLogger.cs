/*
 * Fills the ILogger service with four empty methods, so a message or exception handed to it leaves
 * no trace.
 */
namespace Zelbrin3D;

/// <summary>Discards everything.</summary>
[Service(ServiceEntry.Plain, typeof(ILogger))]
public sealed class DebugLogger : ILogger
{
    public void Log(object? message, object? context)
    {
    }

    public void LogWarning(object? message, object? context)
    {
    }

    public void LogError(object? message, object? context)
    {
    }

    public void LogException(Exception exception, object? context)
    {
    }
}
