namespace Halvane.Extension;

public static class RendererExtensions
{
    public static bool IsVisibleFrom(this MeshRenderer renderer, Camera camera) => camera.IsObjectVisible(renderer);
}
