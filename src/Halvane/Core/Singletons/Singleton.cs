namespace Halvane.Core;

/// <summary>A component that anyone can reach. While the first lives, a later one destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Null before the first is created, and not cleared when it is destroyed.</summary>
    public static T? gInstance => SingletonPlace<T>.Holder;

    public bool KeepOnSceneLoad { get; init; }

    protected override void OnCreate()
    {
        if (!SingletonPlace<T>.Claim((T)this))
            return;

        Init();
        if (KeepOnSceneLoad)
            SceneObject.KeepAcrossScenes();
    }

    protected virtual void Init()
    {
    }
}
