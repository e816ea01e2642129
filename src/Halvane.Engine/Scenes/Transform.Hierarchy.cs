namespace Halvane.Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null a root of the scene that it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{SceneObject.Name} cannot become its own descendant.");

        Reattach(parent, parent is null ? SceneObject.Scene : null, keepWorldPlacement);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The child of that name, or the descendant at a path of names separated by "/".</summary>
    public Transform? Find(string path)
    {
        int slash = path.IndexOf('/');
        string name = slash < 0 ? path : path[..slash];
        var child = _children.Find(candidate => candidate.SceneObject.Name == name);
        return slash < 0 ? child : child?.Find(path[(slash + 1)..]);
    }

    /// <summary>Among UI siblings, the last is drawn on top.</summary>
    public void SetAsLastSibling()
    {
        Parent?._children.Remove(this);
        Parent?._children.Add(this);
    }

    internal void Reattach(Transform? parent, Scene? rootOf, bool keepWorldPlacement)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);

        Detach();
        Parent = parent;
        parent?._children.Add(this);
        SceneObject.RootOf = rootOf;
        rootOf?.RootList.Add(SceneObject);
        MarkStale();
        OnParentChanged();

        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (!Vector3.EqualsAny(parentScale, Vector3.Zero))
                LocalScale = scale / parentScale;
        }

        SceneObject.RefreshActivity();
    }

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        SceneObject.RootOf?.RootList.Remove(SceneObject);
        SceneObject.RootOf = null;
    }

    private protected virtual void OnParentChanged()
    {
    }
}
