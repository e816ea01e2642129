namespace Halvane.Engine;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes the object a root of this scene, where it stands.</summary>
    public SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.Transform.Reattach(null, this, keepWorldPlacement: true);
        return sceneObject;
    }

    public SceneObject Add(string name) => Add(new SceneObject(name));
}
