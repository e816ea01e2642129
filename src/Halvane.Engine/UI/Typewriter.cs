namespace Halvane.Engine;

/// <summary>Reveals or hides the label on its object one character at a time.</summary>
public sealed class Typewriter : Component
{
    private float _shown;
    private int _direction;

    public float CharactersPerSecond { get; init; } = 30;

    private Label Label => SceneObject.Require<Label>();

    /// <summary>Takes the text and reveals it from the beginning.</summary>
    public void ShowText(string text)
    {
        Label.Text = text;
        Label.VisibleCharacters = 0;
        (_shown, _direction) = (0, 1);
    }

    public void StartHiding() => (_shown, _direction) = (Math.Min(Label.VisibleCharacters, Label.Text.Length), -1);

    protected override void OnUpdate()
    {
        if (_direction == 0)
            return;

        _shown = Math.Clamp(_shown + _direction * CharactersPerSecond * Time.DeltaTime, 0, Label.Text.Length);
        Label.VisibleCharacters = (int)_shown;
    }
}
