using System.Collections;

namespace Halvane.Core;

/// <summary>The one object that lives from before the first scene to the end, and so the place for long-lived routines.</summary>
public sealed class App : Component
{
    private static readonly PerRun<App?> _instance = new();

    public static void AutoCreate()
    {
        if (_instance.Value.IsAlive())
            return;

        _instance.Value = new SceneObject("App").Add<App>();
        _instance.Value.SceneObject.KeepAcrossScenes();
    }

    /// <summary>Nothing in the game calls it.</summary>
    public static Routine StartRoutine(IEnumerator routine)
    {
        AutoCreate();
        return Routine.Start(_instance.Value!, routine);
    }
}
