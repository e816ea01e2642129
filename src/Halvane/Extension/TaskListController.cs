using System.Collections;

namespace Halvane.Extension;

/// <summary>Runs callbacks at the end of the frame, once for each key: the first one given for a key wins.</summary>
public sealed class TaskListController : Component
{
    private static readonly PerRun<TaskListController?> _instance = new();

    private OrderedDictionary<string, Action?> dictCallBack = [];
    private Routine? _routineRunTask;

    /// <summary>It ends with the scene that it was made in, and takes its waiting callbacks along.</summary>
    public static TaskListController gInstance => _instance.Value.IsAlive()
        ? _instance.Value
        : _instance.Value = SceneObject.Spawn("TaskListController Auto Create").Add<TaskListController>();

    /// <summary>Nothing in the game calls it.</summary>
    public static void AddTask(Component owner, string key, Action? callBack) => AddTask(key + owner.InstanceId, callBack);

    public static void AddTask(string key, Action? callBack) => gInstance.DoAddTask(key, callBack);

    public void DoAddTask(string key, Action? callBack)
    {
        if (!dictCallBack.TryAdd(key, callBack))
            return;

        _routineRunTask?.Stop();
        _routineRunTask = Routine.Start(this, RunTasks());
    }

    private IEnumerator RunTasks()
    {
        yield return Wait.EndOfFrame(this);

        // Renewed beforehand, so that a callback that raises leaves no keys behind, and one that adds a task starts a new batch.
        var batch = dictCallBack;
        (dictCallBack, _routineRunTask) = ([], null);
        foreach (var (key, callBack) in batch)
        {
            Log.Info($"Do Task: {key}");
            callBack?.Invoke();
        }
    }
}
