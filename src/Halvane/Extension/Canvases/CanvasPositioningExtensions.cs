namespace Halvane.Extension;

/// <summary>Canvas positions are measured from the canvas's centre. Without a camera argument the main camera is used.</summary>
public static class CanvasPositioningExtensions
{
    public static Vector3 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera? camera = null)
    {
        camera ??= Camera.Main ?? throw new InvalidOperationException("There is no camera to see the position through.");
        return canvas.ViewportToCanvasPosition(camera.WorldToViewportPoint(worldPosition));
    }

    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector3 viewportPosition) =>
        new((viewportPosition.AsVector2() - Anchor.Center) * canvas.Rect.Size, 0);

    /// <summary>Nothing in the game calls it.</summary>
    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector3 screenPosition) =>
        canvas.ViewportToCanvasPosition(new Vector3(screenPosition.AsVector2() / Screen.Size, 0));

    /// <summary>Where the element is seen on the camera's near plane; zero without a camera.</summary>
    public static Vector3 CanvasObjectToWorldPosition(this Transform canvasObject, Canvas canvas, Camera? camera = null)
    {
        var local = canvas.Transform.InverseTransformPoint(canvasObject.Position).AsVector2();
        return OnNearPlane(local / canvas.Rect.Size + Anchor.Center, camera);
    }

    /// <summary>How large the element is on the camera's near plane; zero without a camera.</summary>
    public static Vector2 CanvasObjectToWorldSize(this RectTransform canvasObject, Canvas canvas, Camera? camera = null) =>
        Vector3.Abs(OnNearPlane(canvasObject.Size / canvas.Rect.Size, camera) - OnNearPlane(Vector2.Zero, camera)).AsVector2();

    private static Vector3 OnNearPlane(Vector2 viewport, Camera? camera) =>
        (camera ?? Camera.Main) is { } lens ? lens.ViewportToWorldPoint(new Vector3(viewport, lens.NearClip)) : Vector3.Zero;
}
