namespace Zelbrin3D;

/// <summary>The source of the zoom value: 1 is the level's own view, and larger is closer.</summary>
public interface IZoomHandle
{
    Action<float>? OnZoom { get; set; }
}
