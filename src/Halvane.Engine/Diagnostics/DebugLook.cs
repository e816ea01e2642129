/*
 * Builds the parts of the debug panel from extension methods that chain: AddArea makes a stretched
 * child, AddAtRight places one for a control, and Fill, AddText, AsField and AsButton give it
 * components. AsField and AsButton put the backing image and the control on the area itself, and
 * the text in a child of it. DebugPanel and DebugRow build their look from these.
 */
namespace Halvane.Engine;

/// <summary>The debug panel's colours and parts. It uses no drawings, so it works in any game.</summary>
internal static class DebugLook
{
    /// <summary>
    /// Half of it is the gap beside a control or text: AddAtRight puts a control 230 wide at -18 -
    /// 115 = -133 from the right edge.
    /// </summary>
    public const float Margin = 36;
    public const float ControlHeight = 72;

    public static readonly Rgba Sheet = Rgba.Hex("#171A24F5");
    public static readonly Rgba Row = Rgba.Hex("#262B3A");
    public static readonly Rgba Well = Rgba.Hex("#0E1017");
    public static readonly Rgba Accent = Rgba.Hex("#3D7BEA");
    public static readonly Rgba On = Rgba.Hex("#2E9E57");
    public static readonly Rgba Off = Rgba.Hex("#555D75");

    public static TextStyle Text { get; } = new(Font.Bold, 38, Rgba.White);
    /// <summary>
    /// Copied from Text, so it must stay below it: static initializers run in the order in which
    /// they are written.
    /// </summary>
    public static TextStyle DimText { get; } = Text with { Color = Rgba.Hex("#A5AEC7") };
    public static TextStyle Heading { get; } = new(Font.Heavy, 40, Rgba.Hex("#8DB5FF"));

    public static RectTransform AddArea(this Transform parent, string name, Insets insets = default) =>
        SceneObject.NewUI(name, parent).Rect.Stretch(insets);

    /// <summary>The place of a control at its parent's right edge.</summary>
    public static RectTransform AddAtRight(this Transform parent, string name, float width) =>
        parent.AddArea(name).Place(Anchor.Right, -Margin / 2 - width / 2, 0, width, ControlHeight);

    public static Image Fill(this RectTransform area, Rgba color) =>
        area.SceneObject.Add(new Image { Color = color, TakesInput = true });

    public static Label AddText(this Transform parent, string text, TextStyle style, Vector2 alignment) =>
        parent.AddArea("Text", new Insets(Margin / 2, 0, Margin / 2, 0)).SceneObject
            .Add(new Label { Text = text, Style = style, Alignment = alignment });

    public static InputField AsField(this RectTransform area, bool isSecret = false) =>
        area.Fill(Well).SceneObject.Add(new InputField { Label = area.AddText("", Text, Anchor.Center), IsSecret = isSecret });

    public static DebugButton AsButton(this RectTransform area, string caption, Action clicked) => area.SceneObject.Add(
        new DebugButton { Face = area.Fill(Accent), Caption = area.AddText(caption, Text, Anchor.Center), Clicked = clicked });
}
