namespace Zelbrin3D;

/// <summary>Has no effect, and so no place in the popup.</summary>
public sealed class CheatLoadAllLevel : CheatButton
{
    public override void OnClick()
    {
    }
}
