namespace Zelbrin3D;

/// <summary>Shows a hint, drawn anew each time it is switched on.</summary>
public sealed class Tip : Component
{
    public required Label _text { get; init; }

    public required List<string> tips { get; init; }

    protected override void OnEnable() => _text.Text = Rng.Cosmetic.Pick(tips);
}
