namespace Zelbrin3D;

public static partial class Widgets
{
    public const float ButtonWidth = 560;
    public const float ButtonHeight = 160;
    public const float PanelWidth = 860;

    /// <summary>A button's face lies above its lip, and so above its middle by this share of its height.</summary>
    private const float FaceLift = 0.065f;

    /// <summary>A blank button; put its captions on <see cref="Face"/>.</summary>
    public static T AddButton<T>(this Transform parent, T button, ButtonColor color, float x, float y, float width, float height)
        where T : Component
    {
        var image = parent.AddImage($"button-{color.ToString().ToLowerInvariant()}", x, y, width, height);
        image.Name = typeof(T).Name;
        image.TakesInput = true;
        image.Transform.AddGroup(nameof(Face), 0, height * FaceLift, width, height);
        return image.SceneObject.Add(button);
    }

    public static Transform Face(this Component button) => button.Transform.Find(nameof(Face))!;

    /// <summary>A wide button with a caption, and perhaps an icon before it.</summary>
    public static T AddTextButton<T>(
        this Transform parent, T button, ButtonColor color, string caption, float y,
        string? icon = null, float x = 0, float width = ButtonWidth)
        where T : Component
    {
        const float IconSize = 84, Margin = 44;
        var face = parent.AddButton(button, color, x, y, width, ButtonHeight).Face();
        float indent = icon is null ? 0 : IconSize;
        if (icon is not null)
            face.AddIcon(icon, Margin + (IconSize - width) / 2, 0, IconSize);
        face.AddLabel(caption, Theme.Outlined(60), indent / 2, 2, width - 2 * Margin - indent * 1.2f);
        return button;
    }

    public static T AddIconButton<T>(
        this Transform parent, T button, ButtonColor color, string icon, float x, float y, float size = 120)
        where T : Component
    {
        parent.AddButton(button, color, x, y, size, size).Face().AddIcon(icon, 0, 0, size * 0.56f);
        return button;
    }

    /// <summary>A full-screen object without a parent, for a view's template to be built on.</summary>
    public static RectTransform NewScreen(string name) => SceneObject.NewUI(name).Rect.Stretch();

    /// <summary>A popup's board in the middle of the screen, with its title on a ribbon over its upper edge.</summary>
    public static RectTransform AddPanel(this Transform screen, string title, float height, float width = PanelWidth) =>
        screen.AddPanel(title, height, out _, width);

    public static RectTransform AddPanel(
        this Transform screen, string title, float height, out Label titleLabel, float width = PanelWidth)
    {
        var panel = screen.AddImage("panel", 0, 0, width, height);
        panel.TakesInput = true;
        var ribbon = panel.Transform.AddImage("ribbon", 0, height / 2 - 15, 640, 150);
        titleLabel = ribbon.Transform.AddLabel(title, Theme.Outlined(62), 0, 17, 480);
        return panel.Rect;
    }

    /// <summary>The red cross on a panel's upper right corner.</summary>
    public static T AddCloseButton<T>(this RectTransform panel, T button) where T : Component =>
        panel.AddIconButton(button, ButtonColor.Red, "icon-close", panel.Size.X / 2 - 35, panel.Size.Y / 2 - 40, 112);

    /// <summary>A sunken well that the player types into.</summary>
    public static InputField AddInputField(
        this Transform parent, string hint, float x, float y, float width, float height, bool isSecret = false)
    {
        var well = parent.AddImage("card", x, y, width, height);
        well.TakesInput = true;
        var hintStyle = Theme.Body(36) with { Color = Theme.SoftInk };
        var placeholder = well.Transform.AddParagraph(hint, hintStyle, 0, 0, width - 50, height - 30);
        return well.SceneObject.Add(new InputField
        {
            Label = well.Transform.AddParagraph("", Theme.Body(40), 0, 0, width - 50, height - 30),
            Placeholder = placeholder.SceneObject,
            IsSecret = isSecret,
        });
    }
}
