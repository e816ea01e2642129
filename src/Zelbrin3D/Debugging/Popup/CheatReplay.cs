namespace Zelbrin3D;

/// <summary>Only raises, and so has no place in the popup.</summary>
public sealed class CheatReplay : CheatButton
{
    public override void OnClick() => throw new NotImplementedException();
}
