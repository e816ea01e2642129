namespace Zelbrin3D;

/// <summary>A label that describes a service in every frame in which that service is registered.</summary>
public abstract class DevCaption<TService> : Component where TService : class
{
    private Label txt = null!;

    protected abstract string Describe(TService service);

    protected override void OnCreate() => txt = SceneObject.Require<Label>();

    protected override void OnUpdate()
    {
        if (Services.Find<TService>() is { } service)
            txt.Text = Describe(service);
    }
}
