namespace Halvane.Extension;

/// <summary>Marks a camera that goes with a <see cref="CanvasBounder"/>. It does nothing by itself.</summary>
public sealed class CameraFollowBounder : Component;
