using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Zelbrin3D.Desktop.Tests;

/// <summary>
/// Starts the programs that the tests run so that none outlives the test host: its owner ends it with the test, and the
/// kernel ends it when the host dies first, killed or stopped because a test hung.
/// </summary>
internal static class ChildProcess
{
    private static readonly BlockingCollection<Request> Requests = new();

    static ChildProcess()
    {
        // The kernel sends the signal when the thread that started a child ends, not only when the host does; a thread of
        // the pool that started one could end before it. So one thread, living as long as the host, starts them all.
        var starter = new Thread(() =>
        {
            foreach (var request in Requests.GetConsumingEnumerable())
                request.Run();
        })
        { IsBackground = true, Name = "Child process starter" };
        starter.Start();
    }

    /// <summary>Starts the program of <paramref name="start"/>, whose arguments must be in its argument list.</summary>
    public static Process Start(ProcessStartInfo start)
    {
        string[] endWithTheHost = ["--pdeathsig", "KILL", "--", start.FileName];
        for (int i = 0; i < endWithTheHost.Length; i++)
            start.ArgumentList.Insert(i, endWithTheHost[i]);
        start.FileName = "setpriv";

        using var request = new Request(start);
        Requests.Add(request);
        return request.Await();
    }

    /// <summary>Ends the program and whatever it started in turn, and waits until it has gone.</summary>
    public static void End(Process process)
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    private sealed class Request(ProcessStartInfo start) : IDisposable
    {
        private readonly ManualResetEventSlim _done = new();
        private Process? _child;
        private Exception? _error;

        public void Run()
        {
            try
            {
                _child = Process.Start(start)!;
            }
            catch (Exception error)
            {
                _error = error;
            }

            _done.Set();
        }

        public Process Await()
        {
            _done.Wait();
            if (_error is not null)
                ExceptionDispatchInfo.Throw(_error);
            return _child!;
        }

        public void Dispose() => _done.Dispose();
    }
}
