namespace Halvane.Core;

/// <summary>The first of its kind leaves its parent and lives for the rest of the run; later ones destroy themselves.</summary>
public class DontDestroyComponent<T> : SingletonProtected<T> where T : DontDestroyComponent<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();

        // A later copy is already on its way out, and stays where it was until it goes.
        if (ReferenceEquals(gInstance, this))
            SceneObject.KeepAcrossScenes();
    }
}
