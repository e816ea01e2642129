using System.Runtime.ExceptionServices;

namespace Halvane.Engine;

/// <summary>One run of the engine. A host creates it, feeds it input and steps it; a process has one run at a time.</summary>
public sealed class GameLoop : IDisposable
{
    private static RunOptions? _options;
    private static readonly PerRun<ExceptionDispatchInfo?> Ending = new();
    private readonly DataFolderLock? _folderLock;
    private bool _disposed;

    /// <exception cref="DataFolderInUseException">Another copy of the game holds the data folder.</exception>
    public GameLoop(RunOptions options)
    {
        // Refused before this run touches anything, so that a run already holding the folder plays on undisturbed.
        _folderLock = options.DataFolder is { } folder ? DataFolderLock.Take(folder) : null;
        RunNumber++;
        _options = options;
        if (_folderLock is { } held)
            DataFiles.HeldBy(held);
        Log.Open(options);
    }

    internal static int RunNumber { get; private set; }

    internal static RunOptions Options => _options ?? throw new InvalidOperationException("No run has been started.");

    /// <summary>Plays one frame. It is drawn when it is complete, before anything is destroyed.</summary>
    public void Step(float deltaTime, Action? draw = null)
    {
        Time.Advance(deltaTime);
        Input.BeginFrame();
        Dispatcher.Drain();
        Lifetime.Current.RunFirstFrames();
        PhysicsWorld.Current.Advance(Time.DeltaTime);
        EventSystem.Current?.Process();
        Lifetime.Current.RunUpdates();
        Scheduler.Current.RunFrame();
        Lifetime.Current.RunLateUpdates();
        LayoutGroup.ArrangeAll();
        draw?.Invoke();
        Scheduler.Current.RunEndOfFrame();
        DestroyTheDoomed();
        Preferences.SaveChanges();
        Ending.Value?.Throw();
    }

    /// <summary>Ends the run on that error, which the step of this frame raises to the host once the frame is over.</summary>
    internal static void End(ExceptionDispatchInfo reason) => Ending.Value ??= reason;

    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        try
        {
            Scenes.DestroyEverything();
            Lifetime.Current.DestroyDoomed();
            Resources.UnloadAll();
            Preferences.SaveChanges();
            PhysicsWorld.Current.Dispose();
            Log.Close();
        }
        finally
        {
            // After the last save, and also after a failed ending, so that the next run may have the folder.
            _folderLock?.Dispose();
        }
    }

    // A cancelled task's clean-up runs here, before a new scene can be loaded under it, and may destroy more.
    private static void DestroyTheDoomed()
    {
        while (Lifetime.Current.DestroyDoomed())
            Scheduler.Current.CancelOrphans();
    }
}
