namespace Zelbrin3D;

/// <summary>Scales its object by the zoom value. The game zooms through the camera instead.</summary>
public sealed class LevelZoom : Component
{
    private float _baseZoomValue;
    private IZoomHandle? _zoomHandle;

    protected override void OnCreate() => _baseZoomValue = Transform.LocalScale.X;

    protected override void OnFirstFrame()
    {
        _zoomHandle = Services.Get<IZoomHandle>();
        _zoomHandle.OnZoom += OnZoom;
    }

    protected override void OnDestroy() => _zoomHandle?.OnZoom -= OnZoom;

    private void OnZoom(float zoom) => Transform.SetUniformScale(_baseZoomValue * zoom);
}
