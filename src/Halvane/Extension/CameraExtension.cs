namespace Halvane.Extension;

public static class CameraExtension
{
    public static float GetWidthSize(this Camera camera) => camera.GetHeightSize() * Camera.Aspect;

    public static float GetHeightSize(this Camera camera) => 2 * camera.OrthographicSize;

    /// <summary>
    /// The x that goes with <paramref name="origin"/>, which runs from -1 at the left edge to 1 at the right.
    /// Nothing in the game calls it.
    /// </summary>
    public static float GetWidthPositionConvertedFromRange(this Camera camera, float origin) =>
        camera.GetWidthSize() * origin / 2;

    public static bool IsObjectVisible(this Camera camera, MeshRenderer renderer) => camera.Sees(renderer.Bounds);
}
