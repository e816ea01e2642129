namespace Halvane.Extension;

public static class SceneObjectExtension
{
    /// <summary>
    /// A direct child by its name, or a descendant by a path of names separated by "/".
    /// Nothing in the game calls it.
    /// </summary>
    public static SceneObject? GetChildWithName(this SceneObject obj, string name) => obj.Transform.Find(name)?.SceneObject;
}
