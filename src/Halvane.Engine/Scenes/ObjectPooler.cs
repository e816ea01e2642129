namespace Halvane.Engine;

/// <summary>Hands out copies of a template and grows as needed. A copy is back in the pool once it is switched off.</summary>
public class ObjectPooler : Component
{
    private readonly List<SceneObject> _pool = [];

    public required Template Template { get; init; }

    public int InitialSize { get; init; }

    /// <summary>A copy that is switched off. Switch it on before asking for another.</summary>
    public SceneObject GetFreeObject()
    {
        _pool.RemoveAll(static pooled => !pooled.IsAlive());
        return _pool.Find(static pooled => !pooled.ActiveSelf) ?? AddOneObjectToThePool();
    }

    protected override void OnCreate()
    {
        while (_pool.Count < InitialSize)
            AddOneObjectToThePool();
    }

    protected virtual SceneObject AddOneObjectToThePool()
    {
        var copy = Template.BuildObject();
        copy.SetActive(false);
        copy.Transform.SetParent(Transform, keepWorldPlacement: false);
        _pool.Add(copy);
        return copy;
    }
}
