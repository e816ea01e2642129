using Halvane.Core;

namespace Halvane.Extension;

/// <summary>Keeps a 3D object where a UI element is.</summary>
public sealed class FollowCanvasBounder : UpdateOptimizeComponent
{
    public CanvasBounder? canvasBounder { get; init; }

    protected override void OnFirstFrame() => DoUpdate();

    protected override void DoUpdate()
    {
        if (canvasBounder.IsAlive())
            Transform.Position = canvasBounder.GetPosition();
    }
}
