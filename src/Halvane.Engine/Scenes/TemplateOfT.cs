namespace Halvane.Engine;

/// <summary>A recipe for a tree of objects, known by the component on its root.</summary>
/// <param name="build">Builds and wires a root that has no parent, and returns its component.</param>
public sealed class Template<T>(Func<T> build) : Template where T : Component
{
    /// <inheritdoc cref="BuildObject"/>
    public T Build() => build();

    public override SceneObject BuildObject() => build().SceneObject;

    /// <summary>A copy under <paramref name="parent"/>, or in the active scene. Its own placement counts as local.</summary>
    public T Instantiate(Transform? parent = null) => Attach(build(), parent);

    /// <summary>A copy at a world position and rotation.</summary>
    public T Instantiate(Transform parent, Vector3 position, Quaternion rotation)
    {
        var copy = build();
        copy.Transform.LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        Attach(copy, parent).Transform.Position = position;
        return copy;
    }

    private static T Attach(T copy, Transform? parent)
    {
        if (parent is null)
            Scenes.Active.Add(copy.SceneObject);
        else
            copy.Transform.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }
}
