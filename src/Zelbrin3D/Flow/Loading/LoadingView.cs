namespace Zelbrin3D;

/// <summary>Plays only the transitions that it was built with.</summary>
public sealed class LoadingView : View
{
    protected override ITransitionAnimation? GetDefaultEnterTransitionAnimation() => null;

    protected override ITransitionAnimation? GetDefaultExitTransitionAnimation() => null;
}
