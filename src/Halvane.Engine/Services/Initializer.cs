namespace Halvane.Engine;

/// <summary>
/// Stands beside a component and hands it its services before its first frame, so that the component itself
/// never has to ask the registry.
/// </summary>
public abstract class Initializer<TClient> : Component where TClient : Component
{
    protected sealed override void OnCreate() => Initialize(SceneObject.Require<TClient>());

    protected abstract void Initialize(TClient client);
}
