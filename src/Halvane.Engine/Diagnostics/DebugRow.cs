/*
 * Builds a row of the panel's list and keeps its control in step with the option behind it. Build
 * chooses the control and, except for a Run button, stores in _refresh a callback that copies the
 * option's value to the screen, which OnEnable and OnUpdate call. Edits go the other way at once,
 * from the switch or number field to option.Value.
 */
using System.Globalization;

namespace Halvane.Engine;

/// <summary>A row of the debug panel: a category's heading, or an option with the control that suits it.</summary>
public sealed class DebugRow : CellView
{
    public const float Height = 104;

    /// <summary>
    /// Taken off the strip's top and bottom: in a row of 104 the strip is 98 high, and neighbouring
    /// strips lie 6 apart.
    /// </summary>
    private const float Gap = 3;
    private const float ControlWidth = 230;
    private const float ValueWidth = 440;

    /// <summary>
    /// Stays null for headings and Run buttons, which have no value to show.
    /// </summary>
    private Action? _refresh;

    /// <summary>What the tester presses, types into or reads; a heading has none.</summary>
    public Component? Control { get; private set; }

    internal static DebugRow BuildHeading(string category)
    {
        var row = SceneObject.NewUI(category).Add<DebugRow>();
        row.Transform.AddArea("Heading", new Insets(0, 0, 0, Height / 4)).AddText(category, DebugLook.Heading, Anchor.Left);
        return row;
    }

    internal static DebugRow Build(DebugOption option)
    {
        var row = SceneObject.NewUI(option.Name).Add<DebugRow>();
        var strip = row.Transform.AddArea("Strip", new Insets(0, Gap, 0, Gap));
        strip.Fill(DebugLook.Row);
        strip.AddText(option.Name, DebugLook.Text, Anchor.Left);
        // The order matters little between the types, but the last case takes all the rest:
        // read-only values, and writable ones of other types, such as a string, which can be read
        // here but not edited.
        row.Control = option switch
        {
            { IsOperation: true } => strip.AddAtRight("Run", ControlWidth).AsButton("Run", option.Run),
            { CanWrite: true } when option.ValueType == typeof(bool) => row.AddSwitch(strip, option),
            { CanWrite: true } when option.ValueType == typeof(int) || option.ValueType == typeof(float) =>
                row.AddNumber(strip, option),
            _ => row.AddReadout(strip, option),
        };
        return row;
    }

    /// <summary>
    /// Fills in the value as the row appears, without waiting for its first update.
    /// </summary>
    protected override void OnEnable() => _refresh?.Invoke();

    // The game runs on under the panel, and one row may change what another shows.
    protected override void OnUpdate() => _refresh?.Invoke();

    /// <summary>
    /// The invariant culture writes 0.5 with a point, which is the form that WriteNumber reads
    /// back.
    /// </summary>
    private static string TextOf(DebugOption option) => Convert.ToString(option.Value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Text that does not parse leaves the option as it was: an empty field, a lone minus, 1.5 for
    /// an int, or 3000000000, which is too large for one. A float must also be finite, which
    /// refuses NaN and 1e40.
    /// </summary>
    private static void WriteNumber(DebugOption option, string text)
    {
        if (option.ValueType == typeof(int) && int.TryParse(text, CultureInfo.InvariantCulture, out int whole))
            option.Value = whole;
        else if (option.ValueType == typeof(float)
            && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number))
            option.Value = number;
    }

    private DebugButton AddSwitch(Transform strip, DebugOption option)
    {
        // The value is read at the click, not remembered, so the switch flips what the option
        // holds then, even if the game has changed it.
        var button = strip.AddAtRight("Switch", ControlWidth).AsButton("", () => option.Value = option.Value is false);
        _refresh = () =>
            (button.Caption.Text, button.Face.Color) = option.Value is true ? ("On", DebugLook.On) : ("Off", DebugLook.Off);
        return button;
    }

    /// <summary>Every text that is a number counts as it is typed, so there is nothing to confirm.</summary>
    private InputField AddNumber(Transform strip, DebugOption option)
    {
        var field = strip.AddAtRight("Number", ControlWidth).AsField();
        field.ValueChanged += text => WriteNumber(option, text);
        // A focused field is left alone, or typing 1. for a float would be rewritten as 1 before
        // the next digit. Once focus is gone, unfinished text gives way to the real value, set
        // without notice so that it is not written back to the option.
        _refresh = () =>
        {
            if (!field.IsFocused)
                field.SetTextWithoutNotify(TextOf(option));
        };
        return field;
    }

    private Label AddReadout(Transform strip, DebugOption option)
    {
        var label = strip.AddAtRight("Value", ValueWidth).AddText("", DebugLook.DimText, Anchor.Right);
        // Runs the property's getter at each refresh, so a slow getter costs time on every update
        // of the row.
        _refresh = () => label.Text = TextOf(option);
        return label;
    }
}
