namespace Halvane.UI;

/// <summary>A dialog panel that creates itself, hidden, under the <see cref="CanvasPopup"/> when it is first asked for.</summary>
public abstract class PopupAutoInsUI<T> : DialogPanel where T : PopupAutoInsUI<T>
{
    public const string Folder = "UI/Popups/";
    private const string FallbackFolder = "UIPopup/";

    private static readonly PerRun<T?> _instance = new();

    /// <summary>Nothing in the game reads it.</summary>
    public static T gInstance => _instance.Value.IsAlive() ? _instance.Value : _instance.Value = CreateInstance();

    private static T CreateInstance()
    {
        string name = typeof(T).Name;
        var template = Resources.Load<Template<T>>(Folder + name) ?? Resources.Load<Template<T>>(FallbackFolder + name)
            ?? throw new InvalidOperationException($"There is no template {Folder}{name} to instantiate.");
        var canvas = CanvasPopup.gInstance;
        if (!canvas.IsAlive())
            throw new InvalidOperationException($"There is no {nameof(CanvasPopup)} to hold {name}.");

        var panel = template.Instantiate(canvas.Transform);
        panel.InitTween();
        return panel;
    }
}
