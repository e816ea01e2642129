namespace Halvane.Core;

/// <summary>A component that is made when it is first asked for, and then survives scene loads.</summary>
public abstract class SingletonAutoInstantiate<T> : Component where T : SingletonAutoInstantiate<T>, new()
{
    private static readonly PerRun<T?> _instance = new();

    /// <summary>Nothing in the game reads it.</summary>
    public static T gInstance
    {
        get
        {
            if (_instance.Value is { } living && living.IsAlive())
                return living;

            var created = _instance.Value = new SceneObject(typeof(T).Name).Add<T>();
            created.SceneObject.KeepAcrossScenes();
            return created;
        }
    }
}
