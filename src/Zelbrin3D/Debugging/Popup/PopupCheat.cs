/*
 * Builds the cheat popup in code: buttons from a table in two columns, then two input rows, then
 * two captions. Each control carries a component with its own behaviour, so the popup itself
 * handles no clicks. A button's place follows from its index in the table. The ninth stands alone
 * in the fifth row, so a tenth still fits, but an eleventh would overlap the first input.
 */
namespace Zelbrin3D;

/// <summary>The debug popup. Its buttons and inputs act by themselves.</summary>
public sealed class PopupCheat : Popup
{
    private const float Width = 960, Height = 1600;
    private const float InnerWidth = 820;
    private const float RowHeight = 128, RowPitch = 142, FirstRow = 610;

    public static PopupCheat Build()
    {
        var screen = Widgets.NewScreen(nameof(PopupCheat));
        var panel = screen.AddPanel("Cheats", Height, Width);
        panel.AddCloseButton(new VButtonClosePopup());

        (CheatButton Button, string Caption, ButtonColor Color)[] buttons =
        [
            (new CheatCoin(), $"+{CheatCoin.Amount} coins", ButtonColor.Orange),
            (new CheatBooster(), $"+{CheatBooster.Amount} boosters", ButtonColor.Orange),
            (new CheatUnlockAllLevel(), "Unlock levels", ButtonColor.Green),
            (new CheatWin(), "Win", ButtonColor.Green),
            (new CheatScreenshot(), "Screenshot", ButtonColor.Blue),
            (new CheatGreenScreen(), "Green screen", ButtonColor.Blue),
            (new CheatToggleUI(), "Toggle UI", ButtonColor.Blue),
            (new CheatAds(), "Skip ads", ButtonColor.Purple),
            (new CheatDebugger(), "Init debug panel", ButtonColor.Grey),
        ];
        const float ColumnWidth = 400;
        foreach (var (i, (button, caption, color)) in buttons.Index())
        {
            // Even indices go left and odd ones right: -0.5 * (820 - 400) = -210, and +210.
            // Columns 400 wide then fill the inner width with a gap of 20 between them.
            float x = (i % 2 - 0.5f) * (InnerWidth - ColumnWidth);
            // The integer division puts two buttons in a row: indices 0 and 1 at y = 610, index 8
            // at 610 - 4 * 142 = 42.
            AddButton(panel, caption, color, x, FirstRow - i / 2 * RowPitch, ColumnWidth).Add(button);
        }

        AddInput(panel, new CheatLevel(), "Level number", "Set", y: -130);
        AddInput(panel, new CheatLoadBg(), "Path of a background picture", "Load", y: -130 - RowPitch);
        AddCaptions(panel);
        return screen.SceneObject.Add(new PopupCheat { playSoundEnter = true, playSoundExit = true });
    }

    private static SceneObject AddButton(Transform parent, string caption, ButtonColor color, float x, float y, float width)
    {
        var button = parent.AddButton(new VButton(), color, x, y, width, RowHeight);
        button.Face().AddLabel(caption, Theme.Outlined(42), 0, 0, width - 56);
        return button.SceneObject;
    }

    private static void AddInput(Transform panel, CheatInputField input, string hint, string caption, float y)
    {
        // Field and button share the row edge to edge: the field is centred at (600 - 820) / 2 =
        // -110 and ends at 190, the button is centred at 310 and starts at 210.
        const float ButtonWidth = 200, FieldWidth = 600;
        var row = panel.AddGroup(input.GetType().Name, 0, y, InnerWidth, RowHeight);
        row.AddInputField(hint, (FieldWidth - InnerWidth) / 2, 0, FieldWidth, RowHeight);
        AddButton(row, caption, ButtonColor.Green, (InnerWidth - ButtonWidth) / 2, 0, ButtonWidth);
        // The input goes on the row, not on the field, because CheatInputField searches its
        // children for both the field and the button.
        row.SceneObject.Add(input);
    }

    private static void AddCaptions(Transform panel)
    {
        // Both captions start empty; the component added to each writes the text.
        panel.AddParagraph("", Theme.Body(36), 0, -470, InnerWidth, 120).SceneObject.Add<TextSdkInfo>();

        var identifier = panel.AddLabel("", Theme.Body(34) with { Color = Theme.SoftInk }, 0, -610, InnerWidth);
        // Lets the label receive the click that TextIDFA copies on.
        identifier.TakesInput = true;
        identifier.SceneObject.Add<TextIDFA>();
    }
}
