namespace Halvane.UI;

/// <summary>A choice between a transition component and a transition asset.</summary>
public sealed class TransitionAnimation
{
    public const int FromComponent = 0;
    public const int FromAsset = 1;

    public int type { get; init; }
    public UITransitionComponent? animMono { get; init; }
    public UITransitionAnimationSO? animScriptable { get; init; }

    /// <summary>Nothing in the game calls it.</summary>
    public ITransitionAnimation? GetAnimation() => type switch
    {
        FromComponent => animMono,
        FromAsset => animScriptable,
        _ => null,
    };
}
