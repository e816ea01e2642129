using System.Runtime.CompilerServices;
using System.Text;

namespace Halvane.Engine;

/// <summary>The log of this run: game.log in the data folder. Error lines start with ERROR.</summary>
public static class Log
{
    private const string FileName = "game.log";
    private const string PreviousFileName = "game-prev.log";
    private const string WithoutIt = "this run keeps no log";
    private const string WithoutPrevious = "the last run's log is not kept";

    /// <summary>
    /// The most of a linked log that is kept as the one before, from its end: room for hours of an error every frame, and
    /// a bound even on a device that never ends, which the check of its kind should have kept from being read at all.
    /// </summary>
    public const long LargestPreviousLog = 256L << 20;

    private static readonly PerRun<ConditionalWeakTable<Exception, object?>> ToldErrors = new(() => []);

    private static FileStream? _file;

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

    /// <summary>
    /// Keeps in the log the error on which the program ends, which the program tells on standard error itself, so that
    /// the log of a run that could not go on says why.
    /// </summary>
    public static void Ending(string message)
    {
        GameLoop.Options.LogListener?.Invoke(true, message);
        WriteToFile($"ERROR {message}");
    }

    internal static void Open(RunOptions options)
    {
        Close();
        if (options.DataFolder is not { } folder)
            return;

        // A log that cannot be kept says so on standard error alone, as no file holds the line.
        string path = Path.Combine(folder, FileName), previous = Path.Combine(folder, PreviousFileName);
        Exception? notKept = null;
        DataFiles.TryWriteFile(path, WithoutIt, () =>
        {
            Directory.CreateDirectory(folder);
            notKept = TryKeepAsPrevious(path, previous);
            _file = WholeLine.Open(path, FileMode.Create, FileAccess.Write);
        });

        // Told once this run's log is open, as the run keeps it all the same.
        if (notKept is not null)
            DataFiles.Failed(previous, WithoutPrevious, notKept);
    }

    internal static void Close()
    {
        var file = _file;
        _file = null;
        DataFiles.TryWrite(() => file?.Dispose());
    }

    /// <summary>
    /// Moves the last run's log aside, replacing the one before, in the one guarded way: only a regular file or nothing
    /// is replaced, through any link. A log that is a link stays one, to be written through as before, so what it leads
    /// to is copied instead. A failure to write the one before is given back, as it costs only the last run's log; one to
    /// read the log is the log's own.
    /// </summary>
    private static Exception? TryKeepAsPrevious(string path, string previous)
    {
        var log = new FileInfo(path);
        if (log.LinkTarget is null)
            return log.Exists ? Failure(() => AtomicFile.Move(path, previous)) : null;

        if (log.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true } target)
            return null;
        using var from = File.OpenRead(target.FullName);
        return Failure(() => AtomicFile.Write(previous, to => CopyLast(from, to, LargestPreviousLog)));

        static Exception? Failure(Action write)
        {
            try
            {
                write();
                return null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return error;
            }
        }
    }

    /// <summary>
    /// Copies the end of the log, where the reason that its run ended is written, and says first how much of its start
    /// is left out. The part kept may begin within a line.
    /// </summary>
    private static void CopyLast(Stream from, Stream to, long bytes)
    {
        long leftOut = from.Length - bytes;
        if (leftOut > 0)
        {
            string first = $"The first {leftOut} bytes of this log are left out, and its last {bytes} follow.";
            to.Write(Encoding.UTF8.GetBytes(first + Environment.NewLine));
            from.Seek(leftOut, SeekOrigin.Begin);
        }

        // A log that grows meanwhile is copied no further than the bound.
        byte[] buffer = new byte[1 << 16];
        for (int read; bytes > 0 && (read = from.Read(buffer, 0, (int)Math.Min(buffer.Length, bytes))) > 0; bytes -= read)
            to.Write(buffer, 0, read);
    }

    private static void Write(bool isError, string message, EngineObject? context)
    {
        GameLoop.Options.LogListener?.Invoke(isError, message);

        string line = (isError ? "ERROR " : "") + message + (context is null ? "" : $" [{context.Name}]");
        (isError ? GameLoop.Options.ErrorOutput : GameLoop.Options.InfoOutput)?.WriteLine(line);
        WriteToFile(line);
    }

    private static void WriteToFile(string line)
    {
        if (_file is not { } file)
            return;

        byte[] bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        if (!DataFiles.TryWriteOpenFile(file.Name, WithoutIt, () => WholeLine.Append(file, bytes)))
            _file = null;
    }
}
