using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Halvane.Engine;

/// <summary>
/// A named place in a scene that carries components. A new object without a parent is in no scene yet, so it can be
/// built and wired whole before any of its components is called.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? parent = null) : this(name, parent, isUI: false)
    {
    }

    private SceneObject(string name, Transform? parent, bool isUI)
    {
        Name = name;
        Transform = isUI ? new RectTransform(this) : new Transform(this);
        if (parent is not null)
            Transform.SetParent(parent, keepWorldPlacement: false);
    }

    public Transform Transform { get; }

    public RectTransform Rect => Transform as RectTransform ?? throw new InvalidOperationException($"{Name} is not a UI object.");

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Lets a <see cref="LayerCamera"/> draw the meshes from here down; null takes the parent's.</summary>
    public string? RenderLayer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public Scene? Scene => Transform.Parent is { } parent ? parent.SceneObject.Scene : RootOf;

    internal Scene? RootOf { get; set; }

    /// <summary>A new object with a <see cref="RectTransform"/>.</summary>
    public static SceneObject NewUI(string name, Transform? parent = null) => new(name, parent, isUI: true);

    /// <summary>A new object that stands in the active scene at once.</summary>
    public static SceneObject Spawn(string name) => Scenes.Active.Add(new SceneObject(name));

    public T Add<T>() where T : Component, new()
    {
        T component;
        try
        {
            component = new T();
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } error)
        {
            // A new T is made by reflection, which wraps what the constructor raised: a damaged file, say, that is told
            // in one line as itself.
            ExceptionDispatchInfo.Throw(error);
            throw;
        }

        return Add(component);
    }

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.Create();
        component.SyncRunning();
        return component;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the root of a scene that is never unloaded.</summary>
    public void KeepAcrossScenes() => Scenes.Persistent.Add(this);

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Lifetime.Current.Doom(this);

    /// <summary>Every component of the branches is created before the first is enabled, so they can rely on each other.</summary>
    internal static void RefreshActivity(IEnumerable<SceneObject> branches)
    {
        List<Component> affected = [];
        foreach (var branch in branches)
            branch.SpreadActivity(affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.SyncRunning();
    }

    internal void RefreshActivity()
    {
        if (ActiveInHierarchy != ShouldBeActive())
            RefreshActivity([this]);
    }

    internal void RemoveNow(Component component)
    {
        component.TakeLeave();
        component.IsDestroyed = true;
        _components.Remove(component);
    }

    internal void DestroyNow()
    {
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.TakeLeave();
        Transform.Detach();
        MarkDestroyed();
    }

    private bool ShouldBeActive() =>
        ActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? RootOf is { IsLoaded: true });

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in Transform.Children)
            child.SceneObject.SpreadActivity(affected);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
        foreach (var component in _components)
            component.IsDestroyed = true;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDestroyed();
    }
}
