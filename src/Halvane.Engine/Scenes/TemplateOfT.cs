namespace Halvane.Engine;

/// <summary>A recipe for a tree of objects, known by the component on its root.</summary>
/// <param name="build">Builds and wires a root that has no parent, and returns its component.</param>
public sealed class Template<T>(Func<T> build) : Template where T : Component
{
    /// <inheritdoc cref="BuildObject"/>
    public T Build() => build();

    public override SceneObject BuildObject() => build().SceneObject;

    /// <summary>A copy under <paramref name="parent"/>, or in the active scene. Its own placement is local unless told otherwise.</summary>
    public T Instantiate(Transform? parent = null, bool inWorldSpace = false) => Attach(build(), parent, inWorldSpace);

    /// <summary>A copy at a world position and rotation.</summary>
    public T Instantiate(Transform parent, Vector3 position, Quaternion rotation)
    {
        var copy = build();
        copy.Transform.LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        Attach(copy, parent, inWorldSpace: false).Transform.Position = position;
        return copy;
    }

    private static T Attach(T copy, Transform? parent, bool inWorldSpace)
    {
        if (parent is null)
            Scenes.Active.Add(copy.SceneObject);
        else
            copy.Transform.SetParent(parent, inWorldSpace);
        return copy;
    }
}
