namespace Halvane.UI;

/// <summary>A dialog panel that stands in a scene once; a second of its type destroys itself.</summary>
public abstract class PopupUI<T> : DialogPanel where T : PopupUI<T>
{
    private static readonly PerRun<T?> Instance = new();

    public static T? gInstance
    {
        get => Instance.Value;
        set => Instance.Value = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (gInstance.IsAlive())
            SceneObject.Destroy();
        else
            gInstance = (T)this;
    }
}
