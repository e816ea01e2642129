using System.Collections;

namespace Halvane.UI;

/// <summary>
/// Types a text out after a prefix, over and over, in real time. A round ends one character short of the whole.
/// </summary>
public sealed class AnimateText : Component
{
    private const float StepSeconds = 0.2f;

    private Label _label = null!;
    private Routine? _reveal;

    public string prefix { get; init; } = "";

    public string textToAnimate { get; init; } = "";

    protected override void OnCreate() => _label = SceneObject.Require<Label>();

    protected override void OnEnable() => _reveal = Routine.Start(this, Reveal());

    protected override void OnDisable() => _reveal?.Stop();

    private IEnumerator Reveal()
    {
        for (int shown = 0; ; shown = shown + 1 < textToAnimate.Length ? shown + 1 : 0)
        {
            _label.Text = prefix + textToAnimate[..shown];
            yield return Wait.RealSeconds(this, StepSeconds);
        }
    }
}
