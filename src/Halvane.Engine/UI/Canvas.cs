namespace Halvane.Engine;

/// <summary>
/// The root of a tree of UI objects, as large as the screen, one unit a logical pixel. By itself it lies flat on the screen
/// and its world positions are screen positions. As the child of a camera it stands in the 3D scene, so that meshes can
/// fly to it. Inside another canvas it only lifts its branch to another place in the drawing order.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferencePixelsPerUnit = 100;

    public required Sorting Sorting { get; set; }

    /// <summary>How far in front of its camera the canvas stands.</summary>
    public float PlaneDistance { get; init; } = 12;

    public Camera? WorldCamera => Root.Transform.Parent?.SceneObject.Get<Camera>();

    public Canvas Root => Transform.Parent?.SceneObject.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>A new object with a root canvas: under a camera's transform, or without a parent.</summary>
    public static Canvas New(string name, Sorting sorting, Transform? parent = null)
    {
        var canvas = SceneObject.NewUI(name, parent).Add(new Canvas { Sorting = sorting });
        canvas.Fit();
        return canvas;
    }

    public Vector2 WorldToScreen(Vector3 world) => WorldCamera?.WorldToScreenPoint(world) ?? world.AsVector2();

    /// <summary>The point of the canvas's plane that is seen at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point) => Root.Transform.TransformPoint(new Vector3(point - Screen.Size / 2, 0));

    protected override void OnEnable()
    {
        Fit();
        if (Root == this)
            WorldCamera?.LensChanged += Fit;
    }

    protected override void OnDisable() => WorldCamera?.LensChanged -= Fit;

    private void Fit()
    {
        if (Root != this)
            return;

        var camera = WorldCamera;
        Rect.SizeDelta = Screen.Size;
        Transform.LocalPosition = camera is null ? new Vector3(Screen.Size / 2, 0) : new Vector3(0, 0, PlaneDistance);
        Transform.SetUniformScale(camera is null ? 1 : 2 * camera.HalfHeightAt(PlaneDistance) / Screen.Height);
    }
}
