namespace Halvane.Engine;

/// <summary>Text that the player types after pressing it.</summary>
public sealed class InputField : Component, IPointerDownHandler
{
    private const int LongestText = 500;
    private const float BlinkSeconds = 1;

    private string _text = "";

    public event Action<string>? ValueChanged;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Shows dots in place of the characters.</summary>
    public bool IsSecret { get; init; }

    public bool IsFocused => EventSystem.Current?.Focused == SceneObject;

    public string Text
    {
        get => _text;
        set
        {
            SetTextWithoutNotify(value);
            ValueChanged?.Invoke(_text);
        }
    }

    public void SetTextWithoutNotify(string text)
    {
        _text = text.Length > LongestText ? text[..LongestText] : text;
        Show();
    }

    public void OnPointerDown(PointerEvent pointer) => Show();

    protected override void OnUpdate()
    {
        if (IsFocused)
            TakeTyping();
        Show();
    }

    private void TakeTyping()
    {
        string typed = Input.TypedText + (Input.KeyWentDown(Key.Paste) ? Application.Platform.Clipboard : "");
        string text = _text + string.Concat(typed.Where(character => !char.IsControl(character)));
        text = text[..Math.Max(0, text.Length - Input.TimesPressed(Key.Backspace))];
        if (text != _text)
            Text = text;
        if (Input.KeyWentDown(Key.Enter))
            Submitted?.Invoke(_text);
    }

    // The caret is always laid out and only hidden, so that its blinking does not move the text.
    private void Show()
    {
        string shown = IsSecret ? new string('•', _text.Length) : _text;
        Label.Text = IsFocused ? shown + "|" : shown;
        Label.VisibleCharacters = Time.RealNow % BlinkSeconds < BlinkSeconds / 2 ? int.MaxValue : shown.Length;
        Placeholder?.SetActive(_text.Length == 0 && !IsFocused);
    }
}
