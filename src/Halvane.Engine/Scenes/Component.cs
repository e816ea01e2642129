namespace Halvane.Engine;

/// <summary>
/// One behaviour of a <see cref="Engine.SceneObject"/>. Its lifetime calls come in this order: create, enable, first frame,
/// updates, disable, destroy. None comes before its object is active in a scene, and an error in one is only logged.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private bool _created;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The transform of a UI object.</summary>
    public RectTransform Rect => SceneObject.Rect;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
                SyncRunning();
        }
    }

    /// <summary>True between the enable call and the disable call.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>A lower number updates earlier. Equals update in the order in which they were enabled.</summary>
    protected internal virtual int UpdateOrder => 0;

    /// <summary>Removes this component alone from its object, at the end of the frame.</summary>
    public void DestroyComponent() => Lifetime.Current.Doom(this);

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Create()
    {
        if (_created || !SceneObject.ActiveInHierarchy)
            return;

        _created = true;
        Log.Guard(this, static c => c.OnCreate(), this);
    }

    internal void SyncRunning()
    {
        bool shouldRun = _created && _enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifetime.Current.Enlist(this);
            Log.Guard(this, static c => c.OnEnable(), this);
        }
        else
        {
            Log.Guard(this, static c => c.OnDisable(), this);
        }
    }

    internal void FirstFrame()
    {
        HadFirstFrame = true;
        Log.Guard(this, static c => c.OnFirstFrame(), this);
    }

    internal void Update() => Log.Guard(this, static c => c.OnUpdate(), this);

    internal void LateUpdate() => Log.Guard(this, static c => c.OnLateUpdate(), this);

    /// <summary>The last calls, made while the component and its neighbours can still be looked up.</summary>
    internal void TakeLeave()
    {
        Enabled = false;
        if (_created)
            Log.Guard(this, static c => c.OnDestroy(), this);
    }
}
