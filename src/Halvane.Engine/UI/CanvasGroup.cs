namespace Halvane.Engine;

/// <summary>Fades a branch of the UI as one, and can let the pointer pass through it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool TakesInput { get; set; } = true;
}
