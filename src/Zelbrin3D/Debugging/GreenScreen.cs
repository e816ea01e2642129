namespace Zelbrin3D;

/// <summary>A plain green backdrop behind the level, for footage that is to be cut out.</summary>
public sealed class GreenScreen : Component
{
    private static readonly Rgba KeyGreen = new(0, 1, 0);

    public required SceneObject greenContainer { get; init; }

    public static void AddTo(Transform background)
    {
        var root = background.AddGroup("Green Screen");
        var green = root.AddGroup("Green").SceneObject.Add(new Image { Color = KeyGreen });
        root.SceneObject.Add(new GreenScreen { greenContainer = green.SceneObject });
    }

    public void ToggleActivate() => greenContainer.SetActive(!greenContainer.ActiveSelf);

    protected override void OnCreate() => greenContainer.SetActive(false);
}
