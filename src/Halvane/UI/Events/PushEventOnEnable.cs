/*
 * Runs a replaceable callback each time its component is enabled.
 */
namespace Halvane.UI;

public sealed class PushEventOnEnable : Component
{
    public Action? onEnable { get; set; }

    protected override void OnEnable() => onEnable?.Invoke();
}
