using System.Runtime.CompilerServices;

namespace Halvane.Engine;

/// <summary>The log of this run: game.log in the data folder. Error lines start with ERROR.</summary>
public static class Log
{
    private const string FileName = "game.log";

    private static readonly PerRun<ConditionalWeakTable<Exception, object?>> ToldErrors = new(() => []);

    private static StreamWriter? _file;

    public static void Info(string message, EngineObject? context = null) => Write(false, message, context);

    public static void Error(string message, EngineObject? context = null) => Write(true, message, context);

    /// <summary>
    /// Logs an error that nobody is left to handle. A task that ended with its owner is not one, and an error that is
    /// raised again to each caller, such as that of a damaged file, is told the first time.
    /// </summary>
    public static void Exception(Exception error, EngineObject? context = null)
    {
        if (error is not OperationCanceledException && ToldErrors.Value.TryAdd(error, null))
            Error(error is ContentException ? error.Message : error.ToString(), context);
    }

    /// <summary>Runs a callback; an error in it is logged and the frame goes on.</summary>
    public static void Guard<T>(T argument, Action<T> callback, EngineObject? context = null)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Exception(error, context);
        }
    }

    internal static void Open(RunOptions options)
    {
        Close();
        if (options.DataFolder is not { } folder)
            return;

        // A log that cannot be kept says so on standard error alone, as no file holds the line.
        DataFiles.TryWriteFile(Path.Combine(folder, FileName), "this run keeps no log", () =>
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(Path.Combine(folder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            _file = new StreamWriter(stream) { AutoFlush = true };
        });
    }

    internal static void Close()
    {
        var file = _file;
        _file = null;
        DataFiles.TryWrite(() => file?.Dispose());
    }

    private static void Write(bool isError, string message, EngineObject? context)
    {
        GameLoop.Options.LogListener?.Invoke(isError, message);

        string line = (isError ? "ERROR " : "") + message + (context is null ? "" : $" [{context.Name}]");
        (isError ? GameLoop.Options.ErrorOutput : GameLoop.Options.InfoOutput)?.WriteLine(line);
        if (_file is { } file && !DataFiles.TryWrite(() => file.WriteLine(line)))
            _file = null;
    }
}
